/*
 * Checks how NimbraManager turns a time of day into sunlight, moonlight, clouds, stars and shader
 * values, how PlayTOD moves that time on, and how LightFlare switches a lens flare. AddSky builds
 * a sky with lights and clouds of its own, and a test adds NimbraLight or PlayTOD to the same
 * object where light or passing time matters. The settings or properties are set first, then the
 * rig is stepped, because the results are read from the scene only after a frame has run. xUnit
 * makes a new instance, and so a new rig, for every case.
 */
namespace Skavel.Sim.Tests;

public sealed class SkyTests : IDisposable
{
    private readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The sun's height is the sine of its elevation: 0.866 stands for 60 degrees and 0.2588 for
    /// 15. The last row sets a key that names no time of day, so it pins what the sky does when
    /// none is chosen.
    /// </summary>
    [Theory]
    [InlineData(Keys.Day, 0.866f, 0, true, 170, 0.45f, false)]
    [InlineData(Keys.Dawn, 0.068f, 0, false, 100, 0.05f, true)]
    [InlineData(Keys.Dusk, 0.0915f, 0, false, 100, 0.15f, true)]
    [InlineData(Keys.Night, -1, 0.999f, false, 38, 0.6f, true)]
    [InlineData("no time of day", 0.2588f, 0, true, 170, 1, false)]
    public void TheChosenTimeOfDaySetsSunCloudsLightAndStars(
        string key, float sunHeight, float darkness, bool clouds, int ambient, float cockpit, bool stars)
    {
        rig.Settings.SetInt(key, 1);
        NimbraManager sky = AddSky();
        sky.Owner.Add(new NimbraLight());
        rig.Step();

        Assert.Equal(sunHeight, sky.SkyboxMaterial!.FindVector("_SunDir")!.Value.Y, 0.001f);
        Assert.Equal((clouds, cockpit), (sky.clouds.Active, sky.kokpitlight.Get<Light>().Intensity));
        Assert.Equal(Color.Bytes(ambient, ambient, ambient), rig.Scene.Atmosphere.AmbientSky);
        Assert.Same(sky.SkyboxMaterial, rig.Scene.Atmosphere.Sky);
        // Sun and moon share the light by darkness: at night, 0.999, the sun keeps 0.35 * 0.001 =
        // 0.00035 and the moon gets 0.07 * 0.999, about 0.07.
        Assert.Equal(0.35f * (1 - darkness), sky.m_sunLight!.Get<Light>().Intensity, 0.001f);
        Assert.Equal(0.07f * darkness, sky.m_moonLight!.Get<Light>().Intensity, 0.001f);
        Assert.Equal(4.4f * darkness, sky.starMaterial.GetFloat("StarIntensity"), 0.001f);

        // Whether stars are drawn is a separate question from their intensity: at dawn
        // StarIntensity is 0, yet the mesh is still expected in the blended list.
        DrawList list = new();
        list.Gather(rig.Scene.Create("Camera").Add(new Camera()));
        Assert.Equal(stars, list.Blended.Any(item => item.Mesh == sky.starsMesh));
    }

    [Theory]
    [InlineData("_betaR", 0.005807f, 0.01357f, 0.03313f, 0)]
    [InlineData("_betaM", 0.004175f, 0.00499f, 0.006019f, 0)]
    [InlineData("_SkyMultiplier", 0, 2.072f, 0.57f, 0.26f)]
    [InlineData("_mieConst", 0.00304f, 0.001301f, 0.000533f, 0)]
    [InlineData("_miePhase_g", 0.2048f, 1.5776f, 1.52f, 0)]
    [InlineData("_GroundColor", 0.9089f, 2.2456f, 5.611f, 0)]
    [InlineData("_MoonOuterCorona", 0.0351f, 0.0429f, 0.04875f, 4.5f)]
    [InlineData("_colorCorrection", 0.5f, 1.5f, 0, 0)]
    public void TheShadersValuesAtSunriseInThickAirAndLinearColour(string property, float x, float y, float z, float w)
    {
        NimbraManager sky = AddSky();
        rig.Step();
        (sky.TimeOfDay, sky.DensityScale, sky.LinearSpace, sky.Tonemapping) = (6, 1.9f, true, true);
        rig.Step();

        Vector4 expected = new(x, y, z, w), actual = sky.SkyboxMaterial!.FindVector(property)!.Value;
        // The tolerance grows with the vector, a thousandth of its length. A fixed 0.001 would be
        // far too loose for _betaR, which is only about 0.036 long.
        Assert.True(Vector4.Distance(expected, actual) < 0.001f * expected.Length(), $"{property} is {actual}");
        Assert.Equal("NIMBRA_HDR_ON", sky.SkyboxMaterial.Keywords);
    }

    [Fact]
    public void TheTimeLapseColoursTheSunAndStartsAgainFromMidnight()
    {
        NimbraManager sky = AddSky();
        sky.Owner.Add(new NimbraLight());
        sky.Owner.Add(new PlayTOD { PlaySpeed = 21 });
        (sky.TimeOfDay, sky.SkyUpdate) = (0.29f * 24, false);

        rig.Step();
        Assert.Equal(0.708f, sky.m_sunLight!.Get<Light>().Color.G, 0.001f);

        // From 6.96 at 21 hours a second, 24 is about 0.81 s away, so one second is enough.
        rig.RunUntil(() => sky.TimeOfDay >= 24, within: 1);
        rig.Step();
        // One frame of a thirtieth of a second adds 21 / 30 = 0.7. The count therefore begins
        // again at exactly 0, and what ran over past 24 is dropped.
        Assert.Equal(0.7f, sky.TimeOfDay, 0.001f);
    }

    [Fact]
    public void FlaresComeOnInTheirWindowAndGoOffOnlyPastItsLowerEdges()
    {
        LensFlare flare = rig.Scene.Create("Flare").Add(new LensFlare(new(), new("flare")));
        SceneObject camera = rig.Scene.Create("Camera");
        camera.Add(new LightFlare { kamera = camera, light1 = flare.Owner, light2 = flare.Owner });
        (int, int, bool)[] looks = [(330, 100, false), (340, 100, true), (355, 100, true), (355, 80, false), (340, 115, false)];
        // The order matters, for the flare carries its state from one look to the next. It stays
        // lit at (355, 100), goes out at (355, 80), and (340, 115), met while it is out, does not
        // light it.
        foreach ((int x, int y, bool shown) in looks)
        {
            camera.LocalEuler = new(x, y, 0);
            rig.Step();
            Assert.Equal(shown, flare.Enabled);
        }
    }

    /// <summary>
    /// The sky holds scene objects and not lights, so the Owner of a new light is handed over and
    /// the tests get the light back with Get&lt;Light&gt;.
    /// </summary>
    private NimbraManager AddSky() => rig.Scene.Create("Sky").Add(new NimbraManager
    {
        clouds = rig.Scene.Create("Clouds"),
        kokpitlight = rig.Scene.Create("Cockpit").Add(new Light(LightKind.Point)).Owner,
        m_sunLight = rig.Scene.Create("Sun").Add(new Light(LightKind.Directional)).Owner,
        m_moonLight = rig.Scene.Create("Moon").Add(new Light(LightKind.Directional)).Owner,
        SkyboxMaterial = new("sky"),
    });
}

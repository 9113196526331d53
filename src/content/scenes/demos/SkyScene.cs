using Skavel.Sim;

namespace Skavel.Content;

/// <summary>A day in time-lapse over a parked aeroplane, with a slider for each of the sky's values.</summary>
internal static class SkyScene
{
    public static void Build(Scene scene)
    {
        DemoStage stage = new DemoStage(scene, "Sky", "Sun, moon and stars in time-lapse. The panel tunes the atmosphere.")
            .Hint("Drag", "Look around");
        stage.Ground();
        SceneObject stand = scene.Create("Aeroplane", new(0, 0.5f, 0)), camera = stage.Camera.Owner;
        stand.LocalEuler = new(0, 220, 0);
        CessnaOutside.Parked(stand, Livery.Chosen(scene.World.Settings));

        (camera.Position, camera.Euler) = (new(0, 1.7f, -12), default);
        camera.Add(new MouseLook2 { sensitivityX = 1.5f, sensitivityY = 1.5f, LeftBorder = 250, TopBorder = 560 });
        camera.Add(new Camera_FOV { maintanWidth = false });

        SceneObject cabinLight = stand.Create("Cabin light", new(0, 1, 0)).Add(new Light(LightKind.Point) { Range = 1 }).Owner;
        SceneObject sky = Skyscape.BuildClear(scene.Create("Scenery"), camera, cabinLight);
        NimbraManager manager = sky.Get<NimbraManager>();
        (manager.TimeOfDay, manager.Longitude) = (16.6f, 355);
        sky.Add(new PlayTOD());
        sky.Add(new AmbientFollowsSun());
        sky.Add(new Nimbra_GUI { m_Nimbra = manager, GuiTex = Logo() });
    }

    private static Texture Logo() => Sheet.Paint(192, 96, new(0, 0, 96, 48), sheet =>
    {
        sheet.Dot(16, 22, 10, Toys.Yellow);
        sheet.Text("Sky", 60, 22, 18, UiKit.Ink);
    });
}

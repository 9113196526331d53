#:project ../src/content/Skavel.Content.csproj
#:project ../src/desktop/Skavel.Desktop.csproj
#:property PublishAot=false

// Photographs real flights for the pictures in docs/pictures: the README's, each region's signature, each aircraft on its
// wheels and each region at night. The flights look for peers on the local network, as the program does. Each picture's line
// tells the median time of its last frames, which settles what a change of the scenery costs.
// Usage, from the project's root: dotnet run -c Release scripts/make-gallery.cs [NAME...]

using System.Numerics;
using Skavel.Content;
using Skavel.Desktop;
using Skavel.Engine;
using Skavel.Sim;
using SkiaSharp;

Picture[] pictures =
[
    new("cessna-cockpit", Keys.Cessna172, "TFFJ", Keys.Day, From: new(-150, 170, 2100), Turn: 172, Speed: 45),
    new("cessna-saba", Keys.Cessna172, "TNCS", Keys.Day, From: new(900, 200, -1500), Turn: -50, Speed: 50, Orbit: new(-35, 2)),
    new("da42-lukla", Keys.DiamondDA42, "VNLK", Keys.Day, From: new(0, 260, 700), Turn: 10, Speed: 70, Orbit: new(145, 0)),
    new("737-juneau", Keys.Boeing737, "PAJN", Keys.Day, From: new(0, 420, 2500), Turn: 180, Speed: 110, Orbit: new(140, 4)),
    new("737-cockpit", Keys.Boeing737, "UBBB", Keys.Dawn, From: new(0, 130, -2300), Turn: 0, Speed: 75),

    // Each region as a pilot who knows it looks for it.
    new("lukla-final", Keys.Cessna172, "VNLK", Keys.Day, From: new(0, 12, 1050), Turn: 180, Speed: 40),
    new("lukla-top", Keys.Cessna172, "VNLK", Keys.Day, From: new(0, 0, 12), Turn: 0, Speed: 0, Orbit: new(0, 16)),
    new("stbarth-final", Keys.Cessna172, "TFFJ", Keys.Day, From: new(0, 120, -850), Turn: 0, Speed: 40, Orbit: new(-28, 20)),
    new("737-baku", Keys.Boeing737, "UBBB", Keys.Day, From: new(15300, 500, -12400), Turn: 207, Speed: 110, Orbit: new(15, 6)),

    new("737-flaps", Keys.Boeing737, "PAJN", Keys.Day, From: new(0, 300, -3000), Turn: 0, Speed: 80, Orbit: new(35, 6),
        Flaps: 10),

    // Each aircraft on its wheels, with its shadow.
    new("cessna-ground", Keys.Cessna172, "TFFJ", Keys.Day, From: new(0, 0, 40), Turn: 0, Speed: 0, Orbit: new(130, 10)),
    new("da42-ground", Keys.DiamondDA42, "VNLK", Keys.Day, From: new(0, 0, 12), Turn: 0, Speed: 0, Orbit: new(150, 8)),
    new("737-ground", Keys.Boeing737, "PAJN", Keys.Day, From: new(0, 0, 300), Turn: 0, Speed: 0, Orbit: new(130, 10)),

    // Each region at night, on the approach.
    new("night-stbarth", Keys.Cessna172, "TFFJ", Keys.Night, From: new(0, 110, -1400), Turn: 0, Speed: 45),
    new("night-juneau", Keys.Boeing737, "PAJN", Keys.Night, From: new(0, 300, -5500), Turn: 0, Speed: 75),
    new("night-baku", Keys.Boeing737, "UBBB", Keys.Night, From: new(0, 300, -5500), Turn: 0, Speed: 75),
    new("night-lukla", Keys.DiamondDA42, "VNLK", Keys.Night, From: new(0, 40, 1600), Turn: 180, Speed: 45),
];

using Window window = new("Gallery", 1280, 720);
SceneCatalog scenes = [];
foreach (Region region in Region.All)
    scenes[region.Scene] = scene => FlightScene.Build(scene, region);
EngineLog log = new();
log.Written += (level, line) => Console.Error.WriteLine($"{level}: {line}");
World world = new(scenes, new(), log) { Random = new(1) };
(world.Quality.AntiAliasing, world.Quality.TextureLimit) = (8, 0);
(world.Quality.Shadows, world.Quality.ShadowMapSize) = (ShadowQuality.Soft, 2048);
using DesktopHost host = new(window, world);
Directory.CreateDirectory("docs/pictures");

foreach (Picture picture in pictures.Where(picture => args is [] || args.Contains(picture.Name)))
{
    foreach (string choice in (string[])[picture.Aircraft, picture.Airport, picture.Time])
        OneHotKeyGroup.Of(choice)!.Choose(world.Settings, choice);
    world.Settings.SetText(Keys.AirportName, picture.Airport);
    world.Scenes.Load(Region.Of(picture.Airport).Scene);
    world.Step(0);
    Stage(picture);
    double[] times = [.. Enumerable.Range(0, 30).Select(_ => host.RunTimedFrame(1 / 30f).TotalMilliseconds).Skip(10).Order()];
    Console.WriteLine($"{picture.Name,-16} {times[times.Length / 2],7:F1} ms a frame (median of {times.Length})");
    File.WriteAllBytes($"docs/pictures/{picture.Name}.jpg", host.Capture().Encode(SKEncodedImageFormat.Jpeg, 85));
}

// Holds the aircraft at its place, at speed, until the engine, the gear, the instruments and the camera have settled.
void Stage(Picture picture)
{
    raycastcentertime cockpit = world.Find<raycastcentertime>()!;
    AeroplaneController plane = cockpit.s;
    Airport airport = Region.Of(picture.Airport).Airports.First(airport => airport.Code == picture.Airport);
    cockpit.power = cockpit.apu = cockpit.mixture = cockpit.key = cockpit.nav_switch = true;
    // On its wheels it idles: held in place at power, it would read the speed that the thrust gives it in each frame.
    (plane.StarterEnginePower, plane.PWR.Value, plane.a) = (AeroplaneController.EngineRunning, picture.Speed == 0 ? -1 : 0.6f, 1);
    cockpit.gear = picture.Orbit is not null && picture.Speed > 0;
    for (int frame = 0; frame < 400; frame++)
    {
        Vector3 place = airport.ToScenery(picture.From.X, picture.From.Z) with { Y = airport.Position.Y + picture.From.Y };
        if (picture.Speed == 0)
            place = airport.ToScenery(picture.From.X, picture.From.Z) + new Vector3(0, StartPose.HeightAbovePavement, 0);
        plane.Owner.Position = world.Scene.Anchor!.ToWorldPoint(place);
        plane.Owner.Euler = picture.Speed == 0
            ? new(0, airport.Heading + picture.Turn, 0)
            : new(picture.Orbit is null ? 1 : -3, airport.Heading + picture.Turn, picture.Orbit is null ? 0 : 10);
        (plane.Body.Velocity, plane.Body.AngularVelocity) = (plane.Owner.Forward * picture.Speed, Vector3.Zero);
        plane.flaps = picture.Flaps;
        if (picture.Orbit is { } orbit)
            LookFromOutside(cockpit, orbit);
        world.Step(1 / 30f);
    }
}

void LookFromOutside(raycastcentertime cockpit, Vector2 orbit)
{
    cockpit.cameraclicked = cockpit.cams.currentCamera < cockpit.camera.Length - 1 ? 1 : 0;
    touchCam look = world.Find<touchCam>()!;
    (look.xAngle, look.yAngle) = (orbit.X, orbit.Y);
}

/// <param name="From">Metres right of, above and along the runway from its start.</param>
/// <param name="Turn">Degrees off the runway's heading.</param>
/// <param name="Speed">Metres a second; at 0 the aircraft stands on its wheels, and the height is ignored.</param>
/// <param name="Flaps">The flap setting in degrees.</param>
/// <param name="Orbit">The orbit camera's yaw and pitch in degrees; without it the picture is from the cockpit.</param>
internal sealed record Picture(
    string Name, string Aircraft, string Airport, string Time, Vector3 From, float Turn, float Speed, Vector2? Orbit = null,
    float Flaps = 0);

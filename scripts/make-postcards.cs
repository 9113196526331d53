#:project ../src/content/Skavel.Content.csproj
#:project ../src/desktop/Skavel.Desktop.csproj
#:property PublishAot=false

// Photographs the real regions for the menu's pictures in assets/postcards.
// Usage, from the project's root: dotnet run -c Release scripts/make-postcards.cs [NAME...]

using System.Numerics;
using Skavel.Content;
using Skavel.Desktop;
using Skavel.Engine;
using Skavel.Sim;
using SkiaSharp;

// From where, in metres right of, above and along the runway from its start, and how many degrees the camera looks down.
Postcard[] postcards =
[
    new("TFFJ", new(170, 140, -430), Pitch: 8),
    new("TNCS", new(380, 130, -200), Pitch: 9),
    new("TNCE", new(-620, 260, -250), Pitch: 6),
    new("PAJN", new(850, 280, -350), Pitch: 4),
    new("PAGS", new(-200, 100, -220), Pitch: 5),
    new("UBBB", new(-260, 130, -330), Pitch: 4),
    new("UBTT", new(260, 150, -300), Pitch: 10),
    new("VNLK", new(330, 70, 720), Pitch: 0),
    new("VNPL", new(-240, 130, -330), Pitch: 7),
    new("VNRT", new(270, 150, -330), Pitch: 8),
    Flypast("clear", Keys.Clear, Keys.Day, "TFFJ"),
    Flypast("foggy", Keys.Foggy, Keys.Day, "TFFJ"),
    Flypast("rainy", Keys.Rainy, Keys.Day, "TFFJ"),
    Flypast("stormy", Keys.Stormy, Keys.Day, "TFFJ"),
    Flypast("day", Keys.Clear, Keys.Day, "TNCE"),
    Flypast("dawn", Keys.Clear, Keys.Dawn, "TNCE"),
    Flypast("dusk", Keys.Clear, Keys.Dusk, "TNCE"),
    Flypast("night", Keys.Clear, Keys.Night, "TNCE"),
];

// One and a half times their size on the menu's board, which is their size on a screen of 1920 by 1080.
using Window window = new("Postcards", 1356, 498);
SceneCatalog scenes = [];
EngineLog log = new();
log.Written += (level, line) => Console.Error.WriteLine($"{level}: {line}");
World world = new(scenes, new(), log) { Random = new(1) };
(world.Quality.AntiAliasing, world.Quality.TextureLimit, world.Quality.Shadows) = (8, 0, ShadowQuality.Soft);
using DesktopHost host = new(window, world);

// Region by region, so that each is built once.
foreach (Postcard card in postcards.Where(card => args is [] || args.Contains(card.Name)).OrderBy(card => Region.Of(card.Code).Scene))
{
    OneHotKeyGroup.Weather.Choose(world.Settings, card.Weather);
    OneHotKeyGroup.TimeOfDay.Choose(world.Settings, card.Time);
    scenes[card.Name] = scene => Build(scene, card);
    world.Scenes.Load(card.Name);
    world.Step(0);
    Aim(world.MainCamera!.Owner, card);
    for (int frame = 0; frame < 4; frame++)
        host.RunTimedFrame(0.1f);
    File.WriteAllBytes($"assets/postcards/{card.Name}.jpg", host.Capture().Encode(SKEncodedImageFormat.Jpeg, 80));
}

static Postcard Flypast(string name, string weather, string time, string airport) =>
    new(name, airport == "TFFJ" ? new(150, 130, -520) : new(-420, 110, -320), Pitch: 2)
    {
        Code = airport,
        Weather = weather,
        Time = time,
    };

static void Build(Scene scene, Postcard card)
{
    SceneObject eye = scene.Create("Eye"), scenery = scene.Create("Scenery");
    eye.Add(new Camera { FieldOfView = 30 }).Owner.Tag = Camera.MainTag;
    Region region = Region.Of(card.Code);
    region.Build(scenery, eye);
    Skyscape.Build(scenery, eye, scene.Create("Cockpit light").Add(new Light(LightKind.Point) { Enabled = false }).Owner, region.CloudBase);

    // With no flight model to ask for its heading, the weather is switched by hand.
    weather sky = eye.Get<weather>();
    sky.Enabled = false;
    sky.foggyweather.Active = card.Weather is Keys.Foggy or Keys.Stormy;
    (sky.rainyweather.Active, sky.stormyweather.Active) = (card.Weather == Keys.Rainy, card.Weather == Keys.Stormy);

    if (card.Name == card.Code)
        return;
    SceneObject aircraft = eye.Create("Aircraft", new(-7, 2.2f, 25));
    aircraft.LocalEuler = new(-5, 122, 16);
    CessnaOutside.Parked(aircraft, Livery.All[0]);
}

static void Aim(SceneObject eye, Postcard card)
{
    Airport airport = Region.Of(card.Code).Airports.First(airport => airport.Code == card.Code);
    SceneObject scenery = eye.Scene.Anchor!;
    eye.Position = scenery.ToWorldPoint(airport.ToScenery(card.From.X, card.From.Z) + new Vector3(0, card.From.Y, 0));
    eye.LookAt(scenery.ToWorldPoint(airport.ToScenery(0, MathF.Min(airport.Length * 0.4f, 800))));
    eye.Euler = new(card.Pitch, eye.Euler.Y, 0);
}

internal sealed record Postcard(string Name, Vector3 From, float Pitch)
{
    public string Code { get; init; } = Name;
    public string Weather { get; init; } = Keys.Clear;
    public string Time { get; init; } = Keys.Day;
}

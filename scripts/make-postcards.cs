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
Postcard[] airports =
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
];

// Each region's weather at each time of day, and its times of day, seen past an aircraft in flight. The weather is seen near the
// ground, since fog hides all beyond a few hundred metres; the times from where more of the distance and the sky shows. A view
// may also give the point, right of and along the runway, toward which the camera turns.
(View Weather, View Time)[] flypasts =
[
    (new("TFFJ", new(150, 130, -520), Pitch: 2), new("TNCE", new(-420, 110, -320), Pitch: 2)),
    (new("PAJN", new(-60, 80, -280), Pitch: 4), new("PAJN", new(850, 280, -350), Pitch: 2)),
    (new("UBBB", new(13800, 130, -16300), Pitch: 5, Toward: new(12000, -17200)),
        new("UBBB", new(14500, 250, -14000), Pitch: 3, Toward: new(12000, -17200))),
    (new("VNLK", new(330, 70, 720), Pitch: 0), new("VNLK", new(-300, 150, 1200), Pitch: -6.5f, Toward: new(5850, -13100))),
];

// Named as the menu asks for them: the option's command and the region's scene, as in clear-SABA; a weather at another time
// than day also by the time's command, as in rainy-night-SABA.
Postcard[] postcards =
[
    .. airports,
    .. from flypast in flypasts
       from weather in MenuOptions.Weather.Options
       from time in MenuOptions.Time.Options
       select Flypast(
           Skavel.Content.Postcard.PictureInRegion(weather.Command, flypast.Weather.Airport, time.Command), flypast.Weather, weather.Key,
           time.Key),
    .. flypasts.SelectMany(flypast => MenuOptions.Time.Options.Select(option =>
        Flypast($"{option.Command}-{Region.Of(flypast.Time.Airport).Scene}", flypast.Time, Keys.Clear, option.Key))),
];

// One and a half times their size on the menu's board, which is their size on a screen of 1920 by 1080.
using Window window = new("Postcards", 1356, 498);
SceneCatalog scenes = [];
EngineLog log = new();
log.Written += (level, line) => Console.Error.WriteLine($"{level}: {line}");
World world = new(scenes, new(), log) { Random = new(1) };
(world.Quality.AntiAliasing, world.Quality.TextureLimit, world.Quality.Shadows) = (8, 0, ShadowQuality.Soft);
using DesktopHost host = new(window, world);

// Region by region, so that each is built once. A region's scene, as -PAJN, names all of its weather and times.
IEnumerable<Postcard> chosen = postcards.Where(card => args is [] || args.Any(name => card.Name == name || card.Name.EndsWith(name)));
foreach (Postcard card in chosen.OrderBy(card => Region.Of(card.Code).Scene))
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

static Postcard Flypast(string name, View view, string weather, string time) =>
    new(name, view.From, view.Pitch)
    {
        Code = view.Airport,
        Toward = view.Toward,
        Weather = weather,
        Time = time,
        Flown = true,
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

    if (!card.Flown)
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
    Vector2 toward = card.Toward ?? new(0, MathF.Min(airport.Length * 0.4f, 800));
    eye.LookAt(scenery.ToWorldPoint(airport.ToScenery(toward.X, toward.Y)));
    eye.Euler = new(card.Pitch, eye.Euler.Y, 0);
}

internal sealed record Postcard(string Name, Vector3 From, float Pitch)
{
    public string Code { get; init; } = Name;
    public string Weather { get; init; } = Keys.Clear;
    public string Time { get; init; } = Keys.Day;

    /// <summary>Right of and along the runway: where the camera turns to. By default, a point down the runway.</summary>
    public Vector2? Toward { get; init; }

    /// <summary>Whether an aircraft flies past the camera.</summary>
    public bool Flown { get; init; }
}

internal sealed record View(string Airport, Vector3 From, float Pitch, Vector2? Toward = null);

using Skavel.Sim;

namespace Skavel.Content;

/// <summary>
/// Shows one of the pictures in assets/postcards on a plate. It is decoded only when it is first seen. A picture of a weather or a
/// time of day is taken in the region of the chosen airport, and is decoded again when the chosen airport has moved to another region.
/// A picture of a weather is also taken at the chosen time of day, and follows it.
/// </summary>
public sealed class Postcard : Component
{
    private readonly string name;
    private readonly Material plate;
    private readonly bool inRegion, atTime;

    /// <summary>The chosen airport and time of day when the picture was last matched to them.</summary>
    private string? airport, time;

    private Texture? texture;

    private Postcard(string name, Material plate, bool inRegion, bool atTime) =>
        (this.name, this.plate, this.inRegion, this.atTime) = (name, plate, inRegion, atTime);

    /// <summary>Its place on a detail card.</summary>
    internal static Rect Area => new(8, 8, 904, 332);

    /// <summary>The name of the picture on the plate, once it has been seen.</summary>
    public string? Picture { get; private set; }

    /// <summary>Hangs the picture of that name, which is the same wherever the flight starts.</summary>
    internal static void Hang(Pane card, string name) => Hang(card, name, inRegion: false, atTime: false);

    /// <summary>
    /// Hangs the picture of a weather or a time of day, by its option's command, in the chosen airport's region; a weather's is
    /// also at the chosen time of day.
    /// </summary>
    internal static void HangInRegion(Pane card, string option, bool atTime) => Hang(card, option, inRegion: true, atTime);

    /// <summary>
    /// The name of an option's picture in the region of an airport, or in the first region if none can be flown from it. A weather
    /// at a time of day other than day, named by the time's command, has its own picture, as rainy-night-SABA.
    /// </summary>
    public static string PictureInRegion(string option, string airport, string time = Keys.Day)
    {
        Region region = Region.All.FirstOrDefault(region => region.Airports.Any(one => one.Code == airport), Region.All[0]);
        return time == Keys.Day ? $"{option}-{region.Scene}" : $"{option}-{time}-{region.Scene}";
    }

    protected override void OnEnable() => Match();

    // A look at one setting a frame while the card is on show, so that a change made meanwhile is followed too.
    protected override void OnFrame() => Match();

    private static void Hang(Pane card, string name, bool inRegion, bool atTime)
    {
        Model plate = card.Patch(Area, Color.White, 9, Plate.ButtonOrder);
        plate.Owner.Add(new Postcard(name, plate.Material, inRegion, atTime));
    }

    private void Match()
    {
        string chosenTime = atTime ? OneHotKeyGroup.TimeOfDay.Flown(Settings)! : Keys.Day;
        if (Picture is not null && (!inRegion || Settings.GetText(Keys.AirportName) == airport) && chosenTime == time)
            return;
        (airport, time) = (Settings.GetText(Keys.AirportName), chosenTime);
        string picture = inRegion ? PictureInRegion(name, airport, time) : name;
        if (picture != Picture)
            Show(picture);
    }

    private void Show(string picture)
    {
        using Stream file = typeof(Postcard).Assembly.GetManifestResourceStream($"postcards/{picture}.jpg")
            ?? throw new FileNotFoundException(picture);
        using MemoryStream bytes = new();
        file.CopyTo(bytes);

        // A picture of the same size is written over the last, which the renderer then updates in place.
        texture = Texture.Decode(bytes.GetBuffer().AsSpan(0, (int)bytes.Length), reused: texture)
            ?? throw new InvalidDataException(picture);
        plate.Texture = texture;
        Picture = picture;
    }
}

using Skavel.Sim;

namespace Skavel.Content;

/// <summary>
/// Shows one of the pictures in assets/postcards on a plate. It is decoded only when it is first seen. A picture of a weather or a
/// time of day is taken in the region of the chosen airport, and is decoded again when the chosen airport has moved to another region.
/// </summary>
public sealed class Postcard : Component
{
    private readonly string name;
    private readonly Material plate;
    private readonly bool inRegion;

    /// <summary>The chosen airport when the picture was last matched to it.</summary>
    private string? airport;

    private Texture? texture;

    private Postcard(string name, Material plate, bool inRegion) => (this.name, this.plate, this.inRegion) = (name, plate, inRegion);

    /// <summary>Its place on a detail card.</summary>
    internal static Rect Area => new(8, 8, 904, 332);

    /// <summary>The name of the picture on the plate, once it has been seen.</summary>
    public string? Picture { get; private set; }

    /// <summary>Hangs the picture of that name, which is the same wherever the flight starts.</summary>
    internal static void Hang(Pane card, string name) => Hang(card, name, inRegion: false);

    /// <summary>Hangs the picture of a weather or a time of day, by its option's command, in the chosen airport's region.</summary>
    internal static void HangInRegion(Pane card, string option) => Hang(card, option, inRegion: true);

    /// <summary>The name of an option's picture in the region of an airport, or in the first region if none can be flown from it.</summary>
    public static string PictureInRegion(string option, string airport)
    {
        Region region = Region.All.FirstOrDefault(region => region.Airports.Any(one => one.Code == airport), Region.All[0]);
        return $"{option}-{region.Scene}";
    }

    protected override void OnEnable() => Match();

    // A look at one setting a frame while the card is on show, so that a change made meanwhile is followed too.
    protected override void OnFrame() => Match();

    private static void Hang(Pane card, string name, bool inRegion)
    {
        Model plate = card.Patch(Area, Color.White, 9, Plate.ButtonOrder);
        plate.Owner.Add(new Postcard(name, plate.Material, inRegion));
    }

    private void Match()
    {
        if (Picture is not null && (!inRegion || Settings.GetText(Keys.AirportName) == airport))
            return;
        airport = Settings.GetText(Keys.AirportName);
        string picture = inRegion ? PictureInRegion(name, airport) : name;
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

using Skavel.Sim;

namespace Skavel.Content;

/// <summary>
/// An airport with one runway, laid along its start pose. Its own axes have their origin on the pavement under the start, with
/// z down the runway and x to the right. Lengths are metres.
/// </summary>
/// <param name="Number">The runway's number at the start end.</param>
public sealed record Airport(StartPose Start, string Name, int Number, float Length, float Width)
{
    /// <summary>The room between the pavement and the banks.</summary>
    private const float Verge = 16;

    public string Code => Start.Airport;

    /// <summary>The pavement under the start, in the scenery.</summary>
    public Vector3 Position => Start.Position - new Vector3(0, StartPose.HeightAbovePavement, 0);

    /// <summary>Degrees true.</summary>
    public float Heading => Maths.Wrap(Start.Euler.Y, 360);

    /// <summary>Whether it is built for airliners.</summary>
    public bool IsMajor => Length >= 2400;

    /// <summary>The runway's height along z. It reaches past both ends.</summary>
    public Profile Profile { get; init; } = new(new(-5000, 0), new(5000, 0));

    /// <summary>The runway, in its own x and z. The start lies far enough in for the longest aircraft's tail.</summary>
    public Rect Runway => new(-Width / 2, IsMajor ? -45 : -20, Width, Length);

    internal Rect Apron { get; init; }

    /// <summary>What stands along the apron's far side, from the start end on.</summary>
    internal Facility[] Facilities { get; init; } = [];

    internal int Roof { get; init; } = 0x8A9096;

    /// <summary>See <see cref="Content.Earthworks"/>.</summary>
    internal (float Banks, float Surroundings, float WayIn) Setting { get; init; } = (60, 500, 0.035f);

    /// <inheritdoc cref="Earthworks.Drop"/>
    internal float Drop { get; init; }

    /// <summary>Metres of the stone wall that holds the hillside back behind the start end, if it has one.</summary>
    internal float Wall { get; init; }

    /// <inheritdoc cref="Earthworks.DropLength"/>
    internal float DropLength { get; init; } = 400;

    /// <summary>1 if the apron is to the right of the runway, otherwise -1.</summary>
    internal float Side => MathF.Sign(Apron.Centre.X);

    /// <summary>The x of the apron's far side.</summary>
    internal float BuildingLine => Apron.Centre.X + Side * Apron.Width / 2;

    /// <summary>
    /// The links from the runway to both ends of the apron; for airliners, also a taxiway beside the whole runway.
    /// </summary>
    internal IEnumerable<Rect> Taxiways
    {
        get
        {
            float width = IsMajor ? 24 : 12, near = MathF.Abs(Apron.Centre.X) - Apron.Width / 2 - (IsMajor ? width : 0);
            float[] links = IsMajor ? [.. Curve.Steps(Runway.Y, Runway.Max.Y - width, 5)] : [Apron.Y, Apron.Max.Y - width];
            return links.Select(z => Beside(Width / 2, near, z, width))
                .Concat(IsMajor ? [Beside(near, near + width, Runway.Y, Length)] : []);
        }
    }

    /// <summary>Where a point of its own x and z lies in the scenery, on the pavement's level.</summary>
    public Vector3 ToScenery(float x, float z) => Position + Rotations.Euler(0, Heading, 0).Rotate(new(x, Profile.At(z), z));

    internal Earthworks Earthworks(float seaLevel)
    {
        float depth = Facilities.Max(facility => facility.Depth), apronEnd = MathF.Abs(BuildingLine);
        List<Rect> used = [Runway, Beside(0, apronEnd + depth, Apron.Y, Apron.Height)];
        if (IsMajor)
            used.Add(Beside(0, apronEnd - Apron.Width, Runway.Y, Length));
        Rect[] levelled = [.. used.Select(area => area.Grown(IsMajor ? 4 * Verge : Verge))];
        return new(Position - new Vector3(0, seaLevel, 0), Heading, levelled, Profile)
        {
            Strip = Runway,
            Banks = Setting.Banks,
            Surroundings = Setting.Surroundings,
            WayIn = Setting.WayIn,
            WayOut = IsMajor ? 0.025f : 0.05f,
            Drop = Drop,
            DropLength = DropLength,
        };
    }

    /// <summary>A rectangle on the apron's side, between two distances from the centre line.</summary>
    private Rect Beside(float from, float to, float z, float length) => new(Side > 0 ? from : -to, z, to - from, length);
}

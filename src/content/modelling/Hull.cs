namespace Skavel.Content;

/// <summary>A cross-section of a <see cref="Hull"/>, in metres.</summary>
/// <param name="TopSquareness">2 is an ellipse, 4 a well-rounded box, below 2 it comes to a ridge.</param>
/// <param name="Waist">Where it is widest, as a share of the way from bottom to top.</param>
public readonly record struct Section(
    float Z, float HalfWidth, float Bottom, float Top, float TopSquareness = 2, float BottomSquareness = 2, float Waist = 0.5f);

/// <summary>
/// A body lofted smoothly through cross-sections along z, symmetric about x = 0: a fuselage, a nacelle, a spat.
/// </summary>
public sealed class Hull(params Section[] sections)
{
    private readonly Func<float, float>[] curves = Array.ConvertAll<Func<Section, float>, Func<float, float>>(
        [s => s.HalfWidth, s => s.Bottom, s => s.Top, s => s.TopSquareness, s => s.BottomSquareness, s => s.Waist],
        value => Curve.Through(sections.Select(section => (section.Z, value(section)))));

    public Section At(float z) => new(z, curves[0](z), curves[1](z), curves[2](z), curves[3](z), curves[4](z), curves[5](z));

    /// <summary>The x of the right flank at a height.</summary>
    public float HalfWidthAt(float z, float y)
    {
        Section s = At(z);
        float waist = float.Lerp(s.Bottom, s.Top, s.Waist), power = y > waist ? s.TopSquareness : s.BottomSquareness;
        return s.HalfWidth
            * MathF.Pow(1 - MathF.Pow(Maths.InverseLerp(waist, y > waist ? s.Top : s.Bottom, y), power), 1 / power);
    }

    /// <summary>
    /// The points round the section at z: from the keel up the right flank and down the left to the keel again.
    /// </summary>
    public IEnumerable<Vector3> Ring(float z, int around)
    {
        Section s = At(z);
        float waist = float.Lerp(s.Bottom, s.Top, s.Waist);
        return Curve.Steps(0, 2, around).Select(turn =>
        {
            float x = float.SinPi(turn), y = -float.CosPi(turn), power = y > 0 ? s.TopSquareness : s.BottomSquareness;
            float reach = MathF.Pow(MathF.Pow(MathF.Abs(x), power) + MathF.Pow(MathF.Abs(y), power), -1 / power);
            return new Vector3(x * reach * s.HalfWidth, waist + y * reach * (y > 0 ? s.Top - waist : waist - s.Bottom), z);
        });
    }

    /// <summary>
    /// The skin, open at an end whose section has a size. Texture u runs evenly from tail to nose, v as <see cref="Ring"/> does.
    /// </summary>
    /// <param name="steps">Rings from each section to the next.</param>
    public Shape Skin(int around = 24, int steps = 3)
    {
        float[] stations = [.. sections.Select(section => section.Z).OrderDescending()];
        IEnumerable<float> rings = stations.Zip(stations.Skip(1))
            .SelectMany(gap => Curve.Steps(gap.First, gap.Second, steps).Skip(1));
        return Shape.Skin(rings.Prepend(stations[0]).Select(z => Ring(z, around)), crease: 70)
            .Map(vertex => vertex.Uv with { X = Maths.InverseLerp(stations[^1], stations[0], vertex.Position.Z) });
    }

    /// <summary>A flat wall across the hull that faces forward.</summary>
    public Shape Bulkhead(float z, int around = 24) => Shape.Face(Ring(z, around).Skip(1));
}

namespace Skavel.Engine;

/// <summary>
/// What a terrain is made from. Points are (x, z) in metres. The same question always gets the same answer, and any thread
/// may ask it.
/// </summary>
public interface ITerrainSource
{
    /// <summary>
    /// The ground's height, without the features that samples <paramref name="spacing"/> metres apart cannot show.
    /// </summary>
    float HeightAt(Vector2 point, float spacing);

    /// <summary>A new material for a square of the ground, whose texture coordinates run from 0 to 1 across it.</summary>
    Material Dress(Rect square);

    /// <summary>
    /// The same, given the material of a square that is no longer shown, which may be painted over instead of making a new one.
    /// </summary>
    Material Dress(Rect square, Material? reused) => Dress(square);
}

namespace Skavel.Content;

/// <summary>A drawing's view of a model: the model's directions that run to the right and up on the paper.</summary>
public readonly record struct View(Vector3 Right, Vector3 Up)
{
    /// <summary>(z, y): from the right-hand side, the nose pointing right.</summary>
    public static View Side => new(Vector3.UnitZ, Vector3.UnitY);

    /// <summary>(x, z): from above, the nose pointing up.</summary>
    public static View Top => new(Vector3.UnitX, Vector3.UnitZ);

    /// <summary>(x, y): from behind, as the pilot looks.</summary>
    public static View Rear => new(Vector3.UnitX, Vector3.UnitY);

    public Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point, Right), Vector3.Dot(point, Up));
}

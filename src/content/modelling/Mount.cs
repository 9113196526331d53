using Skavel.Sim;

namespace Skavel.Content;

/// <summary>
/// A moving part under a fixed mount. Components ease parts to fixed local poses; the mount carries the rest pose to where the
/// part belongs in the model, so that the component keeps its numbers and the model its true size.
/// </summary>
/// <param name="Part">What the component moves. It starts in its rest pose.</param>
/// <param name="Body">
/// What carries the meshes and further mounts. At rest its coordinates are those of the mount's parent.
/// </param>
public readonly record struct Mount(SceneObject Part, SceneObject Body)
{
    /// <summary>
    /// A part that turns about an axis through a pivot. Going from the Euler angles <paramref name="rest"/> toward
    /// <paramref name="moved"/> turns it the positive way: about +x the front goes down, about +y it goes right, about +z the
    /// right side goes up.
    /// </summary>
    public static Mount Hinge(SceneObject parent, string name, Vector3 pivot, Vector3 axis, Vector3 rest, Vector3 moved)
    {
        Quaternion turn = Rotations.Euler(moved) * Rotations.Euler(rest).Inverse();
        return Hang(parent, name, pivot, Carrying(new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W), axis),
            restEuler: rest);
    }

    /// <summary>The same, modelled in the travel's off pose.</summary>
    public static Mount Hinge(SceneObject parent, string name, Vector3 pivot, Vector3 axis, Travel travel) =>
        Hinge(parent, name, pivot, axis, travel.Off, travel.On);

    /// <summary>A part that moves by <paramref name="travel"/> when its local position goes from rest to moved.</summary>
    public static Mount Slide(SceneObject parent, string name, Vector3 travel, Vector3 rest, Vector3 moved) =>
        Hang(parent, name, default, Carrying(moved - rest, travel), rest, scale: travel.Length() / Vector3.Distance(rest, moved));

    /// <summary>
    /// A part that may both slide and turn: <paramref name="axes"/> turns the component's directions into the model's.
    /// </summary>
    public static Mount Hang(
        SceneObject parent, string name, Vector3 pivot, Quaternion axes,
        Vector3 restPosition = default, Vector3 restEuler = default, float scale = 1)
    {
        SceneObject mount = parent.Create($"{name} mount", pivot - axes.Rotate(restPosition) * scale);
        (mount.LocalRotation, mount.LocalScale) = (axes, new(scale));

        SceneObject part = mount.Create(name, restPosition);
        part.LocalEuler = restEuler;

        Quaternion undo = (axes * part.LocalRotation).Inverse();
        SceneObject body = part.Create($"{name} body", undo.Rotate(-pivot) / scale);
        (body.LocalRotation, body.LocalScale) = (undo, new(1 / scale));
        return new(part, body);
    }

    /// <summary>Shows a shape that was modelled in place, and returns the mount.</summary>
    public Mount Show(Shape shape, Material material, bool castsShadow = false)
    {
        shape.Show(Body, material, castsShadow);
        return this;
    }

    private static Quaternion Carrying(Vector3 from, Vector3 to) =>
        Rotations.Facing(to, Vector3.UnitY) * Rotations.Facing(from, Vector3.UnitY).Inverse();
}

using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The colliders that the gaze rests on.</summary>
public static class GazeTargets
{
    /// <summary>A box that the gaze knows by its name.</summary>
    public static SceneObject Add(SceneObject parent, string name, Vector3 centre, Vector3 size)
    {
        SceneObject target = parent.Create(name, centre);
        target.Layer = Layers.kokpit;
        target.Add(new BoxCollider(size));
        return target;
    }

    /// <summary>
    /// Six walls round the cabin. From inside they reset the dwell wherever the pilot looks; from outside they shield the
    /// controls.
    /// </summary>
    public static void Backdrop(SceneObject parent, Bounds cabin)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            foreach (Vector3 corner in (Vector3[])[cabin.Min, cabin.Max])
                Add(parent, "Backdrop", cabin.Centre.WithElement(axis, corner[axis]), cabin.Size.WithElement(axis, 0.01f));
        }
    }
}

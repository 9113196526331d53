namespace Skavel.Engine;

/// <summary>Moves a joint by one state at a time, beginning with the first.</summary>
public sealed class AnimationLayer(string name, SceneObject joint, params AnimationState[] states)
{
    private readonly Quaternion rest = joint.LocalRotation;
    private readonly Dictionary<string, AnimationState> byName = states.ToDictionary(state => state.Name);
    private AnimationState current = states[0];
    private float seconds;

    /// <summary>How far the joint follows the movement from its rest pose, 0 to 1.</summary>
    public float Weight { get; set; } = 1;

    /// <summary>The <see cref="Animator.Hash"/> of the present state's full name, "Layer.State".</summary>
    public int State { get; private set; } = Animator.Hash($"{name}.{states[0].Name}");

    internal void Advance(Animator animator, float elapsed)
    {
        seconds += elapsed;
        if (current.Next?.Invoke(animator, seconds) is { } next)
            (current, seconds, State) = (byName[next], 0, Animator.Hash($"{name}.{next}"));
        joint.LocalRotation = Rotations.Slerp(rest, Rotations.Euler(current.Angles(seconds)), Weight);
    }
}

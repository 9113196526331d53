namespace Skavel.Engine;

/// <summary>One movement of a joint.</summary>
/// <param name="Angles">The joint's local Euler angles, by the seconds spent in the state.</param>
/// <param name="Next">The name of the state to go on to, or null to stay, by the same seconds.</param>
public sealed record AnimationState(string Name, Func<float, Vector3> Angles, Func<Animator, float, string?>? Next = null);

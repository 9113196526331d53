namespace Skavel.Sim;

/// <summary>The base of camera rigs that follow something.</summary>
public abstract class TargetFollower : Component
{
    public SceneObject? target;

    /// <summary>Whether it takes the player when it has no target.</summary>
    public bool autoTargetPlayer = true;

    public UpdateType updateType;

    public enum UpdateType
    {
        /// <summary>In physics steps while the target is a moving body, otherwise late in the frame.</summary>
        Auto,
        PhysicsStep,
        LateFrame,
    }

    private bool FollowsInPhysics =>
        updateType == UpdateType.Auto
            ? target?.Find<RigidBody>() is { IsKinematic: false }
            : updateType == UpdateType.PhysicsStep;

    protected abstract void Follow(SceneObject followed, float seconds);

    protected override void OnPhysicsStep() => FollowIf(inPhysics: true);

    protected override void OnLateFrame() => FollowIf(inPhysics: false);

    private void FollowIf(bool inPhysics)
    {
        if (autoTargetPlayer)
            target ??= Scene.FindTagged(Tags.Player);
        if (target is not null && FollowsInPhysics == inPhysics)
            Follow(target, Clock.Delta);
    }
}

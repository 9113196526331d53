namespace Skavel.Sim;

/// <summary>
/// On a trigger at the aircraft's extremities: when one meets the ground, stops the flight and starts it again.
/// </summary>
public sealed class crash : Component, IContactListener
{
    public bool crashed;
    public required SceneObject Aircraft;
    public required SceneObject Crash_panel;

    /// <summary>The on-screen controls.</summary>
    public required SceneObject Panel_Control;

    public void OnTriggerStay(Collider other)
    {
        if (!Tags.IsGround(other))
            return;
        Panel_Control.Active = false;
        Crash_panel.Active = true;
        Aircraft.Get<RigidBody>().IsKinematic = true;
        if (!crashed)
            StartRoutine(RESET());
        crashed = true;
    }

    private IEnumerable<Wait> RESET()
    {
        yield return Wait.Seconds(3);
        World.Scenes.Load(Scene.Name);
    }
}

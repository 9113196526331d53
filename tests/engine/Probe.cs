/*
 * Turns engine callbacks into short words passed to one delegate, so that a test can hand over a
 * list's Add and compare what was called, in order. The frame and physics callbacks come again and
 * again, so tests that look for contacts pick out the names they need.
 */
namespace Skavel.Engine.Tests;

/// <summary>A component that reports each of its callbacks by name.</summary>
internal sealed class Probe(Action<string>? report = null) : Component, IApplicationListener, IContactListener
{
    public void OnQuit() => Report("quit");

    public void OnTriggerEnter(Collider other) => Report("enter");

    public void OnTriggerStay(Collider other) => Report("stay");

    public void OnTriggerExit(Collider other) => Report("exit");

    public void OnCollision(Collider other) => Report("collision");

    protected override void OnCreate() => Report("create");

    protected override void OnEnable() => Report("enable");

    protected override void OnStart() => Report("start");

    protected override void OnPhysicsStep() => Report("physics");

    protected override void OnFrame() => Report("frame");

    protected override void OnLateFrame() => Report("late");

    protected override void OnGui() => Report("gui");

    protected override void OnDisable() => Report("disable");

    protected override void OnDestroy() => Report("destroy");

    private void Ping() => Report("ping");

    /// <summary>
    /// Without a delegate the probe stays silent. The delegate runs inside the engine's callback,
    /// at that very moment.
    /// </summary>
    private void Report(string callback) => report?.Invoke(callback);
}

namespace Skavel.Content;

/// <summary>A line of glue between the exhibits of a demonstration.</summary>
internal sealed class EachFrame(Action work) : Component
{
    protected override void OnLateFrame() => work();
}

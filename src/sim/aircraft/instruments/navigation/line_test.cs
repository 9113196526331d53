namespace Skavel.Sim;

/// <summary>Keeps its object's line stretched to another object, 200 m wide.</summary>
public sealed class line_test : Component
{
    public required SceneObject target;

    protected override void OnFrame() => Owner.Get<LineSegment>().Span(Owner.Position, target.Position, 200);
}

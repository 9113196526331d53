namespace Skavel.Content;

/// <summary>A wheel's anchor on the body, its radius and its travel in metres, and its suspension.</summary>
public sealed record WheelSite(Vector3 Anchor, float Radius, float Travel, float Spring, float Damper);

/// <summary>
/// An aircraft's body as the physics sees it, around an origin that rests half a metre above the ground. The masses are not real
/// ones: they are those with which the flight model's tuning flies.
/// </summary>
/// <param name="Inertia">About the pitch, yaw and roll axes.</param>
/// <param name="MainWheel">The right one; the left is its mirror image.</param>
/// <param name="Extremities">The points that must never touch the ground, on the right side; they too are mirrored.</param>
public sealed record Airframe(
    float Mass, float Drag, float AngularDrag, Vector3 Inertia, WheelSite NoseWheel, WheelSite MainWheel, Vector3[] Extremities)
{
    public static Airframe Cessna172 { get; } = new(
        Mass: 0.85f, Drag: 0.7f, AngularDrag: 0.1f, Inertia: new(0.3f, 4.5f, 0.7f),
        NoseWheel: new(new(0, 0.08f, 1.3f), Radius: 0.2f, Travel: 0.5f, Spring: 16, Damper: 2.2f),
        MainWheel: new(new(1.15f, 0.08f, -0.4f), Radius: 0.2f, Travel: 0.5f, Spring: 26.5f, Damper: 3.6f),
        Extremities: [new(0, -0.2f, 0), new(0, -0.1f, 1.9f), new(0, 0.6f, -4.8f), new(5.5f, 1.5f, 0)]);

    public static Airframe DA42 { get; } = new(
        Mass: 0.87f, Drag: 0.3f, AngularDrag: 0.08f, Inertia: new(0.32f, 6, 0.8f),
        NoseWheel: new(new(0, 0.08f, 1.35f), Radius: 0.2f, Travel: 0.5f, Spring: 16, Damper: 2.2f),
        MainWheel: new(new(1.45f, 0.08f, -0.4f), Radius: 0.2f, Travel: 0.5f, Spring: 27.5f, Damper: 3.6f),
        Extremities: [new(0, -0.2f, 0), new(0, 0, 2.4f), new(0, 0.6f, -5.2f), new(6.7f, 0.8f, 0)]);

    public static Airframe Boeing737 { get; } = new(
        Mass: 3, Drag: 0.02f, AngularDrag: 0.04f, Inertia: new(12, 200, 38),
        NoseWheel: new(new(0, 0.48f, 13.2f), Radius: 0.4f, Travel: 0.7f, Spring: 38, Damper: 1.5f),
        MainWheel: new(new(2.86f, 0.63f, -2.4f), Radius: 0.55f, Travel: 0.7f, Spring: 104, Damper: 11),
        Extremities: [new(4.9f, -0.05f, 2), new(0, 0.05f, 13.2f), new(0, 2.4f, -17), new(17, 3.3f, -5)]);
}

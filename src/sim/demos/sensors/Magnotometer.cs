namespace Skavel.Sim;

/// <summary>Tilts its object by the accelerometer and turns it about its own z by the compass.</summary>
public sealed class Magnotometer : Component
{
    /// <summary>Shows the true heading.</summary>
    public Text3D? Status_Text;

    private float? shown;

    protected override void OnStart()
    {
        Input.Compass.Enabled = true;
        Device.StartLocationService();
    }

    protected override void OnFrame()
    {
        (Vector3 g, float heading) = (Input.Acceleration, Input.Compass.TrueHeading);
        float pitch = MathF.Atan2(g.Z, g.Y), roll = MathF.Atan2(g.X, float.Hypot(g.Y, g.Z));
        Owner.Euler = new(pitch * Maths.DegreesPerRadian + 90, 0, -roll * Maths.DegreesPerRadian - heading);
        if (shown != heading)
            Status_Text?.Text = $"{shown = heading}";
    }

    protected override void OnDestroy() => Input.Compass.Enabled = false;
}

/*
 * Each step aims at the target through the base class, then adds Perlin noise scaled by the
 * plane's speed and by the velocity of the aiming angles; the headset setting bypasses both.
 */
namespace Skavel.Sim;

/// <summary>An outside camera that sways slowly, more so at speed and while it tracks, as if held by hand.</summary>
public sealed class HandHeldCam : LookAtFollower
{
    public float swaySpeed = 0.5f, baseSwayAmount = 0.5f, trackingSwayAmount = 0.5f, trackingBias;

    private AeroplaneController plane = null!;

    protected override void OnStart()
    {
        plane = World.Find<AeroplaneController>()!;
        base.OnStart();
    }

    protected override void Follow(SceneObject followed, float seconds)
    {
        if (Settings.GetInt(Keys.Headset) != 0)
        {
            Owner.LocalRotation = Quaternion.Identity;
            return;
        }

        // Restarts from the first rotation before aiming, so sway from earlier steps does not pile
        // up.
        base.Follow(followed, seconds);
        float time = (float)Clock.Now * swaySpeed;
        Vector2 sway = new(Noise.Perlin(0, time) - 0.5f, Noise.Perlin(0, time + 100) - 0.5f);
        // With the default cap of 0.5, the factor stops growing at speed 40.
        Vector2 steady = sway * Math.Clamp(plane.ForwardSpeed / 80, 0, baseSwayAmount);
        Vector2 tracking = (sway + new Vector2(trackingBias)) * trackingSwayAmount * followAngles.Velocity;
        Owner.Turn(steady.X - tracking.X, steady.Y + tracking.Y, 0);
    }
}

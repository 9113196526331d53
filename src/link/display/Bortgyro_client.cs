using Skavel.Sim;

namespace Skavel.Link;

/// <summary>The second display's horizon.</summary>
public sealed class Bortgyro_client : Component
{
    /// <summary>The received values.</summary>
    public required DATA_PARSING skript;

    /// <summary>The object whose material draws the sky and the ground.</summary>
    public required SceneObject rend;

    /// <summary>The pitch in units of 250 degrees; more than 60 degrees nose down counts from a full turn.</summary>
    public float a;

    protected override void OnFrame()
    {
        float noseDown = skript.angle_pitch;
        a = (noseDown > 60 ? noseDown - 360 : noseDown) / 250;
        GARMIN_CLIENT.Calibration.PoseHorizon(rend.Material(), noseDown, skript.LOC_ROT_ANG_Z);
    }
}

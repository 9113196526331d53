using static Skavel.Sim.DisplayCalibration;

namespace Skavel.Sim;

/// <summary>What every primary flight display has. Angles are degrees; positive is nose down and left wing down.</summary>
public sealed class PrimaryDisplay
{
    /// <summary>The bank that fills a bank arc; beyond it a warning shows.</summary>
    public const float SteepBank = 20;

    /// <summary>Metres a second squared that fill a speed-trend arc.</summary>
    private const float FullTrend = 1.5f;

    public required DisplayCalibration Calibration;

    /// <summary>The sky and the ground.</summary>
    public required Model GYRO;

    /// <summary>The pitch ladder, and the roll pointer that carries it.</summary>
    public required SceneObject pitch, attitude_roll;

    /// <summary>The speed tape.</summary>
    public required SceneObject spd;

    /// <summary>The drums of the speed and of the altitude, the lowest place first.</summary>
    public required SceneObject SPD, ALT;

    /// <summary>The speed in knots.</summary>
    public required Text3D spdkts;

    /// <summary>The bank arcs, left and right, each with a warning as its child.</summary>
    public required SceneObject? HSI_Indicator;

    /// <summary>The speed-trend arcs: slowing, and gaining.</summary>
    public required SceneObject? ASI_Indicator;

    /// <summary>The vertical-speed arcs: climb, and descent.</summary>
    public required SceneObject? VSI_Indicator;

    /// <summary>The heading rose, and on it the selected heading's bug.</summary>
    public required SceneObject compass, heading_bug;

    public void Show(AeroplaneController flight, SceneObject plane)
    {
        Calibration.PoseHorizon(GYRO.Material, flight.angle_pitch, flight.angle_roll);
        ShowLadder(flight.angle_pitch, plane.LocalEuler.Z);
        ShowBank(flight.angle_roll);
        ShowSpeed(2 * flight.ForwardSpeed, flight.SpeedTrend);
        ShowAltitude(flight.Altitude, flight.vertical_speed);
        ShowHeading(flight.hdgreal, flight.hdgdeg);
    }

    public void ShowLadder(float noseDown, float roll)
    {
        pitch.Scroll(Calibration.LadderLevel - Calibration.LadderPerDegree * noseDown);
        attitude_roll.LocalEuler = new(0, -roll, 0);
    }

    public void ShowBank(float roll)
    {
        HSI_Indicator?.WarnOfBank(roll);
        HSI_Indicator?[0].Material().Set(DisplayParts.Progress, roll / SteepBank);
        HSI_Indicator?[1].Material().Set(DisplayParts.Progress, roll / -SteepBank);
    }

    public void ShowSpeed(float knots, float acceleration)
    {
        spd.Scroll(Calibration.TapePerKnot * knots, SpeedTapeShift);
        spdkts.Show((int)knots);
        SPD[0].Scroll(0.1f * knots + KnotsDrumZero);
        TurnHigherDrums(SPD, (int)knots / 10);
        ASI_Indicator?.ShowArc(acceleration / -FullTrend);
    }

    public void ShowAltitude(float feet, float feetPerMinute)
    {
        ALT[0].Scroll(0.01f * (int)feet + FeetDrumZero);
        TurnHigherDrums(ALT, (int)feet / 100);
        VSI_Indicator?.ShowArc(feetPerMinute / FullClimb);
    }

    public void ShowHeading(float present, float selected)
    {
        compass.LocalEuler = new(180.6f, present, 0);
        heading_bug.LocalEuler = new(180, (int)selected, 0);
    }

    private static void TurnHigherDrums(SceneObject drums, int count)
    {
        for (int i = 1; i < drums.Children.Count; i++, count /= 10)
            drums[i].Scroll(0.1f * count);
    }
}

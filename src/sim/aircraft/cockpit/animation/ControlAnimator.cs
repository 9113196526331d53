namespace Skavel.Sim;

/// <summary>Moves a cockpit's levers, yokes and pedals after the flight model.</summary>
public abstract class ControlAnimator(float rate) : Component
{
    /// <summary>The rate, per second, at which throttle and mixture levers ease.</summary>
    protected const float LeverRate = 10;

    /// <summary>The flight model.</summary>
    public required AeroplaneController skript;

    /// <summary>The tilt axes for pitch and for roll.</summary>
    public required TiltInput tiltV, tiltH;

    /// <summary>The rate, per second, at which yokes and pedals ease.</summary>
    public float speed = rate;

    /// <summary>Eases the yokes toward a pitch and a roll, each -1 to 1 at full deflection.</summary>
    protected abstract void MoveYokes(float pitch, float roll);

    /// <summary>In tilt mode the yokes are pulled toward the tilt as well, and settle between the two.</summary>
    protected void FollowPilot(float tiltGain)
    {
        MoveYokes(skript.pitching, skript.rolling);
        if (Settings.IsChosen(Keys.Tilt))
            MoveYokes(tiltGain * tiltV.axisValue, tiltGain * tiltH.axisValue);
    }
}

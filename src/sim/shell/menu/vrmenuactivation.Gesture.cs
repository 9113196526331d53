namespace Skavel.Sim;

// The tilt to both sides that confirms the headset view, and the countdown that it shares with the gaze.
public sealed partial class vrmenuactivation
{
    private const float GestureSeconds = 4, DwellSeconds = 2;

    /// <summary>The sideways acceleration that counts as a tilt, in g.</summary>
    private const float Tilt = 0.6f;

    /// <summary>The tilt to that side has been seen.</summary>
    public bool headright, headleft;

    /// <summary>The gesture is complete.</summary>
    public bool vrcanstart;

    /// <summary>Watch for the gesture even without the information screen.</summary>
    public bool VRTest_Mode;

    /// <summary>The countdown in seconds. It runs out below 1, and is then 0.</summary>
    public float say = DwellSeconds;

    /// <summary>The countdown has run out, and no command has taken that as its click yet.</summary>
    public bool timeout;

    /// <summary>One frame of the gesture.</summary>
    public void startvr()
    {
        float tilt = Input.Acceleration.X;
        if (tilt > Tilt)
            (say, headright) = (GestureSeconds, true);
        headleft |= tilt < -Tilt;
        if (MathF.Abs(tilt) > Tilt)
            Flash();
        if (headright && headleft && tilt > 0 && say > 0)
            (vrcanstart, say, headright, headleft) = (true, GestureSeconds, false, false);
    }

    /// <summary>One frame of the countdown.</summary>
    public void Flash() => DwellCountdown.Step(ref say, ref timeout, Clock.Delta);

    private void AskForGesture()
    {
        vrinfoscreen.Active = true;
        Clock.Scale = 1;
        startvr();
    }

    private void AwaitGesture()
    {
        if (vrinfoscreen.Active || VRTest_Mode)
        {
            startvr();
            if (vrcanstart)
                Settings.SetInt(Keys.Headset, 1);
        }

        // A countdown that ran out during the gesture is no click.
        if (vrinfoscreen.Active && (vrcanstart || back_but.Get<Widget>().Tapped) || vrcanstart && !vr)
            vrinfoscreen.Active = timeout = false;
    }
}

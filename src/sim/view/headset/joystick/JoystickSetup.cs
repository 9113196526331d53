/*
 * Runs a list of steps one at a time, each teaching HalvexInput one control. StartSetup shows the
 * canvas and begins step 0; OnFrame then scans until something is found, shows the check mark and,
 * after a delay, begins the next step. Steps must be added before StartSetup, since beginning past
 * the end of the list, even an empty one, destroys the object.
 */
namespace Skavel.Sim;

/// <summary>The wizard that learns a joystick, one axis or button after another, and then destroys its object.</summary>
public sealed class JoystickSetup : Component
{
    /// <summary>The pictures for button and axis steps that have none of their own.</summary>
    public required Texture pressKeyTex, moveJoysctickTex;

    public required Image picture, checkMark;
    public required Label desc, title;
    public required Widget Canvas;

    /// <summary>The present step waits for the joystick.</summary>
    public bool scanning;

    public int currentControl;

    private readonly List<ParametersField> steps = [];

    public void SetControl(ParametersField step) => steps.Add(step);

    public void ClearControls() => steps.Clear();

    public void SetTitle(string text) => title.Text = text;

    public void StartSetup()
    {
        Canvas.Enabled = true;
        Begin(0);
    }

    protected override void OnCreate() => Canvas.Enabled = false;

    protected override void OnFrame()
    {
        // The flag is tested first because currentControl lies past the list once the steps are
        // over.
        if (!scanning || Scan(steps[currentControl], HalvexController.Of(World).Joystick) < 0)
            return;
        (scanning, checkMark.Color) = (false, Color.White);
        // Scanning stays off during the delay, which gives time to let go: a control still held
        // when the next step begins is learnt for that one too.
        CallLater(() => Begin(currentControl + 1), 1);
    }

    private static int Scan(ParametersField step, HalvexInput joystick)
    {
        if (step.IsButton)
            return joystick.ScanAndSetupButton((HalvexInput.Button)(step.controlToSetup - HalvexInput.Control.A));
        HalvexInput.Axis axis = (HalvexInput.Axis)step.controlToSetup;
        return step.checkDirection == CheckDirection.Disable
            ? joystick.ScanAndSetupAxis(axis)
            : joystick.ScanAndSetupAxisDir(axis, step.checkDirection == CheckDirection.CheckForward);
    }

    private void Begin(int place)
    {
        (currentControl, scanning, checkMark.Color) = (place, place < steps.Count, Color.White with { A = 0 });
        // With three steps, Begin(3) ends here; the return is needed because there is no steps[3]
        // to show.
        if (!scanning)
        {
            Owner.Destroy();
            return;
        }

        ParametersField step = steps[place];
        (picture.Texture, desc.Text) = (step.picture ?? (step.IsButton ? pressKeyTex : moveJoysctickTex), step.description);
    }
}

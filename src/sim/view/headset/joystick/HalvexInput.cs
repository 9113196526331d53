/*
 * Translates logical controls into readings of the attached joystick through three parallel
 * arrays: button numbers, axis numbers and axis signs. The getters look a control up there on
 * every call, so a change to the arrays acts at once. The scans write one entry when they see a
 * physical control in use, then save the whole mapping; LoadJoystickPrefs reads it back.
 * InitializeJoystickSetup makes the wizard that calls the scans step by step.
 */
using System.Globalization;

namespace Skavel.Sim;

/// <summary>Logical axes and buttons, mapped onto those of the attached joystick and stored under its name.</summary>
public sealed partial class HalvexInput(World world)
{
    /// <summary>
    /// Besides sizing the arrays, this sets where each section of the stored text begins, so
    /// changing it would make saved mappings load into the wrong places.
    /// </summary>
    private const int Count = 20, NotFound = -1;

    private static readonly string[] AxisNames = [.. Enumerable.Range(1, Count).Select(number => $"Axis{number}")];

    /// <summary>The physical button, from 0, and the physical axis, from 1, of each logical one.</summary>
    public readonly int[] joystickButtons = [.. Enumerable.Range(0, Count)], joystickAxis = [.. Enumerable.Range(1, Count)];

    /// <summary>The sign of each logical axis.</summary>
    public readonly float[] joystickAxisDir = [1, -1, .. Enumerable.Repeat(1f, Count - 2)];

    /// <summary>The wizard, while there is one.</summary>
    public JoystickSetup? joystickSetupGO;

    public string currentJoystickName => world.Input.Gamepad.Name ?? "";

    /// <summary>
    /// Worked out at each use: after another joystick is attached, saves go under its name, but the
    /// arrays keep the former mapping until LoadJoystickPrefs is called.
    /// </summary>
    private string StorageKey => Keys.JoystickMapping + currentJoystickName;

    /// <summary>
    /// The switch binds before the plus, so the first two axes add the game's own control to the
    /// mapped reading. The sign applies only to the joystick's part, and the sum is not clamped: 1
    /// and 1 give 2.
    /// </summary>
    public float GetJoystickAxis(Axis a) => PhysicalAxis(joystickAxis[(int)a]) * joystickAxisDir[(int)a] + a switch
    {
        Axis.Horizontal1 => world.Input.Axis(Controls.Horizontal),
        Axis.Vertical1 => world.Input.Axis(Controls.Vertical),
        _ => 0,
    };

    /// <summary>
    /// A and RightControl also answer to the pointer, whatever button they are mapped to.
    /// </summary>
    public bool GetJoystickButton(Button b) => Mapped(b).Held || IsAlsoTouch(b) && world.Input.Pointer.Held;

    public bool GetJoystickButtonDown(Button b) => Mapped(b).Pressed || IsAlsoTouch(b) && world.Input.Pointer.Pressed;

    public bool GetJoystickButtonUp(Button b) => Mapped(b).Released || IsAlsoTouch(b) && world.Input.Pointer.Released;

    public bool GetJoystickAnyButtonDown() => Enum.GetValues<Button>().Any(GetJoystickButtonDown);

    public bool GetJoystickAnyAxis() => Enum.GetValues<Axis>().Any(a => MathF.Abs(GetJoystickAxis(a)) > 0.1f);

    /// <summary>The headset's own remote has a fixed layout.</summary>
    public float HlvxAxis(HlvxJoystick j) => j switch
    {
        HlvxJoystick.Vertical => -PhysicalAxis(1),
        HlvxJoystick.Horizontal => -PhysicalAxis(2),
        _ => HlvxButton(j) ? 1 : 0,
    };

    public bool HlvxButton(HlvxJoystick j) => OnRemote(j)?.Held == true;

    public bool HlvxButtonDown(HlvxJoystick j) => OnRemote(j)?.Pressed == true;

    public bool HlvxButtonUp(HlvxJoystick j) => OnRemote(j)?.Released == true;

    /// <summary>
    /// Writes sixty whole numbers, each followed by a semicolon: buttons, then axes, then signs.
    /// LoadJoystickPrefs relies on this order.
    /// </summary>
    public void SaveJoystickPrefs() => world.Settings.SetText(StorageKey, string.Concat(
        joystickButtons.Concat(joystickAxis).Concat(joystickAxisDir.Select(sign => (int)sign))
            .Select(number => number.ToString(CultureInfo.InvariantCulture) + ';')));

    /// <summary>A short text loads as much as it has; an unreadable one changes nothing.</summary>
    public bool LoadJoystickPrefs()
    {
        // A part that is no number becomes NaN, which makes the check below refuse the whole text.
        float[] stored = [.. world.Settings.GetText(StorageKey).Split(';', StringSplitOptions.RemoveEmptyEntries).Take(3 * Count)
            .Select(part => float.TryParse(part, CultureInfo.InvariantCulture, out float number) ? number : float.NaN)];
        // Checked before anything is written, so a refused text leaves no half-loaded mapping. The
        // length needs its own test because All is true of an empty array.
        if (stored.Length == 0 || !stored.All(float.IsFinite))
            return false;
        foreach ((int place, float number) in stored.Index())
        {
            // Place 25 is past the 20 buttons but below 40, so it sets joystickAxis[5]; place 41
            // sets joystickAxisDir[1].
            if (place < 2 * Count)
                (place < Count ? joystickButtons : joystickAxis)[place % Count] = (int)number;
            else
                joystickAxisDir[place % Count] = number;
        }
        return true;
    }

    /// <summary>Each scan looks at this frame only, and gives the place of the control that it found, or -1.</summary>
    public int ScanAndSetupAxis(Axis a) => ScanAxes(a, dirForward: null);

    public int ScanAndSetupAxisDir(Axis a, bool dirForward) => ScanAxes(a, dirForward);

    public int ScanAndSetupButton(Button b)
    {
        // The lowest-numbered held button wins. Held is enough, so one still down from an earlier
        // step is taken again.
        for (int number = 0; number < Count; number++)
        {
            if (!PhysicalButton(number).Held)
                continue;
            joystickButtons[(int)b] = number;
            SaveJoystickPrefs();
            return number;
        }
        return NotFound;
    }

    /// <summary>Makes the wizard, with the scene's steps; false if there is one already.</summary>
    public bool InitializeJoystickSetup(HalvexResources resources)
    {
        // A finished wizard destroys its object but stays in this field, so a destroyed one must
        // count as none.
        if (joystickSetupGO is { IsDestroyed: false })
            return false;
        joystickSetupGO = resources.JoystickSetup(world.Scene);
        if (world.Find<JoystickSetupParameters>() is { Enabled: true } parameters)
            Array.ForEach(parameters.controlsToSetup, joystickSetupGO.SetControl);
        return true;
    }

    private static bool IsAlsoTouch(Button b) => b is Button.A or Button.RightControl;

    /// <summary>
    /// Without a wanted direction the sign is 1. Otherwise it is 1 when the axis moved the wanted
    /// way, and -1 when it did not: asked for forward, a reading of -0.8 stores -1, so the same
    /// push later reads as 0.8.
    /// </summary>
    private int ScanAxes(Axis a, bool? dirForward)
    {
        for (int number = 1; number <= Count; number++)
        {
            float value = PhysicalAxis(number);
            // Only a push past half way counts, so a slight lean is not learnt.
            if (MathF.Abs(value) <= 0.5f)
                continue;
            (joystickAxis[(int)a], joystickAxisDir[(int)a]) = (number, dirForward is null || value > 0 == dirForward ? 1 : -1);
            SaveJoystickPrefs();
            // Axes count from 1 but the result from 0, so 0 is a success and callers must test for
            // a negative number.
            return number - 1;
        }
        return NotFound;
    }

    /// <summary>
    /// A loaded mapping may hold any whole number; one outside 1 to 20 reads as an axis at rest.
    /// </summary>
    private float PhysicalAxis(int number) => number is >= 1 and <= Count ? world.Input.Axis(AxisNames[number - 1]) : 0;

    private ButtonState PhysicalButton(int number) => world.Input[(PadButton)number];

    private ButtonState Mapped(Button b) => PhysicalButton(joystickButtons[(int)b]);

    /// <summary>
    /// Null, for the two axis members, makes the button queries answer false.
    /// </summary>
    private ButtonState? OnRemote(HlvxJoystick j) => j switch
    {
        HlvxJoystick.ButLeft => PhysicalButton(0),
        HlvxJoystick.ButUp => PhysicalButton(2),
        HlvxJoystick.ButRight or HlvxJoystick.ButDown => PhysicalButton(3),
        HlvxJoystick.ButPower => PhysicalButton(10),
        _ => null,
    };
}

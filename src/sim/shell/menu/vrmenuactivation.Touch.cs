/*
 * Finds the object under the pointer, gives sound and vibration for it, and runs its command when
 * clicked. OnFrame calls DispatchTouch outside the headset view, and only if the information
 * screen was closed when the frame began. TouchCommand settles the special names and leaves the
 * rest to the shared dictionary.
 */
namespace Skavel.Sim;

// The menu under the pointer.
public sealed partial class vrmenuactivation
{
    /// <summary>Starts the flight.</summary>
    public const string StartCommand = "next";

    /// <summary>Enters the headset view, or leaves it.</summary>
    public const string HeadsetCommand = "virtual";

    private SoundSource? ClickSound => Owner.Find<SoundSource>();

    /// <summary>Whether a command takes a press of the pointer only, and not the "Jump" button.</summary>
    internal static bool NeedsPointer(string? name) => name is StartCommand or HeadsetCommand;

    private void DispatchTouch()
    {
        Hovered = World.Physics.Cast((World.MainCamera ?? kamera1).RayThrough(Input.PointerPosition))?.Collider.Owner;
        if (Hovered?.Name is not { } name)
            return;
        AnswerTouch(isCommand: commands.ContainsKey(name) || MenuLink.Named(name) is not null || IsCommandOfBothViews(name));

        bool jumped = Input.Button(Controls.Jump).Pressed && !NeedsPointer(name);
        // A countdown that has run out counts as a click on the aircraft tab only.
        if ((Input.Pointer.Pressed || jumped || timeout && Hovered == AIRCRAFTMENU) && TouchCommand(name) is { } command)
            Run(command);
    }

    private static bool IsCommandOfBothViews(string name) => name is StartCommand or HeadsetCommand or "soundon";

    private void AnswerTouch(bool isCommand)
    {
        // A press on a command switches the sound off and then on again. In the reverse order it
        // would end up off.
        if (!isCommand || Input.Pointer.Pressed)
            ClickSound?.Enabled = false;
        if (isCommand && Input.Pointer.Pressed)
            ClickSound?.Enabled = true;
        if (isCommand && Input.Pointer.Released)
            Device.Play(Haptic.LightImpact);
    }

    /// <summary>
    /// Null means that nothing runs and Changed is not raised, as for the headset command while the
    /// 737's key is set. Links are tried before the dictionary, so a link wins over a command of
    /// the same name.
    /// </summary>
    private Action? TouchCommand(string name) => name switch
    {
        HeadsetCommand => click && Settings.GetInt(Keys.Boeing737) == 0 ? AskForGesture : null,
        StartCommand => LogAndStartFlight,
        _ when MenuLink.Named(name) is { } link => () => link.Open(Settings, Device),
        _ => commands.GetValueOrDefault(name),
    };

    private void LogAndStartFlight()
    {
        StartFlight();
        Log.Info("loading");
    }
}

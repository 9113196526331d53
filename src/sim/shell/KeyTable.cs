/*
 * Lists the controls in three groups of rows, and derives from them both the bindings and the
 * texts that name the keys. A row made from bindings alone gets its key names from NameKeys, and
 * its gamepad names from the bound pad buttons unless PadNames is set by hand. Bindings flattens
 * the groups into one list, which Hint searches, while RowOf searches the rows themselves. A key
 * changed in such a row therefore changes in its hint too.
 */
namespace Skavel.Sim;

/// <summary>
/// Every key of the program. The input mapper, the hints on the controls and the pause overlay's list all read it.
/// </summary>
public static class KeyTable
{
    /// <summary>A line of the key list. One without bindings tells of a control that is not a named button.</summary>
    public sealed record Row(string Purpose, string KeyNames, params InputBinding[] Bindings)
    {
        /// <summary>
        /// Derives the key names, so that they cannot differ from the bindings. A row with a text
        /// in second place goes to the primary constructor instead.
        /// </summary>
        public Row(string purpose, params InputBinding[] bindings) : this(purpose, NameKeys(bindings), bindings)
        {
        }

        /// <summary>The same on a gamepad; empty if it has nothing for this.</summary>
        public string PadNames { get; init; } =
            string.Join(' ', Bindings.Select(binding => binding.Pad).OfType<PadButton>().Distinct().Select(NameOf));

        /// <summary>What to show a pilot with a gamepad, or one without.</summary>
        public string Names(bool byPad) => byPad && PadNames != "" ? PadNames : KeyNames;
    }

    /// <summary>
    /// The throttle's pad names are written by hand because Either binds no pad button. Its key
    /// names come out as "PgUp PgDn Q A", the first keys of both bindings before the second ones.
    /// </summary>
    public static IReadOnlyList<Row> Flying { get; } =
    [
        new("Nose up, down", "↓ ↑") { PadNames = "Stick↓ Stick↑" },
        new("Bank left, right", "← →") { PadNames = "Stick← Stick→" },
        new("Steer harder", "Shift"),
        new("Throttle", Either(Controls.ThrottleUp, Key.PageUp, Key.Q), Either(Controls.ThrottleDown, Key.PageDown, Key.A))
        {
            PadNames = "RT LT",
        },
        new("Rudder, for taxiing", Bind(Controls.RudderLeft, Key.Z), Bind(Controls.RudderRight, Key.X)),
        new(
            "Trim down, up",
            Bind(Controls.TrimNoseDown, Key.Home, PadButton.Up),
            Bind(Controls.TrimNoseUp, Key.End, PadButton.Down)),
        new(
            "Flaps up, down",
            Bind(Controls.FlapsUp, Key.LeftBracket, PadButton.LeftShoulder),
            Bind(Controls.FlapsDown, Key.RightBracket, PadButton.RightShoulder)),
    ];

    /// <summary>
    /// "Second display" has no pad button, so its PadNames is empty and Names(true) falls back to
    /// "L".
    /// </summary>
    public static IReadOnlyList<Row> Systems { get; } =
    [
        new("Master switch", Bind(Controls.Master, Key.N, PadButton.LeftStick)),
        new("Avionics", Bind(Controls.Avionics, Key.J, PadButton.RightStick)),
        new("Mixture", Bind(Controls.MixtureSwitch, Key.M, PadButton.Left)),
        new("Ignition key", Bind(Controls.Ignition, Key.K, PadButton.Right)),
        new("Brake", Bind(Controls.Brake, Key.B, PadButton.East)),
        new("Gear", Bind(Controls.Gear, Key.G, PadButton.West)),
        new("Second display", Bind(Controls.Link, Key.L)),
    ];

    /// <summary>
    /// The next viewpoint's key and pad button stand for different controls, so they are two
    /// bindings in one row. The headset click binds the same pad button twice, and Distinct lists
    /// it once, as "(A)".
    /// </summary>
    public static IReadOnlyList<Row> View { get; } =
    [
        new("Look, zoom", "Drag Wheel"),
        new("Next viewpoint", Bind(Controls.NextViewpoint, Key.V), new InputBinding(Controls.Camera, PadButton.North)),
        new("Next camera", Bind(Controls.NextCamera, Key.C)),
        new("Map", Bind(Controls.Map, Key.Tab, PadButton.Back)),
        new("Headset view", Bind(Controls.Headset, Key.H)),
        new("Headset click", Bind(Controls.Jump, Key.Space, PadButton.South), new InputBinding(Controls.Fire1, PadButton.South)),
        new("Pause", new InputBinding(Controls.Pause, PadButton.Start, Key.P, Key.Escape)),
        new("Full screen", "F11"),
    ];

    /// <summary>
    /// Must stay below the three groups: static initializers run in textual order, and a group that
    /// is still null would make Concat throw.
    /// </summary>
    public static IReadOnlyList<InputBinding> Bindings { get; } =
        [.. Flying.Concat(Systems).Concat(View).SelectMany(row => row.Bindings)];

    /// <summary>
    /// Throws if no row binds the button, as for a control that is listed only by text.
    /// </summary>
    public static Row RowOf(string button) =>
        Flying.Concat(Systems).Concat(View).First(row => row.Bindings.Any(binding => binding.Button == button));

    /// <summary>The name of a button's first key.</summary>
    public static string Hint(string button) => NameOf(Bindings.First(binding => binding.Button == button).Keys[0]);

    private static InputBinding Bind(string button, Key key, PadButton? pad = null) => new(button, pad, key);

    private static InputBinding Either(string button, Key first, Key second) => new(button, null, first, second);

    /// <summary>Every binding's first key, then every second one, with blanks between.</summary>
    private static string NameKeys(InputBinding[] bindings) =>
        string.Join(
            ' ', bindings.SelectMany(binding => binding.Keys.Index()).OrderBy(key => key.Index).Select(key => NameOf(key.Item)));

    private static string NameOf(Key key) => key switch
    {
        Key.PageUp => "PgUp",
        Key.PageDown => "PgDn",
        Key.LeftBracket => "[",
        Key.RightBracket => "]",
        Key.Escape => "Esc",
        _ => key.ToString(),
    };

    /// <summary>
    /// Start and Back have no case here, so they show under their enum names.
    /// </summary>
    private static string NameOf(PadButton button) => button switch
    {
        PadButton.South => "(A)",
        PadButton.East => "(B)",
        PadButton.West => "(X)",
        PadButton.North => "(Y)",
        PadButton.LeftShoulder => "LB",
        PadButton.RightShoulder => "RB",
        PadButton.LeftStick => "L3",
        PadButton.RightStick => "R3",
        PadButton.Up => "D-pad↑",
        PadButton.Down => "D-pad↓",
        PadButton.Left => "D-pad←",
        PadButton.Right => "D-pad→",
        _ => button.ToString(),
    };
}

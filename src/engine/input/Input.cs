namespace Skavel.Engine;

/// <summary>The state of every input during one frame. Screen positions are pixels from the lower left corner.</summary>
public sealed class Input
{
    private readonly Clock clock;
    private readonly List<ButtonState> allButtons = [];
    private readonly Dictionary<Key, ButtonState> keys = [];
    private readonly Dictionary<PadButton, ButtonState> padButtons = [];
    private readonly Dictionary<string, ButtonState> namedButtons = [];
    private readonly Dictionary<string, float> namedAxes = [];

    internal Input(Clock clock)
    {
        this.clock = clock;
        Pointer = NewButton();
        Feed = new(this);
    }

    public InputFeed Feed { get; }
    public IInputMapper? Mapper { get; set; }
    /// <summary>Tells the mapper that the scene steers by the mouse axes, so that they must follow the stick and not the mouse.</summary>
    public bool MouseAxesSteer { get; set; }

    /// <summary>Whether the mouse turns the device for its sensors. A scene clears it while the mouse is wanted as a pointer.</summary>
    public bool MouseTurnsDevice { get; set; } = true;

    public Gyroscope Gyroscope { get; } = new();
    public Compass Compass { get; } = new();
    public VirtualInput Virtual { get; } = new();
    public Gamepad Gamepad { get; } = new();

    /// <summary>The primary pointer: the left mouse button, which is also the first finger.</summary>
    public ButtonState Pointer { get; }

    public Vector2 PointerPosition { get; internal set; }

    /// <summary>While set, the window hides the pointer and keeps it in place; the mouse's movement is still reported.</summary>
    public bool PointerLocked { get; set; }

    /// <summary>Pixels that the mouse itself has moved in this frame.</summary>
    public Vector2 MouseMovement { get; internal set; }

    /// <summary>Notches that the wheel has turned in this frame; positive is away from the user.</summary>
    public float Wheel { get; internal set; }

    /// <summary>What was typed in this frame; a backspace is '\b'.</summary>
    public string TypedText { get; internal set; } = "";

    /// <summary>The fingers of this frame. The mapper may add to them.</summary>
    public List<Touch> Touches { get; } = [];

    /// <summary>The accelerometer, in g; (0, -1, 0) is the device held upright, and zero means that there is none.</summary>
    public Vector3 Acceleration { get; set; }

    public ButtonState this[Key key] => Lookup(keys, key);

    public ButtonState this[PadButton button] => Lookup(padButtons, button);

    public ButtonState Button(string name) => Lookup(namedButtons, name);

    public float Axis(string name) => namedAxes.GetValueOrDefault(name);

    /// <summary>For the mapper.</summary>
    public void SetButton(string name, bool held) => Button(name).Set(held);

    /// <summary>For the mapper.</summary>
    public void SetAxis(string name, float value) => namedAxes[name] = value;

    internal void BeginFrame()
    {
        foreach (ButtonState button in allButtons)
            button.BeginFrame();
        Vector2 before = PointerPosition;
        Feed.Deliver();
        UpdateTouches(PointerPosition - before);
        Mapper?.Map(this, clock.RealDelta);
    }

    /// <summary>What is held now was meant for what came before, and acts only once it has been let go and pressed again.</summary>
    internal void ForgetHeld()
    {
        foreach (ButtonState button in allButtons)
            button.Forget();
    }

    internal void EndPhysicsStep()
    {
        foreach (ButtonState button in allButtons)
            button.EndPhysicsStep();
    }

    private void UpdateTouches(Vector2 movement)
    {
        Touches.Clear();
        if (Pointer.Pressed)
            Touches.Add(new(0, TouchPhase.Began, PointerPosition, Vector2.Zero));
        else if (Pointer.Released)
            Touches.Add(new(0, TouchPhase.Ended, PointerPosition, movement));
        else if (Pointer.Held)
            Touches.Add(new(0, movement == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved, PointerPosition, movement));
    }

    private ButtonState Lookup<TName>(Dictionary<TName, ButtonState> table, TName name) where TName : notnull
    {
        if (!table.TryGetValue(name, out ButtonState? button))
            table[name] = button = NewButton();
        return button;
    }

    private ButtonState NewButton()
    {
        allButtons.Add(new(clock));
        return allButtons[^1];
    }
}

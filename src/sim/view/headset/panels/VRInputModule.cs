namespace Skavel.Sim;

/// <summary>On the event system: presses a control on a canvas in the scene once it has been looked at for a while.</summary>
public sealed class VRInputModule : Component
{
    /// <summary>Seconds of real time.</summary>
    public float timeToLookPress = 2;

    /// <summary>The named button that presses at once.</summary>
    public string submitButtonName = Controls.Fire1;

    /// <summary>The gaze runs along this camera's axis.</summary>
    public required Camera EventCamera;

    private Texture? circleProgressBarSprite, vrPointerTexture;
    private Image? cursor, circleProgressBar;

    /// <summary>What is looked at, and the control that the dwell runs for.</summary>
    private SceneObject? currentLook, lastActiveButton;

    /// <summary>The real time at which the dwell starts.</summary>
    private double lookTimer;

    /// <summary>The gaze pointer: where it meets a canvas this frame, and what it meets there. Made on first use.</summary>
    public LookPointer? lookData;

    public bool initialized;

    public bool guiRaycastHit => currentLook is not null;

    /// <summary>The touch and mouse module on the same object, while which the gaze presses nothing.</summary>
    public StandaloneInputModule? sim { get; private set; }

    private Vector2 lookPoint => lookData?.Position ?? default;

    /// <summary>What took the last press that the gaze made.</summary>
    public SceneObject? currentPressed { get; private set; }

    public void Init()
    {
        if (initialized)
            return;
        sim = Owner.Find<StandaloneInputModule>();
        initialized = true;
    }

    public void SetProgressBarTexture(Texture? sprite)
    {
        Init();
        circleProgressBarSprite = sprite;
    }

    public void SetVRpointerTexture(Texture? texture)
    {
        Init();
        vrPointerTexture = texture;
    }

    /// <summary>The nearest canvas at or above a part of it.</summary>
    public static SceneCanvas? GetCanvasOfUI(SceneObject? go) => go?.FindAbove<SceneCanvas>();

    public void Process()
    {
        Init();
        if (sim is { Enabled: true })
        {
            Enabled = false;
            return;
        }

        HideMarks();
        World.Selection.SendUpdate();
        Look();
        SceneCanvas? canvas = GetCanvasOfUI(currentLook);
        if (currentLook is null)
            ClearSelection();
        if (Input.Button(submitButtonName).Pressed)
            SimulatePress();
        SceneObject? control = currentLook is not null && IsClickable(currentLook) ? currentLook : null;
        if (control is null)
            ClearSelection();
        if (control != lastActiveButton)
            MoveOnTo(control);
        if (canvas is not { IsRunning: true })
            return;
        cursor = Mark(cursor, canvas, "VRpointer", vrPointerTexture, 0.04f);
        cursor.Pivot = new(0.3f, 0.85f);
        if (control is not null)
            Dwell(canvas);
    }

    public void ClearSelection() => World.Selection.Clear();

    /// <summary>Deselects, then selects the object if anything at or above it hears of being selected.</summary>
    public void Select(SceneObject looked)
    {
        ClearSelection();
        if (UiSelection.CanSelect(looked))
            World.Selection.Select(looked);
    }

    public void SimulatePress()
    {
        Init();
        if (sim is { Enabled: true })
            return;
        ClearSelection();
        SceneObject? handler = (currentLook?.FindAbove<IPointerListener>() as Component)?.Owner;
        currentPressed = handler ?? currentLook;
        handler?.Notify<IPointerListener, Vector2>(lookPoint, static (listener, at) =>
        {
            listener.OnPointerDown(at);
            listener.OnClick();
            listener.OnPointerUp(at);
        });
    }

    protected override void OnFrame() => Process();

    protected override void OnDisable()
    {
        HideMarks();
        MoveOnTo(null);
    }

    /// <summary>
    /// Whether the gaze may press what it meets: a part of a button, a toggle or a slider, but not a slider's handle. Here a
    /// control takes the gaze on its own object, and a slider's handle is its child.
    /// </summary>
    public static bool IsClickable(SceneObject looked) =>
        looked.FindAbove<IPointerListener>() is Button or Toggle or Slider && looked.Name != "Handle";

    private void Look()
    {
        lookData ??= new();
        (lookData.Position, lookData.Target, currentLook) = (default, null, null);
        foreach (SceneCanvas canvas in World.Running<SceneCanvas>())
        {
            if (canvas.PointHitBy(new(EventCamera.Owner.Position, EventCamera.Owner.Forward)) is { } point
                && canvas.WidgetAt(point) is { } widget)
                (lookData.Position, lookData.Target, currentLook) = (point, widget.Owner, widget.Owner);
        }
    }

    private void MoveOnTo(SceneObject? control)
    {
        lastActiveButton?.FindAbove<Button>()?.IsLookedAt = false;
        control?.FindAbove<Button>()?.IsLookedAt = true;
        (lastActiveButton, lookTimer) = (control, Clock.RealNow);
    }

    private void Dwell(SceneCanvas canvas)
    {
        float progress = (float)(Clock.RealNow - lookTimer) / timeToLookPress;
        if (progress > 1)
        {
            SimulatePress();
            lookTimer = Clock.RealNow + 3 * timeToLookPress;
        }
        else if (progress > 0)
        {
            circleProgressBar = Mark(circleProgressBar, canvas, "VRprogressBar", circleProgressBarSprite, 0.08f);
            circleProgressBar.FillAmount = progress;
        }
    }

    /// <summary>Shows a picture at the gaze. Its side is a share of the canvas's width and height together.</summary>
    private Image Mark(Image? mark, SceneCanvas canvas, string name, Texture? picture, float side)
    {
        if (mark is not { IsDestroyed: false })
            mark = canvas.Place(name, 0, 0, new Image { FillsClockwise = true });
        mark.Owner.SetParent(canvas.Owner);
        (mark.Enabled, mark.Texture, mark.Position) = (picture is not null, picture, lookPoint);
        mark.Size = new((canvas.Size.X + canvas.Size.Y) * side);
        return mark;
    }

    private void HideMarks()
    {
        cursor?.Enabled = false;
        circleProgressBar?.Enabled = false;
    }

    /// <summary>The gaze pointer's data for one frame.</summary>
    public sealed class LookPointer
    {
        /// <summary>On the canvas that it meets.</summary>
        public Vector2 Position;

        public SceneObject? Target;
    }
}

using Skavel.Sim;
using SkiaSharp;
using static Skavel.Content.HudKit;

namespace Skavel.Content;

/// <summary>What steers: the tilt axes, the stick at the right, low unless the panel needs its corner, and the rudder beside the throttle.</summary>
public sealed class Steering
{
    private const float StickSize = 150, KnobSize = 54, KnobRange = 0.64f;

    /// <summary>The deflections for the stick at its stops: any more back stick would stall a light aircraft.</summary>
    private static readonly Vector2 FullDeflection = new(0.7f, 0.3f);

    /// <param name="canvas">For what must go on steering while the panel is hidden.</param>
    /// <param name="panel">For the rest.</param>
    /// <param name="stickClearance">Units from the bottom of the screen to the stick's lower edge.</param>
    internal Steering(Canvas canvas, Widget panel, float stickClearance)
    {
        Rudder = AddRudder(panel);

        // A desktop's tilt rests level by itself, so the area in which a tap would centre it has no size.
        Widget centring = canvas.Place("Tap to centre", 0, 0, new Widget());
        TiltH = canvas.Owner.Add(NewTilt(centring, Controls.Horizontal, TiltInput.AxisOptions.ForwardAxis));
        TiltV = canvas.Owner.Add(NewTilt(centring, Controls.Vertical, TiltInput.AxisOptions.SidewaysAxis));

        Knob = AddStick(canvas, stickClearance);
        Joystick axes = Knob.Owner.Add(new Joystick { coystik = Knob, Enabled = false });
        canvas.Owner.Add(new tilitlocker { horizont = TiltH, vertical = TiltV, tap_screen = centring.Owner, joystick = axes });
    }

    public Slider Rudder { get; }
    public Image Knob { get; }

    /// <summary>The tilt axes for roll and for pitch.</summary>
    public TiltInput TiltH { get; }

    public TiltInput TiltV { get; }

    private static TiltInput NewTilt(Widget centring, string axis, TiltInput.AxisOptions around) => new()
    {
        mapping = new(TiltInput.MappingType.NamedAxis, axis),
        tiltAroundAxis = around,
        fullTiltAngle = 100,
        tap_screen = centring,
        Enabled = false,
    };

    private static Slider AddRudder(Widget panel)
    {
        Widget track = new() { Anchor = Anchors.BottomLeft, Size = new(110, 32), BlocksPointer = true };
        panel.Place("Rudder", 196, Margin, track);
        Image card = track.Card("Card", Anchors.Centre, 0, 0, 190, 32);
        card.BlocksPointer = false;
        card.Hint(Controls.RudderLeft, Anchors.Left, 10).Hint(Controls.RudderRight, Anchors.Right, 10);
        card.Place("Groove", 0, 0, new Image { Size = new(140, 6), Color = Groove, CornerRadius = 3 });
        Image handle = track.Handle(50, 22);
        handle.Write("Rudder", Small(Anchors.Centre) with { Bold = true }, 0, 0, UiKit.Backdrop);

        Slider rudder = track.Owner.Add(new Slider { Handle = handle, Min = -1 });
        track.Owner.Add(new Slider_Control());
        return rudder;
    }

    /// <summary>
    /// The flight model hides the stick by disabling its two images, so all of its looks are in their textures.
    /// </summary>
    private static Image AddStick(Canvas canvas, float clearance)
    {
        AssetCache assets = canvas.World.Assets;
        Image background = new()
        {
            Anchor = Anchors.BottomRight,
            Pivot = Anchors.Centre,
            Size = new(StickSize),
            BlocksPointer = true,
            Enabled = false,
        };
        background.Texture = assets.Get("stick background", PaintBackground);
        canvas.Place("Stick", -2 * Margin - StickSize / 2, clearance + StickSize / 2, background);

        // The deflection counts in halves of the knob's size. So the knob is made as large as that takes, and scaled back.
        Image knob = new()
        {
            Size = StickSize * KnobRange * Vector2.One / FullDeflection,
            Color = Color.Bytes(255, 255, 255, 50),
            Enabled = false,
        };
        knob.Texture = assets.Get("stick knob", PaintKnob);
        background.Place("Knob", 0, 0, knob).Owner.LocalScale = new(new Vector2(KnobSize) / knob.Size, 1);

        joystik stick = background.Owner.Add(new FixedJoystick
        {
            background = background,
            handle = knob,
            HandleRange = KnobRange,
        });
        knob.Owner.Add(new StickKeys { Stick = stick });
        return knob;
    }

    private static Texture PaintBackground() => PaintRound((canvas, paint) =>
    {
        paint.Color = new(0x0B, 0x12, 0x1C, 210);
        canvas.DrawCircle(0, 0, 0.99f, paint);
        (paint.Color, paint.IsStroke, paint.StrokeWidth, paint.StrokeCap) =
            (new(0xA9, 0xB8, 0xCB, 200), true, 0.025f, SKStrokeCap.Round);
        for (int quarter = 0; quarter < 4; quarter++)
        {
            canvas.DrawLine(0, 0.86f, 0.09f, 0.77f, paint);
            canvas.DrawLine(0, 0.86f, -0.09f, 0.77f, paint);
            canvas.RotateDegrees(90);
        }
    });

    private static Texture PaintKnob() => PaintRound((canvas, paint) => canvas.DrawCircle(0, 0, 0.98f, paint));

    /// <summary>Paints on a square that runs from -1 to 1.</summary>
    private static Texture PaintRound(Action<SKCanvas, SKPaint> draw)
    {
        using SKPaint paint = new() { Color = SKColors.White, IsAntialias = true };
        Texture texture = Texture.Paint(256, 256, canvas =>
        {
            canvas.Scale(128);
            canvas.Translate(1, 1);
            draw(canvas, paint);
        });
        texture.KeepsDetail = true;
        return texture;
    }
}

/*
 * Shows on-screen sticks and touch pads in a grid of twelve cells. Build makes the instance, then
 * adds six knobs, five pads and one animation in that order; each asks Cell for a place, and the
 * shared count of cells decides which one it gets. Stick and Pad build the pictures of a control
 * and attach its component. The first stick is also handed to AddBall, which lets it push a ball,
 * and to AddOptions, whose buttons change its settings.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>Every kind of on-screen stick, each in a cell of its own. The first one rolls a ball.</summary>
internal sealed class SticksScene
{
    private const float BallRadius = 1;
    private const int Columns = 6;

    private static readonly Vector2 CellSize = new(203, 136), BaseSize = new(84);

    private readonly DemoStage stage;
    /// <summary>
    /// Cells handed out so far. Only Cell raises it, so adding or moving a call shifts all the
    /// cells after it.
    /// </summary>
    private int cells;

    private SticksScene(Scene scene) =>
        stage = new DemoStage(scene, "Sticks", "The upper row are knobs; the first one pushes the ball, and the buttons set it up. "
                + "The lower row are invisible pads that write two axes, which the dot shows. Swipes are written to the log.")
            .Outdoors()
            .Hint("Drag", "Work a stick or a pad");

    public static void Build(Scene scene)
    {
        SticksScene sticks = new(scene);
        sticks.AddKnobs();
        sticks.AddPads();
        sticks.AddWidgets();
    }

    private void AddKnobs()
    {
        VariableJoystick variable = Stick("Variable", (back, knob) => new VariableJoystick { background = back, handle = knob });
        AddBall(variable);
        AddOptions(variable);
        Stick("Fixed", (back, knob) => new FixedJoystick { background = back, handle = knob });
        Stick("Floating: press anywhere", (back, knob) => new FloatingJoystick { background = back, handle = knob });
        Stick("Dynamic: press and drag far", (back, knob) => new DynamicJoystick { background = back, handle = knob });
        Stick("Jumps back", (back, knob) => new joystick_control { joy_back = back, joystick = knob });
        // This one has its background's pivot in the lower left corner. Moving the position by
        // half the size, 42 each way from (0, -10) to (-42, -52), keeps the disc where the others
        // have theirs.
        Stick("Stays", (back, knob) =>
        {
            (back.Pivot, back.Position) = (Anchors.BottomLeft, back.Position - BaseSize / 2);
            return new joystick_easy { backPanel = back, knob = knob };
        });
    }

    private void AddPads()
    {
        Pad("Place on the pad", new TouchJoystick { inputMode = TouchJoystick.InputMode.Joystick });
        Pad("Distance from the centre", new TouchJoystick { inputMode = TouchJoystick.InputMode.TouchPadPositional });
        Pad("Distance from the press", new TouchJoystick { inputMode = TouchJoystick.InputMode.TouchPadRelativePositional });
        Pad("Speed of a swipe", new TouchJoystick { inputMode = TouchJoystick.InputMode.TouchPadSwipe });
        Pad("Holds its start while pressed", new TouchPad { startPosition = new(1, 0.6f), autoReturnSpeed = new(0.1f) });
    }

    private void AddWidgets()
    {
        Image room = Cell("Animation in a fitted frame").Place("Room", 0, -10, new Image { Size = new(170, 80), Color = Color.Clear });
        Image film = room.Place("Film", 0, 0, new Image());
        // Twelve steps of 15 degrees make half a turn. The two blades look the same after 180
        // degrees, so the last picture at 165 leads back to the first without a jump. At 24
        // pictures a second the propeller turns once a second.
        Texture[] frames = [.. Enumerable.Range(0, 12).Select(Propeller)];
        // The room is clear, so this picture is not seen there. It is set before the room is given
        // to the component that fits the film to it.
        room.Texture = frames[0];
        film.Owner.Add(new GifTexture { frames = frames, framesPerSecond = 24 });
        film.Owner.Add(new AspectLockRectTransform { aspectLockedImage = room });

        SceneObject overlay = stage.Scene.Create("Overlay");
        overlay.Add(new FPSDisplay());
        overlay.Add(new swiper());
        overlay.Add(new alphadecreaseguitexture { myGUITexture = Toys.Swatch(UiKit.Backdrop), fadeSpeed = 3 });

        // No camera's shape is known, so this keeps the overlay where it is, at x = 0, and logs the shape as 0.
        overlay.Add(new AspectRatioFix());

        static Texture Propeller(int frame) => Sheet.Paint(96, 96, new(-1, -1, 2, 2), sheet => sheet.Placed(0, 0, 15 * frame, () =>
        {
            sheet.Fill(Outline.Ellipse(0.22f, 1.9f), UiKit.Ink);
            sheet.Dot(0, 0, 0.2f, Toys.Red);
        }));
    }

    private void AddBall(joystik stick)
    {
        SceneObject ball = stage.Prop("Ball", new(0, BallRadius, 0), Shapes.Sphere(BallRadius, 24), Toys.Red);
        RigidBody body = ball.Add(new RigidBody { UsesGravity = false, Drag = 1.5f });
        ball.Add(new JoystickPlayerExample { Stick = stick, Body = body, Speed = 14 });
        // Both corners have the same y, so the ball is held at the height of its radius, resting
        // on the ground, though gravity is off. In x and z it stays within the part of the field
        // between the corners.
        ball.Add(new EachFrame(() => ball.Position = Vector3.Clamp(ball.Position, new(-11, BallRadius, -3), new(11, BallRadius, 12))));
        (stage.Camera.Owner.Position, stage.Camera.Owner.Euler) = (new(0, 9, -14), new(36, 0, 0));
    }

    private void AddOptions(VariableJoystick stick)
    {
        Image card = stage.Canvas.Card("Options", Anchors.TopLeft, HudKit.Margin, -24, 324, 148);
        string[] arrows = ["M4 12h16M12 4v16", "M4 12h16", "M12 4v16"];
        JoystickSetterExample setter = card.Owner.Add(new JoystickSetterExample
        {
            Stick = stick,
            ValueText = card.Write("", new(14, Anchors.BottomLeft), 12, 12, UiKit.Ink),
            Background = stick.background.Place("Axes", 0, 0, new Image { Size = BaseSize, Color = HudKit.Groove }),
            AxisPictures = [.. arrows.Select(strokes => new Icon(strokes).Picture(stage.Scene.World.Assets))],
        });
        // A button acts only when it is clicked, so the first choice is made here once by hand.
        setter.AxisChanged(0);
        Choices<VariableJoystick.JoystickType>(-10, setter.ModeChanged);
        Choices<joystik.Axes>(-46, setter.AxisChanged);
        card.AddToggle("Snap X", Anchors.TopLeft, new(10, -84), 96).Switched = setter.SnapX;
        card.AddToggle("Snap Y", Anchors.TopLeft, new(114, -84), 96).Switched = setter.SnapY;

        void Choices<T>(float y, Action<int> choose) where T : struct, Enum
        {
            // The setter gets a name's place in the list, which equals the enum's value only while
            // the values count up from 0 without gaps. Buttons start at x = 10, 114 and 218; the
            // third ends at 314 on a card 324 wide, so a fourth would not fit.
            foreach ((int index, string name) in Enum.GetNames<T>().Index())
                card.AddButton(name, Anchors.TopLeft, new(10 + 104 * index, y), new(96, 30), () => choose(index));
        }
    }

    private T Stick<T>(string caption, Func<Image, Image, T> make) where T : Component
    {
        Image cell = Cell(caption), back = Disc(cell, "Background", BaseSize.X, HudKit.Groove);
        // Placed before make runs, because the "Stays" stick works out its new position from this
        // one.
        back.Position = new(0, -10);
        return cell.Owner.Add(make(back, Disc(back, "Knob", 36, UiKit.Ink)));
    }

    private void Pad(string caption, TouchArea pad)
    {
        Image area = Cell(caption).Place("Area", 0, -10, new Image { Size = new(180, 96), Color = HudKit.Groove, CornerRadius = 8 });
        // The axes take their names from the caption, so two pads with the same caption would
        // write to the same pair and move each other's dots.
        Image dot = Disc(area, "Dot", 14, UiKit.Accent);
        (pad.horizontalAxisName, pad.verticalAxisName) = ($"{caption} x", $"{caption} y");
        area.Place("Pad", 0, 0, new Image { Stretch = Vector2.One, Color = Color.Clear }).Owner.Add(pad);

        VirtualInput axes = stage.Scene.World.Input.Virtual;
        // Half of what the area leaves free is the dot's reach: (180 - 14) / 2 = 83 across and (96
        // - 14) / 2 = 41 up. An axis at 0.5 puts it 41.5 to the right, and a value of 3 counts as
        // 1, so the dot never leaves the area.
        dot.Owner.Add(new EachFrame(() => dot.Position = (area.Size - dot.Size) / 2
            * Vector2.Clamp(new(axes.Axis(pad.horizontalAxisName), axes.Axis(pad.verticalAxisName)), -Vector2.One, Vector2.One)));
    }

    private Image Cell(string caption)
    {
        (int row, int column) = Math.DivRem(cells++, Columns);
        // Columns lie 203 + 8 = 211 apart about the middle, rows 136 + 8 = 144 apart. The eighth
        // cell has row 1 and column 1, so x = 211 * (1 - 2.5) = -316.5 and y = 0. A third row
        // would fall below the window's edge.
        Vector2 place = (CellSize + new Vector2(8)) * new Vector2(column - (Columns - 1) / 2f, 1 - row);
        Image cell = stage.Canvas.Card(caption, Anchors.Bottom, place.X, place.Y + HudKit.Margin, CellSize.X, CellSize.Y);
        cell.Write(caption, new(12, Anchors.Top), 0, -9, HudKit.Dim);
        return cell;
    }

    private static Image Disc(Widget on, string name, float size, Color color) =>
        on.Place(name, 0, 0, new Image { Size = new(size), CornerRadius = size / 2, Color = color });
}

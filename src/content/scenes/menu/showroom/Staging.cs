using Skavel.Sim;

namespace Skavel.Content;

/// <summary>
/// Keeps the menu in the picture and the turntable turning. The menu's own camera is so wide that it would distort the aircraft,
/// so in the flat view it draws only the board, over the picture of a second camera with a long lens. The turntable slows to a
/// stop when the pointer has been left alone for a while, so that a menu that nobody looks at stands still and is not drawn
/// again, and it starts again at the pointer's first move.
/// </summary>
internal sealed class Staging : Component
{
    /// <summary>Metres from the flat view's camera to the board.</summary>
    public const float BoardDistance = 3;

    /// <summary>Degrees: any wider, and the buttons cannot be read in half a window.</summary>
    private const float HeadsetFieldOfView = 76;

    private const float TurnDegreesPerSecond = 7;

    /// <summary>Seconds of turning after the pointer was last used, and then of slowing down.</summary>
    private const float TurnsFor = 40, SlowsFor = 4;

    /// <summary>The long lens's focal length, in the board's units.</summary>
    private const float FocalLength = 1330;

    public required vrmenuactivation Menu;
    public required SceneObject Board, Turntable;
    public required Camera LongLens;

    private float leftAlone;

    protected override void OnLateFrame()
    {
        Input input = World.Input;
        bool stirred = input.MouseMovement != Vector2.Zero || input.Pointer.Held || input.Wheel != 0 || input.Touches.Count > 0
            || input.TypedText.Length > 0 || Menu.vr;
        leftAlone = stirred ? 0 : leftAlone + Clock.RealDelta;
        float speed = Maths.Clamp01(1 - (leftAlone - TurnsFor) / SlowsFor);
        if (speed > 0)
            Turntable.Turn(0, -TurnDegreesPerSecond * speed * Clock.RealDelta, 0);

        Camera eye = Menu.kamera1;
        LongLens.Enabled = !Menu.vr;
        (eye.Layers, eye.Backdrop) = (LayerMask.Of(Layers.Menu), Backdrop.None);
        Menu.kamera2[0].Get<Camera>().FieldOfView = Menu.kamera2[1].Get<Camera>().FieldOfView = HeadsetFieldOfView;

        // The screen's height in the board's units, when the whole board just fits.
        float height = Menu.vr ? Pane.Height : MathF.Max(Pane.Height, Pane.Width * World.ScreenSize.Y / World.ScreenSize.X);
        Board.LocalScale = new(2 * BoardDistance * MathF.Tan(vrmenuactivation.FlatFieldOfView / 2 * Maths.RadiansPerDegree) / height);
        LongLens.FieldOfView = 2 * MathF.Atan(height / 2 / FocalLength) * Maths.DegreesPerRadian;
    }
}

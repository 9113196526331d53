namespace Skavel.Sim;

/// <summary>Turns its object with the mouse while the button is held.</summary>
public sealed class MouseLook2 : Component
{
    public RotationAxes axes;

    /// <summary>Degrees for each unit of a mouse axis.</summary>
    public float sensitivityX = 5, sensitivityY = 5;

    /// <summary>Degrees above level.</summary>
    public float minimumY = -60, maximumY = 60;

    /// <summary>Pixels: a box in the screen's top left corner that is left to other controls.</summary>
    public float LeftBorder, TopBorder;

    private float rotationY;

    public enum RotationAxes
    {
        MouseXAndY,
        MouseX,
        MouseY,
    }

    // Only the mouse is to turn it.
    protected override void OnStart() => Owner.Find<RigidBody>()?.Inertia = Vector3.PositiveInfinity;

    protected override void OnFrame()
    {
        Vector2 pointer = Input.PointerPosition;
        if (!Input.Pointer.Held || pointer.X < LeftBorder && pointer.Y > World.ScreenSize.Y - TopBorder)
            return;

        float turn = axes == RotationAxes.MouseY ? 0 : Input.Axis(Controls.MouseX) * sensitivityX;
        if (axes == RotationAxes.MouseX)
        {
            Owner.Turn(0, turn, 0);
            return;
        }

        rotationY = Math.Clamp(rotationY + Input.Axis(Controls.MouseY) * sensitivityY, minimumY, maximumY);
        Owner.LocalEuler = new(-rotationY, Owner.LocalEuler.Y + turn, 0);
    }
}

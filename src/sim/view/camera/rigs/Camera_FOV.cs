namespace Skavel.Sim;

/// <summary>Adapts the main camera to the window's shape: keeps the width of its view, or else shifts it sideways.</summary>
public sealed class Camera_FOV : Component
{
    public bool maintanWidth = true;

    /// <summary>Metres that the camera moves for each degree of difference.</summary>
    public int adaptPosition;

    /// <summary>Degrees, as they were at the start: the whole width, and half the height.</summary>
    private float defaultWidth, defaultHeight;

    private Vector3 CameraPos;

    protected override void OnStart()
    {
        Camera camera = World.MainCamera!;
        (CameraPos, defaultHeight, defaultWidth) =
            (camera.Owner.Position, camera.FieldOfView / 2, camera.FieldOfView * camera.Aspect);
    }

    protected override void OnFrame()
    {
        Camera camera = World.MainCamera!;
        if (maintanWidth)
            camera.FieldOfView = defaultWidth / camera.Aspect;
        camera.Owner.Position = maintanWidth
            ? CameraPos with { Y = (defaultHeight - camera.FieldOfView) * adaptPosition }
            : CameraPos with { X = (defaultWidth - camera.FieldOfView * camera.Aspect) * adaptPosition };
    }
}

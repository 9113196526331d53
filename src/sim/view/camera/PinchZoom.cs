namespace Skavel.Sim;

/// <summary>Zooms the camera on its object by a pinch of two fingers.</summary>
public sealed class PinchZoom : Component
{
    /// <summary>Degrees of view, and orthographic size, for each pixel of pinch.</summary>
    public float perspectiveZoomSpeed, orthoZoomSpeed;

    /// <summary>The limits of the field of view.</summary>
    public float mindeg, maxdeg;

    /// <summary>The free look of the same view.</summary>
    public required touchCam touchcam_script;

    protected override void OnFrame()
    {
        Camera camera = Owner.Get<Camera>();
        if (Input.Touches is not [Touch first, Touch second] || !IsMeantFor(camera) || World.IsOverUi(second.Position))
            return;

        float closing = Touch.Closing(first, second);
        if (camera.Orthographic)
            camera.OrthographicSize = MathF.Max(camera.OrthographicSize + closing * orthoZoomSpeed, 0.1f);
        else
            camera.FieldOfView = Math.Clamp(camera.FieldOfView + closing * perspectiveZoomSpeed, mindeg, maxdeg);
    }

    private bool IsMeantFor(Camera camera) =>
        camera.PixelRect.Contains(Input.PointerPosition)
        && !touchcam_script.ui_clicked
        && (touchcam_script.target_camera.Enabled || !touchcam_script.clicked_target_camera);
}

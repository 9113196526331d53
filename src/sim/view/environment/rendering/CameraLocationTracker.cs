namespace Skavel.Sim;

/// <summary>
/// Where a tracked camera is, and its lens. No camera is ever tracked, so every reader gets the resting values.
/// </summary>
public sealed class CameraLocationTracker : Component
{
    /// <summary>The tag of the camera to track.</summary>
    public string RuntimeCamTag = "RenderCamera";

    public bool DebugReport;

    public static Vector3 cameraLoc => default;
    public static SceneObject? cameraTransform => null;
    public static int frameCount => 0;
    public static float Aspect => 0;
    public static float FOV => 0;
    public static SceneObject? CameraToTrack => null;
}

namespace Skavel.Content;

/// <summary>Lets the map's camera draw only while its picture can be seen: in the window, or from the cockpit on its display.</summary>
internal sealed class MapAudience(Camera camera, Image window, SceneObject? display, SceneObject cockpitView) : Component
{
    /// <summary>The cockpit's display is small, and the land crawls across it.</summary>
    private const int FramesPerDisplayPicture = 3;

    private int frame;

    protected override void OnLateFrame()
    {
        frame = (frame + 1) % FramesPerDisplayPicture;
        camera.Draws = window.IsRunning || frame == 0 && display?.ActiveInScene == true && cockpitView.ActiveInScene;

        // The headset view stops the camera, and a map that stood still would mislead.
        display?.Get<Model>().Material.Color = camera.Enabled ? Color.White : Color.Black;
    }
}

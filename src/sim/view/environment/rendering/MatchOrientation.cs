namespace Skavel.Sim;

/// <summary>Moves its object to the tracked camera's place after each camera has drawn.</summary>
public sealed class MatchOrientation : Component, IDrawListener
{
    public void OnSceneDrawn(Camera camera) => Owner.Position = CameraLocationTracker.cameraLoc;
}

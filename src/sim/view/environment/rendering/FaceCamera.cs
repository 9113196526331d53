namespace Skavel.Sim;

/// <summary>Stretches its object upward the more steeply it is looked down on, so that a flat picture keeps its height.</summary>
public sealed class FaceCamera : Component, IDrawListener
{
    public bool DebugReport;

    /// <summary>The direction toward the camera; zero counts as straight up.</summary>
    public Vector3 cameraDir;

    public void OnSceneDrawn(Camera camera)
    {
        float rise = cameraDir == Vector3.Zero ? 1 : Math.Clamp(cameraDir.Normalized().Y, -1, 1);
        float steepness = MathF.Asin(rise) * Maths.DegreesPerRadian / 90;
        if (DebugReport)
            Log.Recurring($"{cameraDir}is the camera location, normalized Angle to camera is {steepness}");
        Owner.LocalScale = new(1, 1 + 0.375f * Maths.Clamp01(1.5f * steepness - 0.5f), 1);
    }
}

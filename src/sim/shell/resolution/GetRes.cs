namespace Skavel.Sim;

/// <summary>On a unit square below the main camera: covers the view, once, with the reduced buffer.</summary>
public sealed class GetRes : Component
{
    /// <summary>The square has been fitted.</summary>
    private bool resSet;

    protected override void OnStart() => Owner.Get<Model>().Material.Texture = SetRes.SceneBuffer(World);

    protected override void OnFrame()
    {
        if (resSet || World.MainCamera is not { } camera)
            return;
        Owner.Get<Model>().Material.Texture ??= SetRes.SceneBuffer(World);
        float distance = camera.NearPlane + 0.01f, height = 2 * distance * MathF.Tan(camera.FieldOfView / 2 * Maths.RadiansPerDegree);
        (Owner.LocalPosition, Owner.LocalScale, resSet) = (new(0, 0, distance), new(height * camera.Aspect, height, 0), true);
    }
}

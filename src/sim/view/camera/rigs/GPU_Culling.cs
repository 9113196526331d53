namespace Skavel.Sim;

/// <summary>
/// On a camera: leaves out small scenery in the distance, and moves a far-set near plane further out at height.
/// </summary>
public sealed class GPU_Culling : Component
{
    private AeroplaneController plane = null!;
    private Camera camera = null!;

    protected override void OnStart()
    {
        (plane, camera) = (World.Find<AeroplaneController>()!, Owner.Get<Camera>());
        Array.Clear(camera.LayerDistances);
        camera.LayerDistances.AsSpan(Layers.SmallProps, 2).Fill(900);
    }

    protected override void OnPhysicsStep()
    {
        if (camera.NearPlane > 0.5f && plane.Altitude_AGL != 200)
            camera.NearPlane = plane.Altitude_AGL > 200 ? 2 : 0.9f;
    }
}

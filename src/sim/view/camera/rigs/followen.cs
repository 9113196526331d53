namespace Skavel.Sim;

/// <summary>Puts its object under each click, at the depth that it has.</summary>
public sealed class followen : Component
{
    /// <summary>Without one, the main camera.</summary>
    public Camera? cam;

    protected override void OnStart() => cam ??= World.MainCamera;

    protected override void OnFrame()
    {
        if (!Input.Pointer.Pressed)
            return;
        Ray ray = cam!.RayThrough(Input.PointerPosition);
        float depth = Owner.Position.Z - cam.Owner.Position.Z;
        Owner.Position = ray.At(depth / Vector3.Dot(ray.Direction, cam.Owner.Forward));
    }
}

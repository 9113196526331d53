namespace Skavel.Sim;

/// <summary>On a pair of eyes: keeps a canvas just in front of each.</summary>
public sealed class Reticle_Canvas : Component
{
    public required SceneCanvas canvas_1, canvas_2;

    protected override void OnFrame()
    {
        (canvas_1.Camera, canvas_2.Camera) = (Owner[0].Get<Camera>(), Owner[1].Get<Camera>());
        canvas_1.PlaneDistance = canvas_2.PlaneDistance = 0.2f;
    }
}

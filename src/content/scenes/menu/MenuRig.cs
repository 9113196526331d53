using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The menu's cameras: the two eyes on their pivot, and the long lens on the aircraft.</summary>
internal sealed class MenuRig
{
    /// <summary>Metres for each unit of the pivot's local position: the headset view steps back by 18 of them.</summary>
    private const float PivotScale = 0.04f;

    public MenuRig(Scene scene, Showroom showroom)
    {
        SceneObject mount = scene.Create("Camera mount");
        mount.LocalScale = new(PivotScale);
        Pivot = mount.Create("campivot");
        SceneObject head = Pivot.Create("Head");
        head.LocalScale = new(1 / PivotScale);
        Eye = head.Create("kamera1").Add(new Camera());
        Eye.Owner.Tag = Camera.MainTag;
        SecondEye = head.Create("kamera2").Add(new Camera { FieldOfView = 80, Viewport = new(0.5f, 0, 0.5f, 1) }).Owner;
        SecondEye.Active = false;

        LongLens = new() { Depth = -1, Layers = LayerMask.All.Without(Layers.Menu) };
        showroom.Centre.Create("Long lens", new(0, 3.7f, -20)).Add(LongLens).Owner.LocalEuler = new(7.2f, -6.3f, 0);
    }

    public SceneObject Pivot { get; }
    public Camera Eye { get; }
    public SceneObject SecondEye { get; }
    public Camera LongLens { get; }
}

using Skavel.Sim;

namespace Skavel.Content;

/// <summary>The menu's cameras: the head on its pivot, and the long lens on the aircraft.</summary>
internal sealed class MenuRig
{
    /// <summary>Metres for each unit of the pivot's local position: the headset view steps back by 18 of them.</summary>
    private const float PivotScale = 0.04f;

    public MenuRig(Scene scene, Showroom showroom)
    {
        SceneObject mount = scene.Create("Camera mount");
        mount.LocalScale = new(PivotScale);
        Pivot = mount.Create("campivot");
        (_, Eye, Eyes) = StereoRig.Build(Pivot, LayerMask.All);
        Eye.Owner.LocalScale = new(1 / PivotScale);
        Eyes.Add(new HeadPointer());
        Reticles.AddRing(Reticles.Dot(Eyes, Gaze), Gaze, captioned: false);

        LongLens = new() { Depth = -1, Layers = LayerMask.All.Without(Layers.Menu) };
        showroom.Centre.Create("Long lens", new(0, 3.7f, -20)).Add(LongLens).Owner.LocalEuler = new(7.2f, -6.3f, 0);
    }

    public SceneObject Pivot { get; }
    public Camera Eye { get; }

    /// <summary>Both eyes of the headset view.</summary>
    public SceneObject Eyes { get; }

    /// <summary>The reticle's material.</summary>
    public Material Gaze { get; } = Material.Unlit(Color.Red);

    public Camera LongLens { get; }
}

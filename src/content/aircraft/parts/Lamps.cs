using Skavel.Sim;

namespace Skavel.Content;

/// <summary>An aircraft's lights. Each switch shows one group, under which its lamps hang.</summary>
public static class Lamps
{
    public static Color Red => Color.Hex(0xFF2414);
    public static Color Green => Color.Hex(0x18FF66);
    public static Color White => Color.Hex(0xF0F4FF);
    public static Color Warm => Color.Hex(0xFFF1D6);

    /// <summary>An object for one switch's lamps, which starts switched off.</summary>
    public static SceneObject Group(SceneObject parent, string name)
    {
        SceneObject group = parent.Create(name);
        group.Active = false;
        return group;
    }

    /// <summary>A flare, some metres across. Keep it a little clear of the skin, which would cut it in half.</summary>
    public static SceneObject Flare(SceneObject group, string name, Vector3 position, Color color, float size) =>
        group.Create(name, position).Add(new Glow(color, size)).Owner;

    /// <summary>A flare with a beam that lights the world ahead, dipped by some degrees.</summary>
    public static void Beam(SceneObject group, Vector3 position, float size, float range, float spread, float dip)
    {
        SceneObject lamp = Flare(group, "Beam", position, Warm, size);
        lamp.LocalEuler = new(dip, 0, 0);
        LayerMask world = LayerMask.All.Without(Layers.aircraft, Layers.kokpit, Layers.TwinCabin, Layers.Crew);
        lamp.Add(new Light(LightKind.Spot) { Color = Warm, Intensity = 2.2f, Range = range, SpotAngle = spread, Layers = world });
    }

    /// <summary>A lamp's glass, which shows whether it is lit or not.</summary>
    public static Shape Lens(Vector3 position, float radius, Color color) =>
        Shapes.Sphere(radius, 8).Scale(1, 1, 1.6f).Move(position).Paint(color.Shade(0.75f));
}

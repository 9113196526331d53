using Skavel.Sim;

namespace Skavel.Content;

/// <summary>
/// The soft shade that an aircraft on its wheels makes on the ground beneath it, where it hides the sky: darkest under each tyre,
/// lighter under the fuselage. It joins the shadow to the wheels that stand in it, and fades as the wheels leave the ground.
/// </summary>
internal static class ContactShade
{
    /// <summary>How far the aircraft's origin is above the ground when it stands on its wheels.</summary>
    private const float RestHeight = 0.5f;

    public static void Build(SceneObject root, Airframe frame)
    {
        Vector3 nose = frame.NoseWheel.Anchor, main = frame.MainWheel.Anchor;
        float tyre = 1.6f * frame.MainWheel.Radius + 0.25f, noseTyre = 1.6f * frame.NoseWheel.Radius + 0.25f;
        float length = MathF.Abs(nose.Z - main.Z), width = main.X + tyre;
        Shape shade = new(
            Blob(0.4f).Scale(width, 1, 0.5f * length + 1.5f * tyre).Move(0, 0, (nose.Z + main.Z) / 2),
            Blob(0.7f).Scale(noseTyre, 1, 1.3f * noseTyre).Move(0, 0, nose.Z),
            Blob(0.75f).Scale(tyre, 1, 1.3f * tyre).Move(main.X, 0, main.Z),
            Blob(0.75f).Scale(tyre, 1, 1.3f * tyre).Move(-main.X, 0, main.Z));
        Material material = Material.Unlit(Color.White, blending: Blending.Alpha);
        (material.TwoSided, material.Order) = (true, -19);
        SceneObject on = root.Create("Contact shade");
        on.Add(new Settle(shade.Show(on, material), material));
    }

    /// <summary>A disc of unit radius on the ground, black at its middle with the given cover and clear at its rim.</summary>
    private static Shape Blob(float cover) =>
        Shapes.Lathe(20, (0, 0), (0.35f, 0), (0.7f, 0), (1, 0)).Turn(90, 0, 0)
            .Paint(point => Color.Black with { A = cover * Maths.SmoothStep(1, 0.15f, new Vector2(point.X, point.Z).Length()) });

    /// <summary>Lays the shade on the ground under the aircraft, as clear as it is high above its rest.</summary>
    private sealed class Settle(Model shade, Material material) : Component
    {
        private const float Reach = 6, Fade = 2.5f, Clearance = 0.05f;

        protected override void OnLateFrame()
        {
            SceneObject aircraft = Owner.Parent!;
            RayHit? below = World.Physics.Cast(new(aircraft.Position, -Vector3.UnitY), Layers.Ground, Reach);
            float cover = below is { } hit ? Maths.SmoothStep(RestHeight + Fade, RestHeight + 0.2f, hit.Distance) : 0;
            shade.Enabled = cover > 0;
            if (below is not { } ground || cover == 0)
                return;
            material.Color = Color.White with { A = cover };
            Owner.LocalPosition = aircraft.ToLocalVector(Vector3.UnitY * (Clearance - ground.Distance));
            Owner.Rotation = Rotations.Facing(Vector3.Cross(aircraft.Right, ground.Normal), ground.Normal);
        }
    }
}

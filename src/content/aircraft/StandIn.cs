/*
 * Puts together a fuselage, wing and fin from three white boxes.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>Looks for an aircraft that has no model yet.</summary>
internal static class StandIn
{
    public static void Dress(AircraftParts parts)
    {
        SceneObject body = parts.Root.Create("Stand-in");
        body.Layer = Layers.aircraft;
        // The nose wheel's place tells a large aircraft from a small one: 13.2 on the 737 gives a
        // wing of 11 * 3.5 = 38.5 metres, 1.3 on the Cessna leaves it at 11.
        float size = parts.NoseWheel.Owner.LocalPosition.Z > 5 ? 3.5f : 1;
        new Shape(Shapes.Box(1, 0.7f, 7).Move(0, 0.3f, -1.3f), Shapes.Box(11, 0.12f, 1.5f), Shapes.Box(0.1f, 1.3f, 1).Move(0, 1.3f, -4.3f))
            .Scale(size).Show(body, Material.Lit(Color.White, 0.5f), castsShadow: true);
    }
}

using Skavel.Sim;

namespace Skavel.Content;

public static class PaintedShadow
{
    /// <summary>
    /// The shadow for the graphics level that has no real ones, from the right half of the aircraft's outline in (x, z).
    /// </summary>
    public static SceneObject Build(SceneObject aircraft, params (float X, float Z)[] rightHalf)
    {
        SceneObject shadow = aircraft.Create("Painted shadow");
        Outline plan = Outline.Of([.. rightHalf, .. rightHalf.Reverse().Select(point => (-point.X, point.Z))]);
        Model shade = Shapes.Plate(plan.Rounded(0.25f, 2)).Turn(90, 0, 0)
            .Show(shadow, Material.Unlit(Color.Hex(0, 0.38f), blending: Blending.Alpha));
        shadow.Add(new LiesOnGround { Shadow = shade });
        shadow.Active = false;
        return shadow;
    }
}

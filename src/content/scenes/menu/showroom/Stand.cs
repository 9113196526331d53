/*
 * Fills one stand with its exhibit and grows it to full size as it comes into view. OnStart looks
 * up the menu and the chosen livery, then queues Build, which scales and places the aircraft,
 * mirrors it and hands its paint to aircraft_paint. OnEnable and OnFrame work on the owner's
 * scale, whereas Build scales the part it is given.
 */
using Skavel.Sim;

namespace Skavel.Content;

/// <summary>An aircraft's place on the turntable. The aircraft is built on another thread when it is first asked for.</summary>
internal sealed class Stand(Exhibit exhibit) : Component
{
    private const float EntryScale = 0.85f, EntryRate = 9;

    protected override void OnStart()
    {
        vrmenuactivation menu = World.Find<vrmenuactivation>()!;
        Livery livery = Livery.Chosen(Settings);
        World.Scenes.AddInBackground(Owner, part => Build(part, menu, livery));
    }

    /// <summary>
    /// Enabling the stand again restarts the growth, even if the aircraft is already built.
    /// </summary>
    protected override void OnEnable() => Owner.LocalScale = new(EntryScale);

    protected override void OnFrame()
    {
        // An empty stand stays small, so the growth waits for something to show. At 60 frames a
        // second each frame closes 0.15 of the gap: 0.85, then 0.8725.
        if (Owner.Children.Count > 0)
            Owner.LocalScale = Maths.Lerp(Owner.LocalScale, Vector3.One, EntryRate * Clock.RealDelta);
    }

    private void Build(SceneObject part, vrmenuactivation menu, Livery worn)
    {
        // An exhibit that reaches twice Showroom.Radius is halved, so that large and small ones
        // fill the same circle.
        part.LocalScale = new(Showroom.Radius / exhibit.Reach);
        SceneObject aircraft = part.Create(exhibit.Name, new(0, StartPose.HeightAbovePavement, -exhibit.Middle));
        Material[] paint = exhibit.Park(aircraft, worn);
        Reflect(aircraft, part.Create("Reflection"));

        AssetCache assets = part.World.Assets;
        // The worn livery's textures are fetched here, during the background build; the others
        // wait until their Lazy is first read. Livery.All needs at least six entries, and its
        // order decides which becomes paint_1 to paint_6.
        Lazy<Texture[]>[] liveries =
        [
            .. Livery.All.Select(Lazy<Texture[]> (livery) =>
                livery == worn ? new(exhibit.Textures(assets, livery)) : new(() => exhibit.Textures(assets, livery))),
        ];
        part.Add(new aircraft_paint
        {
            skript = menu,
            paint_material = paint,
            paint_1 = liveries[0],
            paint_2 = liveries[1],
            paint_3 = liveries[2],
            paint_4 = liveries[3],
            paint_5 = liveries[4],
            paint_6 = liveries[5],
        });
    }

    /// <summary>The floor's polish: the aircraft's solid outside once more, upside down.</summary>
    private static void Reflect(SceneObject aircraft, SceneObject reflection)
    {
        // The mirror plane is y = 0 of the shared parent. The copies hang beside the aircraft, not
        // below it, so the loop does not walk over them.
        reflection.LocalScale = new(1, -1, 1);
        foreach (Model model in aircraft.AllBelow<Model>())
        {
            if (model.Material.Blending != Blending.Opaque || model.Owner.Layer == Layers.kokpit || !model.Owner.ActiveInScene)
                continue;
            // Position and scale are taken relative to the parent, whose own scale would otherwise
            // count twice.
            SceneObject copy = reflection.Create(model.Owner.Name, reflection.Parent!.ToLocalPoint(model.Owner.Position));
            (copy.LocalRotation, copy.LocalScale) = (model.Owner.Rotation, model.Owner.Scale / reflection.Parent.Scale);
            copy.Add(new Model(model.Mesh, model.Material));
        }
    }
}

using Skavel.Content;

namespace Skavel.Sim.Tests;

/// <summary>
/// Paint on pavement is drawn with only a sliver of the margin that its mesh reaches beyond the paint for the edges' blur, and
/// the picture is the same as with all of the margin drawn: lines along, across and aslant the view, near and far.
/// </summary>
[Collection(StillPictureTests.UsesSdl)]
public sealed class PaintMarginTests
{
    /// <summary>The eye's height in metres and its pitch in degrees: from a cockpit on the runway, on the approach, overhead.</summary>
    public static TheoryData<float, float> Views => new() { { 2, 3 }, { 60, 15 }, { 400, 60 } };

    [Theory]
    [MemberData(nameof(Views))]
    public void Lines_look_the_same_drawn_in_as_with_their_whole_margin(float height, float pitch)
    {
        using Stage stage = new(height, pitch);
        Texture drawnIn = stage.Picture(wholeMargin: false), whole = stage.Picture(wholeMargin: true);

        int painted = whole.Pixels.Count(pixel => Color.Unpack(pixel) is { } color && color.R + color.G + color.B > 1.8f);
        Assert.True(painted > 100, $"Only {painted} pixels of paint were drawn.");
        Assert.Equal(0, OffscreenStage.Differing(drawnIn, whole, steps: 2));
    }

    private sealed class Stage : OffscreenStage
    {
        private readonly SceneObject drawnIn, whole;

        public Stage(float height, float pitch)
        {
            Scene scene = Rig.Scene;
            Camera camera = scene.Create("Camera", new(3, height, -30)).Add(new Camera { FieldOfView = 60 });
            camera.Owner.LocalEuler = new(pitch, 0, 0);
            scene.Create("Sun").Add(new Light(LightKind.Directional)).Owner.LocalEuler = new(50, 30, 0);

            Paving paving = new(new Profile(new(-100, 0), new(400, 2), new(2000, -3)));
            paving.Lay(new Rect(-30, -100, 60, 2100), Color.Hex(0x55585C), lanes: 4);
            for (float z = 0; z < 2000; z += 60)
                paving.Line(new(0, z), new(0, z + 30), 0.9f, Color.White);
            foreach (float x in (ReadOnlySpan<float>)[-22, 22])
                paving.Line(new(x, -100), new(x, 2000), 0.9f, Color.White);
            for (float x = -18; x < 18; x += 4)
                paving.Line(new(x, 40), new(x + 1.8f, 40), 30, Color.White);
            paving.Line(new(-12, 120), new(14, 300), 0.5f, Color.Hex(0xF2C744));
            paving.Line(new(-25, 600), new(25, 600), 3, Color.White);
            (Mesh slabs, Mesh paint) = paving.Finish();

            // The same paint, with no way to the margin for the shader to draw in.
            Mesh plain = new();
            plain.Vertices.AddRange(paint.Vertices.Select(vertex => vertex with { Normal = Vector3.Zero }));
            plain.Indices.AddRange(paint.Indices);
            drawnIn = scene.Create("Drawn in");
            whole = scene.Create("Whole");
            Paving.Show(drawnIn, (slabs, paint));
            Paving.Show(whole, (slabs, plain.Commit()));
            Open("Paint");
        }

        public Texture Picture(bool wholeMargin)
        {
            (whole.Active, drawnIn.Active) = (wholeMargin, !wholeMargin);
            return Drawn();
        }
    }
}

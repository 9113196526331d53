/*
 * Checks how StarsField turns a binary catalogue of six floats a star, position and then colour,
 * into a mesh of squares. A small hand-made catalogue pins the limits and the geometry, a missing
 * or short one must be reported, and the built-in one is compared with known stars.
 */
using System.Runtime.InteropServices;

namespace Skavel.Sim.Tests;

public sealed class StarsFieldTests
{
    [Fact]
    public void OnlyStarsHighAndBrightEnoughGetASquareAcrossTheLineOfSight()
    {
        // The array has the full number of records because a shorter catalogue is refused. Those
        // left at zero add no squares, so only the first two stars appear in the indices: the
        // third is too low at 0.099 and the fourth too dim.
        float[] records = new float[StarsField.Records * 6];
        float[] stars =
        [
            -0.6f, 0, 0.8f, 1, 0.5f, 0,
            0, -1, 0.1f, 1, 1, 1,
            0, -1, 0.099f, 1, 1, 1,
            0, -0.6f, 0.8f, 0.017f, 0.017f, 0.017f,
        ];
        stars.CopyTo(records, 0);
        using MemoryStream catalogue = new([.. MemoryMarshal.AsBytes(records.AsSpan())]);
        using Rig rig = new();

        Mesh mesh = new StarsField(rig.World).InitializeStarfield(catalogue)!;

        Assert.Equal([0, 2, 1, 2, 3, 1, 4, 6, 5, 6, 7, 5], mesh.Indices);
        Assert.Equal(new Color(1, 0.5f, 0, 0.5735f).Pack(), mesh.Vertices[0].Color);
        // The record's (-0.6, 0, 0.8) becomes the direction (0.6, 0.8, 0). The corner lies 990 out
        // along it, then 9.9 along two axes at right angles to it, which makes the square face the
        // centre.
        Vector3 expected = 990 * new Vector3(0.6f, 0.8f, 0) + 9.9f * (Vector3.UnitZ + new Vector3(-0.8f, 0.6f, 0));
        Assert.Equal(0, Vector3.Distance(expected, mesh.Vertices[0].Position), 0.01f);
    }

    [Fact]
    public void AMissingOrShortCatalogueIsReportedAndGivesNoStars()
    {
        using Rig rig = new();
        Assert.Null(new StarsField(rig.World).InitializeStarfield(null));
        // A record is six floats of four bytes, 24 in all, so this stream is a single byte short.
        Assert.Null(new StarsField(rig.World).InitializeStarfield(new MemoryStream(new byte[StarsField.Records * 24 - 1])));
        Assert.Equal(2, rig.Lines.Count(line => line == "Can't find or read StarsData.bytes file."));
    }

    [Theory]
    [InlineData("Polaris", 359.3f, 25.2f)]
    [InlineData("Sirius", 195.8f, 46.9f)]
    public void TheBuiltInCatalogueHasTheRealStars(string name, float bearing, float height)
    {
        using Rig rig = new();
        StarsField field = new(rig.World);
        field.InitializeStarfield();
        // The height is negated because a positive pitch turns the forward axis downward.
        Vector3 expected = Rotations.Euler(-height, bearing, 0).Rotate(Vector3.UnitZ) * 990;

        // A distance of 8 at a radius of 990 allows an error of about half a degree.
        bool found = field.starQuad.Any(star =>
            Vector3.Distance(star.Placement.Translation, expected) < 8 && Color.Unpack(star.Quad.Vertices[0].Color).A > 0.2f);

        Assert.True(found, name);
    }
}

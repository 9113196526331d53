/*
 * Checks that the cloud field is repeatable, stays within its box, and looks the same after the
 * world is recentred or the camera has flown on by whole repeats. AddField builds a field and
 * steps once so that it is filled; the last test compares the vertices gathered for the camera.
 */
namespace Skavel.Sim.Tests;

public sealed class CloudsTests
{
    [Fact]
    public void TheFieldIsTheSameEveryTimeAndKeepsToItsBoxAndSizes()
    {
        using Rig rig = new();
        Particles first = AddField(rig, density: 0.4f);
        // A number is drawn from the world's generator between the two fields, so a field that
        // depended on that shared sequence would come out different.
        rig.World.Random.Next();
        Particles second = AddField(rig, density: 0.4f);

        Assert.InRange(first.Living.Count, 100, 800);
        Assert.Equal(first.Living.Select(cloud => cloud.Position), second.Living.Select(cloud => cloud.Position));
        Assert.All(first.Living, cloud =>
        {
            Assert.Equal(0, Bounds.Around(new(0, 1500, 0), new(20_000, 400, 20_000)).DistanceTo(cloud.Position));
            Assert.InRange(cloud.Size, 2000, 4000);
        });
        Assert.Empty(AddField(rig, density: 0).Living);
    }

    [Fact]
    public void CloudsStayPutAcrossARecentringAndRepeatWithoutEnd()
    {
        using Rig rig = new();
        SceneObject scenery = rig.Scene.Anchor = rig.Scene.Create("Scenery");
        Camera camera = rig.Scene.Create("Camera", new(3000, 1000, 0)).Add(new Camera());
        AddField(rig, density: 0.4f);
        Vertex[] before = Seen();

        // Scenery and camera move by the same amount, as in a recentring, so what the camera sees
        // must be equal to the last bit.
        scenery.Position -= new Vector3(3000, 0, 0);
        camera.Owner.Position -= new Vector3(3000, 0, 0);
        Assert.Equal(before, Seen());

        // 60,000 is three times the repeat of 20,000, so the view is the same but for rounding.
        camera.Owner.Position += new Vector3(0, 0, 60_000);
        Assert.Equal(before, Seen(), (a, b) => Vector3.Distance(a.Position, b.Position) < 0.1f);

        Vertex[] Seen()
        {
            DrawList list = new();
            list.Gather(camera);
            return [.. list.Blended.Single().Mesh.Vertices];
        }
    }

    private static Particles AddField(Rig rig, float density)
    {
        SceneObject field = rig.Scene.Create("Clouds", new(0, 1500, 0));
        field.Add(new BoxCollider(new(20_000, 800, 20_000)));
        field.Add(new Clouds { density = density });
        Particles clouds = field.Add(new Particles(Material.Sprite(Blending.Alpha)) { RepeatsEvery = 20_000 });
        rig.Step();
        return clouds;
    }
}

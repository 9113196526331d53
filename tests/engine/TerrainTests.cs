/*
 * Checks terrain by the triangles that a camera is given to draw, rebuilt in world space from the
 * draw list. Draw sets up hilly ground seen from straight above, for the tests of cover, cracks
 * and collisions; the test of hidden ground builds its own scene with a ridge. The vertices go
 * through SlidGround.Slid first, as their final heights depend on the camera's place.
 */
namespace Skavel.Engine.Tests;

public sealed class TerrainTests
{
    [Theory]
    [InlineData(3000, 3100, 2, false)]
    [InlineData(1537, 4000, 300, false)]
    [InlineData(100, 6000, 1500, false)]
    [InlineData(3000, 3100, 2, true)]
    public void Patches_cover_the_ground_once_and_meet_without_cracks(float x, float z, float aboveGround, bool elsewhereFirst)
    {
        using Rig rig = new();
        (TerrainData data, Vector3[][] triangles) = Draw(rig, new(x, z), aboveGround, elsewhereFirst);

        // Half the cross product's Y is a triangle's area seen from above, with a sign. Their sum
        // over the ground's area is 1 only if gaps, overlaps and triangles facing down are absent
        // or happen to cancel out.
        Assert.Equal(1, triangles.Sum(t => (double)Vector3.Cross(t[1] - t[0], t[2] - t[0]).Y / 2) / data.Size / data.Size, 1e-6);

        // Wherever a corner lies on the middle or the end of another triangle's edge, the two have one height.
        Dictionary<Vector2, float> corners = [];
        foreach (Vector3 corner in triangles.SelectMany(triangle => triangle))
            corners[Plan(corner)] = corner.Y;
        // Where fine ground meets coarse, a corner of the fine side can lie in the middle of a
        // coarse edge; a different height there is a crack. A middle with no corner on it is
        // compared with itself and passes.
        foreach (Vector3 point in triangles.SelectMany(t => t.Concat(t.Select((corner, i) => (corner + t[(i + 1) % 3]) / 2))))
            Assert.Equal(corners.GetValueOrDefault(Plan(point), point.Y), point.Y, 0.01);

        static Vector2 Plan(Vector3 point) => Vector2.Round(new(point.X, point.Z));
    }

    [Fact]
    public void Rays_and_contacts_meet_the_triangles_that_are_drawn_near_the_camera()
    {
        using Rig rig = new();
        (_, Vector3[][] triangles) = Draw(rig, new(3000, 3100), 2);
        Vector3[][] near = [.. triangles.Where(triangle =>
            Vector2.Distance(new(triangle[0].X, triangle[0].Z), new(3000, 3100)) < 250)];
        // Keeps the loop below from passing for want of triangles.
        Assert.True(near.Length > 1000);

        foreach (Vector3[] t in near)
        {
            // The weights add up to 1 and are all above zero, so the point is inside the triangle,
            // away from its edges.
            Vector3 point = t[0] * 0.2f + t[1] * 0.3f + t[2] * 0.5f;
            Vector3 normal = Vector3.Cross(t[1] - t[0], t[2] - t[0]).Normalized();
            // One ray comes straight down from 900 above, the other on a slant.
            foreach (Vector3 back in (Vector3[])[new(0, 900, 0), new(30, 40, -20)])
            {
                RayHit hit = rig.World.Physics.Cast(new(point + back, -back))!.Value;
                Assert.InRange(Vector3.Distance(hit.Point, point) + Vector3.Distance(hit.Normal, normal), 0, 0.02f);
            }
            // Starting 1 above and reaching 0.98, the ray must end just short of the ground. The
            // next one starts 1 below and must find nothing farther down.
            Assert.Null(rig.World.Physics.Cast(new(point + Vector3.UnitY, -Vector3.UnitY), reach: 0.98f));
            Assert.Null(rig.World.Physics.Cast(new(point - Vector3.UnitY, -Vector3.UnitY)));
        }
    }

    [Fact]
    public void Ground_that_a_nearer_ridge_hides_is_left_out_and_a_peak_that_rises_over_it_is_drawn()
    {
        using Rig rig = new();
        TerrainData data = new(new Ridge(), Vector2.Zero, 6, 4000);
        rig.Scene.Create("ground", new(data.Corner.X, 0, data.Corner.Y)).Add(new Terrain(data));
        // The eye is 2 above the plain. The ridge begins 800 ahead and stands 198 above the eye,
        // so a line over its near edge is some 1,980 above the eye at the peak, 8,000 away. The
        // peak is 3,000 high there and shows.
        Vector3 eye = new(0, Ridge.Plain + 2, -5000);
        Camera camera = rig.Scene.Create("camera", eye).Add(new Camera { FieldOfView = 90 });
        DrawList list = new();
        list.Gather(camera);
        Vector3[][] triangles = [.. list.Opaque.SelectMany(item => item.Mesh.Indices
            .Select(i => eye + SlidGround.Slid(item, item.Mesh.Vertices[i])).Chunk(3))];

        // The plain behind the ridge is out of sight, and none of it is drawn; the ridge itself is drawn.
        Assert.DoesNotContain(triangles, t => t.All(corner => MathF.Abs(corner.X) < 2000 && corner.Z is > -3000 and < 0));
        for (float x = -1500; x <= 1500; x += 500)
        {
            for (float z = -3000; z <= 0; z += 500)
            {
                // Points on the hidden plain: the line from the eye to each must cross something
                // drawn, or the viewer would look through a hole.
                Vector3 point = new(x, Ridge.Plain, z);
                Assert.Contains(triangles, t => Crosses(eye, point, t));
            }
        }

        // The peak far beyond shows over the ridge.
        Assert.Contains(triangles, t => t.Any(corner => corner.Y > 2500));

        static bool Crosses(Vector3 from, Vector3 to, Vector3[] t)
        {
            // Solves for where the line meets the triangle's plane: u and v are the shares along
            // its two edges, and share is the part of the way from the eye. A determinant near
            // zero means that line and plane are parallel.
            Vector3 along = to - from, ab = t[1] - t[0], ac = t[2] - t[0], p = Vector3.Cross(along, ac);
            float determinant = Vector3.Dot(ab, p);
            if (MathF.Abs(determinant) < 1e-9f)
                return false;
            Vector3 q = from - t[0], r = Vector3.Cross(q, ab);
            (float u, float v, float share) = (Vector3.Dot(q, p) / determinant, Vector3.Dot(along, r) / determinant,
                Vector3.Dot(ac, r) / determinant);
            // Stopping at 0.999 leaves out a triangle that holds the target point itself.
            return u >= 0 && v >= 0 && u + v <= 1 && share is > 0 and < 0.999f;
        }
    }

    /// <summary>
    /// All that a camera over a point is given to draw, with each vertex slid as the shader slides it. The camera may first have
    /// been elsewhere long enough for the patches that it saw there to be forgotten and filled anew.
    /// </summary>
    private static (TerrainData, Vector3[][]) Draw(Rig rig, Vector2 over, float aboveGround, bool elsewhereFirst = false)
    {
        TerrainData data = new(new Hills(), new(500, -700), 5, 400);
        rig.Scene.Create("ground").Add(new Terrain(data)).Owner.Add(new TerrainCollider(data));
        // Without perspective, the whole width is seen from straight above. The negative near
        // plane takes in hills that rise higher than the camera.
        Camera camera = rig.Scene.Create("camera")
            .Add(new Camera { Orthographic = true, OrthographicSize = 1500, NearPlane = -1000 });
        camera.Owner.LocalEuler = new(90, 0, 0);
        DrawList list = new();
        if (elsewhereFirst)
        {
            // The far place comes twice, so that 600 frames pass after the first place was last
            // looked at.
            foreach (Vector2 place in (Vector2[])[new(600, 600), new(5500, 5500), new(5500, 5500)])
            {
                camera.Owner.Position = new(place.X, data.SurfaceAt(place, out _) + aboveGround, place.Y);
                list.Gather(camera);
                rig.Step(300);
            }
        }
        // The height is taken from the ground below, so aboveGround holds on hill and valley
        // alike.
        Vector3 eye = new(over.X, data.SurfaceAt(over, out _) + aboveGround, over.Y);
        (camera.Owner.Position, camera.OrthographicSize) = (eye, 10_000);
        list.Gather(camera);
        // Slid vertices are relative to the eye, so the eye is added back; each three indices make
        // one triangle.
        return (data, [.. list.Opaque.SelectMany(item =>
            item.Mesh.Indices.Select(i => eye + SlidGround.Slid(item, item.Mesh.Vertices[i])).Chunk(3))]);
    }

    /// <summary>A plain with a ridge across it, before a peak that stands much higher farther on.</summary>
    private sealed class Ridge : ITerrainSource
    {
        public const float Plain = 10;

        /// <summary>
        /// A strip 200 high across the plain, and a cone 3,000 high that falls to nothing 1,200
        /// from its centre.
        /// </summary>
        public float HeightAt(Vector2 point, float spacing) =>
            Plain + (point.Y is > -4200 and < -3600 ? 200 : 0) + 3000 * MathF.Max(0, 1 - Vector2.Distance(point, new(0, 3000)) / 1200);

        public Material Dress(Rect square) => new("terrain");
    }

    /// <summary>Its levels of detail differ, as real land's do.</summary>
    private sealed class Hills : ITerrainSource
    {
        /// <summary>
        /// The second term shrinks as the spacing grows, so two levels of detail give different
        /// heights at the same point. Without that, cracks between them could not show.
        /// </summary>
        public float HeightAt(Vector2 point, float spacing) =>
            200 + 100 * Noise.Signed(point.X / 700, point.Y / 700) + 60 / spacing * Noise.Signed(point.X / 40, point.Y / 40);

        public Material Dress(Rect square) => new("terrain");
    }
}

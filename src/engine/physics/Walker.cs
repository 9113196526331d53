namespace Skavel.Engine;

/// <summary>
/// Takes its object about on foot: an upright body, standing on its object's position, that slides along what is solid, steps
/// over low ledges, keeps to the ground and falls where there is none. It is moved by <see cref="Move"/>, not by forces, and
/// pushes nothing. Lengths are metres.
/// </summary>
public sealed class Walker : Component
{
    /// <summary>How far it keeps from a wall, so that the next ray does not start on the wall's surface.</summary>
    private const float Skin = 0.01f;

    /// <summary>Ground steeper than about 45 degrees is a wall.</summary>
    private const float FloorNormal = 0.7f;

    private const int SlidePasses = 3;
    /// <summary>Level directions about the body's axis, close enough together that a post 0.2 m wide cannot pass between them.</summary>
    private static readonly Vector3[] Ring = [.. Enumerable.Range(0, 16).Select(i => Rotations.Euler(0, 22.5f * i, 0).Rotate(Vector3.UnitZ))];

    public float Radius { get; init; } = 0.3f;
    public float Height { get; init; } = 1.8f;

    /// <summary>The highest ledge that it steps up onto, and the deepest that it steps down from without falling.</summary>
    public float StepHeight { get; init; } = 0.3f;

    /// <summary>The layers that it stands on and bumps into.</summary>
    public LayerMask Solid { get; init; } = Physics.DefaultLayers;

    public bool IsOnGround { get; private set; }

    /// <summary>Metres a second, downwards, while it falls.</summary>
    public float FallSpeed { get; private set; }

    /// <summary>
    /// Goes along the level part of a displacement as far as walls let it, sliding along them, and then up or down the
    /// displacement's height and onto the ground within a step of the feet.
    /// </summary>
    public void Move(Vector3 displacement)
    {
        Slide(displacement with { Y = 0 });
        Owner.Position += new Vector3(0, displacement.Y, 0);
        PushOutOfWalls();
        Settle(IsOnGround ? StepHeight : 0);
    }

    protected override void OnFrame()
    {
        if (IsOnGround)
        {
            Settle(0);
            return;
        }
        FallSpeed -= Physics.Gravity.Y * Clock.Delta;
        Settle(FallSpeed * Clock.Delta);
    }

    private void Slide(Vector3 way)
    {
        for (int pass = 0; pass < SlidePasses && way.LengthSquared() > 1e-10f; pass++)
        {
            float length = way.Length();
            Vector3 direction = way / length;
            if (NearestWall(direction, length + Radius + Skin) is not { } wall)
            {
                Owner.Position += way;
                return;
            }
            // The ray runs along the body's axis, so a wall met at a slant stops the body before the point that the ray found.
            float facing = MathF.Max(-Vector3.Dot(direction, wall.Normal), 0.05f);
            float allowed = Math.Clamp(wall.Distance - (Radius + Skin) / facing, 0, length);
            Owner.Position += direction * allowed;
            way = direction * (length - allowed);
            way -= wall.Normal * Vector3.Dot(way, wall.Normal);
        }
    }

    /// <summary>The nearest wall along a level direction, at the knees, the waist or the head, with its level normal.</summary>
    private (float Distance, Vector3 Normal)? NearestWall(Vector3 direction, float reach)
    {
        (float Distance, Vector3 Normal)? nearest = null;
        foreach (float height in Heights)
        {
            if (World.Physics.Cast(new(Owner.Position + new Vector3(0, height, 0), direction), Solid, reach) is not { } hit
                || Level(hit.Normal) is not { } normal)
                continue;
            if (nearest is null || hit.Distance < nearest.Value.Distance)
                nearest = (hit.Distance, normal);
        }
        return nearest;
    }

    /// <summary>
    /// Rays from the axis out to the body's side find what has come inside it beside the rays along the way, such as a post or
    /// a corner; the body is put back out along each ray, and so slides round them.
    /// </summary>
    private void PushOutOfWalls()
    {
        foreach (float height in Heights)
        {
            foreach (Vector3 side in Ring)
            {
                Ray ray = new(Owner.Position + new Vector3(0, height, 0), side);
                if (World.Physics.Cast(ray, Solid, Radius + Skin) is { } hit && Level(hit.Normal) is not null)
                    Owner.Position -= side * (Radius + Skin - hit.Distance);
            }
        }
    }

    /// <summary>Puts the feet on the ground that lies within a step above them or the given drop below; falls if there is none.</summary>
    private void Settle(float drop)
    {
        Vector3 feet = Owner.Position;
        RayHit? ground = World.Physics.Cast(new(feet + new Vector3(0, StepHeight, 0), -Vector3.UnitY), Solid, StepHeight + drop + Skin);
        if (ground is { } hit && hit.Normal.Y >= FloorNormal)
        {
            Owner.Position = hit.Point;
            (IsOnGround, FallSpeed) = (true, 0);
            return;
        }
        Owner.Position = feet - new Vector3(0, drop, 0);
        IsOnGround = false;
    }

    /// <summary>The knees, just above a step, the waist and the top of the head.</summary>
    private float[] Heights => field ??= [StepHeight + Skin * 5, Height / 2, Height - Skin * 5];

    private static Vector3? Level(Vector3 normal)
    {
        Vector3 level = normal with { Y = 0 };
        return level.LengthSquared() > 0.25f ? level.Normalized() : null;
    }
}

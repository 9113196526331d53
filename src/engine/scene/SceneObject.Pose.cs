namespace Skavel.Engine;

// Where the object is: its pose relative to its parent, and the world pose that follows from it, worked out on demand.
public sealed partial class SceneObject
{
    private bool poseIsStale = true;
    private WorldPose cachedPose;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = Quaternion.Normalize(value);
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    /// <summary>Degrees; see <see cref="Rotations"/>.</summary>
    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => Pose.Origin.ToVector();
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Pose.Rotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverse() * value;
    }

    /// <summary>Degrees; see <see cref="Rotations"/>.</summary>
    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world; exact unless a turned child hangs under an unevenly scaled parent.</summary>
    public Vector3 Scale => LocalScale * (Parent?.Scale ?? Vector3.One);

    public PrecisePoint PrecisePosition => Pose.Origin;
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>From the object's own space to the world. Matrices act on row vectors: in <c>a * b</c>, a is applied first.</summary>
    public Matrix4x4 LocalToWorld => LocalToWorldAround(default);

    private ref readonly WorldPose Pose
    {
        get
        {
            if (poseIsStale)
                UpdatePose();
            return ref cachedPose;
        }
    }

    /// <summary>From the object's own space to world axes centred on <paramref name="centre"/>.</summary>
    public Matrix4x4 LocalToWorldAround(PrecisePoint centre) => Pose.Basis with { Translation = Pose.Origin - centre };

    public Vector3 ToWorldPoint(Vector3 local) => (Pose.Origin + Vector3.TransformNormal(local, Pose.Basis)).ToVector();

    public Vector3 ToLocalPoint(Vector3 world) => ToLocalVector(PrecisePoint.From(world) - Pose.Origin);

    /// <summary>A world offset in the object's own axes and units.</summary>
    public Vector3 ToLocalVector(Vector3 world) =>
        Matrix4x4.Invert(Pose.Basis, out Matrix4x4 inverse) ? Vector3.TransformNormal(world, inverse) : Vector3.Zero;

    /// <summary>A world direction in the object's own axes, at its own length.</summary>
    public Vector3 ToLocalDirection(Vector3 world) => Rotation.Inverse().Rotate(world);

    /// <summary>Turns about the object's own axes, in degrees.</summary>
    public void Turn(float x, float y, float z) => LocalRotation *= Rotations.Euler(x, y, z);

    public void LookAt(Vector3 worldPoint) => Rotation = Rotations.Facing(worldPoint - Position, Vector3.UnitY);

    private void InvalidatePose()
    {
        // A stale object has only stale objects below it.
        if (poseIsStale)
            return;
        poseIsStale = true;
        foreach (SceneObject child in children)
            child.InvalidatePose();
    }

    private void UpdatePose()
    {
        poseIsStale = false;
        Matrix4x4 basis = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        if (Parent is null)
        {
            cachedPose = new(basis, LocalRotation, PrecisePoint.From(LocalPosition));
            return;
        }
        ref readonly WorldPose above = ref Parent.Pose;
        PrecisePoint origin = above.Origin + Vector3.TransformNormal(LocalPosition, above.Basis);
        cachedPose = new(basis * above.Basis, above.Rotation * LocalRotation, origin);
    }

    private readonly record struct WorldPose(Matrix4x4 Basis, Quaternion Rotation, PrecisePoint Origin);
}

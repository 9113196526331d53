namespace Skavel.Sim;

/// <summary>A tumbling object that bursts into its parts when it strikes the object named "Ground".</summary>
public sealed class blow : Component, IContactListener
{
    /// <summary>Makes the explosion in the given scene.</summary>
    public required Func<Scene, SceneObject> ExplosionParticle;

    /// <summary>Each is taken to fill a unit cube of its own axes.</summary>
    public SceneObject[] ObjectsParts = [];

    /// <summary>Seconds before the first part is braked, and for which each is.</summary>
    public float DragChangeDelay;

    public Surface MetallicMat;

    /// <summary>What a loose part's body gets: kilograms, drags per second, and radians a second.</summary>
    public float gMass, gAngularDrag, gDrag, gMaxAngularVelocity;

    public float PostExplosionDrag, PostExplosionAngularDrag;

    /// <summary>Degrees of tumble a frame.</summary>
    public float angle;

    /// <summary>Scales the tumble's axis, and so changes nothing.</summary>
    public float rotationSpeed;

    public void OnCollision(Collider other)
    {
        if (other.Owner.Name == "Ground")
            Explode(Owner.Position.X, Owner.Position.Y, Owner.Position.Z);
    }

    public void Explode(float x, float y, float z)
    {
        ExplosionParticle(Scene).Position = new(x, y, z);
        foreach (SceneObject part in ObjectsParts.Where(part => part.Parent is not null))
            Loosen(part);
        StartRoutine(Tweakvelocity());
    }

    protected override void OnStart() => (rotationSpeed, angle) = (World.Random.Whole(1, 1000), World.Random.Between(1, 20));

    protected override void OnFrame() => Owner.LocalRotation *= Rotations.About(new Vector3(1, 0, 1) * Clock.Delta * rotationSpeed, angle);

    private void Loosen(SceneObject part)
    {
        part.SetParent(null, keepWorldPose: true);
        RigidBody body = part.Add(new RigidBody { Mass = gMass, Drag = gDrag, AngularDrag = gAngularDrag });
        (body.MaxAngularSpeed, body.HullFriction, body.HullBounce) = (gMaxAngularVelocity, MetallicMat.Friction, MetallicMat.Bounce);
        body.Inertia = new(gMass * part.Scale.LengthSquared() / 18);
        body.Hull = part.Add(new BoxCollider(Vector3.One));
    }

    private IEnumerable<Wait> Tweakvelocity()
    {
        yield return Wait.Seconds(DragChangeDelay);
        foreach (RigidBody body in ObjectsParts.Select(part => part.Find<RigidBody>()).OfType<RigidBody>())
        {
            (body.Drag, body.AngularDrag) = (PostExplosionDrag, PostExplosionAngularDrag);
            yield return Wait.Seconds(DragChangeDelay);
            (body.Drag, body.AngularDrag) = (0, 0);
        }
    }
}

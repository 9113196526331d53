namespace Skavel.Sim;

/// <summary>Spins propellers about their own y: slowly under the starter, then with the engine's power.</summary>
public sealed class propellerrotate : Component
{
    public required AeroplaneController plane;
    public required SceneObject[] propellorModel;

    /// <summary>The source on which the starter sounds.</summary>
    public required SoundSource sound;

    /// <summary>Each unit of engine power turns the propellers by sixty times this many degrees a second.</summary>
    public float maxRpm = 2000;

    /// <summary>The starter's share of the spin, in units of engine power. It dies away.</summary>
    public float start_rotate_propeller { get; private set; }

    /// <summary>Set by the first physics step. Nothing reads it.</summary>
    public bool rotated;

    /// <summary>The scene's Cessna systems, found at creation. Nothing reads it.</summary>
    public cessnainstructor? CessnaInstructor;

    protected override void OnCreate() => CessnaInstructor = World.Find<cessnainstructor>();

    protected override void OnPhysicsStep()
    {
        if (plane.StarterEnginePower == 0 && sound.IsPlaying)
            start_rotate_propeller = 0.11f;
        start_rotate_propeller = Maths.Lerp(start_rotate_propeller, 0, Clock.Delta);

        float drive = start_rotate_propeller + plane.EnginePower + 100 * plane.StarterEnginePower;
        foreach (SceneObject propeller in propellorModel)
            propeller.Turn(0, Clock.Delta * maxRpm * drive * 60 % 360, 0);
        rotated = true;
    }
}

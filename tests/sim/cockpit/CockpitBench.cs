/*
 * Builds a bare aircraft on which a test can run a single cockpit component. The constructor adds
 * a body, a disabled flight model and a disabled cockpit state, whose fields the test then sets by
 * hand. Fit creates the component under test, fills its empty public fields through StandIn, and
 * only then adds it to the aircraft. Components fitted to one bench share the same flight model,
 * state and clips, so one change of state reaches them all.
 */
using System.Reflection;

namespace Skavel.Sim.Tests;

/// <summary>
/// A cockpit with no model and no flight: the test sets the flight model's fields, and every part is an empty object.
/// </summary>
internal sealed class CockpitBench : IDisposable
{
    public CockpitBench()
    {
        Aircraft = Rig.Scene.Create("Aircraft");
        // Without gravity the aircraft does not fall while a test runs.
        Aircraft.Add(new RigidBody { UsesGravity = false });
        Flight = Aircraft.Add(Idle<AeroplaneController>());
        State = Aircraft.Add(Idle<raycastcentertime>());
        (State.s, State.Aircraft) = (Flight, Aircraft);
    }

    public Rig Rig { get; } = new();
    public SceneObject Aircraft { get; }
    public AeroplaneController Flight { get; }
    public raycastcentertime State { get; }

    /// <summary>Each clip lasts a second.</summary>
    public CockpitSounds Clips { get; } = new()
    {
        startersound = Clip("starter"),
        startupsound = Clip("startup"),
        combustsound = Clip("combust"),
        shutdownsound = Clip("shutdown"),
        apdisconnect = Clip("disconnect"),
        switchsound = Clip("switch"),
        flapssound = Clip("flaps"),
        parkbrakesound = Clip("brake"),
        doorsoundopen = Clip("open"),
        doorsoundclose = Clip("close"),
        gearsound = Clip("gear"),
        stallhorn = Clip("horn"),
    };

    /// <summary>
    /// The component is disabled before anyone can add it to an object, so it does not run and
    /// overwrite what a test sets. T needs a public parameterless constructor.
    /// </summary>
    public static T Idle<T>() where T : Component
    {
        T component = Activator.CreateInstance<T>();
        component.Enabled = false;
        return component;
    }

    public T Fit<T>() where T : Component => (T)Fit(typeof(T));

    /// <summary>Adds a component to the aircraft, with a stand-in for each of its references.</summary>
    public Component Fit(Type type)
    {
        Component component = (Component)Activator.CreateInstance(type)!;
        // A field that already holds a value keeps it, numbers and flags included, since a boxed
        // value is not null. A field of a type unknown to StandIn stays null.
        foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
            field.SetValue(component, field.GetValue(component) ?? StandIn(field));
        return Aircraft.Add(component);
    }

    /// <summary>
    /// Turning the key either way also raises sounstart, the request that goes with the change.
    /// </summary>
    public void TurnKey(bool on) => (State.key, State.sounstart) = (on, true);

    public void SetMixture(bool rich) => (State.mixture, State.sounshutdown) = (rich, true);

    public void Dispose() => Rig.Dispose();

    /// <summary>
    /// As many samples as the sample rate make one second, all of them silent; tests tell the clips
    /// apart by name.
    /// </summary>
    private static SoundClip Clip(string name) => new(name, new float[Mixer.SampleRate]);

    private static Text3D Lettering(SceneObject on) => on.Add(new Text3D("", new(1, Anchors.Centre)));

    /// <summary>
    /// The choice goes by the simple name of the field's type. Each SoundSource field gets a source
    /// of its own, so engine and other sounds do not replace each other, while a field called plane
    /// gets the aircraft itself.
    /// </summary>
    private object? StandIn(FieldInfo field) => field.FieldType.Name switch
    {
        nameof(SceneObject) => field.Name == "plane" ? Aircraft : Part(field.Name),
        nameof(AeroplaneController) => Flight,
        nameof(raycastcentertime) => State,
        nameof(CockpitSounds) => Clips,
        nameof(SoundSource) => Aircraft.Add(new SoundSource()),
        nameof(Particles) => Aircraft.Add(new Particles(new("sprite"))),
        nameof(Text3D) => Lettering(Aircraft),
        nameof(touchsdown) => new touchsdown(),
        nameof(Material) => new Material("lit"),
        "Material[]" => new Material[] { new("lit") { Color = Color.Grey }, new("lit") },
        "SceneObject[]" => new[] { Part(field.Name) },
        _ => null,
    };

    private SceneObject Part(string name)
    {
        SceneObject part = Aircraft.Create(name);
        part.Add(new Glow(Color.White, 1));
        part.Add(new Model(new(), new("lit")));
        Lettering(part.Create("child"));
        return part;
    }
}

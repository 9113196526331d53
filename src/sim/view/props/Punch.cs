namespace Skavel.Sim;

/// <summary>Throws one punch whenever something leaves the object's trigger.</summary>
public sealed class Punch : Component, IContactListener
{
    public Animator anim = null!;

    /// <summary>The hashed names of the punching state and of the flag that leads to it.</summary>
    public int hitState, doPunchBool;

    public void OnTriggerExit(Collider other) => anim.Raise(doPunchBool);

    protected override void OnCreate() =>
        (anim, hitState, doPunchBool) = (Owner.Get<Animator>(), Animator.Hash("Base Layer.Hit"), Animator.Hash("DoPunch"));

    protected override void OnFrame()
    {
        if (anim.Layers[0].State == hitState)
            anim.Lower(doPunchBool);
    }
}

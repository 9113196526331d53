/*
 * Pairs are gathered through a step with Add, then Report compares them with the previous step's
 * pairs. Triggers hear enter, stay and exit; a seeker that is no trigger yields only a collision,
 * when its contact begins. Report must run once a step, after the last Add.
 */
namespace Skavel.Engine;

/// <summary>Turns the pairs that touch in each step into enter, stay and exit callbacks on both sides.</summary>
internal sealed class ContactTracker
{
    private List<(Collider Seeker, Collider Other)> now = [];
    private List<(Collider Seeker, Collider Other)> before = [];

    public void Add(Collider seeker, Collider other) => now.Add((seeker, other));

    public void Report()
    {
        foreach ((Collider Seeker, Collider Other) pair in before)
        {
            if (pair.Seeker.IsTrigger && !now.Contains(pair))
                TellBoth(pair, static (listener, other) => listener.OnTriggerExit(other));
        }
        // A callback must not lead to Add here, since changing the list while it is enumerated
        // throws.
        foreach ((Collider Seeker, Collider Other) pair in now)
        {
            bool isNew = !before.Contains(pair);
            if (isNew && pair.Seeker.IsTrigger)
                TellBoth(pair, static (listener, other) => listener.OnTriggerEnter(other));
            if (pair.Seeker.IsTrigger)
                TellBoth(pair, static (listener, other) => listener.OnTriggerStay(other));
            else if (isNew)
                TellBoth(pair, static (listener, other) => listener.OnCollision(other));
        }
        (now, before) = (before, now);
        // After the swap this is the older list, emptied for reuse in the next step.
        now.Clear();
    }

    private static void TellBoth((Collider Seeker, Collider Other) pair, Action<IContactListener, Collider> call)
    {
        pair.Seeker.Owner.Notify(pair.Other, call);
        pair.Other.Owner.Notify(pair.Seeker, call);
    }
}

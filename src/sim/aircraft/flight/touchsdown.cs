namespace Skavel.Sim;

/// <summary>On a trigger around the wheels: notes lift-off and the touchdown that follows it.</summary>
public sealed class touchsdown : Component, IContactListener
{
    /// <summary>The wheels have left the ground and not come back.</summary>
    public bool takeoff;

    /// <summary>The wheels have come back to the ground; false at the start of a flight.</summary>
    public bool landing;

    public void OnTriggerExit(Collider other)
    {
        if (Tags.IsGround(other))
            (takeoff, landing) = (true, false);
    }

    public void OnTriggerStay(Collider other)
    {
        if (takeoff && Tags.IsGround(other))
            (takeoff, landing) = (false, true);
    }
}

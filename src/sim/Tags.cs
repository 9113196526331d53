namespace Skavel.Sim;

/// <summary>The tags that components look for.</summary>
public static class Tags
{
    public const string Runway = "runway";
    public const string Terrain = "Terrain";

    /// <summary>The steered and driven nose wheel.</summary>
    public const string NoseWheel = "FWD";

    public const string Player = "Player";

    /// <summary>A flight plan: the parent of its waypoints.</summary>
    public const string FlightPlan = "WAYPOINT";

    /// <summary>Whether a collider is something that an aircraft lands on or crashes into.</summary>
    public static bool IsGround(Collider collider) => collider.Owner.Tag is Runway or Terrain;
}

namespace Skavel.Sim;

/// <summary>
/// Puts the aircraft at the airport that the menu chose, and shows that airport's flight plan. Of several chosen airports
/// the last has the aircraft, and all have their plans shown.
/// </summary>
public abstract class StartLocation : Component
{
    /// <summary>The aircraft's root object.</summary>
    public required SceneObject Aircraft;

    /// <summary>One flight plan for each airport, in the order of <see cref="Airports"/>.</summary>
    public required SceneObject[] Waypoints;

    /// <summary>The region's airports, each with the field that chooses it whatever the settings say.</summary>
    protected abstract (StartPose Pose, bool Forced)[] Airports { get; }

    protected override void OnCreate()
    {
        foreach ((int index, (StartPose pose, bool forced)) in Airports.Index())
        {
            if (!forced && !Settings.IsChosen(pose.Airport))
                continue;
            (Aircraft.LocalPosition, Aircraft.LocalEuler) = (pose.Position, pose.Euler);
            Waypoints[index].Active = true;
        }
    }
}

public sealed class Saba_Location : StartLocation
{
    public bool TFFJ, TNCE, TNCS;

    protected override (StartPose, bool)[] Airports => [(StartPose.TFFJ, TFFJ), (StartPose.TNCE, TNCE), (StartPose.TNCS, TNCS)];
}

public sealed class Alaska_Location : StartLocation
{
    public bool PAJN, PAGS;

    protected override (StartPose, bool)[] Airports => [(StartPose.PAJN, PAJN), (StartPose.PAGS, PAGS)];
}

public sealed class Azerbaijan_Location : StartLocation
{
    public bool UBBB, UBTT;

    protected override (StartPose, bool)[] Airports => [(StartPose.UBBB, UBBB), (StartPose.UBTT, UBTT)];
}

public sealed class Nepal_Location : StartLocation
{
    public bool VNLK, VNPL, VNRT;

    protected override (StartPose, bool)[] Airports => [(StartPose.VNLK, VNLK), (StartPose.VNPL, VNPL), (StartPose.VNRT, VNRT)];
}

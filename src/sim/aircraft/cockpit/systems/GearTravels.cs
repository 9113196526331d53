namespace Skavel.Sim;

/// <summary>How a retractable undercarriage moves. Off is down with the doors open; the rates are those of going up.</summary>
public sealed record GearTravels(Travel Lever, Travel Front, Travel Left, Travel Right, Travel LeftDoor, Travel RightDoor)
{
    private const float FrontLoweringRate = 0.2f, DoorOpeningRate = 2;

    public void MoveLegs(SceneObject lever, SceneObject front, SceneObject left, SceneObject right, bool up)
    {
        Lever.Turn(lever, up);
        (up ? Front : Front with { Rate = FrontLoweringRate }).Turn(front, up);
        Left.Turn(left, up);
        Right.Turn(right, up);
    }

    /// <summary>The doors open at once, and shut only behind stowed legs.</summary>
    public void MoveDoors(SceneObject left, SceneObject right, bool up, bool stowed)
    {
        if (up && !stowed)
            return;
        (up ? LeftDoor : LeftDoor with { Rate = DoorOpeningRate }).Turn(left, up);
        (up ? RightDoor : RightDoor with { Rate = DoorOpeningRate }).Turn(right, up);
    }
}

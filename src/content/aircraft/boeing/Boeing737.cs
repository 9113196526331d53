namespace Skavel.Content;

/// <summary>The 737-800 that flies: its outside and its flight deck, wired to the components that move them.</summary>
internal static class Boeing737
{
    public static void Dress(AircraftParts parts)
    {
        AssetCache assets = parts.Root.World.Assets;
        AircraftSounds sounds = AircraftSounds.Turbofan(assets);
        parts.Setup.arcrftsound = sounds.Engine;

        BoeingOutside outside = BoeingOutside.Parked(parts.Root, Livery.Chosen(parts.Root.World.Settings));
        outside.NoseGear.Follow(parts.NoseWheel);
        outside.Left.Gear.Follow(parts.LeftWheel);
        outside.Right.Gear.Follow(parts.RightWheel);
    }
}

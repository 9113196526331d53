namespace Skavel.Sim;

/// <summary>The layers of the simulator's scenes.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The headset's panels, which cameras of their own draw over the scene.</summary>
    public const int TransparentFX = 1;

    public const int Water = 4;

    /// <summary>The main menu's board.</summary>
    public const int Menu = 5;

    /// <summary>The aircraft's outside.</summary>
    public const int aircraft = 8;

    /// <summary>The aircraft's inside.</summary>
    public const int kokpit = 9;

    /// <summary>The plane that altitude is measured from.</summary>
    public const int SeaLevel = 10;

    /// <summary>Land and water, as far as wheels, height above ground and crashes go.</summary>
    public const int TERRAIN = 11;

    public const int RUNWAY = 12;

    /// <summary>What only the moving map shows.</summary>
    public const int Map = 13;

    /// <summary>The pilot figures, and the plain cabin that shows from outside. Cockpit cameras leave it out.</summary>
    public const int Crew = 14;

    /// <summary>The DA42's inside, which cannot be on <see cref="kokpit"/>: its set-up hides that from the headset.</summary>
    public const int TwinCabin = 15;

    /// <summary>Small scenery, which cameras leave out in the distance.</summary>
    public const int SmallProps = 25;

    public static LayerMask Cabins => LayerMask.Of(kokpit, TwinCabin);

    public static LayerMask Ground => LayerMask.Of(TERRAIN, RUNWAY);
}

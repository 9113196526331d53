namespace Skavel.Content;

/// <summary>The 737-800's three-view drawing, in metres from its origin, which rests half a metre above the ground.</summary>
internal static class BoeingLines
{
    public const float Ground = -0.5f, CabinFloor = 2.2f, WindowLine = 3.2f;

    /// <summary>The x at which the wing ends and the winglet begins.</summary>
    public const float WingTip = 16.95f;

    /// <summary>Midway between the pilots' eyes: the origin of the flight deck.</summary>
    public static readonly Vector3 Deck = new(0, 3.52f, 14.55f);

    /// <summary>Where the right engine's axis passes z = 0.</summary>
    public static readonly Vector3 EngineAxis = new(4.85f, 1.04f, 0);

    public static readonly Hull Fuselage = new(
        new(17.3f, 0, 2.32f, 2.32f),
        new(17.26f, 0.18f, 2.15f, 2.48f),
        new(17.08f, 0.41f, 1.93f, 2.68f),
        new(16.6f, 0.74f, 1.64f, 2.94f),
        new(15.8f, 1.08f, 1.36f, 3.24f, 2.2f),
        new(15.5f, 1.19f, 1.27f, 3.53f, 2.15f, 2, 0.49f),
        new(15.15f, 1.3f, 1.19f, 3.86f, 2.25f, 2, 0.48f),
        new(14.6f, 1.45f, 1.08f, 4.17f, 2.3f, 2, 0.48f),
        new(13.5f, 1.67f, 0.94f, 4.52f, 2.2f, 2, 0.5f),
        new(12, 1.83f, 0.86f, 4.77f, 2.05f, 2, 0.52f),
        new(10, 1.88f, 0.85f, 4.86f, Waist: 0.53f),
        new(-6.5f, 1.88f, 0.85f, 4.86f, Waist: 0.53f),
        new(-11.5f, 1.84f, 1.08f, 4.86f, Waist: 0.53f),
        new(-14.5f, 1.62f, 1.68f, 4.83f, Waist: 0.53f),
        new(-18.5f, 1.02f, 2.72f, 4.66f, Waist: 0.55f),
        new(-21.1f, 0.48f, 3.38f, 4.42f),
        new(-22.2f, 0.2f, 3.72f, 4.2f));

    /// <summary>The fairing between wing and body, which holds the main wheels.</summary>
    public static readonly Hull Fairing = new(
        new(5.6f, 0.5f, 1, 1.5f),
        new(4.2f, 1.62f, 0.84f, 2.1f, 2.6f, 2.8f),
        new(2.6f, 2.02f, 0.74f, 2.52f, 3.4f, 3.6f),
        new(-3, 2.08f, 0.72f, 2.4f, 3.4f, 4),
        new(-4.6f, 1.92f, 0.76f, 2.25f, 3, 3.2f),
        new(-6.2f, 1.45f, 0.87f, 2.05f, 2.4f, 2.4f),
        new(-7.4f, 0.5f, 1.05f, 1.6f));

    public static readonly Wing MainWing = new(
        new(new(1.5f, 1.76f, 3.4f), 7.4f, 0.135f, 0.008f, 1.5f),
        new(new(4.4f, 2.15f, 1.35f), 5.35f, 0.12f, 0.01f, 1.5f),
        new(new(5.8f, 2.3f, 0.55f), 4.55f, 0.115f, 0.012f, 1.5f),
        new(new(WingTip, 3.45f, -5.25f), 1.4f, 0.1f, 0.012f, Cant: 6),
        new(new(17.25f, 3.55f, -5.48f), 1.27f, 0.09f, Cant: 32),
        new(new(17.46f, 3.76f, -5.74f), 1.15f, 0.085f, Cant: 58),
        new(new(17.59f, 4.1f, -6.06f), 1.04f, 0.08f, Cant: 76),
        new(new(17.89f, 5.9f, -7.5f), 0.52f, 0.08f, Cant: 80),
        new(new(17.9f, 5.96f, -7.68f), 0.36f, 0.02f, Cant: 80));

    public static readonly Wing Tailplane = new(
        new(new(0.3f, 3.85f, -17.8f), 3.9f, 0.09f),
        new(new(7.05f, 4.68f, -22.35f), 1.3f, 0.085f),
        new(new(7.17f, 4.7f, -22.65f), 1.05f, 0.02f))
    { Detail = 9 };

    /// <summary>Lying on its side: its x is the height.</summary>
    public static readonly Wing Fin = new(
        new(new(4.4f, 0, -14), 6.2f, 0.085f),
        new(new(11.88f, 0, -20.4f), 1.95f, 0.09f),
        new(new(12, 0, -20.75f), 1.65f, 0.02f))
    { Detail = 10 };

    /// <summary>The z of each cabin window.</summary>
    public static IEnumerable<float> Windows =>
        Enumerable.Range(0, 49).Where(frame => frame is not (9 or 14 or 31)).Select(frame => 10.9f - 0.508f * frame);
}

namespace Skavel.Engine;

/// <summary>A set of the 32 layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    /// <summary>The layer that rays pass through unless they ask for it.</summary>
    public const int IgnoredByRays = 2;

    public static LayerMask All => new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers) => default(LayerMask).With(layers);

    public bool Contains(int layer) => (Bits & 1u << layer) != 0;

    public LayerMask With(params ReadOnlySpan<int> layers)
    {
        uint bits = Bits;
        foreach (int layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public LayerMask Without(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);
}

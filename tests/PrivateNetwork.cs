namespace Skavel.Testing;

/// <summary>
/// Whether the tests run in the network of their own that scripts/test makes, with nothing but loopback. Discovery's beacons
/// must reach no real network, and the tests between processes make networks of their own inside it.
/// </summary>
public static class PrivateNetwork
{
    public const string Missing = "run scripts/test for the private network";

    public static bool IsHere => Environment.GetEnvironmentVariable("SKAVEL_PRIVATE_NETWORK") is { Length: > 0 };
}

/// <summary>A test that runs only in the private network, and is skipped elsewhere with the reason.</summary>
public sealed class PrivateNetworkFactAttribute : FactAttribute
{
    public PrivateNetworkFactAttribute()
    {
        if (!PrivateNetwork.IsHere)
            Skip = PrivateNetwork.Missing;
    }
}

/// <inheritdoc cref="PrivateNetworkFactAttribute"/>
public sealed class PrivateNetworkTheoryAttribute : TheoryAttribute
{
    public PrivateNetworkTheoryAttribute()
    {
        if (!PrivateNetwork.IsHere)
            Skip = PrivateNetwork.Missing;
    }
}

namespace VKT_Common;

/// <summary>The record that JSON echoes carry: some text, a number and a list that grows with the seed.</summary>
public sealed class Sandwich
{
    public string? name;
    public string? bread;
    public float price;
    public List<string> ingredients = [];

    public static Sandwich CreateSandwich(int seed) => new()
    {
        name = $"name_{seed}",
        bread = $"bread_{seed}",
        price = seed,
        ingredients = [.. CountingFrom(seed).Select(number => $"ingredients_{number}")],
    };

    public static List<Sandwich> CreateSandwichList(int count) => [.. CountingFrom(count).Select(CreateSandwich)];

    /// <summary>The n numbers n, n + 1, ... 2n - 1.</summary>
    private static IEnumerable<int> CountingFrom(int n) => Enumerable.Range(n, Math.Max(n, 0));
}

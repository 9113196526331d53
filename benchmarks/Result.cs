namespace Skavel.Benchmarks;

/// <summary>One row of the table.</summary>
/// <param name="Baseline">What the plainest way of doing the same thing measured in the same run, in the same unit.</param>
internal sealed record Result(string Name, double Value, string Unit, double? Baseline = null, string Goal = "")
{
    public static string Heading =>
        Row("measurement", "median", "baseline", "ratio", "goal") + "\n" + Row("", "", "", "", "").Replace(' ', '-');

    public static double Median(IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    public override string ToString() => Row(Name, Amount(Value), Amount(Baseline), $"{Value / Baseline:0.00}", Goal);

    private string Amount(double? value) => value is null ? "" : $"{value.Value.ToString(value < 1000 ? "G3" : "N0")} {Unit}";

    private static string Row(string name, string value, string baseline, string ratio, string goal) =>
        $"| {name,-44} | {value,16} | {baseline,16} | {ratio,6} | {goal,-18} |";
}

using Skavel.Benchmarks;
using Skavel.Desktop;

// The memory is kept as the program keeps it.
ProcessMemory.LimitArenasFromTheStart();

// Runs the suites named on the command line, or all but the long ones, and prints one Markdown table.
var suites = new Dictionary<string, Func<IEnumerable<Result>>>
{
    ["startup"] = StartupSuite.Run,
    ["frame"] = FrameSuite.Run,
    ["flight"] = FlightSuite.Run,
    ["network"] = NetworkSuite.Run,
    ["soak"] = SoakSuite.Run,
    ["levels"] = LevelsSuite.Run,
};
string[] lengthy = ["soak", "levels", "frame"];

if (args.FirstOrDefault(name => !suites.ContainsKey(name)) is { } unknown)
{
    Console.Error.WriteLine($"There is no suite \"{unknown}\". The suites are: {string.Join(", ", suites.Keys)}.");
    return 2;
}

Console.WriteLine(Result.Heading);
foreach (var name in args.Length > 0 ? args : [.. suites.Keys.Except(lengthy)])
{
    foreach (var result in suites[name]())
        Console.WriteLine(result);
}
return 0;

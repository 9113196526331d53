using System.Reflection;
using Skavel.Link;
using Skavel.Samples;
using Skavel.Sim;

namespace Skavel.App;

/// <summary>The keys that some part of the program reads, so that a mistyped one given on the command line can be pointed out.</summary>
internal static class KnownSettings
{
    private static readonly string[] Prefixes = [Keys.JoystickMapping];

    private static readonly Lazy<HashSet<string>> All = new(() =>
    [
        .. typeof(Keys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(string) && !Prefixes.Contains(field.GetRawConstantValue()))
            .Select(field => (string)field.GetRawConstantValue()!),
        .. OneHotKeyGroup.Airports.Values.SelectMany(group => group.Options),
        .. MenuLink.All.Select(link => link.AddressKey),
        VKT_Common.AESKey.KeySetting,
        VKT_Common.AESKey.IVSetting,
        DemoControl.AudioKey,
        GARMIN_CLIENT.TutorialAddress,
        LoginServerButtonTrigger.TestIdSetting,
        LoginServerButtonTrigger.TestPasswordSetting,
    ]);

    public static bool IsKnown(string key) =>
        All.Value.Contains(key) || Prefixes.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal) && key.Length > prefix.Length);

    /// <summary>The known key that takes the fewest letters changed to become this one; case counts as half a change.</summary>
    public static string Nearest(string key) => All.Value.Concat(Prefixes).OrderBy(known => Distance(key, known)).ThenBy(known => known,
        StringComparer.Ordinal).First();

    private static int Distance(string a, string b)
    {
        // In half steps, so that "rainy" is nearer to "Rainy" than "Rain" is.
        int[] previous = [.. Enumerable.Range(0, b.Length + 1).Select(n => 2 * n)], current = new int[b.Length + 1];
        for (int i = 1; i <= a.Length; i++)
        {
            current[0] = 2 * i;
            for (int j = 1; j <= b.Length; j++)
            {
                int change = a[i - 1] == b[j - 1] ? 0 : char.ToUpperInvariant(a[i - 1]) == char.ToUpperInvariant(b[j - 1]) ? 1 : 2;
                current[j] = Math.Min(Math.Min(previous[j] + 2, current[j - 1] + 2), previous[j - 1] + change);
            }
            (previous, current) = (current, previous);
        }
        return previous[b.Length];
    }
}

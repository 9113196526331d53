using System.Net;

namespace VKT;

/// <summary>
/// Lets discovery write at most one line per sender and kind of entry in a few seconds. The next line that is let through
/// tells how many were held back, so a network full of junk datagrams costs a handful of lines.
/// </summary>
internal sealed class Complaints(Func<long>? clock = null)
{
    public const long WindowMilliseconds = 5_000;

    /// <summary>Senders remembered at once; beyond that, new senders share one entry for each kind.</summary>
    private const int MostSenders = 256;

    private readonly Func<long> clock = clock ?? (static () => Environment.TickCount64);
    private readonly Dictionary<(IPAddress?, string), (long Start, int Held)> heard = [];

    /// <summary>
    /// Whether a line of this kind from this sender is to be written now; <paramref name="held"/> is how many of them were
    /// not since the last one.
    /// </summary>
    public bool Admit(IPAddress? sender, string kind, out int held)
    {
        var now = clock();
        lock (heard)
        {
            if (heard.Count >= MostSenders && !heard.ContainsKey((sender, kind)))
            {
                foreach (var key in heard.Where(pair => now - pair.Value.Start >= WindowMilliseconds).Select(pair => pair.Key).ToList())
                    heard.Remove(key);
                if (heard.Count >= MostSenders)
                    sender = IPAddress.None;
            }

            if (heard.TryGetValue((sender, kind), out var entry) && now - entry.Start < WindowMilliseconds)
            {
                heard[(sender, kind)] = (entry.Start, entry.Held + 1);
                held = 0;
                return false;
            }
            held = entry.Held;
            heard[(sender, kind)] = (now, 0);
            return true;
        }
    }

    /// <summary>The words added to a line that stands for others.</summary>
    public static string Held(int held) => held == 0 ? "" : $" ({held} more like it before)";
}

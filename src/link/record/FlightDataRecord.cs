using System.Globalization;
using Skavel.Sim;

namespace Skavel.Link;

/// <summary>The text that carries a flight's state: fifteen numbers, each followed by its own letter.</summary>
public static class FlightDataRecord
{
    /// <summary>The items' letters, in their order.</summary>
    public const string Letters = "abcdefhgiklmnop";

    /// <summary>The items that give up decimals, in turn, when the text would not fit a message.</summary>
    private const string Dispensable = "akf";

    /// <param name="wholeHeading">Whether the heading is cut to whole degrees, as clients send it.</param>
    public static string Of(AeroplaneController plane, bool wholeHeading = false)
    {
        Quaternion rotation = plane.Owner.LocalRotation;
        Vector3 angles = rotation.ToEuler();
        Span<(float Value, int Decimals)> items =
        [
            (angles.X, 3),
            (wholeHeading ? MathF.Truncate(plane.hdgreal) : plane.hdgreal, 2),
            (angles.Z, 3),
            (plane.angle_pitch, 3),
            (plane.ForwardSpeed, 2),
            (plane.Altitude, 4),
            (MathF.Truncate(plane.hdgdeg), 0),
            (plane.StarterEnginePower, 2),
            (plane.EnginePower, 2),
            (rotation.X, 3),
            (plane.acceleration, 2),
            (plane.vertical_speed, 2),
            (plane.angle_roll, 2),
            (plane.Throttle, 2),
            (plane.maxEnginePower, 2),
        ];

        Span<char> text = stackalloc char[Letters.Length * 16];
        int length = Write(items, text);
        foreach (char letter in Dispensable)
        {
            ref int decimals = ref items[Letters.IndexOf(letter)].Decimals;
            while (length > BinaryChatMessageDefine.MaxTextLength && decimals > 0)
            {
                decimals--;
                length = Write(items, text);
            }
        }
        return new(text[..length]);
    }

    /// <summary>Whether a text holds every item's letter, in order, as a record that can be read must.</summary>
    public static bool IsWhole(ReadOnlySpan<char> text)
    {
        foreach (char letter in Letters)
        {
            int end = text.IndexOf(letter);
            if (end < 0)
                return false;
            text = text[(end + 1)..];
        }
        return true;
    }

    private static int Write(ReadOnlySpan<(float Value, int Decimals)> items, Span<char> text)
    {
        int length = 0;
        for (int i = 0; i < items.Length; i++)
        {
            float scale = MathF.Pow(10, items[i].Decimals), rounded = MathF.Round(items[i].Value * scale) / scale;

            // Adding zero turns a negative zero into a plain one.
            (float.IsFinite(rounded) ? rounded + 0 : 0).TryFormat(text[length..], out int written, "G7", CultureInfo.InvariantCulture);
            length += written;
            text[length++] = Letters[i];
        }
        return length;
    }
}

using System.Globalization;

namespace Skavel.Link;

/// <summary>
/// Reads the <see cref="FlightDataRecord"/> in a text field. An empty field reads as zeros, a record that lacks a letter changes
/// no value, and an item that is no number reads as zero.
/// </summary>
public sealed class DATA_PARSING : Component
{
    private const string Blank = " ";

    private static readonly NumberFormatInfo American = new() { CurrencySymbol = "$" };

    private readonly string[] texts = [.. FlightDataRecord.Letters.Select(_ => Blank)];
    private readonly float[] values = new float[FlightDataRecord.Letters.Length];

    public required TextField InputField;

    /// <summary>The field's text, with points for commas.</summary>
    public string InputString { get; private set; } = "";

    /// <summary>The aircraft's Euler x, its compass heading, and its Euler z: degrees from 0 to 360.</summary>
    public float LOC_ROT_ANG_X => Value('a');
    public float LOC_ROT_ANG_Y => Value('b');
    public float LOC_ROT_ANG_Z => Value('c');

    /// <summary>The x of the aircraft's quaternion.</summary>
    public float LOC_ROT_X => Value('k');

    // The flight model's fields of the same names.
    public float angle_pitch => Value('d');
    public float ForwardSpeed => Value('e');
    public float Altitude => Value('f');
    public float hdgdeg => Value('h');
    public float StarterEnginePower => Value('g');
    public float EnginePower => Value('i');
    public float acceleration => Value('l');
    public float vertical_speed => Value('m');
    public float angle_roll => Value('n');
    public float Throttle => Value('o');
    public float maxEnginePower => Value('p');

    // Each item's text as it came, after a blank.
    public string XString => Text('a');
    public string YString => Text('b');
    public string ZString => Text('c');
    public string X_ROT_String => Text('d');
    public string Forw_Spped_String => Text('e');
    public string Altitude_String => Text('f');
    public string HDG_DEG_String => Text('h');
    public string STR_ENG_PWR => Text('g');
    public string ENG_PWR => Text('i');
    public string X_LOC_ROT_String => Text('k');
    public string ACCELERATION_STRING => Text('l');
    public string VRTCL_SPD_String => Text('m');
    public string Angle_Roll_String => Text('n');
    public string Throttle_String => Text('o');
    public string MaxEnginePower_String => Text('p');

    /// <summary>The value of the item that a letter ends.</summary>
    public float Value(char letter) => values[FlightDataRecord.Letters.IndexOf(letter)];

    protected override void OnFrame()
    {
        string record = InputField.Text.Replace(',', '.');
        if (record == InputString)
            return;
        InputString = record;
        Array.Fill(texts, Blank);
        if (record.Length > 0 && !Split(record))
            return;
        for (int item = 0; item < values.Length; item++)
            values[item] = Number(texts[item]);
    }

    private static float Number(string text) =>
        float.TryParse(text, NumberStyles.Any, American, out float number) && float.IsFinite(number) ? number : 0;

    private string Text(char letter) => texts[FlightDataRecord.Letters.IndexOf(letter)];

    private bool Split(ReadOnlySpan<char> rest)
    {
        for (int item = 0; item < texts.Length; item++)
        {
            int end = rest.IndexOf(FlightDataRecord.Letters[item]);
            if (end < 0)
                return false;
            texts[item] = string.Concat(Blank, rest[..end]);
            rest = rest[(end + 1)..];
        }
        return true;
    }
}

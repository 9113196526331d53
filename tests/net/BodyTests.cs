/*
 * Checks how message objects become bytes or JSON and return. Private message types with awkward
 * fields go through MarshalHelper and JsonSupport, and the results are compared with literal
 * bytes, literal JSON or the values read back. Failures to marshal are checked through the log
 * that the base class provides.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using VKT_Common;

namespace VKT.Tests;

public sealed class BodyTests : NetworkTest
{
    /// <summary>
    /// Takes 3 bytes in a message, with no padding after Y.
    /// </summary>
    private record struct Point(short X, byte Y);

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    private sealed class Everything : UdpMessageHeader
    {
        public bool flag = true;
        public long big = -2;
        public Vector2 vector = new(1, -2);
        public Protocol.Id id = Protocol.Id.Number;

        [MarshalAs(UnmanagedType.ByValTStr, SizeConst = 5)]
        public string? text = "AB";

        /// <summary>
        /// Has one element more than SizeConst, so the third point is not written.
        /// </summary>
        [MarshalAs(UnmanagedType.ByValArray, SizeConst = 2)]
        public Point[]? points = [new(1, 2), new(3, 4), new(5, 6)];

        [MarshalAs(UnmanagedType.ByValArray, SizeConst = 2)]
        public ushort[]? numbers;
    }

    private sealed class Labelled : Protocol.PACK_Number
    {
        public string label = "ğ<#>";
        public Quaternion rotation = Quaternion.Identity;

        public int NoField => n;
    }

    [Fact]
    public void Fields_lie_back_to_back_and_cover_all_old_bytes()
    {
        // In order: the two header fields as given, the bool in 4 bytes, the long, two floats, the
        // id in 4 bytes, text filled to 5 bytes, two points, and zeros for the null array. That
        // makes 43 bytes.
        var expected = Hex("0700 0900 01000000 FEFFFFFFFFFFFFFF 0000803F000000C0 23010000 4142000000 010002 030004 00000000");
        // The 0xEE filling shows whether a zero was really written, and the byte left over at each
        // end catches writing outside the range.
        var buffer = Enumerable.Repeat((byte)0xEE, expected.Length + 2).ToArray();
        var size = 0;

        MarshalHelper.RawSerialize<object>(new Everything { messageSize = 7, messageID = 9 }, buffer, 1, ref size);

        Assert.Equal(expected.Length, size);
        Assert.Equal([0xEE, .. expected, 0xEE], buffer);
        Assert.Equal(expected, MarshalHelper.RawSerialize(MarshalHelper.RawDeSerialize(buffer, typeof(Everything), 1)));
        // One byte short of the full size gives null, not a partly filled object.
        Assert.Null(MarshalHelper.RawDeSerialize(expected.AsSpan(1), typeof(Everything)));
    }

    [Theory]
    [InlineData("a", 120, 99)]
    [InlineData("ğ", 99, 49)]
    [InlineData("😀", 30, 24)]
    public void Long_text_is_cut_between_characters(string character, int given, int kept)
    {
        // The results fit 99 bytes of UTF-8: 99 of 1 byte, 49 of 2 bytes (98) or 24 of 4 bytes
        // (96). One more character would pass the limit, and none is split.
        var text = string.Concat(Enumerable.Repeat(character, given));
        var body = MarshalHelper.RawSerialize(new Protocol.PACK_Text { text = text });
        var read = (Protocol.PACK_Text)MarshalHelper.RawDeSerialize(body, typeof(Protocol.PACK_Text))!;
        Assert.Equal(string.Concat(Enumerable.Repeat(character, kept)), read.text);
    }

    [Fact]
    public void Any_bit_pattern_reads_as_some_value()
    {
        // The 99 bytes exceed the 43 needed, and the rest is ignored. Any nonzero flag reads as
        // true, and text without a closing zero fills all 5 places.
        var read = (Everything)MarshalHelper.RawDeSerialize(Enumerable.Repeat((byte)'x', 99).ToArray(), typeof(Everything))!;
        Assert.Equal((true, "xxxxx"), (read.flag, read.text));
    }

    [Fact]
    public void What_cannot_be_marshalled_is_logged()
    {
        // An array shorter than SizeConst fails, whereas a null one is written as zeros and a
        // longer one is cut.
        Assert.Null(MarshalHelper.RawSerialize(new Everything { numbers = [1] }));
        Assert.Null(MarshalHelper.RawSerialize(new Sandwich()));
        // Null throws and adds no log line, as the two lines expected below show.
        Assert.Throws<ArgumentNullException>(() => MarshalHelper.RawSerialize<Everything?>(null));

        Assert.Collection(
            Log,
            line => Assert.Contains("Object(Everything) Marshal serialize failed", line),
            line => Assert.Contains("Object(Sandwich) Marshal serialize failed", line));
    }

    [Fact]
    public void Json_holds_the_fields_of_the_run_time_type_in_order()
    {
        // The inherited n comes first, and the NoField property is left out.
        var json = JsonSupport.Serialize<object>(new Labelled { n = 3 });
        Assert.Equal("""{"n":3,"label":"ğ<#>","rotation":{"X":0,"Y":0,"Z":0,"W":1}}""", json);
        Assert.Equal(json, JsonSupport.Serialize(JsonSupport.DeSerialize(JsonSupport.EscapeSeparator(json), typeof(Labelled))));
        Assert.Equal(
            """[{"name":"name_1","bread":"bread_1","price":1,"ingredients":["ingredients_1"]}]""",
            JsonSupport.Serialize(Sandwich.CreateSandwichList(1)));
        Assert.Equal("", JsonSupport.Serialize<object?>(null));
        Assert.Null(JsonSupport.DeSerialize("", typeof(Labelled)));
    }
}

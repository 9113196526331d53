/*
 * Pins down the wire format of each serializer family and how the deserializers treat whole,
 * partial and damaged frames. A frame is a little-endian body size, a two-byte id, for the Crypt
 * and AES families a 16-byte MD5 of the body as sent, and then the body. The size takes two bytes,
 * or four for video, and counts the body alone. Write produces a frame, and Reader pushes bytes
 * into a session's ring and runs the matching deserializer over it. The AES families depend on the
 * static AESKey, which the constructor sets.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using VKT.Message;
using VKT_Common;
using static VKT.ParsingResultEnum;
using static VKT.Tests.Protocol;

namespace VKT.Tests;

public sealed class FrameTests : NetworkTest
{
    /// <summary>
    /// 263 is 0x0107, stored as a four-byte integer with the lowest byte first. The id 291, 0x0123,
    /// becomes 2301 in the same way.
    /// </summary>
    private const string FixedBody = "07010000";
    /// <summary>
    /// The nine characters of {"n":263}, hence the size 0900 in the JSON frames.
    /// </summary>
    private const string JsonBody = "7B 226E22 3A 323633 7D";

    /// <summary>The number 263 under id 291 in each family. Digests and ciphertexts are from md5sum and openssl.</summary>
    private static readonly Dictionary<Type, string> Frames = new()
    {
        [typeof(BinaryMessageSerializer)] = $"0400 2301 {FixedBody}",
        [typeof(CustomBinaryMessageSerializer)] = $"0400 2301 {FixedBody}",
        [typeof(JsonMessageSerializer)] = $"0900 2301 {JsonBody}",
        [typeof(CustomJsonMessageSerializer)] = $"0900 2301 {JsonBody}",
        [typeof(VideoStreamMessageSerializer)] = $"04000000 2301 {FixedBody}",
        [typeof(CryptBinaryMessageSerializer)] = $"0400 2301 bec462f71f6f042733a7fb21711b6dc3 {FixedBody}",
        [typeof(CryptJsonMessageSerializer)] = $"0900 2301 fd8a50c108c22cb254e0ed61cc460b48 {JsonBody}",
        [typeof(AESBinaryMessageSerializer)] = "1000 2301 d5ac0142db8ce1322d68739efa660c44 cb0c164848310f95f2d67d780f58bc0b",
        [typeof(AESJsonMessageSerializer)] = "1000 2301 fde27e2c428ff8f7cf56d6b8b23e73e6 c416ab8028c1e86021a6670ee85ce1ea",
    };

    /// <summary>
    /// The expected ciphertexts hold for this key and IV alone, and the two are static, so they are
    /// set again for each test before a serializer is made.
    /// </summary>
    public FrameTests()
    {
        AESKey.KEY = Convert.ToBase64String([.. Enumerable.Range(0, 32).Select(n => (byte)n)]);
        AESKey.IV = Convert.ToBase64String([.. Enumerable.Range(32, 16).Select(n => (byte)n)]);
    }

    public static TheoryData<Type> Families => [.. Frames.Keys];

    [Theory]
    [MemberData(nameof(Families))]
    public void A_frame_has_its_exact_bytes_and_is_cut_only_when_whole(Type family)
    {
        var frame = Hex(Frames[family]);
        Assert.Equal(frame, Write(family, 291, new PACK_Number { n = 263 }));

        // Three in a ring that holds two less a byte, so that headers and bodies wrap.
        var reader = new Reader(family, frame.Length * 2 - 1);
        for (var round = 0; round < 3; round++)
        {
            // Each byte but the last must leave the frame incomplete, whether it ends in the
            // header, the digest or the body. For an eight-byte frame the ring gets 15 bytes while
            // 24 pass through it.
            Assert.All(frame[..^1], next => Assert.Equal(PARSING_INCOMPLETE, reader.Feed([next]).parsingResultEnum));
            var result = reader.Feed([frame[^1]]);
            Assert.Equal((PARSING_COMPLETE, frame.Length), (result.parsingResultEnum, result.messageSize));
            Assert.Equal(263, Assert.IsType<PACK_Number>(result.message).n);
        }
    }

    [Theory]
    [MemberData(nameof(Families))]
    public void Damaged_and_random_input_never_throws_or_consumes_without_a_frame(Type family)
    {
        var random = new Random(5);
        var valid = Hex(Frames[family]);
        var reader = new Reader(family, 200);
        for (var round = 0; round < 3000; round++)
        {
            // The third kind has a correct digest over 0, 16 or 32 random bytes. These are whole
            // AES blocks, so the input gets past the checksum and the length check to decryption
            // and parsing.
            var input = (round % 3) switch
            {
                0 => Noise(random, random.Next(1, 100)),
                1 => Damage(random, valid),
                _ => Checksummed(Noise(random, random.Next(3) * 16)),
            };
            reader.Ring.clear();
            var result = reader.Feed(input);

            // What left the ring must be exactly what messageSize reports, and that is above zero
            // only for a complete frame.
            Assert.Equal(input.Length - result.messageSize, reader.Ring.ReadableSize);
            Assert.Equal(result.parsingResultEnum == PARSING_COMPLETE, result.messageSize > 0);
        }

        reader.Ring.clear();
        Assert.Equal(PARSING_COMPLETE, reader.Feed(valid).parsingResultEnum);
    }

    /// <summary>
    /// PARSING_ERROR marks a frame that the checks refuse, and PARSING_NONE a failure that is
    /// logged and makes Deserialize return false. As a signed size FFFFFFFF is -1 and is refused,
    /// while FFFFFF7F is int.MaxValue and simply waits for more. Id 409C is 40,000, whose body of
    /// 262,148 bytes cannot be stated in two bytes. Id EB00 is 235, which expects 100 bytes, but
    /// the ciphertext holds four.
    /// </summary>
    [Theory]
    [InlineData(typeof(BinaryMessageSerializer), "0400 0900", PARSING_ERROR)] // unknown id, before its body
    [InlineData(typeof(BinaryMessageSerializer), "0300 2301 070100", PARSING_ERROR)]
    [InlineData(typeof(BinaryMessageSerializer), "0000 409C", PARSING_NONE, "Expect packet size(262148)")]
    [InlineData(typeof(VideoStreamMessageSerializer), "03000000 2301 070100", PARSING_ERROR)]
    [InlineData(typeof(VideoStreamMessageSerializer), "FFFFFFFF 2301", PARSING_ERROR)]
    [InlineData(typeof(VideoStreamMessageSerializer), "FFFFFF7F 2301", PARSING_INCOMPLETE)]
    [InlineData(typeof(JsonMessageSerializer), "0000 2301", PARSING_ERROR)]
    [InlineData(typeof(JsonMessageSerializer), "0100 2301 7B 7D", PARSING_NONE, "deserialize failed, ")]
    [InlineData(typeof(CryptBinaryMessageSerializer), "0400 2301 bec462f71f6f042733a7fb21711b6dc3 07010100", PARSING_ERROR)]
    [InlineData(typeof(CryptBinaryMessageSerializer), "0400 2301 bec462f71f6f042733a7fb21711b6dc4 07010000", PARSING_ERROR)]
    [InlineData(typeof(CryptBinaryMessageSerializer), "0000 2301 d41d8cd98f00b204e9800998ecf8427e", PARSING_ERROR)]
    [InlineData(typeof(CryptJsonMessageSerializer), "FFFF 2301 d41d8cd98f00b204e9800998ecf8427e", PARSING_ERROR)]
    [InlineData(typeof(AESJsonMessageSerializer), "0400 2301 bec462f71f6f042733a7fb21711b6dc3 07010000", PARSING_NONE, "failed")]
    [InlineData(
        typeof(AESBinaryMessageSerializer), "1000 EB00 d5ac0142db8ce1322d68739efa660c44 cb0c164848310f95f2d67d780f58bc0b",
        PARSING_NONE, "Expect packet size(100)")]
    public void A_bad_frame_is_left_in_the_ring(Type family, string bad, ParsingResultEnum outcome, string? log = null)
    {
        // A good frame goes first, so the bad one does not start at the beginning of the ring.
        var reader = new Reader(family, 200);
        Assert.Equal(PARSING_COMPLETE, reader.Feed(Hex(Frames[family])).parsingResultEnum);

        Assert.Equal(outcome, reader.Feed(Hex(bad)).parsingResultEnum);
        Assert.Equal(Hex(bad).Length, reader.Ring.ReadableSize);
        if (log is not null)
            Assert.Contains(log, Assert.Single(Log));
    }

    /// <summary>
    /// The limit is 32,768 bytes for the frame. JSON adds 4 bytes of header, and Crypt 4 and 16.
    /// AES also pads to the next multiple of 16: 32,735 becomes 32,736, plus 20 is 32,756, but
    /// 32,736 gains a whole block and reaches 32,772.
    /// </summary>
    [Theory]
    [InlineData(typeof(JsonMessageSerializer), 32_764, 32_768)]
    [InlineData(typeof(CryptJsonMessageSerializer), 32_748, 32_768)]
    [InlineData(typeof(AESJsonMessageSerializer), 32_735, 32_756)]
    public void The_longest_json_fits_and_one_byte_more_does_not(Type family, int longest, int frameLength)
    {
        var text = new string('x', longest - """{"text":""}""".Length);
        var frame = Write(family, 235, new PACK_Text { text = text })!;
        Assert.Equal(frameLength, frame.Length);
        Assert.Equal(text, ((PACK_Text)new Reader(family, 32_768).Feed(frame).message!).text);

        Assert.Null(Write(family, 235, new PACK_Text { text = text + "x" }));
        Assert.Contains("serialize failed, 235:VKT.Tests.Protocol+PACK_Text", Assert.Single(Log));
    }

    [Fact]
    public void Fixed_bodies_have_their_sizes_and_limit()
    {
        // 04000400 is 262,148, so the 32,768 limit of the other families does not hold for video.
        Assert.Equal(Hex("04000400 409C"), Write(typeof(VideoStreamMessageSerializer), 40_000, new PACK_Chunk())![..6]);
        Assert.Equal(32_768, Write(typeof(BinaryMessageSerializer), 1, new Longest())!.Length);
        Assert.Null(Write(typeof(BinaryMessageSerializer), 1, new TooLong()));
        Assert.Equal(1, Logged("SerializedLength:32769 is lagger than MaxMessageBufferSize:32768"));

        var echo = Write(typeof(CryptBinaryMessageSerializer), 567, new CryptBinaryMessageDefine.PACK_CS_CRYPT_ECHO())!;
        // The slice from 20 skips the four header bytes and the 16 of the digest. 7400 is a body
        // of 116 bytes and 3702 is id 567.
        Assert.Equal(Hex("7400 3702  01000000 01000000 0200000000000000 3132"), (byte[])[.. echo[..4], .. echo[20..38]]);
    }

    private static byte[]? Write(Type family, int id, object message)
    {
        var serializer = Utility.GetInstance<Serializer>(family)!;
        // The buffer can be longer than the message, so it is cut to SerializedLength. Null stands
        // for a refused message.
        return serializer.Serialize(id, message) ? serializer.GetSerializedBuffer()[..serializer.SerializedLength] : null;
    }

    /// <summary>A header that lets any body past the checksum, to the decoders behind it.</summary>
    private static byte[] Checksummed(byte[] body) => [(byte)body.Length, 0, 0x23, 0x01, .. MD5.HashData(body), .. body];

    /// <summary>
    /// The string is marshalled as one byte per character, so the body has 32,764 bytes and fills
    /// the limit with its header. Pack = 1 keeps padding out, so TooLong is exactly one byte more.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    private class Longest
    {
        [MarshalAs(UnmanagedType.ByValTStr, SizeConst = 32_764)]
        public string text = "";
    }

    [StructLayout(LayoutKind.Sequential, Pack = 1)]
    private sealed class TooLong : Longest
    {
        public byte more = 1;
    }

    /// <summary>The family's deserializer on a session without a socket.</summary>
    private sealed class Reader
    {
        private readonly Deserializer deserializer;
        private readonly BinarySession session = new();

        public Reader(Type family, int ringBytes)
        {
            // The deserializer is found by name: JsonMessageSerializer becomes
            // JsonMessageDeserializer, looked up in the assembly VKT.
            deserializer = Utility.GetInstance<Deserializer>($"{family}, VKT".Replace("Serializer", "Deserializer"))!;
            session.RecvCircularBuffer = new CircularBuffer(ringBytes);
            session.DispatchHelper = TcpHelper.Instance.RegistMsgDispatcher(typeof(Handlers))!;
        }

        public CircularBuffer Ring => session.RecvCircularBuffer;

        public ParsingResult Feed(byte[] bytes)
        {
            // The ring must have room for all the bytes, or the test fails here. Bytes left by
            // earlier calls stay in front of them.
            Assert.True(Ring.push(bytes, bytes.Length));
            var result = new ParsingResult();
            var succeeded = deserializer.Deserialize(session, ref result);
            Assert.Equal(result.parsingResultEnum != PARSING_NONE, succeeded);
            return result;
        }
    }
}

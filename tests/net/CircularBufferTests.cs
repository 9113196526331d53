/*
 * Checks the ring buffer in two ways: a long random run beside a plain list that must hold the
 * same bytes, and a row of calls that must be refused. The random run uses a fixed seed, so a
 * failure repeats. The refusals share one ring, since none of them may change it.
 */
namespace VKT.Tests;

public sealed class CircularBufferTests : NetworkTest
{
    [Fact]
    public void Random_use_matches_a_plain_list()
    {
        var random = new Random(1);
        var ring = new CircularBuffer(13);
        var model = new List<byte>();
        for (var step = 0; step < 2000; step++)
        {
            // The first two bytes are skipped through the offset, so each push offers 1 to 9
            // bytes.
            var data = Noise(random, random.Next(3, 12));
            var fits = model.Count + data.Length - 2 <= 13;
            Assert.Equal(fits, ring.push(data, 2, data.Length - 2));
            if (fits)
                model.AddRange(data[2..]);

            // The list is never empty here: an empty ring of 13 accepts any of these pushes, and a
            // refused push means that bytes were already waiting.
            var skip = random.Next(model.Count);
            var seen = new byte[model.Count - skip];
            Assert.True(ring.read(seen, skip, seen.Length));
            Assert.Equal(model[skip..], seen);

            var count = random.Next(1, model.Count + 1);
            Assert.True(ring.pop(count));
            model.RemoveRange(0, count);
            // Both positions wrap at 13: with Head at 10 and 5 bytes left, Tail is 2.
            Assert.Equal((ring.Head + model.Count) % 13, ring.Tail);
        }
    }

    [Fact]
    public void A_refusal_is_logged_and_changes_nothing()
    {
        var ring = new CircularBuffer(4);
        // Leaves 3 bytes to read and 1 free, so pushing 2 or popping 4 must fail, and so must
        // reading 3 bytes into a 3-byte array from index 1.
        ring.push([1, 2, 3], 3);
        (Func<bool> Call, string Reason)[] refusals =
        [
            (() => ring.push([1], 0), "Push size is zero"),
            (() => ring.push([1, 2], 2), "Circular buffer is full"),
            (() => ring.push([], 1), "push data(1) failed"),
            (() => ring.read(new byte[9], 4), "CircularBuffer readable(3) request readsize(4)"),
            (() => ring.readToTargetIndex(new byte[3], 3, 1), "request readsize(3)"),
            (() => ring.read(new byte[3], -1), "request readsize(-1)"),
            (() => ring.pop(4), "Request popSize invalid"),
            (() => ring.pop(-1), "pop able(3) request popSize(-1)"),
            (() => ring.push(null!, 1), "push data(1) failed"),
            (() => ring.read(null!, 1), "request readsize(1)"),
        ];

        foreach (var (call, reason) in refusals)
        {
            Assert.False(call());
            Assert.Contains(reason, Log.Last());
            Assert.Equal((0, 3, 3), (ring.Head, ring.Tail, ring.ReadableSize));
        }
    }
}

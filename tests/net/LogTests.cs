/*
 * Tests what LogManager passes to its writer: which types get through, how arguments are made
 * harmless to the line structure, and how floods are thinned. Most tests write through the shared
 * manager and read back Log or count with Logged. The last one drives Repeats directly with a
 * clock of its own, so that a window can end without waiting.
 */
namespace VKT.Tests;

public sealed class LogTests : NetworkTest
{
    private static LogManager Manager => LogManager.Instance;

    [Fact]
    public void Only_enabled_types_are_formatted_and_written()
    {
        Manager.WriteSystem("a{0}", 1);
        // Formatting this text would throw, so passing shows that a disabled type is dropped
        // before it is formatted. A text without arguments is not formatted either, which keeps
        // {text} as it is.
        Manager.WriteSystemDebug("{malformed", 1);
        Manager.Write("a peer's {text}");
        Manager.WriteDebug("{malformed", 1);
        Manager.WriteError("{0}|{1}", null, SessionType.SESSION_UDP);
        Manager.WriteException(new IOException("why"), "push data({0}) failed", 0);

        Assert.Equal(
            [
                "LOG_TYPE_SYSTEM : a1",
                "LOG_TYPE_NORMAL : a peer's {text}",
                "LOG_TYPE_ERROR : |SESSION_UDP",
                "LOG_TYPE_EXCEPTION : push data(0) failed\n **[Exception]**System.IO.IOException: why",
            ],
            Log);
    }

    [Fact]
    public void A_text_given_as_an_argument_can_begin_no_line_of_its_own()
    {
        Manager.Write("id : {0}, {1}", "ada\nLOG_TYPE_ERROR : forged\u001b[31m", 7);
        Manager.Write("kept as it is:\n{0}", "plain");

        Assert.Equal(
            ["LOG_TYPE_NORMAL : id : ada\\u000aLOG_TYPE_ERROR : forged\\u001b[31m, 7", "LOG_TYPE_NORMAL : kept as it is:\nplain"], Log);
    }

    [Fact]
    public void A_released_writer_hears_nothing_more()
    {
        Assert.True(Manager.Init());
        Manager.Release();
        Manager.Release();
        Manager.Write("late");

        // The second Release adds no line, and Init does not bring the released writer back.
        Assert.Equal(["released"], Log);
        Assert.False(Manager.Init());
        Assert.True(Manager.IsWriteLog(ENUM_LOG_TYPE.LOG_TYPE_NORMAL));
    }

    [Fact]
    public void A_flood_of_one_entry_is_thinned_to_its_first_lines_and_a_count()
    {
        // A text of its own: the manager is shared, and sessions of other tests that end meanwhile write theirs.
        for (var n = 0; n < 1000; n++)
            Manager.WriteSystem("FloodPeer({0}) disconnect", n);
        Manager.Write("another entry");
        Manager.Release();

        // Lines count as the same entry by their format, not by the filled-in number. Ten get
        // through, and Release writes the count of the other 990 before the writer is released.
        Assert.Equal(Repeats.Burst, Logged("LOG_TYPE_SYSTEM : FloodPeer("));
        Assert.Equal(1, Logged("another entry"));
        Assert.Equal(["LOG_TYPE_SYSTEM : 990 more like \"FloodPeer(…) disconnect\" in 1 s", "released"], Log.TakeLast(2));
    }

    [Fact]
    public void Many_different_texts_of_peers_crowd_out_none_of_the_programs_own_entries()
    {
        for (var n = 0; n < 2000; n++)
            Manager.WriteQuoted("chat: ", $"line {n}\n");
        Manager.WriteError("CrowdedPeer({0}) disconnect", 1);

        Assert.Equal(1, Logged("CrowdedPeer(1) disconnect"));
        Assert.Equal(1, Logged("LOG_TYPE_NORMAL : chat: line 0\\u000a"));
        // The upper bound is loose: it asks that a good part of the 2000 texts is held back, not
        // how many.
        Assert.InRange(Logged("chat: line"), 1, 1000);
    }

    [Fact]
    public void A_writer_that_asked_for_traces_gets_every_line()
    {
        Manager.SetLogWriter(this, (int)ENUM_LOG_TYPE.LOG_TYPE_ALL);
        for (var n = 0; n < 100; n++)
            Manager.Write("messageId:{0}", n);

        Assert.Equal(100, Logged("messageId:"));
    }

    [Fact]
    public void A_window_that_ends_writes_its_count_and_opens_the_next()
    {
        long now = 0;
        var repeats = new Repeats(() => now);
        Assert.Equal(Repeats.Burst, Enumerable.Range(0, 50).Count(n => repeats.Admit(ENUM_LOG_TYPE.LOG_TYPE_ERROR, "x{0}", out _)));

        // The window is over at exactly its length. Of the 50 calls ten were admitted, so the
        // summary counts 40, and the current call is the first of a new window.
        now = Repeats.WindowMilliseconds;
        Assert.True(repeats.Admit(ENUM_LOG_TYPE.LOG_TYPE_ERROR, "x{0}", out var summaries));
        Assert.Equal((ENUM_LOG_TYPE.LOG_TYPE_ERROR, "40 more like \"x…\" in 5 s"), Assert.Single(summaries!));

        now = 10 * Repeats.WindowMilliseconds;
        Assert.True(repeats.Admit(ENUM_LOG_TYPE.LOG_TYPE_ERROR, "x{0}", out summaries));
        // That window admitted its one call and held nothing back, so there is no list at all, not
        // an empty one.
        Assert.Null(summaries);
    }
}

/*
 * Covers how handlers are bound to message ids by name, how a Dispatcher orders and shares out its
 * queue, and how worker threads run that queue. Most tests push messages made by Job, whose
 * handler Record notes each number in ran, so the content of ran is the order of execution. A
 * negative number makes the handler throw, which is how failures are placed within a queue. The
 * first queue tests call dispatchMessage themselves; the worker tests leave that to a thread and
 * wait for ran to fill.
 */
using System.Collections.Concurrent;

namespace VKT.Tests;

public sealed class DispatchTests : NetworkTest
{
    /// <summary>
    /// Concurrent because worker threads add to it while the test thread counts.
    /// </summary>
    private readonly ConcurrentQueue<int> ran = new();

    /// <summary>
    /// The names matter: Number leads to the handler onNumber and the payload PACK_Number, and
    /// Unheard to onUnheard and PACK_Unheard. The values are the message ids.
    /// </summary>
    private enum Pair { Number = 1, Unheard = 2 }

    private class LacksHandler : DefaultDispatchHelper<object, Protocol, Pair>
    {
        public int onNumber(object session, object message) => 7;
    }

    /// <summary>
    /// The name is right but the parameters are not, which must be reported just like a missing
    /// handler.
    /// </summary>
    private sealed class WrongSignature : LacksHandler
    {
        public int onUnheard(string message) => 0;
    }

    private sealed class LacksPayload : LacksHandler
    {
        public int onUnheard(object session, object message) => 0;
    }

    /// <summary>
    /// Handlers are bound for all ids before payload types are. A missing onUnheard therefore
    /// leaves id 1 without a payload type, while a missing PACK_Unheard is noticed after
    /// PACK_Number was bound. In each case Init returns false, yet the handler of id 1 still runs
    /// and returns 7, and the undefined id 3 gives null.
    /// </summary>
    [Theory]
    [InlineData(typeof(LacksHandler), "onUnheard Dispatch Create Failed", null)]
    [InlineData(typeof(WrongSignature), "onUnheard Dispatch Create Failed", null)]
    [InlineData(typeof(LacksPayload), "VKT.Tests.Protocol+PACK_Unheard Packet Invalid", typeof(Protocol.PACK_Number))]
    public void Binding_stops_at_the_first_missing_name(Type type, string reason, Type? boundPayload)
    {
        var helper = DispatchExporterCollection.Instance.Get(type)!;

        Assert.False(helper.Init());
        Assert.Contains(reason, Assert.Single(Log));
        Assert.Equal(boundPayload, helper.TryGetMessageDispatch(1)!.messageType);
        Assert.Equal(7, helper.TryCreateMessage(1, "session", "payload")!.execute());
        Assert.Null(helper.TryCreateMessage(3, "session", "payload"));
    }

    [Fact]
    public void Messages_behind_a_failed_handler_are_not_overtaken()
    {
        var dispatcher = new Dispatcher(new NotEventNotifier(), DISPATCH_TYPE.DISPATCH_NONE);
        dispatcher.pushMessage(Job(-1));
        dispatcher.pushMessage(Job(1));
        // The exception reaches the caller and ends the pass with Job(1) still queued. The next
        // pass runs 1 and then 2, and its count of two leaves out the failed message.
        Assert.Throws<IOException>(() => dispatcher.dispatchMessage(false));

        dispatcher.pushMessage(Job(2));
        LogManager.Instance.SetLogWriter(this, (int)ENUM_LOG_TYPE.LOG_TYPE_ALL);
        dispatcher.dispatchMessage(false);

        Assert.Equal([1, 2], ran);
        Assert.Equal((1, 1), (Logged("return value(2)"), Logged("Dispatcher(DISPATCH_NONE) dispatch count(2)")));
    }

    [Fact]
    public void A_session_past_its_share_waits_in_order_and_a_failure_among_its_held_messages_loses_none()
    {
        var dispatcher = new Dispatcher(new NotEventNotifier(), DISPATCH_TYPE.DISPATCH_NONE) { MessagesPerSessionPerPass = 3 };
        SessionBase a = new Sharing(), b = new Sharing();
        // With a share of three, the first pass runs 1, 2, 3 of a and holds 4, -5, 6, 7, while b
        // gets 11 and 12 through. The second runs 4 and throws at -5. The passes after it run 6,
        // 7, 8 and 13, so just the failing message is lost.
        foreach (var n in new[] { 1, 2, 3, 4, -5, 6, 7 })
            dispatcher.pushMessage(Job(n, a));
        dispatcher.pushMessage(Job(11, b));
        dispatcher.pushMessage(Job(12, b));

        dispatcher.dispatchMessage(false);
        Assert.Equal([1, 2, 3, 11, 12], ran);

        // The newer messages go behind those held; the one that throws ends the pass, and the rest of its session waits.
        dispatcher.pushMessage(Job(8, a));
        dispatcher.pushMessage(Job(13, b));
        Assert.Throws<IOException>(() => dispatcher.dispatchMessage(false));
        dispatcher.dispatchMessage(false);
        dispatcher.dispatchMessage(false);

        Assert.Equal([1, 2, 3, 11, 12, 4, 6, 7, 8, 13], ran);
    }

    [Fact]
    public void A_worker_survives_a_failure_and_its_queue_survives_a_stop()
    {
        var dispatchers = new DispatcherCollection();
        // Without a started dispatcher the message is refused and not kept: 0 does not turn up in
        // ran later.
        Assert.False(dispatchers.PushMessage(DISPATCH_TYPE.DISPATCH_DB, Job(0)));

        var dispatcher = dispatchers.Start(DISPATCH_TYPE.DISPATCH_DB, true);
        dispatcher.pushMessage(Job(-1));
        dispatcher.pushMessage(Job(1));
        WaitUntil(() => ran.Count == 1);
        dispatchers.Stop();
        dispatcher.pushMessage(Job(2));
        Assert.Equal([1], ran);

        // Start hands back the same dispatcher, so the 2 pushed while it was stopped is still
        // queued and runs before 3. Stop follows the push of 3 at once, so it has to let the
        // worker finish what is queued.
        Assert.Same(dispatcher, dispatchers.Start(DISPATCH_TYPE.DISPATCH_DB, true));
        dispatcher.pushMessage(Job(3));
        dispatchers.Stop();
        Assert.Equal([1, 2, 3], ran);
        Assert.Equal(1, Logged("Dispatcher(DISPATCH_DB) message failed"));
    }

    [Fact]
    public void A_worker_that_never_times_out_misses_no_message_of_racing_producers()
    {
        // Without its time-out the worker runs only when woken: a wake-up lost between it and a producer hangs the test.
        var worker = new DispatcherThread(DISPATCH_TYPE.DISPATCH_DB);
        worker.Start(isRunThread: true);
        worker.ThreadAdapter!.WaitTime = Timeout.Infinite;
        try
        {
            // One producer waits for each answer, as a round trip does; the others push in bursts and pauses.
            var bursts = Enumerable.Range(1, 3).Select(producer => new Thread(() =>
            {
                for (var i = 0; i < 2_000; i++)
                {
                    worker.Dispatcher.pushMessage(Job(producer));
                    // Each producer sleeps 40 times, at its own point of every 50 messages, so
                    // that the worker keeps running dry and going back to wait.
                    if (i % 50 == producer)
                        Thread.Sleep(1);
                }
            })).ToList();
            bursts.ForEach(burst => burst.Start());
            for (var i = 0; i < 2_000; i++)
            {
                // This thread alone pushes zeros and waits for each, so one more zero means that
                // this very message has run.
                var answered = ran.Count(number => number == 0);
                worker.Dispatcher.pushMessage(Job(0));
                WaitUntil(() => ran.Count(number => number == 0) > answered);
            }
            Assert.All(bursts, burst => Assert.True(burst.Join(Patience)));
            WaitUntil(() => ran.Count == 8_000);
        }
        finally
        {
            // With an infinite wait the worker would outlive a failed test if it were not stopped
            // here.
            worker.Stop();
        }
        Assert.All(Enumerable.Range(0, 4), producer => Assert.Equal(2_000, ran.Count(number => number == producer)));
    }

    [Fact]
    public void A_worker_tells_signals_from_time_outs_and_runs_once()
    {
        var wakes = new ConcurrentQueue<bool>();
        using var worker = new ThreadAdapter { WaitTime = 5 };
        worker.ThreadEvent += wakes.Enqueue;

        Assert.True(worker.Start());
        WaitUntil(() => wakes.Count >= 2);
        worker.Stop();

        // The test gives no signal itself, so the first true comes with the start; the false
        // follows when 5 ms pass without one. A stopped adapter cannot be started again.
        Assert.Equal([true, false], wakes.Take(2));
        Assert.False(worker.Start());
    }

    [Fact]
    public void Lookup_finds_the_next_bound()
    {
        var table = new DataUpperBound<char>(3);
        Assert.True(table.insertData(10, 'a') && table.insertData(20, 'b'));
        Assert.True(!table.insertData(20, 'x') && table.insertData(30, 'c'));
        // A key finds the first bound not below it: 5 gives a, 20 gives b and 25 gives c. Beyond
        // the last bound, 99 still gives c. The refused duplicate neither replaces b nor takes the
        // place of 30.
        Assert.Equal("abcc", string.Concat(new[] { 5, 20, 25, 99 }.Select(table.Lookup)));
    }

    /// <summary>Records its number and returns it; throws for a negative one.</summary>
    private CustomMessage<int> Job(int number, SessionBase? session = null) =>
        new() { Session = session, MessageData = number, Dispatcher = new onCustomDispatch<int>(Record) };

    /// <summary>A session whose messages always run: it is not a TCP session, so it never counts as gone.</summary>
    private sealed class Sharing : SessionBase
    {
        public Sharing() => SessionType = SessionType.SESSION_UDP;

        public override void Init()
        {
        }
    }

    private int Record(int number)
    {
        // The throw happens before Enqueue is called, so a failing number leaves no trace in ran.
        ran.Enqueue(number >= 0 ? number : throw new IOException());
        return number;
    }
}

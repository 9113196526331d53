/*
 * Checks the TCP front from outside: starting and stopping listeners, connecting, choosing the
 * thread that handlers run on, and passing jobs between threads. Work is started through the
 * shared Tcp object, and its outcome is read from a session's Events and Inbox or from counted log
 * lines. After Tcp.Start(false) messages wait until DrainUntil runs their handlers on the test's
 * own thread; after Tcp.Start(true) a plain WaitUntil is enough. The restart test runs in a
 * process of its own, because it counts the threads and sockets of the whole process.
 */
using System.Diagnostics;
using System.Net.Sockets;
using static VKT.Tests.Protocol;

namespace VKT.Tests;

public sealed class TcpFrontTests : TcpTest
{
    /// <summary>
    /// The requests below pass 4 for this member; 5 has no member and is refused.
    /// </summary>
    private enum Job { Work = 4 }

    private class Results : CustomDispatchHelper<List<int>>
    {
        /// <summary>
        /// Records the thread it runs on, so the list shows by position who ran first and where.
        /// </summary>
        public virtual int onWork(List<int> threads)
        {
            threads.Add(Environment.CurrentManagedThreadId);
            return 0;
        }

        protected override bool OnInit() => ExportFunctionFromEnum<Job>();
    }

    private sealed class Jobs : Results
    {
        /// <summary>
        /// The left operand is evaluated first, so the job's thread is in the list before the
        /// result is requested and can add its own.
        /// </summary>
        public override int onWork(List<int> threads) => base.onWork(threads) + (Tcp.RequestInterMessage(4, threads) ? 0 : 1);
    }

    [Fact]
    public void A_port_has_one_listener_until_that_is_stopped()
    {
        Listen<SmallSession>();
        Assert.False(Tcp.StartAccept<SmallSession, Handlers>(Loopback, Port, 1));
        Assert.False(Tcp.StartAccept<SmallSession, Handlers>("", Port, 1));
        Assert.Equal((1, 1), (Logged("Already bind!"), Logged("Create failed!")));
        var early = Connect<SmallSession>();
        Accepted<SmallSession>(early.Socket!);

        // Stopping closes the listener to newcomers but leaves accepted sessions alone, which the
        // last line of the test confirms for early.
        Tcp.StopAccept();
        // A session comes back even though the connect will fail; the failure arrives later, as an
        // event, when the test drains.
        var refused = Tcp.AsyncConnect<SmallSession, Handlers>(Loopback, Port)!;
        DrainUntil(() => refused.Events != "");
        Assert.Equal("fail", refused.Events);
        Assert.True(refused.Socket!.SafeHandle.IsClosed);

        Listen<SmallSession>();
        Connect<SmallSession>();
        Assert.True(early.IsConnected);
    }

    [Fact]
    public void A_listener_whose_accepts_keep_failing_pauses_between_them_and_recovers()
    {
        using var listener = new AcceptHelper<SmallSession, Handlers>();
        Assert.True(listener.Create(Loopback, Port, 1) && listener.StartAccept());
        var clock = Stopwatch.StartNew();

        // The socket stays open but no longer listens, so every accept fails at once.
        listener.ListenSocket!.Shutdown(SocketShutdown.Receive);
        WaitUntil(() => Logged("accept result failed") >= 5);
        // The upper bound demands pauses of about 50 ms: five failures need 2 + 150 / 50, so at
        // least 150 ms must have passed. The clock is read after the count, so a slow machine can
        // only loosen the bound.
        Assert.InRange(Logged("accept result failed"), 5, 2 + clock.ElapsedMilliseconds / 50);

        // The same socket listens again, so a successful connect shows that the accepting loop
        // outlived its failures.
        listener.ListenSocket.Listen(1);
        ConnectRaw<SmallSession>().Peer.Close();
    }

    [Fact]
    public void A_connect_that_nothing_answers_gives_one_fail_notice_and_one_line_without_a_trace()
    {
        var session = Tcp.AsyncConnect<SmallSession, Handlers>(Loopback, Port)!;
        DrainUntil(() => session.Events == "fail");

        Assert.Equal(1, Logged("Connected session("));
        // Stack trace lines contain this text, so a count of zero means that an ordinary refusal
        // is logged without one.
        Assert.Equal(0, Logged("   at "));
        Assert.False(session.IsConnected);
    }

    [Theory]
    [InlineData("999", "4000")]
    [InlineData("localhost", "4000")]
    [InlineData(Loopback, "port")]
    [InlineData(null, null)]
    public void An_unreadable_address_opens_nothing(string? ip, string? port)
    {
        Assert.False(Tcp.StartAccept<SmallSession, Handlers>(ip, port, 1));
        Assert.Null(Tcp.AsyncConnect<SmallSession, Handlers>(ip, port));
        // A null formats as nothing, so the last row looks for "Connect failed, IP(), Port()".
        Assert.Equal((1, 1), (Logged("startAaccept failed!"), Logged($"Connect failed, IP({ip}), Port({port})")));

        // A forged beacon can name such an address: the connect's lines carry no trace of this program's calls.
        Assert.DoesNotContain(LinesWith("onnect "), line => line.Contains("\n   at "));
    }

    [Fact]
    public void Unsuitable_classes_are_refused()
    {
        Assert.False(Tcp.StartAccept<SmallSession, object>(Loopback, Port, 1));
        Assert.Null(Tcp.AsyncConnect<object, Handlers>(Loopback, Port));
        Assert.Equal((1, 1), (Logged("System.Object is not DispatchHelper"), Logged("SessionType is invalid")));
    }

    [Fact]
    public void Each_start_chooses_anew_where_handlers_run()
    {
        var (client, server) = ConnectPair<SmallSession>();

        Tcp.Stop();
        // Sent while stopped, so it also shows that a queued message survives until the next
        // start.
        client.AsyncSend((int)Id.Echo, new PACK_Echo { n = 1 });
        Tcp.Start(true);
        WaitUntil(() => client.Inbox.Count == 1);

        Tcp.Stop();
        Tcp.Start(false);
        client.AsyncSend((int)Id.Number, new PACK_Number { n = 2 });
        // Two frames of 8 bytes each, the echo and the number, make 16: the server has parsed the
        // second message but must not have handled it yet.
        WaitUntil(() => server.TotalParingSize == 16);
        // Gives a handler on a wrong thread time to show itself before the inbox is checked.
        Thread.Sleep(50);
        Assert.Empty(server.Inbox);
        DrainUntil(() => server.Inbox.Count == 1);
    }

    [Fact]
    public void Jobs_run_on_their_own_thread_and_their_results_on_the_draining_one()
    {
        var threads = new List<int>();
        // Nothing is registered yet, so there is no one to take the job.
        Assert.False(Tcp.RequestDBMessage(4, threads));
        Assert.True(Tcp.RegistDBMsgDispatcher<Jobs>() && Tcp.RegistInterMsgDispatcher<Results>());
        // A second registration of either kind returns false; the disjunction is false only if
        // both do.
        Assert.False(Tcp.RegistDBMsgDispatcher<Jobs>() || Tcp.RegistInterMsgDispatcher<Results>());
        Assert.False(Tcp.RequestDBMessage(5, threads));

        // A request made while stopped is accepted and kept, and runs after the next start.
        Tcp.Stop();
        Assert.True(Tcp.RequestDBMessage(4, threads));
        Tcp.Start(false);
        DrainUntil(() => threads.Count == 2);

        // The job's entry comes first, from another thread; the result's entry comes second, from
        // this one, which drained it.
        Assert.Equal([false, true], threads.Select(id => id == Environment.CurrentManagedThreadId));
    }

    [Fact]
    public void The_table_keeps_its_first_session_apart_and_walks_are_undisturbed()
    {
        var table = new TcpHelper();
        SmallSession a = new(), b = new(), c = new();
        table.AddClientSession(1, a);
        table.AddClientSession(2, b);
        // The failed add must leave b under key 2 and c outside the table.
        Assert.Throws<ArgumentException>(() => table.AddClientSession(2, c));
        var walk = table.GetClientSessionEnumerator();

        // Removing a session that is not in the table must not disturb the first one.
        table.RemoveClientSession(c);
        Assert.Same(a, table.GetFirstClient<SmallSession>());
        // With the first session gone there is none, although b is still in the table: b does not
        // move up. The next one added, c, takes the place.
        table.RemoveClientSession(a);
        Assert.Null(table.GetFirstClient<SmallSession>());
        table.AddClientSession(3, c);

        Assert.Same(c, table.GetFirstClient<SmallSession>());
        // The walk was taken when the table held 1 and 2, and still shows them after a has left
        // and c has come.
        Assert.Equal([1, 2], walk.Select(pair => pair.Key));
        Assert.Equal([2, 3], table.GetClientSessionEnumerator().Select(pair => pair.Key).Order());
    }

    [Fact]
    public void Identity_numbers_never_collide()
    {
        var sessions = Enumerable.Range(0, 50_000).Select(_ => new BinarySession()).ToList();
        Assert.Equal(sessions.Count, sessions.DistinctBy(session => session.GetHashCode()).Count());
        Assert.Equal(sessions[0].GetHashCode().ToString(), sessions[0].ToString());
        // Setting the flag is not enough: a session without a connection still reads as not
        // connected.
        Assert.False(new BinarySession { IsConnected = true }.IsConnected);
    }

    [PrivateNetworkFact]
    public void Restarting_leaks_no_thread_or_socket() => ChildProcess.Run(RestartRepeatedly);

    private static void RestartRepeatedly()
    {
        DiscoveryTests.RequirePrivateNetwork();

        // With a collection, finalisers would close what the framework forgot.
        GC.TryStartNoGCRegion(200 << 20);
        // A first cycle opens whatever stays open for the life of the process, so that it counts
        // in the baseline and not as a leak.
        Cycle(isRunThread: true);
        var before = OpenSockets();
        for (var round = 0; round < 30; round++)
            Cycle(isRunThread: round % 2 == 0);
        // Threads end and sockets close a little after the stop, so the counts are awaited and not
        // read once.
        WaitUntil(() => OpenSockets() <= before && Workers() == 0);

        static void Cycle(bool isRunThread)
        {
            using var test = new TcpFrontTests();
            Tcp.Stop();
            Tcp.Start(isRunThread);
            LookAround.Instance.Start(test.Port, true, 1);
            test.Listen<SmallSession>();
            // The failing calls are part of the cycle, so that a socket left behind on an error
            // path is counted too.
            Assert.False(Tcp.StartAccept<SmallSession, Handlers>("", test.Port, 1));
            Assert.Null(Tcp.AsyncConnect<SmallSession, Handlers>("nowhere", test.Port));
            var refused = Tcp.AsyncConnect<SmallSession, Handlers>(Loopback, "1")!;
            Accepted<SmallSession>(test.Connect<SmallSession>().Socket!);
            DrainUntil(() => refused.Events == "fail" && LookAround.Instance.IsSetMyInfo);
            // Proves that the workers are found by name at all; otherwise the final wait for zero
            // would pass without meaning anything.
            Assert.InRange(Workers(), 2, 5);
            LookAround.Instance.Stop();
        }

        // Each open descriptor is a link, and a socket's link target starts with "socket:". A link
        // without a readable target is not counted.
        static int OpenSockets() =>
            new DirectoryInfo("/proc/self/fd").GetFiles().Count(file => file.LinkTarget?.StartsWith("socket:") == true);

        static int Workers() => Directory.GetDirectories("/proc/self/task").Count(task =>
        {
            try
            {
                return File.ReadAllText($"{task}/comm").StartsWith("VKT");
            }
            catch (IOException)
            {
                return false; // The thread has just ended.
            }
        });
    }
}

/*
 * Tests the login samples against a real database, which a helper program starts and whose
 * password it prints. The peer tests work through the scenes' fields and buttons, and send frames
 * made by hand where the buttons cannot cause the case. Others call AccountLanes, the queue that
 * lets one request per connection at the database at a time, or PasswordHash directly. The
 * settings tests put a full disk, a device or a pipe where the settings file belongs. Most checks
 * read the peers' logs and Result texts, so the order of clicks and waits matters.
 */
using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Text;
using System.Text.RegularExpressions;
using static VKT_Common.LoginMessageDefine;

namespace Skavel.Samples.Tests;

[SupportedOSPlatform("linux")]
public sealed class LoginTests : Lan
{
    /// <summary>
    /// The first test searches the logs for "sesame", so no other text that it sends may contain
    /// that word.
    /// </summary>
    private const string Password = "open;sesame";

    [PrivateNetworkFact]
    public void AccountsWorkOnAFreshDatabaseAndNoPasswordLeaks()
    {
        Process database = RunInside(Path.Combine(AppContext.BaseDirectory, "sample-database"));
        (Peer server, Peer client) = (Open(SampleScenes.LoginServer), Open(SampleScenes.LoginClient));
        // The password is the last word of the program's first line. No line means that the
        // program has ended, and its error output becomes the exception's message.
        string databasePassword = (ReadLine(database) ?? throw new IOException(database.StandardError.ReadToEnd())).Split(' ')[^1];
        string settingsFile = Path.Combine(Home.FullName, "Skavel", "samplesDBInfo.inf");

        // Pasted into a connection string, this password would be taken for the right one.
        server.Enter("Database host", "127.0.0.1").Enter("Database user", "sample");
        server.Enter("Database password", $"x;pwd={databasePassword}");
        // 1045 is MySQL's error for a denied login.
        server.Click("Connect and start").AwaitText("Database connection", "Connect Failed!").AwaitLog("Invalid username.*, 1045");
        // Settings are written only after a connection succeeds, so the wrong password must leave
        // no file.
        Assert.False(File.Exists(settingsFile));
        server.Enter("Database password", databasePassword).Click("Connect and start").AwaitLog("Start Server Success");
        // The file holds the database password, so only its owner may read or write it.
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(settingsFile));
        Assert.Equal(new string('•', databasePassword.Length), server.Text("Database password"));

        client.Click("Connect").AwaitLog("onConnectSuccess");
        // The account table does not exist yet, and the client must still get an answer.
        Try(client, "Register", "early", Password, "Regist Respone : early::False");
        server.Click("Create the database anew").AwaitLog("init db success!");
        (string Button, string Id, string Password, string Answer)[] attempts =
        [
            ("Register", "ada", Password, "Regist Respone : ada::True"),
            ("Log in", "ada", Password, "Login Respone : ada::True:1"),
            ("Register", "ada", "other", "Regist Respone : ada::False"),
            ("Log in", "ada", "other", "Login Respone : ada::False:0"),
            ("Log in", "x' OR '1'='1", Password, "Login Respone : x' OR '1'='1::False:0"),
            ("Register", new('n', 33), Password, $"Regist Respone : {new('n', 33)}::False"),
        ];
        foreach ((string button, string id, string password, string answer) in attempts)
            Try(client, button, id, password, answer);
        // The message carries no password at all, which the form cannot produce; it must be
        // answered as a refusal.
        client.Do(static _ => TcpHelper.Instance.SendToAll((int)ENUM_CS_.CS_REGIST, new PACK_CS_REGIST { id = "bare" }));
        client.AwaitText("Result", "Regist Respone : bare::False");
        server.Do(static _ => TcpHelper.Instance.SendToAll((int)ENUM_SC_.SC_LOGIN, new PACK_SC_LOGIN { id = "c\rERROR d" }));
        client.AwaitLog(@"NORMAL : Login Respone : c\\u000dERROR d::False:0");

        server.Enter("Statement", "SELEKT").Click("Run the statement").AwaitLog("DB mysql query failed : SELEKT");
        server.Enter("Statement", "SELECT pwd FROM account").Click("Run the statement");
        // The stored value must start with the hash scheme's name, so the password itself is not
        // in the table.
        server.Await(() => server.Text("Result"), @"^pbkdf2-sha256\$");
        Assert.DoesNotContain("query(SELEKT) success!", server.Log);

        // A second visit reads the settings back, and prepares its statements on a new connection.
        server.Load(SampleScenes.LoginServer).Enter("Database name", "vkt_db").Click("Connect and start");
        server.Click("Register a test account").Await(() => server.Text("Result"), "Login : true$");
        server.Click("Look the test account up").Await(() => server.Text("Result"), "DB_IDX : [1-9]$");

        // This comes last so that it covers what both peers have logged since the start, failed
        // logins and settings included.
        Assert.DoesNotMatch($"sesame|{databasePassword}", server.Log + client.Log);
    }

    [PrivateNetworkFact]
    public void ConnectionsTakeTurnsAtTheDatabaseAndUnknownAccountsCostAHashToo()
    {
        Peer server = ServerOnAFreshDatabase(), flooder = Open(SampleScenes.LoginClient), patient = Open(SampleScenes.LoginClient);
        flooder.Click("Connect").AwaitLog("onConnectSuccess");
        patient.Click("Connect").AwaitLog("onConnectSuccess");
        Try(patient, "Register", "ada", Password, "Regist Respone : ada::True");

        // Forty wrong passwords at once, and then the right one on another connection, which waits for one of them at most.
        flooder.Do(static _ =>
        {
            // Even attempts name a known account and odd ones an unknown one, so both kinds of
            // failure stand in the same queue.
            for (int attempt = 0; attempt < 40; attempt++)
                TcpHelper.Instance.SendToAll((int)ENUM_CS_.CS_LOGIN, new PACK_CS_LOGIN { id = attempt % 2 == 0 ? "ada" : "nobody", pwd = "x" });
        });
        // The first refusal shows that the flood is being worked on, so the patient login really
        // does compete with it.
        flooder.AwaitLog("Login Respone : ada::False:0");
        Try(patient, "Log in", "ada", Password, "Login Respone : ada::True:1");
        // One to three answers to the flooder by now mean that the patient one was served between
        // them and not behind all forty.
        Assert.InRange(Regex.Count(flooder.Log, "Login Respone"), 1, 3);
        flooder.AwaitLog("Login Respone : nobody::False:0");

        // Four hundred connections that each ask once and hang up at once leave the patient one no longer a wait than that.
        flooder.Do(static _ =>
        {
            // A frame is the body's length and the id, two bytes each with the low one first, and
            // then the body. This body has 22 bytes, so the high length byte can be a fixed 0.
            byte[] body = Encoding.UTF8.GetBytes("""{"id":"ada","pwd":"x"}"""), frame = [(byte)body.Length, 0, (byte)ENUM_CS_.CS_LOGIN, 0, .. body];
            for (int connection = 0; connection < 400; connection++)
            {
                using TcpClient hangsUp = new("127.0.0.1", 10090);
                hangsUp.GetStream().Write(frame);
                // The pause spreads the connections over at least four seconds, so some of them
                // are still arriving while the patient login is timed.
                Thread.Sleep(10);
            }
        });
        Stopwatch waited = Stopwatch.StartNew();
        // The log already holds this answer from the login above, so it is cleared before the
        // click.
        patient.ClearLog().Click("Log in").AwaitLog(Regex.Escape("Login Respone : ada::True:1"));
        Assert.InRange(waited.Elapsed.TotalSeconds, 0, 10);
        server.AwaitLog("has ended, and its request for ada is dropped");
    }

    [PrivateNetworkFact]
    public void AnEndedConnectionsRequestWithAnIdTooLongForAnAccountLogsNoId()
    {
        Peer server = ServerOnAFreshDatabase(), asker = Open(SampleScenes.LoginClient);

        // The last request waits behind the others' password hashes, and its connection has ended by the time it is taken.
        // It wrote thirty thousand of the peer's bytes to the log.
        asker.Do(static _ =>
        {
            static byte[] Frame(string id)
            {
                byte[] body = Encoding.UTF8.GetBytes($$"""{"id":"{{id}}","pwd":"x"}""");
                // An id of 30,000 characters makes a body of 30,019 bytes, which needs both length
                // bytes: 67 and 117, as 117 * 256 + 67 = 30,019.
                return [(byte)body.Length, (byte)(body.Length >> 8), (byte)ENUM_CS_.CS_LOGIN, 0, .. body];
            }
            // Three unknown ids cost a password hash each, and keep the database busy while the
            // next connection asks and hangs up.
            TcpClient[] busy = [.. Enumerable.Range(0, 3).Select(_ => new TcpClient("127.0.0.1", 10090))];
            Array.ForEach(busy, connection => connection.GetStream().Write(Frame("nobody")));
            using (TcpClient hangsUp = new("127.0.0.1", 10090))
            {
                hangsUp.GetStream().Write(Frame(new string('z', 30_000)));
                Thread.Sleep(150);
            }
            // The three stay open for a second, because a request whose connection has ended is
            // dropped and would hold nothing up.
            Thread.Sleep(1000);
            Array.ForEach(busy, connection => connection.Dispose());
        });
        // The first wait shows that a busy request was finished, the second that the long one was
        // turned away, so the check below does not run too early.
        server.AwaitLog("id : nobody, DB_IDX : 0").AwaitLog("Refused|dropped");
        // A run of 33 is enough to show that the long id reached the log, even if it was cut.
        Assert.DoesNotContain(new string('z', 33), server.Log);
    }

    [PrivateNetworkFact]
    public void RequestsThatWaitForTheDatabaseTakeABoundedMemory()
    {
        Peer server = ServerOnAFreshDatabase(), asker = Open(SampleScenes.LoginClient);

        // A hundred connections that each keep sixty-five long passwords waiting held 412 MiB, and the accepted connections'
        // own bound lets twenty times as many in.
        asker.Do(static _ =>
        {
            byte[] body = Encoding.UTF8.GetBytes($$"""{"id":"ada","pwd":"{{new string('p', 32_000)}}"}""");
            byte[] frame = [(byte)body.Length, (byte)(body.Length >> 8), (byte)ENUM_CS_.CS_LOGIN, 0, .. body];
            List<TcpClient> open = [];
            for (int connection = 0; connection < 100; connection++)
            {
                open.Add(new("127.0.0.1", 10090));
                // One request can run while MostWaiting others wait, hence the <=. With 65
                // requests on 100 connections, 32,000 characters each and two bytes a character,
                // keeping them all would take about 397 MiB.
                for (int request = 0; request <= AccountLanes.MostWaiting; request++)
                    open[^1].GetStream().Write(frame);
            }
            // The server gets three seconds to read the frames, and KeepAlive holds the
            // connections open for that long.
            Thread.Sleep(3000);
            GC.KeepAlive(open);
        });
        // The shift by 20 turns bytes into MiB. The full collection leaves only what is still
        // referenced.
        Assert.InRange(server.Ask(static _ => GC.GetTotalMemory(forceFullCollection: true) >> 20), 0, 100);

        // Those connections end with the scene; what they held does not stay behind to refuse the next scene's requests.
        server.Load(SampleScenes.Starter);
        Thread.Sleep(1000);
        Assert.Equal(0, server.Load(SampleScenes.LoginServer).Ask(static _ => AccountLanes.HeldCharacters));
    }

    [PrivateNetworkFact]
    public void AConnectionsRequestsGoOneAtATimeAndTooManyAreRefused()
    {
        LoginServerSession one = new(), other = new();
        List<string> posted = [];
        // A job notes its name when the lane posts it, so the list shows the order of posting and
        // not of entering.
        Func<bool> Job(string name) => () =>
        {
            posted.Add(name);
            return true;
        };

        // Enter returns true both for a job posted at once and for one that waits: a1 and b1 run
        // on their own lanes, and a2 waits behind a1.
        Assert.True(AccountLanes.Enter(one, Job("a1")) && AccountLanes.Enter(one, Job("a2")) && AccountLanes.Enter(other, Job("b1")));
        Assert.Equal(["a1", "b1"], posted);
        // With a2 waiting, MostWaiting - 1 more fill the lane exactly, and the next one is
        // refused.
        Assert.True(Enumerable.Range(3, AccountLanes.MostWaiting - 1).All(n => AccountLanes.Enter(one, Job($"a{n}"))));
        Assert.False(AccountLanes.Enter(one, Job("too many")));

        // Leaving posts the next waiting job, so a2 follows; the other lane has none.
        AccountLanes.Leave(one);
        AccountLanes.Leave(other);
        Assert.Equal(["a1", "b1", "a2"], posted);
        // Forget drops the running job and the waiting ones, so the lane is free and the new job
        // is posted at once.
        AccountLanes.Forget(one);
        Assert.True(AccountLanes.Enter(one, Job("after")));
        Assert.Equal("after", posted[^1]);
    }

    [PrivateNetworkFact]
    public void WhatRequestsHoldIsGivenBackWhenTheyAreDoneOrTheirConnectionEnds()
    {
        LoginServerSession one = new(), other = new();
        // The count is shared by the whole process, so the test compares with its starting value
        // and not with 0.
        int before = AccountLanes.HeldCharacters;
        // The first job is posted and holds 10, the second waits and holds 20. Its job returns
        // false, but that shows only when it is posted.
        Assert.True(AccountLanes.Enter(one, static () => true, 10) && AccountLanes.Enter(one, static () => false, 20));
        // Neither refusal may add to the count: the first job cannot be posted, and the second
        // would exceed the limit together with the 30 already held.
        Assert.False(AccountLanes.Enter(other, static () => false, 5));
        Assert.False(AccountLanes.Enter(other, static () => true, AccountLanes.MostHeldCharacters));
        Assert.Equal(before + 30, AccountLanes.HeldCharacters);

        // The waiting one cannot be posted: the lane ends with nothing held.
        AccountLanes.Leave(one);
        Assert.Equal(before, AccountLanes.HeldCharacters);
        Assert.True(AccountLanes.Enter(other, static () => true, 7) && AccountLanes.Enter(other, static () => true, 8));
        AccountLanes.Forget(other);
        // Forget has already given back 7 and 8, so leaving afterwards must not subtract them
        // again.
        AccountLanes.Leave(other);
        Assert.Equal(before, AccountLanes.HeldCharacters);
    }

    [PrivateNetworkFact]
    public void SettingsThatCannotBeSavedLeaveTheSavedOnes()
    {
        DirectoryInfo folder = Home.CreateSubdirectory("Skavel");
        string settingsFile = Path.Combine(folder.FullName, "samplesDBInfo.inf"), filler = Path.Combine(folder.FullName, "filler");
        Peer server = Open(SampleScenes.LoginServer);

        // Two pages: the saved settings take one, and the filler the other.
        Shell($"mount -t tmpfs -o size=8k tmpfs {folder.FullName}");
        try
        {
            Assert.True(server.Ask(static _ => Save("old")));
            // The write fails once the free page is used up, and what fitted stays in the file, so
            // the disk is now full.
            using (FileStream fill = File.Create(filler))
                Assert.Throws<IOException>(() => fill.Write(new byte[65536]));
            // 6,000 characters need two pages and none is free. The save must report false, keep
            // the old file and leave no half-written one beside it.
            Assert.False(server.Ask(static _ => Save(new string('x', 6000))));
            Assert.Equal(["127.0.0.1", "vkt_db", "sample", "old"], File.ReadAllLines(settingsFile));
            Assert.Equal([filler, settingsFile], Directory.GetFiles(folder.FullName).Order());
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(settingsFile));
        }
        finally
        {
            // The unmount runs even after a failed assertion, so the mount does not outlive the
            // test.
            Shell($"umount {folder.FullName}");
        }
    }

    [PrivateNetworkTheory]
    [InlineData("ln -s /dev/zero")]
    [InlineData("mkfifo")]
    public void SettingsThatAreADeviceOrAPipeAreNotReadAndTheSceneOpens(string make)
    {
        // A pipe kept the scene from opening at all, and /dev/zero took 8 GB and 12 s.
        Shell($"mkdir -p Skavel && {make} Skavel/samplesDBInfo.inf");
        Peer server = Open(SampleScenes.LoginServer);
        Assert.Equal("", server.Text("Database host"));
        // The peak is in MiB, so reading on from the endless device would show here even if the
        // memory had been released since.
        Assert.InRange(server.Ask(static _ => Process.GetCurrentProcess().PeakWorkingSet64 >> 20), 0, 1024);
    }

    [PrivateNetworkFact]
    public void EqualPasswordsAreStoredDifferentlyAndNoneMatchesTheDecoy()
    {
        // Equal passwords give different results, so stored hashes can be compared only through
        // Verify.
        Assert.NotEqual(PasswordHash.Create(Password), PasswordHash.Create(Password));
        Assert.False(PasswordHash.Verify("", PasswordHash.Decoy) || PasswordHash.Verify(Password, PasswordHash.Decoy));
        // A real hash and the decoy share their second field, the one between the first two dollar
        // signs.
        Assert.Equal(PasswordHash.Create(Password).Split('$')[1], PasswordHash.Decoy.Split('$')[1]);
    }

    /// <summary>
    /// Replaces the settings in the shared DBDirector and then writes them, so the new values stay
    /// in memory even when the result is false.
    /// </summary>
    private static bool Save(string password)
    {
        DBDirector.Instance.DBConnInfo = new() { server = "127.0.0.1", database = "vkt_db", uid = "sample", pwd = password };
        return DBDirector.Instance.writeDBConnInfo();
    }

    /// <summary>
    /// The answer names the id and the outcome, so a Result text left by an earlier attempt with
    /// another answer does not end the wait.
    /// </summary>
    private static void Try(Peer client, string button, string id, string password, string answer) =>
        client.Enter("Id", id).Enter("Password", password).Click(button).AwaitText("Result", answer);

    /// <summary>A login server started on a database of its own, made anew.</summary>
    private Peer ServerOnAFreshDatabase()
    {
        Process database = RunInside(Path.Combine(AppContext.BaseDirectory, "sample-database"));
        Peer server = Open(SampleScenes.LoginServer);
        // Reading the line also waits until the program has announced the database, which must
        // come before the server connects.
        string databasePassword = (ReadLine(database) ?? throw new IOException(database.StandardError.ReadToEnd())).Split(' ')[^1];
        server.Enter("Database host", "127.0.0.1").Enter("Database user", "sample").Enter("Database password", databasePassword);
        return server.Click("Connect and start").AwaitLog("Start Server Success").Click("Create the database anew").AwaitLog("init db success!");
    }
}

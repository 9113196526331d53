using System.Diagnostics;
using System.Runtime.Versioning;
using static VKT_Common.LoginMessageDefine;

namespace Skavel.Samples.Tests;

[SupportedOSPlatform("linux")]
public sealed class LoginTests : Lan
{
    private const string Password = "open;sesame";

    [PrivateNetworkFact]
    public void AccountsWorkOnAFreshDatabaseAndNoPasswordLeaks()
    {
        Process database = RunInside(Path.Combine(AppContext.BaseDirectory, "sample-database"));
        (Peer server, Peer client) = (Open(SampleScenes.LoginServer), Open(SampleScenes.LoginClient));
        string databasePassword = (ReadLine(database) ?? throw new IOException(database.StandardError.ReadToEnd())).Split(' ')[^1];
        string settingsFile = Path.Combine(Home.FullName, "Skavel", "samplesDBInfo.inf");

        // Pasted into a connection string, this password would be taken for the right one.
        server.Enter("Database host", "127.0.0.1").Enter("Database user", "sample");
        server.Enter("Database password", $"x;pwd={databasePassword}");
        server.Click("Connect and start").AwaitText("Database connection", "Connect Failed!").AwaitLog("Invalid username.*, 1045");
        Assert.False(File.Exists(settingsFile));
        server.Enter("Database password", databasePassword).Click("Connect and start").AwaitLog("Start Server Success");
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(settingsFile));
        Assert.Equal(new string('•', databasePassword.Length), server.Text("Database password"));

        client.Click("Connect").AwaitLog("onConnectSuccess");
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
        client.Do(static _ => TcpHelper.Instance.SendToAll((int)ENUM_CS_.CS_REGIST, new PACK_CS_REGIST { id = "bare" }));
        client.AwaitText("Result", "Regist Respone : bare::False");

        server.Enter("Statement", "SELEKT").Click("Run the statement").AwaitLog("DB mysql query failed : SELEKT");
        server.Enter("Statement", "SELECT pwd FROM account").Click("Run the statement");
        server.Await(() => server.Text("Result"), @"^pbkdf2-sha256\$");
        Assert.DoesNotContain("query(SELEKT) success!", server.Log);

        // A second visit reads the settings back, and prepares its statements on a new connection.
        server.Load(SampleScenes.LoginServer).Enter("Database name", "vkt_db").Click("Connect and start");
        server.Click("Register a test account").Await(() => server.Text("Result"), "Login : true$");
        server.Click("Look the test account up").Await(() => server.Text("Result"), "DB_IDX : [1-9]$");

        Assert.DoesNotMatch($"sesame|{databasePassword}", server.Log + client.Log);
    }

    [PrivateNetworkFact]
    public void EqualPasswordsAreStoredDifferently() =>
        Assert.NotEqual(PasswordHash.Create(Password), PasswordHash.Create(Password));

    private static void Try(Peer client, string button, string id, string password, string answer) =>
        client.Enter("Id", id).Enter("Password", password).Click(button).AwaitText("Result", answer);
}

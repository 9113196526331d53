using static Skavel.Samples.DB_MESSAGE_TYPE;

namespace Skavel.Samples;

/// <summary>
/// The operator's side: connecting to the database starts the server, and the other buttons post jobs of their own.
/// </summary>
public sealed class LoginServerButtonTrigger : DiscoveringStartup
{
    /// <summary>The settings that hold the account of the two test buttons.</summary>
    public const string TestIdSetting = "LOGIN_TEST_ID", TestPasswordSetting = "LOGIN_TEST_PWD";

    /// <summary>The console's statement.</summary>
    public required TextField querySend;

    /// <summary>The outcome of the connection test.</summary>
    public required TextField queryResult;

    public required TextField db_server, db_database, db_uid, db_pwd;

    private static DBDirector Director => DBDirector.Instance;
    private static TcpHelper Tcp => TcpHelper.Instance;

    public void OnDBConnectionTest()
    {
        Director.DBConnInfo = new() { server = db_server.Text, database = db_database.Text, uid = db_uid.Text, pwd = db_pwd.Text };
        bool connected = Director.connectToDB();
        queryResult.Text = connected ? "Connect Success!" : "Connect Failed!";
        if (connected)
            StartServer<LoginServerSession, LoginServerMessageDispatcher>(RegisterJobs);
    }

    /// <summary>Runs the console's statement, whatever it is.</summary>
    public void OnSelectQuery()
    {
        if (Post(DB_MESSAGE_CUSTOM_QUERY, new(null, new DBCustomQuery { QUERY = querySend.Text })))
            NetworkLog.Write("Request Query : {0}", querySend.Text);
    }

    /// <summary>Looks the test account up.</summary>
    public void OnSendQuery() => Post(DB_MESSAGE_SELECT, new(new LoginServerSession(), TestAccount<DBSelect>()));

    /// <summary>Registers the test account and logs it in.</summary>
    public void OnTestQuery()
    {
        LoginServerSession nobody = new();
        Post(DB_MESSAGE_REGIST, new(nobody, TestAccount<DBRegist>()));
        Post(DB_MESSAGE_LOGIN, new(nobody, TestAccount<DBLogin>()));
    }

    /// <summary>Drops the database, with every account, and creates it anew.</summary>
    public void OnInitDB() => Post(DB_MESSAGE_INIT_DB, new());

    public override void Release()
    {
        base.Release();
        AccountLanes.ForgetAll();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Director.readDBConnInfo() && Director.DBConnInfo is { } info)
        {
            (db_server.Text, db_database.Text) = (info.server ?? "", info.database ?? "");
            (db_uid.Text, db_pwd.Text) = (info.uid ?? "", info.pwd ?? "");
        }
    }

    // After an earlier visit to the scene the framework would take a job, and keep it until the server starts.
    private bool Post(DB_MESSAGE_TYPE job, CustomMessage message) => IsServing && message.Post(job);

    private T TestAccount<T>() where T : AccountJob, new() =>
        new() { ID = Settings.GetText(TestIdSetting, "a"), PWD = Settings.GetText(TestPasswordSetting, "b") };

    private bool RegisterJobs()
    {
        // The two registrations below also say false when they have been done before; binding alone tells a real failure.
        if (Tcp.RegistMsgDispatcher(typeof(DBMessageDispatcher)) is null
            || Tcp.RegistMsgDispatcher(typeof(InterMessageDispatcher)) is null)
        {
            NetworkLog.WriteError("The database dispatchers could not be registered");
            return false;
        }
        Network.Adopt<InterMessageDispatcher>();
        Tcp.RegistDBMsgDispatcher<DBMessageDispatcher>();
        Tcp.RegistInterMsgDispatcher<InterMessageDispatcher>();
        return true;
    }
}

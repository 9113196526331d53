using MySqlConnector;
using static Skavel.Samples.DB_MESSAGE_TYPE;
using static Skavel.Samples.INTER_MESSAGE_TYPE;

namespace Skavel.Samples;

/// <summary>Runs the jobs, one at a time, on the database thread. A job that fails still travels back.</summary>
public sealed class DBMessageDispatcher : CustomDispatchHelper<CustomMessage>
{
    public const int WrongRecord = -1;

    private const int ResultRefused = -3;
    private const string Insert = "INSERT INTO `account` (`id`, `pwd`) VALUES (@id, @pwd)";
    private const string Select = "SELECT `idx`, `pwd` FROM `account` WHERE `id` = @id";
    private const string Drop = "DROP DATABASE `vkt_db`";

    private static readonly string[] Creation =
    [
        "CREATE DATABASE `vkt_db`",
        "USE `vkt_db`",
        $"CREATE TABLE `account` (`idx` INT NOT NULL AUTO_INCREMENT, `id` VARCHAR({AccountJob.LongestId}) NOT NULL, "
            + "`pwd` VARCHAR(255), PRIMARY KEY (`idx`, `id`), UNIQUE KEY (`id`))",
    ];

    /// <summary>Each is prepared at its first use: until the init job has run, there is no table to prepare it against.</summary>
    private readonly Dictionary<DB_MESSAGE_TYPE, MySqlCommand?> commands = [];

    private static DBDirector Director => DBDirector.Instance;
    private static LogManager Log => LogManager.Instance;

    public int onDB_MESSAGE_REGIST(CustomMessage message)
    {
        if (message.messageData is not DBRegist job)
            return WrongRecord;
        Run(job, Prepared(DB_MESSAGE_REGIST, Insert, "id", "pwd"), command =>
        {
            command.Parameters[1].Value = PasswordHash.Create(job.PWD!);
            int rows = command.ExecuteNonQuery();
            job.IsSuccess = rows == 1;
            Log.Write("session : {0}, id : {1}, rows : {2}", message.session, job.ID, rows);
        });
        message.Post(INTER_MESSAGE_REGIST);
        return 0;
    }

    public int onDB_MESSAGE_LOGIN(CustomMessage message)
    {
        if (message.messageData is not DBLogin job)
            return WrongRecord;
        int? index = LookUp(DB_MESSAGE_LOGIN, message, job);
        (job.IsSuccess, job.DB_IDX) = (index is not null, index ?? 0);
        message.Post(INTER_MESSAGE_LOGIN);
        return 0;
    }

    public int onDB_MESSAGE_SELECT(CustomMessage message)
    {
        if (message.messageData is not DBSelect job)
            return WrongRecord;
        job.DB_IDX = LookUp(DB_MESSAGE_SELECT, message, job) ?? 0;
        message.Post(INTER_MESSAGE_SELECT);
        return 0;
    }

    public int onDB_MESSAGE_CUSTOM_QUERY(CustomMessage message)
    {
        if (message.messageData is not DBCustomQuery job)
            return WrongRecord;
        bool succeeded = Director.TryQuery(job.QUERY, out object? value);
        job.RESULT = $"{value}";
        if (!message.Post(INTER_MESSAGE_CUSTOM_QUERY))
            return ResultRefused;
        if (succeeded)
            Log.Write("query({0}) success!", job.QUERY);
        return 0;
    }

    public int onDB_MESSAGE_INIT_DB(CustomMessage message)
    {
        // A prepared statement stays with the database that was in use then, and the library remembers it by its text.
        commands.Clear();
        DBDirector.Attempt(() => Director.Connection?.ResetConnectionAsync().AsTask().Wait(), "DB connection reset failed");

        // The first time there is nothing to drop.
        RunLogged(Drop);
        if (Creation.Count(RunLogged) == Creation.Length)
            Log.Write("init db success!");
        return 0;
    }

    protected override bool OnInit()
    {
        // Made here, on the main thread at start, so that the first unknown account is answered in the usual time.
        _ = PasswordHash.Decoy;
        return ExportFunctionFromEnum<DB_MESSAGE_TYPE>();
    }

    private static bool RunLogged(string statement)
    {
        Log.Write("Run Query : {0}", statement);
        return Director.TryQuery(statement, out _);
    }

    private static void Run(AccountJob job, MySqlCommand? command, Action<MySqlCommand> execute)
    {
        if (!job.IsWellFormed)
        {
            Log.WriteError("Refused : an account needs a password, and an id of 1 to {0} characters", AccountJob.LongestId);
        }
        else if (command is not null)
        {
            command.Parameters[0].Value = job.ID;
            DBDirector.Attempt(() => execute(command), $"Query failed : {command.CommandText}");
        }
    }

    /// <summary>The account's index, if it exists and the password is its own.</summary>
    private int? LookUp(DB_MESSAGE_TYPE kind, CustomMessage message, AccountJob job)
    {
        // A connection that has ended could ask and hang up again and again, each time leaving a password hash to the database
        // thread, faster than it can work them off, for answers that nobody waits for. A registration still runs: it changes
        // what is stored. A request that no account could match is refused below without a hash, and without its id in the log.
        if (job.IsWellFormed && message.session is { Socket: not null, IsConnected: false })
        {
            Log.Write("session : {0} has ended, and its request for {1} is dropped", message.session, job.ID);
            return null;
        }
        int? index = null;
        Run(job, Prepared(kind, Select, "id"), command =>
        {
            using MySqlDataReader rows = command.ExecuteReader();
            bool found = rows.Read();
            if (PasswordHash.Verify(job.PWD!, found ? rows[1] as string : PasswordHash.Decoy) && found)
                index = rows.GetInt32(0);
            Log.Write("session : {0}, id : {1}, DB_IDX : {2}", message.session, job.ID, index ?? 0);
        });
        return index;
    }

    private MySqlCommand? Prepared(DB_MESSAGE_TYPE kind, string statement, params string[] parameters) =>
        commands.GetValueOrDefault(kind) is { } command && command.Connection == Director.Connection
            ? command
            : commands[kind] = Director.createMySqlCommand(statement, parameters);
}

using MySqlConnector;

namespace Skavel.Samples;

/// <summary>
/// Keeps the database's settings and its connection. The main thread connects; only the database thread runs statements.
/// Failures are logged and come back as false or null.
/// </summary>
public sealed class DBDirector : Singleton<DBDirector>
{
    /// <summary>The settings' file: four lines, the last of which is the password.</summary>
    public readonly string dbConnectionInfo = VeldUtility.GetDataPath("DBInfo.inf");

    /// <summary>Bytes that the settings' file may have: many times four lines of them.</summary>
    private const int LargestFile = 64 << 10;

    private volatile MySqlConnection? connection;

    public DBConnectionInfo? DBConnInfo { get; set; }

    /// <summary>What the last successful <see cref="connectToDB"/> opened.</summary>
    public MySqlConnection? Connection { get => connection; set => connection = value; }

    private static LogManager Log => LogManager.Instance;

    public bool readDBConnInfo()
    {
        DBConnectionInfo info = DBConnInfo = new();
        return Attempt(() =>
        {
            using StreamReader file = new(new MemoryStream(ReadBounded(dbConnectionInfo)));
            (info.server, info.database, info.uid, info.pwd) = (file.ReadLine(), file.ReadLine(), file.ReadLine(), file.ReadLine());
        }, "DB Connection info read failed");
    }

    /// <summary>
    /// The file's bytes. What says it is empty is not opened: a pipe or a device says so, and a pipe would keep the scene from
    /// starting, a device such as /dev/zero would be read without end.
    /// </summary>
    /// <exception cref="InvalidDataException">The file is far larger than four lines of settings.</exception>
    private static byte[] ReadBounded(string path)
    {
        if (new FileInfo(path) is { Exists: true, Length: 0 })
            return [];
        using FileStream stream = new(path, FileMode.Open, FileAccess.Read);
        byte[] bytes = new byte[LargestFile + 1];
        int length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        return length <= LargestFile ? bytes[..length] : throw new InvalidDataException($"{path} is larger than {LargestFile} bytes");
    }

    /// <summary>
    /// Replaces the file as a whole, so that a save that fails midway, on a full disk for one, leaves the saved settings as they
    /// were, and no draft.
    /// </summary>
    public bool writeDBConnInfo() => Attempt(() =>
    {
        DBConnectionInfo info = DBConnInfo ?? throw new InvalidOperationException("There are no settings to write.");
        SavedFile.Replace(dbConnectionInfo, stream =>
        {
            using StreamWriter file = new(stream, leaveOpen: true);
            foreach (string? line in new[] { info.server, info.database, info.uid, info.pwd })
                file.WriteLine(line);
        });
    }, "DB Connection info write failed");

    public bool connectToDB()
    {
        if (DBConnInfo is null && !readDBConnInfo())
            return false;
        MySqlConnection opened = new(DBConnInfo!.ToString());
        try
        {
            opened.Open();
        }
        catch (MySqlException e)
        {
            opened.Dispose();
            string reason = e.Number switch
            {
                0 => "Cannot connect to server. Contact administrator",
                (int)MySqlErrorCode.AccessDenied => "Invalid username/password, please try again",
                _ => "Cannot connect to server",
            };
            Log.WriteException(e, "{0} : {1}, {2}", reason, DBConnInfo.WithoutPassword, e.Number);
            return false;
        }
        Connection = opened;
        writeDBConnInfo();
        return true;
    }

    /// <summary>A prepared command with text parameters of these names. The caller owns it.</summary>
    public MySqlCommand? createMySqlCommand(string query, params string[] parameters)
    {
        MySqlCommand command = new(query, Connection);
        foreach (string name in parameters)
            command.Parameters.Add(name, MySqlDbType.VarChar);
        return Attempt(command.Prepare, $"DB mysql command create failed : {query}") ? command : null;
    }

    /// <summary>The first column of the statement's first row; null if it has none, or fails.</summary>
    public object? Query(string query) => TryQuery(query, out object? value) ? value : null;

    /// <summary>Like <see cref="Query"/>, but tells a failure from a statement that yields nothing.</summary>
    public bool TryQuery(string query, out object? value)
    {
        using MySqlCommand command = new(query, Connection);
        object? result = null;
        bool succeeded = Attempt(() => result = command.ExecuteScalar(), $"DB mysql query failed : {query}");
        value = result;
        return succeeded;
    }

    internal static bool Attempt(Action action, string failure)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception e)
        {
            Log.WriteException(e, failure);
            return false;
        }
    }
}

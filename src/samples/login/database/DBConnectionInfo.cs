using MySqlConnector;

namespace Skavel.Samples;

/// <summary>How to reach the database: host, default database, user and password.</summary>
public sealed class DBConnectionInfo
{
    public string? server, database, uid, pwd;

    /// <summary>The description for the log.</summary>
    public string WithoutPassword => Builder().ConnectionString;

    /// <summary>The description for the client library. It holds the password.</summary>
    public override string ToString()
    {
        MySqlConnectionStringBuilder builder = Builder();
        builder.Password = pwd ?? "";
        return builder.ConnectionString;
    }

    // The builder quotes the values, so that none of them can add an option of its own.
    private MySqlConnectionStringBuilder Builder() => new()
    {
        Server = server ?? "",
        Database = database ?? "",
        UserID = uid ?? "",
        AllowUserVariables = true,
        Pooling = false,
        ConnectionTimeout = 5,
    };
}

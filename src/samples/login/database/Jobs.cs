namespace Skavel.Samples;

public enum DB_MESSAGE_TYPE
{
    DB_MESSAGE_REGIST = 0,
    DB_MESSAGE_LOGIN = 1,
    DB_MESSAGE_CUSTOM_QUERY = 2,
    DB_MESSAGE_INIT_DB = 3,
    DB_MESSAGE_SELECT = 4,
}

public enum INTER_MESSAGE_TYPE
{
    INTER_MESSAGE_REGIST = 0,
    INTER_MESSAGE_LOGIN = 1,
    INTER_MESSAGE_CUSTOM_QUERY = 2,
    INTER_MESSAGE_SELECT = 3,
}

/// <summary>Carries a job to the database thread, which fills it in, and back to the main thread.</summary>
public sealed class CustomMessage(SessionBase? session = null, object? messageData = null)
{
    /// <summary>Who gets the answer, if anybody.</summary>
    public readonly SessionBase? session = session;

    public readonly object? messageData = messageData;

    public bool Post(DB_MESSAGE_TYPE job) => TcpHelper.Instance.RequestDBMessage((int)job, this);

    public bool Post(INTER_MESSAGE_TYPE result) => TcpHelper.Instance.RequestInterMessage((int)result, this);
}

/// <summary>A job about one account.</summary>
public abstract class AccountJob
{
    public const int LongestId = 32;

    public string? ID, PWD;

    /// <summary>An id that the column would cut short could pass for another's.</summary>
    public bool IsWellFormed =>
        !string.IsNullOrEmpty(ID) && ID.EnumerateRunes().Count() <= LongestId && !string.IsNullOrEmpty(PWD);
}

/// <summary>Creates an account.</summary>
public sealed class DBRegist : AccountJob
{
    public bool IsSuccess;
}

/// <summary>Checks a password.</summary>
public sealed class DBLogin : AccountJob
{
    public bool IsSuccess;

    /// <summary>The account's index.</summary>
    public int DB_IDX;
}

/// <summary>Looks an account's index up by its id and password.</summary>
public sealed class DBSelect : AccountJob
{
    public int DB_IDX;
}

/// <summary>Runs whatever statement the operator has typed.</summary>
public sealed class DBCustomQuery
{
    public string QUERY = "", RESULT = "";
}

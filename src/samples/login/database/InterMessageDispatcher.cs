/*
 * Ends the path of a database job: the database thread posts the filled-in message, and the
 * handler for its kind reads the record. Registration and login send their answer, then leave the
 * session's lane, then show a line; the operator's statement and lookup only show one. User must
 * be set before a handler runs, because Show reaches the scene through it.
 */
using static VKT_Common.LoginMessageDefine;

namespace Skavel.Samples;

/// <summary>Takes finished jobs on the main thread: it shows each result, and answers the client that asked.</summary>
public sealed class InterMessageDispatcher : CustomDispatchHelper<CustomMessage>, IUserDispatcher
{
    public NetworkUser User { get; set; } = null!;

    public int onINTER_MESSAGE_REGIST(CustomMessage message)
    {
        if (message.messageData is not DBRegist job)
            return DBMessageDispatcher.WrongRecord;
        PACK_SC_REGIST answer = new() { isSuccess = job.IsSuccess, id = job.ID };
        (message.session as TCPSession)?.AsyncSend((int)ENUM_SC_.SC_REGIST, answer);
        // The request entered this lane before it was posted; leaving it makes room for the
        // connection's next one.
        AccountLanes.Leave(message.session);
        return Show($"session : {message.session}, Regist : {Word(job.IsSuccess)}");
    }

    public int onINTER_MESSAGE_LOGIN(CustomMessage message)
    {
        if (message.messageData is not DBLogin job)
            return DBMessageDispatcher.WrongRecord;
        // For a wrong password the job holds false and index 0, so the client gets isSuccess false
        // and db_idx 0.
        PACK_SC_LOGIN answer = new() { isSuccess = job.IsSuccess, id = job.ID, db_idx = job.DB_IDX };
        (message.session as TCPSession)?.AsyncSend((int)ENUM_SC_.SC_LOGIN, answer);
        AccountLanes.Leave(message.session);
        return Show($"session : {message.session}, Login : {Word(job.IsSuccess)}");
    }

    /// <summary>
    /// A failed statement and one without a value both show an empty line, as RESULT is then "".
    /// </summary>
    public int onINTER_MESSAGE_CUSTOM_QUERY(CustomMessage message) =>
        message.messageData is DBCustomQuery job ? Show(job.RESULT) : DBMessageDispatcher.WrongRecord;

    /// <summary>
    /// DB_IDX is 0 when the lookup found no match or failed.
    /// </summary>
    public int onINTER_MESSAGE_SELECT(CustomMessage message) =>
        message.messageData is DBSelect job
            ? Show($"session : {message.session}, DB_IDX : {job.DB_IDX}")
            : DBMessageDispatcher.WrongRecord;

    protected override bool OnInit() => ExportFunctionFromEnum<INTER_MESSAGE_TYPE>();

    private static string Word(bool value) => value ? "true" : "false";

    private int Show(string line)
    {
        LoginScenes.ShowResult(User.Owner.World, line);
        return 0;
    }
}

namespace VKT_Common;

/// <summary>Requests to register and to log in, and their answers, as JSON. Nothing here is encrypted.</summary>
public sealed class LoginMessageDefine
{
    public enum ENUM_CS_ { CS_REGIST = 0, CS_LOGIN = 1 }

    public enum ENUM_SC_ { SC_REGIST = 0, SC_LOGIN = 1 }

    public abstract class Request
    {
        public string? id, pwd;
    }

    public abstract class Answer
    {
        public bool isSuccess;
        public string? id;

        /// <summary>Always sent empty.</summary>
        public string? pwd = "";
    }

    public sealed class PACK_CS_REGIST : Request;

    public sealed class PACK_CS_LOGIN : Request;

    public sealed class PACK_SC_REGIST : Answer;

    public sealed class PACK_SC_LOGIN : Answer
    {
        /// <summary>The account's index; 0 after a failure.</summary>
        public int db_idx;
    }
}

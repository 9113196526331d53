namespace VKT_Common;

/// <summary>An echo exchange for encrypted JSON frames.</summary>
public sealed class AESJsonMessageDefine
{
    public enum ENUM_CS_ { CS_AES_JSON_ECHO = 345 }

    public enum ENUM_SC_ { SC_AES_JSON_ECHO = 234 }

    public sealed class PACK_CS_AES_JSON_ECHO : SandwichesPayload;

    public sealed class PACK_SC_AES_JSON_ECHO : SandwichesPayload;
}

namespace VKT_Common;

/// <summary>An echo exchange for checksummed JSON frames.</summary>
public sealed class CryptJsonMessageDefine
{
    public enum ENUM_CS_ { CS_CRYPT_JSON_ECHO = 345 }

    public enum ENUM_SC_ { SC_CRYPT_JSON_ECHO = 234 }

    public sealed class PACK_CS_CRYPT_JSON_ECHO : SandwichesPayload;

    public sealed class PACK_SC_CRYPT_JSON_ECHO : SandwichesPayload;
}

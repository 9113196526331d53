/*
 * Gives the JSON echo its ids and payloads: the server dispatches the ENUM_CS_ ids and sends the
 * ENUM_SC_ ones, and both ends must agree on the numbers and on the payload behind each.
 */
namespace VKT_Common;

/// <summary>The JSON echo and its heartbeat.</summary>
public sealed class JsonMessageDefine
{
    public enum ENUM_CS_ { CS_JSON_ECHO = 345, CS_JSON_HEARTBEAT_RES = 346 }

    public enum ENUM_SC_ { SC_JSON_ECHO = 234, SC_JSON_HEARTBEAT_REQ = 235 }

    public sealed class PACK_CS_JSON_ECHO : SandwichesPayload
    {
        public static PACK_CS_JSON_ECHO With(int count) => new() { sandwiches = Sandwich.CreateSandwichList(count) };
    }

    public sealed class PACK_CS_JSON_HEARTBEAT_RES : HeartbeatPayload;

    public sealed class PACK_SC_JSON_ECHO : SandwichesPayload;

    public sealed class PACK_SC_JSON_HEARTBEAT_REQ : HeartbeatPayload;
}

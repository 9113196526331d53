/*
 * Numbers each direction from 0 on its own, so an id names a message only together with its
 * direction: 1 is Hello_Server in CS but Hello_Client in SC.
 */
namespace Skavel.Samples;

/// <summary>The hello sample's JSON messages: two greetings in each direction.</summary>
public sealed class BasicMessageDefine
{
    public enum CS { Hi_Server = 0, Hello_Server = 1 }

    public enum SC { Hi_Client = 0, Hello_Client = 1 }

    public abstract class Greeting
    {
        public string? msg;
    }

    public sealed class PACK_Hi_Server : Greeting;

    public sealed class PACK_Hello_Server : Greeting;

    public sealed class PACK_Hi_Client : Greeting;

    public sealed class PACK_Hello_Client : Greeting;
}

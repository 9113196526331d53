/*
 * Gives the samples one shared source for their names and descriptions. StarterMenu prints a
 * topic's title and summary on its tile, and SamplePage prints the same pair in a scene's header,
 * adding the lower-cased role when there is one. The instances are made once and have no setters
 * that change them later, so menu and scenes cannot drift apart.
 */
namespace Skavel.Samples;

/// <summary>How a sample introduces itself, in the starter menu and at the head of its scenes.</summary>
internal sealed record Topic(string Title, string Summary)
{
    /// <summary>
    /// VideoScenes appends a space and a second sentence to this, so it has to stay a complete
    /// sentence without a trailing space.
    /// </summary>
    public const string ClientHint = "Discovery finds the server and fills in its address and port.";

    public static Topic Hello { get; } = new("Hello", "Two greetings and their answers, as JSON over loopback.");
    public static Topic Echo { get; } = new("Echo", "Binary and JSON round trips, counted, with a heartbeat.");
    public static Topic Chat { get; } = new("Chat", "The flight-data link's relay, carrying a stand-in's record.");
    public static Topic SelfTest { get; } = new("Marshalling", "Structures to bytes and back. The last case is meant to fail.");
    public static Topic PeerToPeer { get; } = new("Peer to peer", "A mesh over UDP: spawn rockets, switch a tower, and chat.");
    public static Topic Discovery { get; } = new("Discovery", "Who else is on this network, and a message to them all.");
    public static Topic FileTransfer { get; } = new("File transfer", "A picture sent to every client in chunks of 256 KiB.");
    public static Topic ScreenShare { get; } = new("Screen share", "The server's view, streamed to its clients as JPEG pictures.");
    public static Topic Login { get; } = new("Login", "Accounts registered and checked in a MySQL database.");
    public static Topic Video { get; } = new("Video", "One film, played and paused in step on several screens.");
}

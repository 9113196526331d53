/*
 * Lays out the discovery page and hands its widgets to an EventTrigger, which does the work when
 * the two buttons call it.
 */
namespace Skavel.Samples;

internal static class DiscoveryScene
{
    public static void Build(Scene scene)
    {
        SamplePage page = new(scene, Topic.Discovery);
        Card stage = page.AddCard();
        // Initializers run from top to bottom, so their order is also the order in which widgets
        // join the page. Moving a line moves its widget, and the buttons follow the toggle because
        // they are added afterwards.
        EventTrigger trigger = page.Startup.Add(new EventTrigger
        {
            inputField = page.AddPort("Port to announce", "10060"),
            toggle = page.Controls.AddToggle("Announce as a server"),
            myInfo = stage.AddTitled("This device", new Label("Not started", new(20, Anchors.Left)) { Color = UiKit.Ink }, height: 32),
            recvMessage = stage.AddOutput("Last message", textSize: 14),
            dropdown = stage.Fill("Devices heard", new DropDown { Placeholder = "None", IsOpen = true }),
        });
        page.Controls.AddSpace();
        page.Controls.AddButton("Start", trigger.OnLookAroundStart, leading: true);
        page.Controls.AddButton("Send a message", trigger.OnSendMessage);
        page.Controls.AddHint("Start this scene in several copies. One that is silent for three seconds leaves the list.");
    }
}

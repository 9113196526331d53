/*
 * Builds the peer-to-peer sample: the range, a tower that peers switch on and off, a rocket
 * template, and the controls of one RuvoLLAPI_ButtonTrigger. That component is added after the
 * tower and template, since it takes the template's body along with the fields and buttons.
 */
namespace Skavel.Samples;

internal static class PeerToPeerScene
{
    public static void Build(Scene scene)
    {
        SamplePage page = new(scene, Topic.PeerToPeer);
        RocketRange.Build(page.Camera);

        SceneObject tower = scene.Create("Tower", new(0.5f, 0, 6.5f));
        // Operate finds the tower by this tag and refuses orders that name another.
        tower.Tag = RuvoLLAPI_ButtonTrigger.ControlTag;
        tower.Add(RocketRange.Tower());

        SceneObject template = scene.Create("Rocket template");
        // Switched off because it only serves as a pattern: Spawn reads its model, inertia and
        // drag for each new rocket.
        template.Active = false;
        template.Add(RocketRange.Rocket());

        // The button handlers capture this variable, not its present value, so they reach the
        // component once it is assigned below.
        RuvoLLAPI_ButtonTrigger peer = null!;
        Card controls = page.Controls, chat = page.AddCard(new(0.7f, 0, 0.3f, 1));
        TextField address = page.AddAddress("This peer's address"), port = page.AddPort("Port", "10050");
        controls.AddButton("Start as the first peer", () => peer.OnServer(), leading: true);
        controls.AddButton("Join", () => peer.OnClient(), leading: true);
        controls.AddSpace();
        peer = page.Startup.Add(new RuvoLLAPI_ButtonTrigger
        {
            inputFieldIP = address,
            inputFieldPort = port,
            buttonOperate = controls.AddButton("Disable", () => peer.OnOperate()),
            ConnectionsArea = controls.Fill("Connections", new Widget()),
            inputFieldNickname = chat.AddField("Nickname", "Pilot"),
            inputFieldInputChat = chat.AddField("Message", "Hello"),
            buttonSendChat = chat.AddButton("Send", () => peer.OnSendChat()),
            inputFieldOutputChat = chat.Fill("Chat", new TextField { ReadOnly = true, TextSize = 14, Align = Anchors.TopLeft }),
            rocketInstance = template.Add(new RigidBody { Inertia = new(0.5f), AngularDrag = 4 }),
        });
        controls.AddHint("Once in the mesh, hold the mouse button to drop rockets on every peer. \"Disable\" takes the tower away.");
    }
}

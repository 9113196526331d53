using static UdpMessageDefine;

namespace Skavel.Samples;

/// <summary>
/// A peer that drops rockets where the pointer is held, switches a shared object, and chats, all for everybody.
/// </summary>
public sealed class RuvoLLAPI_ButtonTrigger : P2PController, IApplicationListener
{
    public const string ControlTag = "object";

    /// <summary>
    /// The chat that the output keeps, in characters: many screens of it. All that peers ever sent would be laid out again in
    /// every frame, and a peer that chatted 4,000 characters at a time took the frame to half a second within a minute.
    /// </summary>
    public const int MostChatCharacters = 8192;

    private const float SpawnSeconds = 0.5f, SpawnDepth = 5, RocketSeconds = 120;

    public required Image buttonOperate, buttonSendChat;
    public required TextField inputFieldIP, inputFieldPort, inputFieldInputChat, inputFieldNickname, inputFieldOutputChat;

    /// <summary>The body that a spawn message copies.</summary>
    public required RigidBody rocketInstance;

    /// <summary>Where the connections are listed.</summary>
    public required Widget ConnectionsArea;

    /// <summary>Seconds since this peer last spawned.</summary>
    public float lastInpuDelta;

    /// <summary>What operate messages switch. It is kept, since it cannot be found while it is off.</summary>
    public SceneObject? controlObject;

    /// <summary>Whether that object is on.</summary>
    public bool activeFlag = true;

    private string connectionLabels = "";

    public RuvoLLAPI_ButtonTrigger()
    {
        Accept<PACK_START>((int)MESSAGES.START);
        Accept<PACK_SPAWN_OBJECT>((int)MESSAGES.SPAWN_OBJECT);
        Accept<PACK_OPERATE_OBJECT>((int)MESSAGES.OPERATE_OBJECT);
        Accept<PACK_P2P_CHAT>((int)MESSAGES.P2P_CHAT);
    }

    public void OnServer() => StartServer(inputFieldPort.Text);

    public void OnClient() => StartClient(inputFieldPort.Text);

    // The flag turns when the message comes back round, as it does for everybody else.
    public void OnOperate() =>
        Tell(MESSAGES.OPERATE_OBJECT, new PACK_OPERATE_OBJECT { active = !activeFlag, target_tag = ControlTag });

    public void OnSendChat() =>
        Tell(MESSAGES.P2P_CHAT, new PACK_P2P_CHAT { nickname = inputFieldNickname.Text, chat = inputFieldInputChat.Text });

    public void OnQuit()
    {
        new NetworkUser(this).Release();
        Release();
    }

    protected override void OnCreate() => NetworkUser.InstallLog(Log, ENUM_LOG_TYPE.LOG_TYPE_ALL);

    protected override void OnDestroy() => OnQuit();

    protected override void OnStartComplete(string address, int port) => inputFieldIP.Text = address;

    protected override void OnFrame()
    {
        base.OnFrame();
        lastInpuDelta += Clock.Delta;
        if (Input.Pointer.Held || Input.Touches.Count > 0)
            BroadcastSpawn();
    }

    protected override void OnGui()
    {
        if (IsInit)
            World.Gui.AddText(connectionLabels, new(13, Anchors.TopLeft), ConnectionsArea.LocalRect, ConnectionsArea.ToScreen, UiKit.Ink);
    }

    protected override bool MessageDispatcher(int hostId, int connectionId, int channelId, int messageId, object payload)
    {
        NetworkLog.Write("hostId:{0} connectionId:{1} channelId:{2} messageId:{3}", hostId, connectionId, channelId, messageId);
        switch (payload)
        {
            case PACK_SPAWN_OBJECT spawn:
                Spawn(spawn.position, spawn.rotation);
                break;
            case PACK_OPERATE_OBJECT operate:
                Operate(operate);
                break;
            case PACK_P2P_CHAT line:
                inputFieldOutputChat.Text = Latest(inputFieldOutputChat.Text + $"{line.nickname} : {line.chat}\n");
                break;
            case SystemMessage:
                connectionLabels = string.Join(
                    '\n', GetConnectList().Select(peer => $"IP:{peer.Value.IP} Port:{peer.Value.Port} ConId:{peer.Key}"));
                break;
        }
        return true;
    }

    /// <summary>The chat from the first line that begins within the last characters that are kept.</summary>
    private static string Latest(string chat)
    {
        if (chat.Length <= MostChatCharacters)
            return chat;
        int start = chat.IndexOf('\n', chat.Length - MostChatCharacters - 1) + 1;
        return chat[(start > 0 && start < chat.Length ? start : chat.Length - MostChatCharacters)..];
    }

    private void Tell(MESSAGES id, object payload) => Broadcast(QosType.Reliable, (int)id, payload, loopback: true);

    private void BroadcastSpawn()
    {
        if (!IsInit || lastInpuDelta < SpawnSeconds || World.MainCamera is not { } camera)
            return;
        lastInpuDelta = 0;
        Ray ray = camera.RayThrough(Input.PointerPosition);
        Vector3 point = ray.At(SpawnDepth / Vector3.Dot(ray.Direction, camera.Owner.Forward));
        Tell(MESSAGES.SPAWN_OBJECT, new PACK_SPAWN_OBJECT { position = new() { x = point.X, y = camera.Owner.Position.Y, z = point.Z } });
    }

    private void Spawn(Position at, Rotation turn)
    {
        Vector3 place = new(at.x, at.y, at.z);
        if (!float.IsFinite(place.X) || !float.IsFinite(place.Y) || !float.IsFinite(place.Z))
        {
            NetworkLog.WriteError("A rocket at {0} has no place, and is not spawned", place);
            return;
        }
        SceneObject rocket = Scene.Create("Rocket", place);
        rocket.Rotation = Upright(turn);

        Model looks = rocketInstance.Owner.Get<Model>();
        rocket.Add(new Model(looks.Mesh, looks.Material) { CastsShadow = true });
        RigidBody body = rocket.Add(new RigidBody { Inertia = rocketInstance.Inertia, AngularDrag = rocketInstance.AngularDrag });
        body.Hull = rocket.Add(new PointsCollider(RocketRange.RocketExtremities));
        rocket.DestroyAfter(RocketSeconds);
    }

    /// <summary>
    /// The turn made of unit length. Peers send four zeros, which is no rotation at all; that, and a turn that has no length
    /// even when reckoned in doubles, as of infinite parts, leaves the rocket upright.
    /// </summary>
    private static Quaternion Upright(Rotation turn)
    {
        double length = Math.Sqrt(((double)turn.x * turn.x) + ((double)turn.y * turn.y) + ((double)turn.z * turn.z) + ((double)turn.w * turn.w));
        return double.IsFinite(length) && length > 0
            ? new((float)(turn.x / length), (float)(turn.y / length), (float)(turn.z / length), (float)(turn.w / length))
            : Quaternion.Identity;
    }

    /// <summary>Only the shared object is switched: a peer that named the camera's tag would have taken every other's view away.</summary>
    private void Operate(PACK_OPERATE_OBJECT order)
    {
        if (order.target_tag != ControlTag)
        {
            NetworkLog.WriteError("An order to switch what is tagged {0}, which is not shared, is ignored", order.target_tag);
            return;
        }
        activeFlag = order.active;
        controlObject ??= Scene.FindTagged(ControlTag);
        if (controlObject is null)
            return;
        controlObject.Active = order.active;
        buttonOperate.Owner.AllBelow<Label>().First().Text = order.active ? "Disable" : "Enable";
    }
}

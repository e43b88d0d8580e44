using Baseball.Platform.Lan;
using Baseball.Platform.Routines;
using Baseball.Protocol;

namespace Baseball.Game.Online;

/// <summary>On the lobby's networked object: counts the connections, numbers the players, takes everyone to the match.</summary>
public sealed partial class LAN_LobbyManager : NetworkBehaviour
{
    public const uint Target_SetMyIDHash = 0xCCA8711E;
    const float NumberingInterval = 0.2f;

    public static LAN_LobbyManager? instance;

    public string sceneName = "BASEBALL_SCENE";
    public bool isConnect, isInit;

    /// <summary>Raised once a connection stands, with the lobby's own object.</summary>
    public event Action<Node>? LANConnected;

    Routine? numbering;

    /// <summary>Synchronised from the server to the clients.</summary>
    public int playerCnt
    {
        get;
        set
        {
            if (field != value) SetDirty(0);
            field = value;
        }
    }

    static LAN_Identity Me => LAN_Identity.instance;

    protected override void OnCreate() => this.ClaimOrLeave(ref instance);

    protected override void OnStart() => Me.connectState = ConnectState.Idle;

    protected override void OnDisable()
    {
        Log.Info("LAN_LobbyManager : OnDisable");
        playerCnt = 0;
        (isConnect, isInit) = (false, false);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>On the server only: every connected machine changes to the match.</summary>
    public void StartChangeScene()
    {
        if (!IsServer) return;
        Log.Info("StartChangeScene");
        Lan.ChangeScene(sceneName);
    }

    void OnLANConnected() => LANConnected?.Invoke(Node);

    protected override void WriteState(WireWriter writer, bool initial)
    {
        if (!initial) writer.Packed(DirtyBits);
        if (initial || (DirtyBits & 1) != 0) LanWire.Count(writer, playerCnt);
    }

    protected override void ReadState(ref WireReader reader, bool initial)
    {
        bool carried = initial || (reader.Packed() & 1) != 0;
        if (carried) playerCnt = LanWire.Count(ref reader);
    }
}

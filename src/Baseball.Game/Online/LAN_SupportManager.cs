using Baseball.Platform.Lan;
using Baseball.Platform.Routines;

namespace Baseball.Game.Online;

/// <summary>In the match scene: spawns the two players' objects, and returns to the lobby when a player is gone.</summary>
public sealed class LAN_SupportManager : Component
{
    const int LocalControllerId = 9;
    const float RequestSeconds = 7, RequestInterval = 0.1f;

    /// <summary>A watching machine lets its views fade slowly to black before it goes back.</summary>
    const float ObserverFarewell = 2.2f;

    // Static, so that the game reaches its one manager by name; kept one to each engine, in the engine in use.
    public static ref LAN_SupportManager? instance => ref OnePerEngine.Value;
    static readonly EngineStatic<LAN_SupportManager?> OnePerEngine = new();

    /// <summary>One spawn point for each player slot.</summary>
    public Node[] spawnPos = [];

    public string sceneName = "Lobby";
    public bool isStart;
    public bool[] isSpawn = new bool[2];
    public float addPlayerTime;

    float brokenFor;

    LanNetwork Lan => Engine.Lan;
    static ConnectState State => LAN_Identity.instance.connectState;

    protected override void OnCreate() => this.ClaimOrLeave(ref instance);

    protected override void OnStart()
    {
        if (State is ConnectState.Server or ConnectState.Observer) Lan.AddPlayerRequested += OnAddPlayer;
        // An observer server is given no number, so no match of its own starts the spawn phase, after which it watches for
        // its players' leaving.
        if (State == ConnectState.Observer) PlayerSpawn();
    }

    /// <summary>
    /// A match left in any other way than the layer's own scene change leaves the game too; a reload of the match, for the
    /// next half on this machine alone, keeps it.
    /// </summary>
    protected override void OnDestroy()
    {
        bool reloads = Scenes.Next == Scenes.Current;
        if (Lan.IsActive && !Lan.IsChangingScene && !reloads) Lan.Stop();
        Lan.AddPlayerRequested -= OnAddPlayer;
        if (instance == this) instance = null;
    }

    public void PlayerSpawn()
    {
        isStart = false;
        isSpawn = new bool[2];
        StartRoutine(DelayAddPlayer());
    }

    public void StartLobbyScene()
    {
        Lan.Stop();
        Scenes.Load(sceneName);
    }

    /// <summary>Asks again and again, for a server that is still loading; it spawns each slot once.</summary>
    IEnumerable<Wait> DelayAddPlayer()
    {
        yield return Wait.Frame;
        while (LAN_Identity.instance.GetData() == 0) yield return Wait.Frame;
        for (addPlayerTime = RequestSeconds; addPlayerTime > 0; addPlayerTime -= RequestInterval)
        {
            if (State != ConnectState.Observer) Lan.AddPlayer(LocalControllerId);
            yield return Wait.Seconds(RequestInterval);
        }
        isStart = true;
    }

    void AskAgain()
    {
        if ((addPlayerTime -= Time.Delta) > 0) return;
        addPlayerTime = RequestInterval;
        Lan.AddPlayer(LocalControllerId);
    }

    /// <summary>An observer server's clients are connections 1 and 2; a host's player is 0 and its client 1.</summary>
    void OnAddPlayer(LanConnection connection, int controllerId)
    {
        if (LAN_Identity.instance.GetData() == 0) return;
        int slot = connection.Id - (State == ConnectState.Observer ? 1 : 0);
        if (slot is not (0 or 1) || isSpawn[slot] || spawnPos.Length <= slot) return;
        isSpawn[slot] = true;
        Lan.Spawn(LanNetwork.PlayerAsset, spawnPos[slot].Position, spawnPos[slot].Rotation, connection, connection.Id);
    }

    /// <summary>
    /// After the spawn phase, a stopped layer or a lone player ends the match for this machine. A client whose object the
    /// server has taken away, since the server's scene reloaded for its next half, asks for it again.
    /// </summary>
    protected override void OnFrame()
    {
        if (isStart && State == ConnectState.Client && Lan.IsClient && !Lan.HasLocalPlayer) AskAgain();
        if (!isStart) return;
        // Once a watching machine's farewell has begun it runs out, even when the other player leaves during it.
        bool broken = !Lan.IsActive || Lan.ConnectionCount == 1 || brokenFor > 0;
        if (!broken) return;
        if (State == ConnectState.Observer && (brokenFor += Time.Delta) < ObserverFarewell) return;
        brokenFor = 0;
        Lan.Stop();
        Log.Info("LAN_SupportManager : back to " + sceneName);
        Scenes.Load(sceneName);
        isStart = false;
    }
}

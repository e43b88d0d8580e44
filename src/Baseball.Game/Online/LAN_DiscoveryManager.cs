using Baseball.Platform.Lan;

namespace Baseball.Game.Online;

public enum DiscoveryState { Host = 0, Client = 1, Stop = 2, Null = 3 }

/// <summary>Finds the other machine by broadcasts, and opens the connection to it.</summary>
public sealed partial class LAN_DiscoveryManager : Component
{
    // Static, so that the game reaches its one manager by name; kept one to each engine, in the engine in use.
    public static ref LAN_DiscoveryManager? instance => ref OnePerEngine.Value;
    static readonly EngineStatic<LAN_DiscoveryManager?> OnePerEngine = new();

    public int broadcastPort = 47777, broadcastKey = 2222, broadcastVersion = 1, broadcastSubVersion = 1;
    public string broadcastData = "HELLO";

    /// <summary>Seconds between two broadcasts once the search starts.</summary>
    public float broadcastInterval = 0.1f;

    public DiscoveryState searchState = DiscoveryState.Stop, selectState = DiscoveryState.Null;
    public float switchTime;
    public bool isObserver;

    /// <summary>The partner's link must live on while this window is put away, so the game keeps running then.</summary>
    public bool runInBackground = true;

    /// <summary>An observer on a headset only joins a server; elsewhere it is the server that two headsets join.</summary>
    public bool observerServes = !OperatingSystem.IsAndroid();

    Discovery? discovery;

    /// <summary>Drawn anew by each search: it tells this machine's broadcasts apart, and settles who serves.</summary>
    ulong searchNumber;

    LanNetwork Lan => Engine.Lan;

    Discovery Broadcasts => discovery ??= Subscribed(Lan.Discovery(broadcastPort));

    protected override void OnCreate() => this.ClaimOrLeave(ref instance);

    protected override void OnStart()
    {
        Broadcasts.Interval = broadcastInterval;
        searchState = DiscoveryState.Stop;
        if (runInBackground) Engine.RunInBackground = true;
        Broadcasts.Stop();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
        discovery?.Stop();
        if (discovery is not null) discovery.Heard -= Heard;
        Lan.PartnerJoined -= PartnerJoined;
        Lan.TakesPartner = false;
    }

    Discovery Subscribed(Discovery broadcasts)
    {
        broadcasts.Heard += Heard;
        Lan.PartnerJoined += PartnerJoined;
        return broadcasts;
    }

    void Heard(System.Net.IPEndPoint from, Beacon beacon) => OnReceivedBroadcast(from.Address.ToString(), beacon);

    Beacon Own => new(broadcastKey, broadcastVersion, broadcastSubVersion, searchNumber, Lan.Port,
        isObserver && selectState == DiscoveryState.Host ? BeaconKind.Observer : BeaconKind.Player, broadcastData);

    void Broadcast() => Broadcasts.StartBroadcasting(Own, Time.RealNow);

    void Listen() => Broadcasts.StartListening(Own);
}

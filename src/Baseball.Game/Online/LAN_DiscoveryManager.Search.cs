namespace Baseball.Game.Online;

public sealed partial class LAN_DiscoveryManager
{
    const float ShortestTurn = 0.5f, LongestTurn = 1;

    public void StartDiscovery(bool _isObserver)
    {
        isObserver = _isObserver;
        // Not the seeded dice: two games started with one seed must neither draw the same number nor keep in step.
        searchNumber = Engine.Entropy.NonZero();
        Lan.Stop();
        if (!Lan.Open()) Log.Warning("There is no network to search.");
        Broadcasts.Stop();
        if (isObserver) StartObserving();
        else (searchState, selectState, switchTime, Lan.TakesPartner) = (DiscoveryState.Client, DiscoveryState.Null, 0, true);
    }

    /// <summary>An observer that serves broadcasts so that two players find it; one that joins listens for it.</summary>
    void StartObserving()
    {
        searchState = DiscoveryState.Stop;
        if (!observerServes)
        {
            selectState = DiscoveryState.Client;
            Listen();
            return;
        }
        selectState = DiscoveryState.Host;
        Lan.StartObserver();
        Broadcast();
    }

    public void StopDiscovery(bool isDestroy)
    {
        searchState = DiscoveryState.Stop;
        Lan.TakesPartner = false;
        discovery?.Stop();
        if (isDestroy)
        {
            Node.Destroy();
            return;
        }
        if (Lan.IsActive) Lan.Stop();
        selectState = DiscoveryState.Null;
    }

    /// <summary>A player who went to join a host that has gone, or never answered, looks for another.</summary>
    bool HostNeverAnswered => selectState == DiscoveryState.Client && searchState == DiscoveryState.Stop && !Lan.IsActive;

    /// <summary>A player takes turns at broadcasting and listening, each of a random length, until it hears somebody.</summary>
    protected override void OnLateFrame()
    {
        if (HostNeverAnswered) StartDiscovery(isObserver);
        if (searchState == DiscoveryState.Stop) return;
        if (switchTime > 0) switchTime -= Time.Delta;
        if (switchTime > 0) return;
        searchState = searchState == DiscoveryState.Host ? DiscoveryState.Client : DiscoveryState.Host;
        Broadcasts.Stop();
        if (searchState == DiscoveryState.Host) Broadcast();
        else Listen();
        switchTime += float.Lerp(ShortestTurn, LongestTurn, Engine.Entropy.Value);
    }
}

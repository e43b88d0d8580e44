using System.Net;
using Baseball.Platform.Lan;

namespace Baseball.Game.Online;

public sealed partial class LAN_DiscoveryManager
{
    /// <summary>Pairs with the machine that was heard: as its client, or as the host that it will join.</summary>
    public void OnReceivedBroadcast(string fromAddress, Beacon beacon)
    {
        string address = HostElection.LastPart(fromAddress);
        if (HostElection.LastOctet(address) is not { } octet || !IPAddress.TryParse(address, out var sender)) return;
        searchState = DiscoveryState.Stop;
        Log.Info("Server Found: " + address + "\nData: " + beacon.Data);
        Broadcasts.Stop();
        Lan.TakesPartner = false;
        var host = new IPEndPoint(sender, beacon.Port);
        if (isObserver || beacon.Kind == BeaconKind.Observer || !HostElection.BecomesHost(searchNumber, beacon.Sender))
        {
            Log.Info($"Client of : {octet}");
            selectState = DiscoveryState.Client;
            Lan.StartClient(host);
            return;
        }
        selectState = DiscoveryState.Host;
        Lan.StartHost();
        Broadcast();
    }

    /// <summary>The partner heard this machine first, and has joined it.</summary>
    void PartnerJoined()
    {
        (searchState, selectState) = (DiscoveryState.Stop, DiscoveryState.Host);
        Broadcasts.Stop();
    }
}

/*
 * Sends real UDP packets over loopback and checks which of them a listening Discovery reports. The
 * constructor collects every reported beacon in heard, Broadcast starts one sender per beacon, and
 * Pump updates the senders and the listener in turn. A test starts listening, then broadcasts,
 * then pumps. Dispose closes the sockets, which frees the port for the next test.
 */
using System.Net.Sockets;
using System.Net;
using Baseball.Platform.Lan;
using Baseball.Protocol;

namespace Baseball.Tests.Online;

public sealed class DiscoveryTests : IDisposable
{
    /// <summary>Apart from the game's own port, so that a game searching on this machine is not disturbed.</summary>
    const int Port = 47901;

    readonly Discovery listener = new(IPAddress.Parse(TestGame.LoopbackBroadcast), Port);
    readonly List<Discovery> broadcasters = [];
    readonly List<Beacon> heard = [];

    public DiscoveryTests() => listener.Heard += (_, beacon) => heard.Add(beacon);

    /// <summary>
    /// The defaults match what the listener is started with, so a test changes only the value it is
    /// about.
    /// </summary>
    static Beacon Beacon(ulong sender, int key = 2222, int version = 1) =>
        new(key, version, 1, sender, 5000, BeaconKind.Player, "HELLO");

    [Fact]
    public void A_listener_hears_other_machines_of_its_key_and_version_and_not_itself()
    {
        Assert.True(listener.StartListening(Beacon(sender: 1)));
        // Only sender 2 should pass: 1 is the listener's own number, 3 has another key and 4
        // another version.
        Broadcast(Beacon(sender: 2), Beacon(sender: 1), Beacon(sender: 3, key: 2223), Beacon(sender: 4, version: 2));
        Pump(until: () => heard.Count > 0);
        // The first pump stops at the first beacon heard, so this one leaves time for a wrongly
        // accepted one to turn up.
        Pump(seconds: 0.3);
        Assert.Equal([2ul], heard.Select(beacon => beacon.Sender).Distinct());
    }

    [Fact]
    public void Packets_that_are_not_beacons_are_ignored()
    {
        listener.StartListening(Beacon(sender: 1));
        using var stranger = new UdpClient();
        var writer = new WireWriter();
        // Sender, key and version are all acceptable here, so only the 65 characters of text can
        // rule this packet out.
        Baseball.Platform.Lan.Beacon.Write(writer, Beacon(sender: 2) with { Data = new string('x', 65) });
        byte[][] packets = [[], [1, 2, 3], new byte[600], [.. writer.Written]];
        foreach (var packet in packets) stranger.Send(packet, packet.Length, new IPEndPoint(IPAddress.Loopback, Port));
        Broadcast(Beacon(sender: 2));
        Pump(until: () => heard.Count > 0);
        Assert.All(heard, beacon => Assert.Equal("HELLO", beacon.Data));
    }

    void Broadcast(params Beacon[] beacons)
    {
        foreach (var beacon in beacons)
        {
            var broadcaster = new Discovery(IPAddress.Parse(TestGame.LoopbackBroadcast), Port) { Interval = 0.05f };
            broadcasters.Add(broadcaster);
            Assert.True(broadcaster.StartBroadcasting(beacon, 0));
        }
    }

    void Pump(Func<bool>? until = null, double seconds = 3)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        // Running out of time is no failure here; the caller's assertions decide.
        while (clock.Elapsed.TotalSeconds < seconds && until?.Invoke() != true)
        {
            foreach (var broadcaster in broadcasters) broadcaster.Update(clock.Elapsed.TotalSeconds);
            listener.Update(clock.Elapsed.TotalSeconds);
            Thread.Sleep(5);
        }
    }

    public void Dispose()
    {
        listener.Dispose();
        foreach (var broadcaster in broadcasters) broadcaster.Dispose();
    }
}

using System.Net;
using Baseball.Platform.Rooms;
using Baseball.Protocol;
using LiteNetLib;
using Xunit.Abstractions;

namespace Baseball.Tests.Rooms;

/// <summary>
/// Hostile processes on two machines of their own throw everything at a real server on loopback: connections that never prove,
/// rooms that keep all they can, and guesses at hidden rooms. A player from another machine must still get in and play, and
/// the server must hold no more than its limits.
/// </summary>
[Collection(WholeProcess.Name)]
public sealed class FloodTests(ITestOutputHelper output)
    : RoomTest(options => options with { ProofTimeoutMs = 3000, MostKeptBytes = 1 << 20 })
{
    const int SceneView = 7, Silent = 300, Hoarders = 40, Guesses = 200;
    static readonly IPAddress Mute = IPAddress.Parse("127.0.0.2"), Hostile = IPAddress.Parse("127.0.0.3");

    [Fact]
    public void After_a_flood_a_player_still_gets_in_and_plays_and_the_server_stays_within_its_limits()
    {
        long heapBefore = GC.GetTotalMemory(forceFullCollection: true);
        var silent = new Crowd(Server.Port, Silent, Mute);
        var (held, unproven) = (silent.Connected(), Server.UnprovenCount);
        var hoarders = Enumerable.Range(0, Hoarders).Select(i => Hoarder($"hoard-{i}")).ToList();
        using var guesser = new RawClient(Server.Port, from: Hostile);
        int tooMany = Enumerable.Range(0, Guesses).Count(code => Guess(guesser, $"{code:D4}") == JoinFailure.TooManyTries);
        Thread.Sleep(200);
        var (kept, connections) = (Server.KeptBytes, Server.ConnectionCount);

        var (first, second) = Pair("Match");
        var heard = Add(new NetworkView { ViewId = SceneView, Client = second.Client }, new Listener()).Get<Listener>();
        Add(new NetworkView { ViewId = SceneView, Client = first.Client }, new Listener()).Get<NetworkView>()
            .Call("onNet_SoundFun", CallTarget.Others, 3);
        Until(() => heard.Calls.Count == 1);
        silent.Dispose();
        Until(() => Server.UnprovenCount == 0, seconds: 6);
        long heapAfter = GC.GetTotalMemory(forceFullCollection: true);
        output.WriteLine($"{held} of {Silent} silent connections held a place at once ({unproven} unproven on the server); "
            + $"{connections} connections and {kept} bytes kept with {Hoarders} hoarding rooms; {tooMany} of {Guesses} guesses refused; "
            + $"heap {heapBefore >> 10} KiB before, {heapAfter >> 10} KiB after with the hoarders and players connected");

        Assert.Equal((Server.Options.MostUnprovenPerAddress, held), (unproven, held));
        Assert.InRange(kept, Server.Options.MostKeptBytes - Baseball.Server.Room.MostKeptBytes, Server.Options.MostKeptBytes);
        Assert.InRange(connections, 1, Hoarders + 1);
        Assert.InRange(tooMany, Guesses - 20, Guesses);
        Assert.True(heapAfter - heapBefore < 16 << 20, $"The heap grew by {(heapAfter - heapBefore) >> 10} KiB.");
        hoarders.ForEach(hoarder => hoarder.Dispose());
    }

    RawClient Hoarder(string room)
    {
        var hoarder = new RawClient(Server.Port, from: Hostile);
        hoarder.Say(new AskRoom(JoinKind.Create, room, RoomLobby.Default, new RoomOptions(2)));
        hoarder.Next<JoinedRoom>();
        var bulky = new Call(SceneView, "onNet_HM", Keep: true, [new string('x', Values.MostTextBytes), "id"]);
        for (int i = 0; i < 100 && !hoarder.IsDropped; i++) hoarder.Say(bulky);
        return hoarder;
    }

    static JoinFailure? Guess(RawClient guesser, string code)
    {
        guesser.Say(new AskRoom(JoinKind.Join, code, RoomLobby.Default, new RoomOptions(2)));
        return guesser.Next<ServerMessage>() is JoinFailed failed ? failed.Reason : null;
    }

    /// <summary>Connections that never say a word: a transport each, served by the test's own thread.</summary>
    sealed class Crowd : IDisposable
    {
        readonly EventBasedNetListener listener = new();
        readonly List<NetManager> managers;
        int connected;

        public Crowd(int port, int count, IPAddress from)
        {
            listener.NetworkReceiveEvent += (_, _, _, _) => connected++;
            managers = [.. Enumerable.Range(0, count).Select(_ => Lanes.Manager(listener, 5000))];
            foreach (var manager in managers)
            {
                manager.StartInManualMode(from, IPAddress.IPv6Any, 0);
                manager.Connect(new IPEndPoint(IPAddress.Loopback, port), Lanes.Version);
            }
        }

        /// <summary>How many were let in and challenged, once all have had their answer.</summary>
        public int Connected()
        {
            for (int i = 0; i < 50; i++)
            {
                managers.ForEach(manager =>
                {
                    manager.PollEvents();
                    manager.ManualUpdate(10);
                });
                Thread.Sleep(10);
            }
            return connected;
        }

        public void Dispose() => managers.ForEach(manager => manager.Stop());
    }
}

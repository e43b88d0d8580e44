using System.Net.Sockets;
using Baseball.Protocol;
using Baseball.Server;
using LiteNetLib;

namespace Baseball.Tests.Rooms;

/// <summary>A server whose loops share its port: each hears a share of the players, and a room may span them.</summary>
public sealed class LoopTests() : RoomTest(static options => options with { Loops = 7 })
{
    const int Avatar = 1;

    [Fact]
    public void Players_heard_by_different_loops_stream_and_call_to_each_other()
    {
        var spares = new List<RawClient>();
        try
        {
            var (first, second) = OnTwoLoops(spares);
            first.Say(new AskRoom(JoinKind.Create, "Apart", RoomLobby.Default, new RoomOptions(2)));
            int firstActor = ((JoinedRoom)first.Next<JoinedRoom>()).Actor;
            second.Say(new AskRoom(JoinKind.Join, "Apart", RoomLobby.Default, new RoomOptions(2)));
            int secondActor = ((JoinedRoom)second.Next<JoinedRoom>()).Actor;
            first.Next<PlayerEntered>();

            Assert.Equal((firstActor, "0402"), Streamed(first, firstActor, second, [4, 2]));
            Assert.Equal((secondActor, "09"), Streamed(second, secondActor, first, [9]));
            second.Say(new Call(Avatar, "onNet_SoundFun", Keep: false, [7]));
            var call = (CallFrom)first.Next<CallFrom>();
            Assert.Equal((secondActor, 7), (call.Sender, Convert.ToInt32(call.Arguments[0], null)));
        }
        finally
        {
            spares.ForEach(client => client.Dispose());
        }
    }

    [Fact]
    public void A_second_server_cannot_take_a_port_whose_loops_share_it()
    {
        using var second = new RoomServer(Server.Options with { Port = Server.Port }, new ServerLog());
        Assert.Equal(SocketError.AddressAlreadyInUse, Assert.Throws<SocketException>(second.Start).SocketErrorCode);
        using var player = new RawClient(Server.Port);
        Assert.Equal(1, Server.ConnectionCount);
    }

    /// <summary>
    /// The loops' sockets leave the port one after another, and the players keep sending meanwhile: what reaches a loop that
    /// does not know its sender must not end the connection for another reason than the server's going.
    /// </summary>
    [Theory]
    [InlineData(false, DisconnectReason.Timeout)]
    [InlineData(true, DisconnectReason.RemoteConnectionClose)]
    public void Players_who_keep_sending_to_a_stopping_server_learn_why_their_connection_ended(bool tellClients,
        DisconnectReason why)
    {
        var players = Enumerable.Range(0, 8).Select(_ => new RawClient(Server.Port)).ToList();
        try
        {
            Assert.True(Server.ConnectionsByLoop.Count(count => count > 0) > 1, "All the players were heard by one loop.");
            using var stop = new CancellationTokenSource();
            var sending = new Thread(() =>
            {
                while (!stop.IsCancellationRequested)
                {
                    players.ForEach(player => player.Say(new StreamUpdate(Avatar, [1]), Lanes.Stream));
                    Thread.Sleep(1);
                }
            });
            sending.Start();
            Server.Stop(tellClients);
            Until(() => players.All(player => player.IsDropped));
            stop.Cancel();
            sending.Join();
            Assert.All(players, player => Assert.Equal(why, player.DroppedFor));
        }
        finally
        {
            players.ForEach(player => player.Dispose());
        }
    }

    /// <summary>The sender makes its avatar and streams it; what the other player hears of it.</summary>
    static (int Sender, string Payload) Streamed(RawClient sender, int actor, RawClient receiver, byte[] payload)
    {
        int view = actor * Limits.ViewsPerActor + Avatar;
        sender.Say(new Create(view, "Test_PF", Vector3.Zero, Quaternion.Identity));
        receiver.Next<Created>();
        sender.Say(new StreamUpdate(view, payload), Lanes.Stream);
        var heard = (StreamFrom)receiver.Next<StreamFrom>();
        Assert.Equal(view, heard.ViewId);
        return (heard.Sender, Convert.ToHexString(heard.Payload));
    }

    /// <summary>
    /// Players connect until two are heard by different loops: the system chooses the loop by the sender's address and
    /// port, so a few tries find one. The loop of each shows as the loop whose count grew.
    /// </summary>
    (RawClient, RawClient) OnTwoLoops(List<RawClient> clients)
    {
        var loops = new List<int>();
        while (clients.Count < 30)
        {
            var before = Server.ConnectionsByLoop;
            clients.Add(new RawClient(Server.Port));
            var after = Server.ConnectionsByLoop;
            loops.Add(Enumerable.Range(0, after.Count).First(loop => after[loop] > before[loop]));
            if (loops[^1] != loops[0]) return (clients[0], clients[^1]);
        }
        throw new InvalidOperationException("Thirty players were all heard by one loop.");
    }
}

using Baseball.Platform.Rooms;
using Baseball.Protocol;

namespace Baseball.Tests.Rooms;

/// <summary>What rooms keep for later joiners is held to a size, for each room and for all of them, at the sender's cost.</summary>
public sealed class KeptTests() : RoomTest(options => options with { MostKeptBytes = 3 * Baseball.Server.Room.MostKeptBytes / 2 })
{
    const int SceneView = 7;

    static readonly object[] BulkyArguments = [new string('x', Values.MostTextBytes), "id"];

    /// <summary>A call as large as the wire lets one text be.</summary>
    static readonly Call Bulky = new(SceneView, "onNet_HM", Keep: true, BulkyArguments);

    /// <summary>What the room keeps of one bulky call, or of the check, as the joiner receives it.</summary>
    static int SizeOf(string method, object[] arguments)
    {
        var writer = new WireWriter();
        new CallFrom(1, SceneView, method, arguments).Write(writer);
        return writer.Written.Length;
    }

    [Fact]
    public void A_sender_that_would_keep_more_than_its_room_may_is_refused_and_the_room_keeps_its_own()
    {
        var first = Connect("First");
        first.Client.CreateRoom("Heavy", new RoomOptions(3));
        Until(() => first.Client.InRoom);
        var bulky = Listen(first);
        bulky.Node.Get<NetworkView>().Call("onNet_RPC_Check", CallTarget.AllKept, true);
        using var hoarder = Hoarder("Heavy");
        Flood(hoarder);

        Until(() => first.Heard.Contains("left Raw"));
        int fits = (Baseball.Server.Room.MostKeptBytes - SizeOf("onNet_RPC_Check", [true])) / SizeOf("onNet_HM", BulkyArguments);
        Until(() => bulky.Calls.Count >= 1 + fits);
        During(0.2f);
        Assert.Equal(1 + fits, bulky.Calls.Count);
        Until(() => first.Heard.Contains("left Raw"));
        var late = Connect("Late");
        var heard = Listen(late);
        late.Client.JoinRoom("Heavy");
        Until(() => heard.Calls.Count == 1);
        Assert.Equal(["check True"], heard.Calls);
        Assert.True(Server.KeptBytes < 100);
    }

    [Fact]
    public void Rooms_together_keep_no_more_than_the_server_may_and_a_room_under_its_own_size_plays_on()
    {
        using var first = Hoarder("One");
        Flood(first, most: 100);
        using var second = Hoarder("Two");
        Flood(second);

        Assert.False(first.IsDropped);
        Assert.True(second.IsDropped);
        Assert.Equal(100 * SizeOf("onNet_HM", BulkyArguments), Server.KeptBytes);
    }

    RawClient Hoarder(string room)
    {
        var hoarder = new RawClient(Server.Port);
        hoarder.Say(new AskRoom(JoinKind.JoinOrCreate, room, RoomLobby.Default, new RoomOptions(3)));
        hoarder.Next<JoinedRoom>();
        return hoarder;
    }

    /// <summary>Keeps bulky calls until the server drops the sender, or so many are kept.</summary>
    static void Flood(RawClient hoarder, int most = 1000)
    {
        for (int i = 0; i < most && !hoarder.IsDropped; i++)
        {
            hoarder.Say(Bulky);
            if (i % 10 == 0) Thread.Sleep(5);
        }
        Thread.Sleep(300);
    }

    Listener Listen(Player player) =>
        Add(new NetworkView { ViewId = SceneView, Client = player.Client }, new Listener()).Get<Listener>();
}

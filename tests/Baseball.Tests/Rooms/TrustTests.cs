/*
 * Sends forged, malformed or early messages through RawClient, then checks what becomes of the
 * sender and what the honest players hear. Listen puts a view with the same id on each player's
 * client, and a genuine call through View shows that the room still works. The honest players need
 * the engine's frames, which Until and During run; RawClient.Next only blocks, so nothing that
 * depends on a frame can be awaited with it.
 */
using Baseball.Platform.Rooms;
using Baseball.Protocol;

namespace Baseball.Tests.Rooms;

/// <summary>What the server does with a client that lies, and with one that sends rubbish.</summary>
public sealed class TrustTests : RoomTest
{
    const int SceneView = 7;

    [Fact]
    public void A_forged_sender_costs_the_forger_its_connection_and_reaches_nobody()
    {
        var (first, second) = Pair("Honest");
        var heard = Listen(second);
        using var forger = new RawClient(Server.Port);
        forger.Say(new AskRoom(JoinKind.Join, "Honest", RoomLobby.Default, new RoomOptions(2)));
        // Pair has filled the room of two, so the forger is refused and speaks from outside it.
        forger.Next<JoinFailed>();
        forger.Say(new CallFrom(first.Client.LocalPlayer!.Actor, SceneView, "onNet_SoundFun", [5]));
        Until(() => forger.IsDropped);

        View(Listen(first)).Call("onNet_SoundFun", CallTarget.Others, 1);
        Until(() => heard.Calls.Count == 1);
        // A single call, carrying 1, shows that the forged one with 5 never arrived.
        Assert.Equal(["sound 1 from First"], heard.Calls);
        Assert.Equal(1, Server.Refused);
    }

    [Fact]
    public void Calls_and_streams_stay_in_their_room()
    {
        var (first, second) = Pair("Ours");
        var heard = Listen(second);
        using var stranger = new RawClient(Server.Port);
        stranger.Say(new AskRoom(JoinKind.Create, "Theirs", RoomLobby.Default, new RoomOptions(2)));
        stranger.Next<JoinedRoom>();
        stranger.Say(new Call(SceneView, "onNet_SoundFun", Keep: true, [6]));
        stranger.Say(new StreamUpdate(first.Client.LocalPlayer!.Actor * Limits.ViewsPerActor + 1, [1, 2, 3]), Lanes.Stream);
        // Silence gives no condition to wait for, so a leaked call gets 0.3 s to show itself.
        During(0.3f);

        Assert.Empty(heard.Calls);
        Assert.False(stranger.IsDropped);
    }

    /// <summary>
    /// The third packet is a call to view 7 whose name claims 65535 bytes and has none; the fourth
    /// names "A" and announces one argument, but ends at its type byte, 9.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 200, 1, 2 })]
    [InlineData(new byte[] { 8, 7, 0, 0, 0, 255, 255 })]
    [InlineData(new byte[] { 8, 7, 0, 0, 0, 1, 0, 65, 0, 1, 9 })]
    public void A_malformed_packet_costs_only_its_sender(byte[] packet)
    {
        var (first, second) = Pair("Sound");
        var heard = Listen(second);
        using var sender = new RawClient(Server.Port);
        sender.Send(packet);
        Until(() => sender.IsDropped);

        View(Listen(first)).Call("onNet_SoundFun", CallTarget.Others, 2);
        Until(() => heard.Calls.Count == 1);
        Assert.True(second.Client.IsConnected);
    }

    [Fact]
    public void A_player_who_makes_an_object_in_anothers_name_is_dropped_and_the_room_plays_on()
    {
        // Pair makes rooms of two, and here the forger must be a member, so the room is built by
        // hand for three.
        var first = Connect("First");
        first.Client.CreateRoom("Three", new RoomOptions(3));
        Until(() => first.Client.InRoom);
        var second = Connect("Second");
        second.Client.JoinRoom("Three");
        using var forger = new RawClient(Server.Port);
        forger.Say(new AskRoom(JoinKind.Join, "Three", RoomLobby.Default, new RoomOptions(3)));
        Until(() => first.Client.Room!.PlayerCount == 3);

        // The id lies in the first player's range, not the forger's.
        forger.Say(new Create(first.Client.LocalPlayer!.Actor * Limits.ViewsPerActor + 1, "Test_PF", Vector3.Zero,
            Quaternion.Identity));
        Until(() => forger.IsDropped && first.Heard.Contains("left Raw"));
        var heard = Listen(second);
        View(Listen(first)).Call("onNet_SoundFun", CallTarget.Others, 4);
        Until(() => heard.Calls.Count == 1);
    }

    [Fact]
    public void A_client_that_speaks_before_its_proof_is_dropped()
    {
        using var unproven = new RawClient(Server.Port, prove: false);
        unproven.Say(new AskRoom(JoinKind.Create, "Early", RoomLobby.Default, new RoomOptions(2)));
        Until(() => unproven.IsDropped);
        Assert.Equal(0, Server.RoomCount);
    }

    Listener Listen(Player player) =>
        Add(new NetworkView { ViewId = SceneView, Client = player.Client }, new Listener()).Get<Listener>();

    static NetworkView View(Listener listener) => listener.Node.Get<NetworkView>();
}

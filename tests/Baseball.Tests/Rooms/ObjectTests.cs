/*
 * Follows networked objects from their creation by one client to their copies at another, and to
 * their end when the owner destroys them, leaves or loses the server. The clients of a test share
 * one engine and one scene tree, so an object and its copies stand side by side. Copies tells them
 * apart by the client and ownership of their NetworkView.
 */
using Baseball.Platform.Rooms;
using Baseball.Protocol;

namespace Baseball.Tests.Rooms;

/// <summary>An avatar's head, streamed from its owner to its copies.</summary>
sealed class Head : Component, INetworkStreamed, INetworkCreated
{
    public Vector3 Position { get; set; }
    public List<string> Made { get; } = [];

    public void OnNetworkCreated(NetworkView view) => Made.Add(view.IsMine ? "mine" : $"copy of {view.Owner!.Nickname}");

    public void OnStreamWrite(WireWriter stream)
    {
        // Nothing is written while the position is zero, so a test must move the head off zero to
        // see it streamed.
        if (Position != Vector3.Zero) stream.Vector(Position);
    }

    public void OnStreamRead(ref WireReader stream) => Position = stream.Vector();
}

public sealed class ObjectTests : RoomTest
{
    const string Avatar = "Tests/Avatar";

    /// <summary>
    /// The template must be registered before a test creates an avatar, since Create is given no
    /// more than this name.
    /// </summary>
    public ObjectTests() => Engine.Resources.Add(Avatar, () => new Template(() => new Node("Avatar", new NetworkView(), new Head())));

    [Fact]
    public void An_owned_object_streams_to_its_copy_and_goes_with_its_owner()
    {
        var (first, second) = Pair("Stream");
        first.Client.SendRate = 60;
        var own = first.Client.Create(Avatar, Vector3.UnitX, Quaternion.Identity).Get<Head>();
        Until(() => Copies(second).Count == 1);
        var copy = Copies(second)[0];
        Assert.Equal(["mine"], own.Made);
        Assert.Equal(["copy of First"], copy.Made);
        // The copy stands where the object was created, before any streaming has moved the head.
        Assert.Equal(Vector3.UnitX, copy.Node.Position);

        own.Position = new Vector3(1, 1.6f, 42);
        Until(() => copy.Position == own.Position);

        first.Client.LeaveRoom();
        Until(() => !copy.IsAlive && !own.IsAlive);
    }

    [Fact]
    public void A_player_who_joins_later_finds_the_objects_of_the_room_and_not_the_destroyed_ones()
    {
        var first = Connect("First");
        first.Client.CreateRoom("Objects", new RoomOptions(2));
        Until(() => first.Client.InRoom);
        first.Client.Create(Avatar, Vector3.Zero, Quaternion.Identity);
        // Made and destroyed before the late player connects, at a place of its own, so that the
        // position checked at the end tells which of the two survived.
        first.Client.Create(Avatar, Vector3.One, Quaternion.Identity).Destroy();
        Frames();

        var late = Connect("Late");
        late.Client.JoinRoom("Objects");
        Until(() => Copies(late).Count == 1);
        // The first copy may arrive before a wrongly kept second one, so a little more time passes
        // before they are counted.
        During(0.2f);
        Assert.Equal(Vector3.Zero, Assert.Single(Copies(late)).Node.Position);
    }

    [Fact]
    public void A_player_who_vanishes_is_seen_to_leave()
    {
        var first = Connect("First");
        first.Client.CreateRoom("Vanish", new RoomOptions(2));
        Until(() => first.Client.InRoom);
        using var vanishing = new RawClient(Server.Port);
        vanishing.Say(new AskRoom(JoinKind.Join, "Vanish", RoomLobby.Default, new RoomOptions(2)));
        Until(() => first.Client.Room!.PlayerCount == 2);

        // The raw client sends no LeaveRoom, so the server has to notice the loss by itself and
        // tell the first player.
        vanishing.Kill();
        Until(() => first.Heard.Contains("left Raw"));
        Assert.True(first.Client.IsMasterClient);
    }

    /// <summary>
    /// Told of the stop, the players hear ServerClosed; untold, they find out by timeout. The
    /// copies go either way.
    /// </summary>
    [Theory]
    [InlineData(false, "disconnected Timeout")]
    [InlineData(true, "disconnected ServerClosed")]
    public void A_server_that_stops_or_vanishes_is_a_disconnection_for_its_players(bool tellClients, string heard)
    {
        var (first, second) = Pair("Crash");
        first.Client.Create(Avatar, Vector3.Zero, Quaternion.Identity);
        Until(() => Copies(second).Count == 1);

        Server.Stop(tellClients);
        Until(() => first.Heard.Contains(heard) && second.Heard.Contains(heard));
        Frames();
        Assert.False(first.Client.InRoom || first.Client.IsConnected);
        Assert.Empty(Copies(second));
    }

    /// <summary>
    /// Leaves out dead heads, the player's own objects and those that belong to another client in
    /// the same tree.
    /// </summary>
    List<Head> Copies(Player player) =>
        [.. Engine.Scenes.Root.FindBelow<Head>().Where(head => head.IsAlive && head.Node.Get<NetworkView>() is { IsMine: false } view
            && view.Client == player.Client)];
}

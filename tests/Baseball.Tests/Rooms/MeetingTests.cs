/*
 * Takes real clients through lobby, rooms and reconnection against a running server, and checks
 * what they hear and what they then know of the room. Requests are answered later, so a test sends
 * one, waits with Until for the state or event that proves it was handled, and only then goes on.
 * The lists in Heard are compared in order, which also catches events that should not have come.
 */
using Baseball.Protocol;

namespace Baseball.Tests.Rooms;

public sealed class MeetingTests : RoomTest
{
    [Fact]
    public void Two_players_meet_by_random_join_and_the_first_is_master()
    {
        var (first, second) = (Connect("First"), Connect("Second"));
        first.Client.JoinLobby(new RoomLobby("Baseball", LobbyKind.Default));
        Until(() => first.Client.InLobby);
        // No room exists yet, so the first player's search must fail before he makes the room that
        // the second will find.
        first.Client.JoinRandomRoom();
        Until(() => first.Heard.Contains("random failed NoMatch"));
        first.Client.CreateRoom("", new RoomOptions(2));
        Until(() => first.Client.InRoom);

        second.Client.JoinLobby(new RoomLobby("Baseball", LobbyKind.Default));
        Until(() => second.Client.InLobby);
        second.Client.JoinRandomRoom();
        // The two clients learn of the meeting separately, so both are waited for before their
        // lists are compared.
        Until(() => second.Client.InRoom && first.Heard.Contains("entered Second"));

        Assert.Equal(["connected", "lobby", "random failed NoMatch", "created", "joined", "entered Second"], first.Heard);
        Assert.Equal(["connected", "lobby", "joined"], second.Heard);
        Assert.Equal(first.Client.Room!.Name, second.Client.Room!.Name);
        Assert.True(first.Client.IsMasterClient);
        Assert.False(second.Client.IsMasterClient);
        Assert.False(first.Client.InLobby);
        Assert.Equal(2, second.Client.Room.PlayerCount);
        Assert.Equal("kr", first.Client.Region);
        Assert.InRange(first.Client.Ping, 0, 100);
    }

    [Fact]
    public void A_hidden_named_room_is_found_by_its_name_alone_and_refuses_a_third()
    {
        var (first, second) = Pair("1234");
        var (seeker, third) = (Connect("Seeker"), Connect("Third"));
        first.Client.SetRoomOptions(isVisible: false, maxPlayers: 2);
        // The second player's view shows that the server has taken the change, so the seeker and
        // the third ask about a room that is already hidden.
        Until(() => !second.Client.Room!.IsVisible);

        seeker.Client.JoinRandomRoom();
        third.Client.JoinRoom("1234");
        // Two entries are "connected" and the answer to the one request.
        Until(() => seeker.Heard.Count == 2 && third.Heard.Count == 2);

        Assert.Equal("random failed NoMatch", seeker.Heard[1]);
        Assert.Equal("join failed RoomFull", third.Heard[1]);
        Assert.Equal(2, first.Client.Room!.PlayerCount);
    }

    [Fact]
    public void Only_the_master_changes_the_room_and_properties_reach_everyone()
    {
        var (first, second) = Pair("5678");
        second.Client.SetRoomOptions(isVisible: false, maxPlayers: 3);
        second.Client.SetRoomProperties(new() { ["ID"] = 2 });
        // The guest sent the options before the properties, so once the properties have arrived
        // the refused options have had their turn too. That is why the unchanged visibility and
        // size can be checked without a further wait.
        Until(() => first.Client.Room!.Properties.ContainsKey("ID") && second.Client.Room!.Properties.ContainsKey("ID"));

        Assert.Equal(2, first.Client.Room!.Properties["ID"]);
        Assert.True(first.Client.Room.IsVisible);
        Assert.Equal(2, first.Client.Room.MaxPlayers);
    }

    [Fact]
    public void When_the_master_leaves_the_longest_present_player_takes_over()
    {
        var first = Connect("First");
        first.Client.CreateRoom("Three", new RoomOptions(3));
        Until(() => first.Client.InRoom);
        // The second is in the room before the third asks to join, which settles who has been
        // present longer. It is also why the third hears no "entered Second".
        var (second, third) = (Connect("Second"), Connect("Third"));
        second.Client.JoinRoom("Three");
        Until(() => second.Client.InRoom);
        third.Client.JoinRoom("Three");
        Until(() => third.Client.InRoom && second.Client.Room!.PlayerCount == 3);

        first.Client.LeaveRoom();
        Until(() => third.Heard.Contains("master Second") && second.Client.IsMasterClient && !first.Client.InRoom);

        Assert.Equal(["connected", "joined", "left First", "master Second"], third.Heard);
        Assert.False(third.Client.IsMasterClient);
    }

    [Fact]
    public void An_installation_is_the_same_user_each_time_and_its_key_is_the_users_alone()
    {
        var player = Connect("Once");
        string id = player.Client.UserId;
        player.Client.Disconnect();
        Until(() => player.Heard.Contains("disconnected ClientRequest"));
        player.Client.Connect();
        Until(() => player.Client.IsConnected);

        // The id outlives the connection: the same client gets it again after disconnecting and
        // connecting.
        Assert.Equal(id, player.Client.UserId);
        Assert.Matches("^[0-9a-f]{32}$", id);
        // Unix file modes cannot be read on Windows. Elsewhere the key file must be readable and
        // writable by its owner and closed to group and others.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite,
                File.GetUnixFileMode(Path.Combine(DataFolder, "identity1.key")));
    }
}

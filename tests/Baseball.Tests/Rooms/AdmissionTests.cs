/*
 * Tests the server's limits on connections, using the small options given to RoomTest: two
 * unproven and three connections in all per address, and four seconds to prove a key. RawClient
 * connects from a chosen loopback address and can hold back its proof, while Connect makes an
 * ordinary player. A refused connection shows itself as a TimeoutException from RawClient's
 * constructor. The last test covers the cleaning of a nickname on its way to other players.
 */
using System.Net;
using Baseball.Protocol;

namespace Baseball.Tests.Rooms;

/// <summary>
/// Who may hold a place on the server before proving a key, and for how long. The time to prove is long enough that three
/// connections are made well within it on a busy machine, where the tests run side by side.
/// </summary>
public sealed class AdmissionTests() : RoomTest(options => options with { ProofTimeoutMs = 4000, MostUnprovenPerAddress = 2, MostPerAddress = 3 })
{
    static readonly IPAddress Elsewhere = IPAddress.Parse("127.0.0.2");

    [Fact]
    public void A_connection_that_never_proves_its_key_is_closed_when_its_time_runs_out()
    {
        using var silent = new RawClient(Server.Port, prove: false, from: Elsewhere);
        // One second is well inside the four allowed, so the silent client must still be
        // connected.
        During(1);
        Assert.False(silent.IsDropped);

        Until(() => silent.IsDropped, seconds: 10);
        Assert.Equal((0, 0), (Server.ConnectionCount, Server.UnprovenCount));
    }

    [Fact]
    public void One_address_holds_only_a_few_unproven_places_and_the_others_still_get_in()
    {
        using var first = new RawClient(Server.Port, prove: false, from: Elsewhere);
        using var second = new RawClient(Server.Port, prove: false, from: Elsewhere);
        Assert.Throws<TimeoutException>(() => new RawClient(Server.Port, prove: false, from: Elsewhere));
        // Proving the key frees one of the two unproven places, which lets the third client in
        // where the attempt before it failed.
        first.Prove();
        using var third = new RawClient(Server.Port, prove: false, from: Elsewhere);

        var player = Connect("Player");
        Assert.True(player.Client.IsConnected);
        // These are the second and third clients. The first and the player have proven their keys
        // and no longer count.
        Assert.Equal(2, Server.UnprovenCount);
    }

    [Fact]
    public void One_address_holds_only_its_share_of_places_however_many_keys_it_proves()
    {
        var from = IPAddress.Parse("127.0.0.4");
        var proven = Enumerable.Range(0, 3).Select(_ => new RawClient(Server.Port, from: from)).ToList();
        // Each client here proves a new key, so it is the limit of three per address that stops
        // the fourth.
        Assert.Throws<TimeoutException>(() => new RawClient(Server.Port, from: from));

        Assert.True(Connect("Player").Client.IsConnected);
        proven[0].Dispose();
        // The player counts as well: three clients and one player make 4, and 3 once the first
        // client is gone.
        Until(() => Server.ConnectionCount == 3);
        proven.Add(new RawClient(Server.Port, from: from));
        // The first client is disposed a second time here, so its Dispose has to bear being called
        // twice.
        proven.ForEach(client => client.Dispose());
    }

    [Fact]
    public void A_nickname_reaches_the_room_without_control_characters_or_turns_of_direction()
    {
        var host = Connect("Host");
        host.Client.CreateRoom("Names", new RoomOptions(2));
        Until(() => host.Client.InRoom);
        // Mixed into the name are a right-to-left override, a bell, a direction isolate and a
        // right-to-left mark. Without these four, "Kim" is left.
        using var guest = new RawClient(Server.Port, nickname: "\u202EK\u0007i\u2066m\u200F");
        guest.Say(new AskRoom(JoinKind.Join, "Names", RoomLobby.Default, new RoomOptions(2)));

        Until(() => host.Heard.Contains("entered Kim"));
    }
}

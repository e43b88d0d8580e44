/*
 * Plays clients that guess four-digit room names against a running server, and checks when
 * NotFound turns into TooManyTries. One test uses up the tries of a single connection, the other
 * those of several connections from one address. The static helpers send a request and take the
 * client's next message as its answer, so whatever an earlier request left behind must be read
 * first.
 */
using System.Net;
using Baseball.Protocol;

namespace Baseball.Tests.Rooms;

/// <summary>A hidden room is found by its name alone, so names that find nobody are limited.</summary>
public sealed class GuessTests : RoomTest
{
    static AskRoom Ask(JoinKind kind, string code) => new(kind, code, RoomLobby.Default, new RoomOptions(2, IsVisible: false));

    [Fact]
    public void A_connection_that_tries_code_after_code_is_stopped_before_it_finds_the_hidden_room()
    {
        var friend = Connect("Friend");
        friend.Client.JoinOrCreateRoom("7351", new RoomOptions(2, IsVisible: false));
        Until(() => friend.Client.InRoom);
        using var guesser = new RawClient(Server.Port);

        var answers = Enumerable.Range(0, 10).Select(code => Answer(guesser, JoinKind.Join, $"{code:D4}")).ToList();
        Assert.All(answers, answer => Assert.Equal(JoinFailure.NotFound, answer));
        // The misses 0000 to 0009 have used up the connection's ten tries, so even the right name
        // is refused and the friend stays alone.
        Assert.Equal(JoinFailure.TooManyTries, Answer(guesser, JoinKind.JoinOrCreate, "7351"));
        Assert.Equal(1, friend.Client.Room!.PlayerCount);
    }

    [Fact]
    public void A_made_room_counts_as_a_miss_and_many_connections_of_one_address_share_a_limit()
    {
        var from = IPAddress.Parse("127.0.0.3");
        var guessers = Enumerable.Range(0, 4).Select(_ => new RawClient(Server.Port, from: from)).ToList();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        for (int code = 0; code < 20; code++)
            Assert.Equal(JoinFailure.NotFound, Answer(guessers[code / 10], JoinKind.Join, $"{code:D4}"));
        // Making a room counts like a miss: 20 misses and 10 made rooms bring the address to 30.
        // LeftRoom is read before the next turn, or Ask would take it for the next answer.
        for (int code = 20; code < 30; code++)
        {
            Assert.IsType<JoinedRoom>(Ask(guessers[2], JoinKind.JoinOrCreate, $"{code:D4}"));
            guessers[2].Say(new LeaveRoom());
            guessers[2].Next<LeftRoom>();
        }

        // The address earns one more try each second, so a slow machine may see one or two more misses before the refusal.
        int more = 0;
        while (Answer(guessers[3], JoinKind.Join, "9999") == JoinFailure.NotFound && more < 10) more++;
        Assert.InRange(more, 0, (int)clock.Elapsed.TotalSeconds);
        var player = Connect("Elsewhere");
        player.Client.JoinRoom("9999");
        Until(() => player.Heard.Contains($"join failed {JoinFailure.NotFound}"));
        guessers.ForEach(guesser => guesser.Dispose());
    }

    static ServerMessage Ask(RawClient client, JoinKind kind, string code)
    {
        client.Say(Ask(kind, code));
        return client.Next<ServerMessage>();
    }

    /// <summary>
    /// The cast fails the test if the server lets the client into a room instead.
    /// </summary>
    static JoinFailure Answer(RawClient client, JoinKind kind, string code) => ((JoinFailed)Ask(client, kind, code)).Reason;
}

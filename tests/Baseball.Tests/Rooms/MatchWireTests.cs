/*
 * Checks the rules for match messages, which travel as arrays of vectors whose meaning lies in
 * their position and length. The MatchWire tests start from a valid message and spoil one element
 * at a time, so a refusal points to that element. The rest check what is derived from received
 * data: the throws of a race, the slowing of the replica's pitch and the uniforms of each half.
 */
using Baseball.Game.Field.Ball;
using Baseball.Game.Match.Count;
using Baseball.Game.Online.Cloud;

namespace Baseball.Tests.Rooms;

public sealed class MatchWireTests
{
    static Vector3[] Filled(int length, Vector3 with) => [.. Enumerable.Repeat(with, length)];

    /// <summary>
    /// A valid message of eight vectors, built afresh on each call. The cases below replace single
    /// elements: index 0 for a runner, 6 for the count and 7 for the runs.
    /// </summary>
    static Vector3[] PlayEnd() => [new(1, 0, 0), new(2, 0, 0), default, default, default, new(1000, 10, 0), new(1, 2, 1), new(3, 0, 0)];

    public static TheoryData<string, Vector3[], bool> PlayEnds => new()
    {
        { "whole", PlayEnd(), true },
        { "short", PlayEnd()[..7], false },
        { "not finite", [.. PlayEnd()[..6], new(float.NaN, 0, 0), PlayEnd()[7]], false },
        { "a runner beyond home", [new(7, 0, 0), .. PlayEnd()[1..]], false },
        { "four strikes", [.. PlayEnd()[..6], new(4, 0, 0), PlayEnd()[7]], false },
        { "a double play with two out", [.. PlayEnd()[..6], new(0, 0, 4), PlayEnd()[7]], true },
        { "negative runs", [.. PlayEnd()[..7], new(-1, 0, 0)], false },
    };

    /// <summary>
    /// The first value just names the case in the test's output.
    /// </summary>
    [Theory]
    [MemberData(nameof(PlayEnds))]
    public void The_end_of_a_play_is_taken_only_whole_and_within_its_tables(string _, Vector3[] message, bool taken) =>
        Assert.Equal(taken, MatchWire.IsPlayEnd(message));

    [Fact]
    public void A_pitch_a_play_and_a_name_are_checked_for_kind_slot_and_length()
    {
        Vector3[] pitch = [new(0, 4.5f, 0), new(0, 0, 40), new(2, 1, 1.2f), default, default];
        Assert.True(MatchWire.IsPitch(pitch));
        Assert.False(MatchWire.IsPitch([.. pitch[..2], new(9, 0, 1), .. pitch[3..]]));
        Assert.False(MatchWire.IsPitch([.. pitch[..1], new(0, float.PositiveInfinity, 0), .. pitch[2..]]));
        var play = Filled(13, Vector3.Zero);
        // Index 2 may hold 10 in its three places, while 12 at index 4 is refused. Twelve vectors
        // are one too few.
        play[2] = new(10, 10, 10);
        Assert.True(MatchWire.IsPlay(play));
        play[4] = new(12, 0, 0);
        Assert.False(MatchWire.IsPlay(play));
        Assert.False(MatchWire.IsPlay(Filled(12, Vector3.Zero)));
        Assert.True(MatchWire.IsName("Partner"));
        Assert.False(MatchWire.IsName(new string('x', MatchWire.MostNameLength + 1)));
        Assert.False(MatchWire.IsSound(54));
    }

    /// <summary>
    /// The three numbers go into play[2]. In these cases a first of 10 means no throw, and a second
    /// of 10 means no relay: (1, 10, 2) throws without relaying, and (2, 1, 2) does both.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2, true, true)]
    [InlineData(4, 10, 10, true, false)]
    [InlineData(1, 10, 2, true, false)]
    [InlineData(10, 10, 10, false, false)]
    public void A_received_race_throws_only_to_a_base_and_relays_only_a_double_play(int first, int second, int mark, bool throws, bool relays)
    {
        var play = Filled(13, Vector3.Zero);
        play[2] = new(first, second, mark);
        var race = MatchMessages.RaceOf(play);
        Assert.Equal((throws, relays), (race.Throw, race.Relay));
    }

    /// <summary>
    /// The scale is the flight time divided by the flight time plus the lateness. At speed 40 and a
    /// ping of 100 ms that is 1.2 / (1.2 + 2 * 0.1 + 0.02) = 1.2 / 1.42; with no ping the step of
    /// 0.02 is left.
    /// </summary>
    [Theory]
    [InlineData(40, 100, 1.2f / 1.42f)]
    [InlineData(48, 0, 1 / 1.02f)]
    public void The_replica_arrives_twice_the_ping_and_a_step_late(float velocityZ, float pingMs, float scale) =>
        Assert.Equal(scale, TrackSlow.DelayFor(velocityZ, pingMs), 4);

    [Theory]
    [InlineData(0, "3", "5")]
    [InlineData(1, "5", "3")]
    [InlineData(2, null, null)]
    public void The_other_players_figures_wear_his_teams_colours_in_each_half_and_the_scenes_after(int half, string? pitcher, string? hitter)
    {
        const string Folder = "Uniform/ZQ/MAN01_RE_UNIFORMS/";
        var uniforms = CloudPlayerData.UniformsOf(half);
        Assert.Equal(pitcher is null ? null : (Folder + pitcher, Folder + hitter), uniforms);
    }
}

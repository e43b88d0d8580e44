/*
 * Checks the derby's rules without a scene: which pitches a stage holds, how the ball's place at
 * the swing becomes a contact and a velocity, how distances are measured and written, and how
 * results enter the ranking. Boards are built by a small helper that names its rows N0, N1 and so
 * on, so that a name shows where a row came from after an insertion. Where dice are involved they
 * are seeded, and the tests assert ranges or counts that must hold whatever is drawn.
 */
using Baseball.Game.Match;
using Baseball.Game.Match.Derby;
using Baseball.Game.State;
using Baseball.Platform.Maths;

namespace Baseball.Tests.Match;

/// <summary>The derby's arithmetic: its pitches, its swing windows, its distances and its boards.</summary>
public class DerbyRulesTests
{
    /// <summary>
    /// The ball's Z grows on its way to the batter, so the late edge is the larger number and the
    /// early edge the smaller.
    /// </summary>
    static readonly Swings.Window Window = new(Late: 51.1f, Early: 48.9f, Ideal: 50);

    [Theory]
    [InlineData(0, 1, 3)]
    [InlineData(2, 2, 3)]
    [InlineData(3, 2, 4)]
    [InlineData(4, 2, 5)]
    public void The_first_two_pitches_are_normal_and_the_rest_hold_the_levels_special_ones(int level, int fireballs, int breaking)
    {
        for (int seed = 0; seed < 50; seed++)
        {
            var pattern = DerbyStage.BallPatternCreate(DerbyStage.Balls, level, new Dice(seed));
            // The pattern is read from its end, as the balls left count down from ten: indices 9
            // and 8 are the first two pitches.
            Assert.Equal((0, 0), (pattern[9], pattern[8]));
            Assert.Equal((fireballs, breaking), (pattern.Count(kind => kind == 1), pattern.Count(kind => kind == 2)));
        }
    }

    /// <summary>
    /// A pitch is looked up at balls left minus one, so 10 reads the last entry and 1 the first.
    /// With 11 left, after a ball was given back, or with none, there is no entry and the pitch is
    /// normal.
    /// </summary>
    [Theory]
    [InlineData(11, SpecialBall.Normal)]
    [InlineData(10, SpecialBall.Fireball)]
    [InlineData(1, SpecialBall.Breaking)]
    [InlineData(0, SpecialBall.Normal)]
    public void A_ball_given_back_beyond_the_pattern_is_a_normal_one(int ballsLeft, SpecialBall expected) =>
        Assert.Equal(expected, DerbyStage.PitchFor([2, 0, 0, 0, 0, 0, 0, 0, 0, 1], ballsLeft));

    /// <summary>
    /// The edge itself, 48.9, already counts as near. The near band reaches about 3.5 beyond either
    /// edge: 45.5 and 54.5 are still touched, 45.3 and 54.7 are missed.
    /// </summary>
    [Theory]
    [InlineData(50, Swings.Contact.HomeRun)]
    [InlineData(49, Swings.Contact.HomeRun)]
    [InlineData(51, Swings.Contact.HomeRun)]
    [InlineData(48.9f, Swings.Contact.Near)]
    [InlineData(45.5f, Swings.Contact.Near)]
    [InlineData(54.5f, Swings.Contact.Near)]
    [InlineData(45.3f, Swings.Contact.Miss)]
    [InlineData(54.7f, Swings.Contact.Miss)]
    public void A_swing_hits_home_runs_in_its_window_weakly_near_it_and_misses_beyond(float ballZ, Swings.Contact expected) =>
        Assert.Equal(expected, Swings.Judge(Window, ballZ));

    [Fact]
    public void The_window_sends_the_ball_high_and_long_and_farther_off_it_the_ball_goes_slower_and_wider()
    {
        var dice = new Dice(3);
        var perfect = Swings.HomeRunVelocity(Window, 50, dice);
        Assert.Equal(0, perfect.X);
        Assert.InRange(perfect.Y, 50, 55);
        Assert.InRange(-perfect.Z, 80, 85);
        Assert.True(Swings.HomeRunVelocity(Window, 51, dice).X < 0, "A late swing pulls to the first-base side.");

        var (nearly, barely) = (Swings.NearVelocity(Window, 48, dice), Swings.NearVelocity(Window, 45.6f, dice));
        Assert.True(barely.Length() < nearly.Length() && nearly.Length() < perfect.Length());
        // The sideways share of the speed is compared, not the sideways speed itself, since the
        // barely touched ball is also slower.
        Assert.True(MathF.Abs(barely.X / barely.Z) > MathF.Abs(nearly.X / nearly.Z));
    }

    /// <summary>
    /// Seven digits are written plain, without any comma.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1,000")]
    [InlineData(12345, "12,345")]
    [InlineData(123456, "123,456")]
    [InlineData(1234567, "1234567")]
    public void Distances_of_four_to_six_digits_get_a_comma(int distance, string shown) =>
        Assert.Equal(shown, Distances.WithComma(distance));

    [Fact]
    public void A_ball_lands_where_its_fall_meets_the_ground()
    {
        // From a height of 7 with gravity 14 the fall takes one second, so the ball lands one full
        // velocity further on, at (4, 0, -8).
        var level = Distances.LandingPoint(new(1, 7, 2), new(3, 0, -10), -14);
        Near(new Vector3(1, 0, 2) + new Vector3(3, 0, -10), level);
        Near(new Vector3(4, 0, 5), Distances.LandingPoint(new(4, 0, 5), Vector3.Zero, -14));
        // Digits come units first and are padded with zeros, so the number of lit digits tells how
        // many of them to show.
        Assert.Equal([7, 0, 0, 0], Distances.Digits(7));
        Assert.Equal((1, 2, 4), (Distances.LitDigits(7), Distances.LitDigits(10), Distances.LitDigits(1000)));
    }

    /// <summary>
    /// Winning level 0 with level 2 open changes nothing, and level 4 is the last, so a win there
    /// opens no more.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, 1)]
    [InlineData(2, 0, true, 2)]
    [InlineData(2, 2, false, 2)]
    [InlineData(4, 4, true, 4)]
    public void Only_a_win_at_the_highest_open_level_opens_the_next(int unlocked, int played, bool won, int after) =>
        Assert.Equal(after, DerbyStage.UnlockedAfter(unlocked, played, won));

    static RankingRow[] Board(params int[] scores) => [.. scores.Select((score, i) => new RankingRow(score, $"N{i}"))];

    [Fact]
    public void A_result_takes_its_place_on_the_board_with_its_name_and_pushes_the_last_off()
    {
        var board = Board(900, 800, 700, 600, 500, 400, 300, 200, 100, 50);
        var (rows, place) = Rankings.Insert(board, new(750, "You"));
        Assert.Equal([900, 800, 750, 700, 600, 500, 400, 300, 200, 100], Rankings.Scores(rows));
        Assert.Equal(["N0", "N1", "You", "N2", "N3", "N4", "N5", "N6", "N7", "N8"], Rankings.Names(rows));
        Assert.Equal(3, place);
        (rows, place) = Rankings.Insert(board, new(50, "You"));
        // A result equal to the last row ranks below it and falls off the board: the rows stay as
        // they were, and place 0 means none.
        Assert.Equal(board, rows);
        Assert.Equal(0, place);
    }

    [Fact]
    public void A_stored_board_keeps_its_names_and_one_stored_without_them_gets_them_back_from_the_scene()
    {
        var offered = Board(900, 800, 700, 600, 500, 400, 300, 200, 100, 50);
        Assert.Equal(offered, Rankings.StoredOr([], [], offered, "You"));
        int[] stored = [1000, 900, 800, 750, 700, 600, 500, 400, 300, 200];
        string[] names = ["A", "B", "C", "D", "E", "F", "G", "H", "I", "J"];
        Assert.Equal(names, Rankings.Names(Rankings.StoredOr(stored, names, offered, "You")));
        Assert.Equal(stored, Rankings.Scores(Rankings.StoredOr(stored, [], offered, "You")));
        // Names are found again by score: 900 belongs to N0 and 800 to N1. The scores 1000 and 750
        // are not on the offered board, so they must be the player's.
        Assert.Equal(["You", "N0", "N1", "You", "N2", "N3", "N4", "N5", "N6", "N7"], Rankings.Names(Rankings.StoredOr(stored, [], offered, "You")));
    }

    [Theory]
    [InlineData(0, 0, 0.8f, CsParticle.particleTrack.WoodEffect, "Anta_Two")]
    [InlineData(5, 1, 1, CsParticle.particleTrack.BigExplosionEffect, "FireBoom_2,Stone_2")]
    [InlineData(6, 2, 1, null, "ice_Special,Anta_Three")]
    public void A_hit_sounds_as_its_bat_is_made(int bat, int grade, float volume, CsParticle.particleTrack? effect, string sounds)
    {
        var look = HitLooks.For(bat, grade)!;
        // The sounds are joined into one string because attribute arguments cannot hold a list
        // inside a row as neatly as a single literal, and their order is checked with it.
        Assert.Equal((volume, effect, sounds), (look.Volume, look.Effect, string.Join(',', look.Sounds)));
        Assert.Null(HitLooks.For(8, 0));
    }

    /// <summary>
    /// Compares by distance, since float arithmetic rarely lands on the exact value.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, but got {actual}.");
}

/*
 * Checks how derby scores are reckoned, shown and ranked, calling the controller's scoring methods
 * directly instead of playing a stage. A total moves down the rows of the board, swapping with
 * each lower score it meets, and whatever is left over stays in the controller's total field. The
 * other tests cover the points for one pitch and the text that shows them.
 */
using Baseball.Content.Scenes;
using Baseball.Game.Match;
using Baseball.Game.Match.Derby;
using Baseball.Game.State;
using Baseball.Platform.UI;

namespace Baseball.Tests.Match;

/// <summary>A stage's total carried down the board of ten, as the end of a stage would put it.</summary>
public class StageTotalTests : TestGame
{
    BaseballSingle LoadDerby()
    {
        (CsGameData.instance._scenePlace, CsGameData.instance._state) = (ScenePlace.Derby, Role.Pitching);
        Load(MatchScene.Name);
        return Engine.Scenes.Find<BaseballSingle>()!;
    }

    [Fact]
    public void A_total_is_carried_down_the_board_and_what_falls_off_the_end_is_left()
    {
        var (state, controller) = (CsGameData.instance, LoadDerby());
        var rows = Enumerable.Range(1, Rankings.Rows).Select(k => Find($"Ranking/Distance/Rows/{k}/Score").Get<Label>()).ToArray();
        int[] board = [900, 800, 700, 600, 500, 400, 300, 200, 100, 50];
        for (int i = 0; i < rows.Length; i++) rows[i].Text = $"{board[i]}";
        controller.BestScore.Text = "900";

        // 650 takes the fourth row from 600, which takes the next from 500, and so on down until
        // 50 drops off the end and remains in _totalPoint.
        controller._totalPoint = 650;
        controller.PitcherScoreTotal();
        int[] expected = [900, 800, 700, 650, 600, 500, 400, 300, 200, 100];
        Assert.Equal(expected, rows.Select(row => int.Parse(row.Text, System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Equal(50, controller._totalPoint);
        Assert.Equal(expected, state.PitcherRankingScoreData);
        Assert.Equal(("650", "900"), (controller.YourScore.Text, controller.BestScore.Text));

        // The last row now holds 100, so 40 finds no place: it stays in the total and no hitter
        // ranking is stored.
        controller._totalFeet = 40;
        controller.HitterScoreTotal();
        Assert.Equal(40, controller._totalFeet);
        Assert.Empty(state.HitterRankingScoreData);

        // 1200 beats the top row, so all ten scores move down, 100 is left over, and the best
        // score changes too.
        controller._totalFeet = 1200;
        controller.HitterScoreTotal();
        Assert.Equal((1200, 100), (state.HitterBestScore, controller._totalFeet));
        Assert.Equal("1200", controller.BestScore.Text);
    }

    /// <summary>
    /// The perfect radius is inclusive: a miss of 0.5 still earns 2000 and 0.51 drops to 900.
    /// Points then fall with distance but not below 100, and a pitch that is no strike earns none
    /// even at a miss of 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, 0.5f, 2000)]
    [InlineData(true, 0.51f, 900)]
    [InlineData(true, 1, 900)]
    [InlineData(true, 1.2f, 800)]
    [InlineData(true, 5, 100)]
    [InlineData(true, 30, 100)]
    public void A_caught_strike_is_worth_more_the_nearer_it_came_to_the_aim(bool strike, float miss, int points) =>
        Assert.Equal(points, PitchPoints.Of(strike, miss, perfectRadius: 0.5f).Points);

    [Fact]
    public void A_scored_pitch_adds_to_the_total_and_its_points_rise_and_fade_at_the_mitt()
    {
        var (state, controller) = (CsGameData.instance, LoadDerby());
        // The ball below crosses 0.1 from this aim in x; its depth of 50 must not count towards
        // the miss, or the pitch would not be perfect.
        controller.CatcherInducePos = new Vector2(0.2f, 2);
        state._throwStrike = true;
        controller.ThrowScore(new Vector3(0.3f, 2, 50));
        Frames(1);
        var text = Find("PointsText(Clone)");
        Assert.Equal("Perfect\n+2000", text.FindBelow<Label>().First().Text);
        float rose = text["Points"].LocalPosition.Y;
        Seconds(1);
        Assert.True(text["Points"].LocalPosition.Y > rose && text["Points"].Get<CanvasGroup>().Alpha < 1);
        Seconds(0.6f);
        Assert.False(text.Exists());

        // The total must stay at the 2000 of the first pitch.
        state._throwStrike = false;
        controller.ThrowScore(Vector3.Zero);
        Assert.Equal(2000, controller._totalPoint);
    }
}

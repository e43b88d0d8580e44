/*
 * Drives the match through its developer keys and checks the helpers behind them. The key test
 * plays one derby stage in order: P without developer rights, then with them, C to chase the ball,
 * and R to start again, each step relying on the state left by the last. The readout test drags a
 * pitch in a count match, while the last two call the break and pulse calculations directly, with
 * no scene loaded.
 */
using Baseball.Content.Scenes;
using Baseball.Game.State;
using Baseball.Game.Field.Ball;
using Baseball.Game.Match;
using Baseball.Platform.Input;
using Baseball.Platform.UI;

namespace Baseball.Tests.Match;

/// <summary>The match's keys that only a developer has, and the helpers that they reach.</summary>
public class MatchDeveloperTests : TestGame
{
    static CsGameData State => CsGameData.instance;

    BaseballSingle Controller => Engine.Scenes.Find<BaseballSingle>()!;

    int Balls => Engine.Scenes.Root.FindBelow<BallMove>().Count();

    /// <summary>
    /// The mode, role and difficulty are set before the load because the scene takes them up as it
    /// starts: the stored Pitching is swapped, so the player bats.
    /// </summary>
    void StartDerby()
    {
        (State._scenePlace, State._state, State._curDifficult) = (ScenePlace.Derby, Role.Pitching, 0);
        Load(MatchScene.Name);
        Click(Find(ScreenPaths.StageStart));
        Seconds(0.2f);
    }

    [Fact]
    public void A_developer_pitches_at_once_chases_the_ball_and_starts_the_stage_again_as_it_was()
    {
        StartDerby();
        Tap(Keys.P);
        Assert.Equal(0, Balls);
        Assert.False(Find("DummyText").IsActive, "The readout is a developer's.");

        Engine.Settings.Developer = true;
        var rig = Controller.PlayerObject;
        var plate = rig.Position;
        // A throw still under way would add a ball of its own to the count, so it has to end
        // before P is tried.
        Until(() => !State._throw, 10);
        State._play = false;
        Tap(Keys.P);
        Assert.Equal(1, Balls);
        // A second P while a ball is out must not add another.
        Tap(Keys.P);
        Assert.Equal(1, Balls);

        Frames(20);
        Tap(Keys.C);
        Frames(20);
        Assert.True(Controller.IsChasing);
        Assert.True(Vector3.Distance(plate, rig.Position) > 1, "The view flies after the ball.");
        Until(() => Balls == 0 && !Controller.IsChasing, 10);
        Seconds(1.2f);
        Near(plate, rig.Position);

        // The lives must first differ from their full count, or the check after R would pass even
        // if R did nothing.
        for (int i = 0; i < 3; i++) Controller.GameCountDown();
        Assert.NotEqual(" x 10", Find("LifeCount/Value/Text").Get<Label>().Text);
        Tap(Keys.R);
        Frames(3);
        // A start swaps the stored role, so a restart that left Batting stored would come up as
        // Pitching. Play is off again, as at a fresh derby load.
        Assert.Equal((Role.Batting, false), (State._state, State._play));
        Assert.Equal(" x 10", Find("LifeCount/Value/Text").Get<Label>().Text);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void The_readout_shows_what_the_helper_made_of_a_dragged_pitch()
    {
        // Batting is stored so that the swap at the start makes the player the pitcher, who can
        // then choose and drag a pitch.
        Engine.Settings.Developer = true;
        (State._curDifficult, State._scenePlace, State._sceneType, State._state, State._change) =
            (0, ScenePlace.CountMatch, SceneType.SinglePlay, Role.Batting, 0);
        Load(MatchScene.Name);
        Frames(3);
        Click(Find(ScreenPaths.PitchKind("Fastball")));
        Frames(4);
        Mouse.Press(Engine, Pitcher.DragFrom);
        Frames(1);
        Mouse.Release(Engine, Pitcher.DragTo(0));
        Seconds(0.6f);
        Assert.StartsWith("0   ", Find("DummyText/Text").Get<Label>().Text);
        Assert.Contains("\ndummyX : ", Find("DummyText/Text").Get<Label>().Text);
    }

    /// <summary>
    /// The push is constant, so distance = push * time² / 2, and 1.25 aside in 1 s takes 2 * 1.25 /
    /// 1² = 2.5. Kinds 1 to 4 point it down, right, up and left in x and y; kind 0 has none.
    /// </summary>
    [Theory]
    [InlineData(1, 0, -2.5f)]
    [InlineData(2, 2.5f, 0)]
    [InlineData(3, 0, 2.5f)]
    [InlineData(4, -2.5f, 0)]
    [InlineData(0, 0, 0)]
    public void A_breaking_ball_is_pushed_so_that_it_moves_its_distance_aside_in_its_time(int kind, float x, float y) =>
        Assert.Equal(new Vector2(x, y), BaseballSingle.BreakForce(kind, distance: 1.25f, time: 1));

    [Fact]
    public void A_pulse_swells_ever_faster_past_its_size_and_falls_back_below_it()
    {
        (float scale, float speed, bool growing) = (1, 0.01f, true);
        var turns = new List<float>();
        for (int frame = 0; frame < 200 && turns.Count < 3; frame++)
        {
            // Step overwrites the direction, so the old one is kept to notice a turn; the scale
            // noted is the one just after it. Three turns make a peak above 2, a trough below 1
            // and another peak.
            bool was = growing;
            (scale, speed, growing) = Pulse.Step(scale, speed, growing, size: 1, step: 0.01f);
            if (growing != was) turns.Add(scale);
        }
        Assert.Equal(3, turns.Count);
        Assert.True(turns[0] > 2 && turns[1] < 1 && turns[2] > 2, string.Join(", ", turns));
    }
}

/*
 * Tests the computer's pitcher, batter and catcher by letting game time run and watching when and
 * where they move. Ask listens to onCreateBall: it notes the frame of each request in asked and
 * writes the chosen pitch into the shared state, where a test can set the kind beforehand. Most
 * tests load the whole match scene, while the release timing test places a lone pitcher so that
 * nothing else answers him.
 */
using Baseball.Content.Figures;
using Baseball.Content.Scenes;
using Baseball.Game;
using Baseball.Game.Field.Ball;
using Baseball.Game.Field.Battery;
using Baseball.Game.State;
using Baseball.Platform.Animation;
using Park = Baseball.Content.Ballpark.Field;

namespace Baseball.Tests.Game.Field;

/// <summary>The computer's pitcher, batter and catcher, moving as the match tells them.</summary>
public sealed class BatteryTests : TestGame, IDisposable
{
    readonly List<long> asked = [];
    (SpecialBall Kind, int Type) chosen;

    public BatteryTests() => BaseballManager.onCreateBall += Ask;

    static CsGameData State => CsGameData.instance;

    void IDisposable.Dispose()
    {
        BaseballManager.onCreateBall -= Ask;
        Dispose();
    }

    /// <summary>
    /// The pitches column is the total over the whole test. For 2, the count is 1 after 1.6
    /// seconds, still 1 after 3 more because _throw is set, and 2 once _throw has been cleared by
    /// hand and another 1.6 seconds have passed. For 0 it never leaves 0.
    /// </summary>
    [Theory]
    [InlineData(ScenePlace.Derby, SceneType.SinglePlay, Role.Batting, false, 2)]
    [InlineData(ScenePlace.Derby, SceneType.SinglePlay, Role.Batting, true, 0)]
    [InlineData(ScenePlace.CountMatch, SceneType.SinglePlay, Role.Batting, false, 2)]
    [InlineData(ScenePlace.CountMatch, SceneType.SinglePlay, Role.Pitching, false, 0)]
    [InlineData(ScenePlace.CountMatch, SceneType.CloudRoom, Role.Batting, false, 0)]
    public void The_pitcher_asks_for_a_ball_only_in_his_matches_and_never_during_a_pitch_or_a_menu(
        ScenePlace place, SceneType type, Role role, bool menu, int pitches)
    {
        Load(MatchScene.Name);
        (State._scenePlace, State._sceneType, State._state, State._menu, State._play) = (place, type, role, menu, true);
        Seconds(1.6f);
        Assert.Equal(Math.Min(pitches, 1), asked.Count);
        Assert.Equal(pitches > 0, State._throw);
        Seconds(3);
        Assert.Equal(Math.Min(pitches, 1), asked.Count);
        State._throw = false;
        Seconds(1.6f);
        Assert.Equal(pitches, asked.Count);
    }

    /// <summary>
    /// The delay runs from the frame of the request to the frame in which the held ball disappears
    /// from the hand, and may be off by about one frame.
    /// </summary>
    [Theory]
    [InlineData(0, SpecialBall.Normal, 0, 3.05f)]
    [InlineData(2, SpecialBall.Fireball, 0, 3.2f)]
    [InlineData(1, SpecialBall.Breaking, 1, 3.05f)]
    [InlineData(3, SpecialBall.Breaking, 3, 3.05f)]
    [InlineData(4, SpecialBall.Normal, 0, 3.05f)]
    [InlineData(4, SpecialBall.Fireball, 0, 3.2f)]
    [InlineData(4, SpecialBall.Breaking, 1, 3.17f)]
    [InlineData(4, SpecialBall.Breaking, 2, 3.18f)]
    [InlineData(4, SpecialBall.Breaking, 4, 3.05f)]
    public void The_pitcher_lets_go_of_the_ball_when_the_match_makes_it(int level, SpecialBall kind, int type, float delay)
    {
        var pitcher = Engine.Scenes.Add(Cast.ComputerPitcher(level).With(new AIPitcher()).At(Park.Rubber));
        var hand = Cast.ThrowingHand(pitcher)["HeldBall"];
        (State._scenePlace, State._play, chosen) = (ScenePlace.Derby, true, (kind, type));
        Seconds(1.6f);
        // Marks where the waiting starts and only bounds the loop: if the hand never empties, the
        // test gives up after 300 frames and does not hang.
        long letGo = Engine.Time.Frame;
        while (hand.IsActive && Engine.Time.Frame < letGo + 300) Frames();
        float seconds = (Engine.Time.Frame - Assert.Single(asked)) * Clock.FrameLength;
        Assert.Equal(delay, seconds, Clock.FrameLength * 1.01f);
    }

    [Fact]
    public void A_derby_pitch_leaves_the_pitchers_hand_and_ends_in_the_catchers_box()
    {
        Load(MatchScene.Name);
        var hand = Cast.ThrowingHand(Find("PlayerOffense/BM_Parent/BaseballMan"));
        List<string> touched = [];
        // The match scene's own controller makes the ball and judges it; the plate's base mark is no outcome.
        BaseballManager.OnThrowBallDecide watch = (tag, _) =>
        {
            if (tag != Tags.Base) touched.Add(tag);
        };
        BaseballManager.onThrowBallDecide += watch;
        State._play = true;
        Seconds(1.5f + 3.05f);
        // The hand is read just before the frame in which the ball is made, since it moves on with
        // the throw.
        var release = hand.Position;
        Frames();
        var ball = Engine.Scenes.Find<BallMove>()!.Node;
        Assert.True(Vector3.Distance(release, ball.Get<BallMove>().StartPoint) < 0.01f, "It leaves from his hand.");
        Seconds(2.3f);
        bool ended = !ball.Exists();
        Seconds(1.6f);
        // The scene's ball may be judged again later, and Dispose knows only Ask, so the local
        // handler is taken off before anything can fail.
        BaseballManager.onThrowBallDecide -= watch;

        Assert.Equal([Tags.Catcher], touched);
        Assert.True(ended);
        // Its end lets him pitch again.
        Assert.Equal(2, asked.Count);
    }

    /// <summary>
    /// With a cue of 0.5 the bat should meet the ball near 0.6, and the range allows a tenth either
    /// way.
    /// </summary>
    [Fact]
    public void The_batter_meets_a_ball_a_tenth_of_a_second_after_his_cue()
    {
        Load(MatchScene.Name);
        var batter = Engine.Scenes.Find<AIHitter>()!;
        var (bat, overPlate) = (Cast.BatParent(batter.Node), Park.Home + new Vector3(0.5f, 3, 0));
        batter.StartSwing(fake: false, time: 0.5f);
        var misses = new List<float>();
        // The distance is taken before each frame runs, so an entry's index is the number of
        // frames since the cue. The smallest entry gives both the moment and the accuracy of the
        // meeting.
        for (int frame = 0; frame < 60; frame++, Frames()) misses.Add(Vector3.Distance(bat.ToWorld(new(0, 1.9f, 0)), overPlate));
        float meets = misses.IndexOf(misses.Min()) * Clock.FrameLength;
        Assert.InRange(meets, 0.5f, 0.7f);
        Assert.True(misses.Min() < 0.3f, $"{misses.Min()}");
    }

    /// <summary>
    /// The mitt takes X and Y from the crossing but keeps its resting Z, whatever Z is passed. A
    /// crossing at (9, 9) lies outside the box and is held at (3.5, 5.5).
    /// </summary>
    [Fact]
    public void The_catchers_mitt_goes_to_the_crossing_within_his_box_and_back_to_rest()
    {
        Load(MatchScene.Name);
        var catcher = Engine.Scenes.Find<AICatcher>()!;
        var mitt = catcher.pCatcher.Get<ArmIk>().Effector;
        var rest = catcher.pCatcherPoint.Position;

        catcher.CatcherMovement(new Vector3(1.2f, 1.8f, 40));
        Seconds(1);
        Near(new Vector3(1.2f, 1.8f, rest.Z), mitt.Position);

        catcher.CatcherMovement(new Vector3(9, 9, 40));
        Seconds(1);
        Near(new Vector3(3.5f, 5.5f, rest.Z), mitt.Position);

        catcher.CatcherIdle();
        Seconds(1);
        Near(rest, mitt.Position);
    }

    int Ask(int variant)
    {
        // The frame number, not a time in seconds, lets the release test count whole frames from
        // the request.
        asked.Add(Engine.Time.Frame);
        (State._specialBall, State._breakingType) = chosen;
        return (int)chosen.Kind;
    }
}

/*
 * Plays matches in the real match scene, a few frames at a time, and compares what the screen
 * shows with the shared state in CsGameData. A test calls Start first, which writes level, half
 * and role into that state and then loads the scene; flags set after it replace what loading left
 * there. Some tests then pitch through the panel or by hand, while others call the match
 * controller directly to reach a strike-out, a result or a foul without playing up to it. Input
 * and most calls need frames stepped after them before the outcome is checked.
 */
using System.Globalization;
using Baseball.Content.Props;
using Baseball.Content.Scenes;
using Baseball.Game;
using Baseball.Game.Field.Hand;
using Baseball.Game.Match;
using Baseball.Game.Online.Cloud;
using Baseball.Game.State;
using Baseball.Platform.Graphics;
using Baseball.Platform.Input;
using Baseball.Platform.Physics;
using Baseball.Platform.UI;

namespace Baseball.Tests.Match;

/// <summary>Tournament matches in the real match scene, pitched through the panel and a drag as a player would.</summary>
public class TournamentTests : TestGame
{
    static CsGameData State => CsGameData.instance;

    /// <summary>
    /// The last label beneath the node holds the number. Text that is not a whole number throws,
    /// which fails the test too.
    /// </summary>
    int Shown(string path) => int.Parse(Find($"CountUI/{path}").FindBelow<Label>().Last().Text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Only running labels count, so a matching text on a switched-off label is not taken as shown.
    /// </summary>
    bool Reads(string text) => Find("CountUI").FindBelow<Label>().Any(label => label.IsRunning && label.Text == text);

    /// <summary>
    /// Each child of Outs is a lamp whose "On" node is active once that out is made, so the lit
    /// lamps give the number of outs.
    /// </summary>
    int OutsLit => Find("CountUI/Outs").Children.Count(lamp => lamp["On"].IsActive);

    /// <summary>As the lobby starts a level: the stored role is the opposite of the first half's.</summary>
    void Start(int level, int change = 0, Role stored = Role.Batting)
    {
        (State._curDifficult, State._scenePlace, State._sceneType, State._state, State._change) =
            (level, ScenePlace.CountMatch, SceneType.SinglePlay, stored, change);
        // The state has to be written before this load, which turns the stored role round: Batting
        // stored with change 0 becomes Pitching, and Pitching stored with change 1 becomes
        // Batting.
        Load(MatchScene.Name);
        Frames(3);
    }

    /// <summary>
    /// Makes one pitch: picks the kind, waits for its ball and drags it. The panel must be showing,
    /// and dragAcross shifts the end of the drag sideways, with 0 for a straight one.
    /// </summary>
    void Pitch(string kind, float dragAcross)
    {
        Click(Find(ScreenPaths.PitchKind(kind)));
        Frames(4);
        Assert.True(Find(ScreenPaths.PanelBall).IsActive || Find(ScreenPaths.PanelFireball).IsActive, "The ball to drag is shown.");
        // Press and release fall in separate frames, so the game sees the drag begin before it
        // ends.
        Mouse.Press(Engine, Pitcher.DragFrom);
        Frames(1);
        Mouse.Release(Engine, Pitcher.DragTo(dragAcross));
        Frames(1);
    }

    [Fact]
    public void A_pitched_half_is_counted_to_the_third_out_and_then_the_sides_change()
    {
        Start(level: 0);
        Assert.Equal(Role.Pitching, State._state);
        Assert.True(Find(ScreenPaths.PitchPanel).IsActive && Find("HelpUI_Throw").IsActive, "The pitcher is shown his panel and how to use it.");
        Assert.True(Find("CountUI").IsActive && Reads("1st half"));
        Assert.False(Find(CloudPlayerData.ViewVeil).IsActive || Find(CloudPlayerData.Waiting).IsActive, "Only a two-player match opens black.");
        string[] kinds = ["Fastball", "Slider", "Curve", "Drop", "Surprise"];
        int pitches = 0, fireballs = 0;
        // The limit is 900 seconds of game time. Running out of it fails at the check of _change
        // below rather than hanging. The frame is stepped in the loop header, so it also runs
        // after the continue.
        for (double limit = Engine.Time.Now + 900; State._change == 0 && Engine.Time.Now < limit; Frames(1))
        {
            // The third strike and the fourth ball must already have reset the count by the time a
            // frame ends, so neither may ever be read here.
            Assert.InRange(Shown("S"), 0, 2);
            Assert.InRange(Shown("B"), 0, 3);
            Assert.Equal(State._otherHomeInPoint, Shown("CPU"));
            if (OutsLit == 3) Assert.False(Find(ScreenPaths.PitchPanel).IsActive, "No pitch after the third out.");
            if (!Find(ScreenPaths.PitchPanel).IsActive) continue;
            // Every fourth pitch is a fireball while one is offered: pitches 3, 7 and 11 counted
            // from zero. Once none is offered, pitch 15 falls back to kinds[15 % 5], a Fastball.
            bool fire = Find("ThrowUI/Kinds/Fireball").IsActive && pitches % 4 == 3;
            // The drag runs through -60, 0 and 60 in turn, so the pitches spread to both sides and
            // the middle.
            Pitch(fire ? "Fireball" : kinds[pitches % kinds.Length], (pitches % 3 - 1) * 60);
            (pitches, fireballs) = (pitches + 1, fireballs + (fire ? 1 : 0));
        }

        Assert.Equal(1, State._change);
        // At least one shows that the fireball was really tried, and more than three would mean
        // that the supply is not used up.
        Assert.InRange(fireballs, 1, 3);
        Frames(3);
        Assert.Equal(Role.Batting, State._state);
        // The outs start again from none in the second half, while the computer's points carry
        // over.
        Assert.Equal((0, State._otherHomeInPoint), (OutsLit, Shown("CPU")));
        Assert.True(Reads("2nd half") && !Reads("1st half"));
        Assert.False(Find(ScreenPaths.PitchPanel).IsActive);
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void A_struck_out_batter_gives_way_to_the_one_on_deck_who_walks_up_in_his_place()
    {
        Start(level: 0);
        var match = Engine.Scenes.Find<BaseballSingle>()!;
        var (onDeck, walker, zone, batter) = (match.OutAniOnOffChar, match.HitterOutAni, match.OutAniOnOff, match.gDefManager.AIHitter);
        Assert.True(onDeck.IsActive && !walker.IsActive, "The next batter waits on deck while the computer bats.");

        // The strikes are called directly, with no pitch and no frame between them. ThreeStirike
        // then stays true until the change of batters is over, which is what the loop below waits
        // for.
        for (int strike = 0; strike < 3; strike++) match.SBO_Strike();
        bool walked = false;
        for (double limit = Engine.Time.Now + 20; match.ThreeStirike && Engine.Time.Now < limit; Frames(1))
        {
            Assert.False(zone.IsActive, "No zone while the box changes batters.");
            Assert.False(onDeck.IsActive && walker.IsActive, "One next batter at a time.");
            // Remembers whether the walker was ever seen while the batter was hidden. The final
            // state alone looks the same as before the strike-out, so it could not prove that
            // anyone walked up.
            walked |= walker.IsActive && !batter.IsActive;
        }

        Assert.True(walked && !match.ThreeStirike);
        Assert.True(onDeck.IsActive && zone.IsActive && batter.IsActive && !walker.IsActive);
        // No frame is stepped after this call, so the batter on deck must be hidden by the call
        // itself.
        match.SBO_Ball_Advantage(0);
        Assert.False(onDeck.IsActive, "A walked batter takes first: the box waits for the next play.");
        Assert.Empty(TakeErrors());
    }

    /// <summary>
    /// A win at level 0 unlocks level 1 and offers the next match. A win at level 4 unlocks nothing
    /// further and offers only a replay, as do a defeat and a draw.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1, "Win", "SBONextButton", 1)]
    [InlineData(4, 2, 1, "Win", "SBOReButton", 4)]
    [InlineData(1, 0, 1, "Lose", "SBOReButton", 1)]
    [InlineData(1, 1, 1, "Draw", "SBOReButton", 1)]
    public void The_end_panel_shows_the_result_and_offers_the_next_level_only_after_a_win(
        int level, int own, int other, string verdict, string offered, int unlocked)
    {
        // The unlocked level starts equal to the level played, so a win has something to raise.
        // The points are set before loading and must survive it, since they decide the verdict.
        State.SBO_curStageLevel = level;
        (State._sbo_HomeInPoint, State._otherHomeInPoint) = (own, other);
        Start(level, change: 1, stored: Role.Pitching);
        Find("GameSetting").Get<BaseballSingle>().EndGameUI(false);
        // Ending the match a second time must not count the win again: from level 0 the unlocked
        // level becomes 1, not 2.
        Find("GameSetting").Get<BaseballSingle>().EndGameUI(false);
        Frames(2);

        string[] verdicts = ["Win", "Lose", "Draw"];
        // Compares three flags in order, so the right verdict must be shown and the other two
        // hidden. A draw expects false, false, true.
        Assert.Equal(verdicts.Select(name => name == verdict), verdicts.Select(name => Find($"WinLoseUI/{name}").IsActive));
        Assert.Equal([true, true], new[] { offered, "SBOEndButton" }.Select(name => Find($"WinLoseUI/{name}").IsActive));
        Assert.False(Find($"WinLoseUI/{(offered == "SBOReButton" ? "SBONextButton" : "SBOReButton")}").IsActive);
        Assert.Equal(unlocked, State.SBO_curStageLevel);
        Assert.False(State._play, "The computer pitches no more.");

        Click(Find($"WinLoseUI/{offered}"));
        Frames(3);
        // The next button raises the level by one and the replay button keeps it. Either way the
        // half and both scores return to zero.
        Assert.Equal((offered == "SBONextButton" ? level + 1 : level, 0, 0, 0), (State._curDifficult, State._change, State._sbo_HomeInPoint, State._otherHomeInPoint));
        Assert.Equal(Role.Pitching, State._state);
        Assert.True(Find(ScreenPaths.PitchPanel).IsActive, "The next match begins with the player's pitch.");
    }

    [Fact]
    public void No_fireball_is_offered_once_none_is_left_and_no_pitch_once_the_match_is_over()
    {
        Start(level: 0);
        State._fireballCount = 0;
        var controller = Find("GameSetting").Get<BaseballSingle>();
        // The supply was emptied after loading, so the panel is offered again here to take the new
        // count into account.
        controller.onThrowUIBack();
        Assert.False(Find("ThrowUI/Kinds/Fireball").IsActive);
        // Asks for the fireball directly, past its hidden button, and it must still not come out.
        controller.BallReady(11);
        Frames(4);
        Assert.False(Find(ScreenPaths.PanelFireball).IsActive);
        Assert.True(Find(ScreenPaths.PitchPanel).IsActive, "The other kinds are still offered.");

        controller.EndGameUI(false);
        Assert.False(Find(ScreenPaths.PitchPanel).IsActive);
        // Both ways of bringing a pitch back are tried after the end, and neither may reopen the
        // panel or show a ball.
        controller.BallReady(0);
        controller.onThrowUIBack();
        Frames(4);
        Assert.False(Find(ScreenPaths.PanelBall).IsActive || Find(ScreenPaths.PitchPanel).IsActive, "The match is over.");
    }

    /// <summary>A play is worth the base that its last runner stands on, the batter-runner after a hit, hit or not.</summary>
    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 200)]
    [InlineData(3, 300)]
    [InlineData(4, 500)]
    public void A_play_that_ends_with_runners_on_base_is_worth_the_last_ones_base(int @base, int points)
    {
        // Pitching stored in the first half makes the player the batter, so the runners are his
        // and the points go to his total.
        Start(level: 0, stored: Role.Pitching);
        var (controller, defence) = (Find("GameSetting").Get<BaseballSingle>(), Find("GameSetting").Get<Baseball.Game.Field.Defence.DefenderManager>());
        defence.BallAdvance();
        Seconds(1);
        // The last runner is put on the base by hand, so the list must hold one by now. Base 4 is
        // worth 500, which breaks the step of 100 per base.
        defence.ListOffense[^1]._base = @base;
        // Only the gain is compared, so points that were there before do not matter.
        int before = State._sbo_TotalPoint;
        controller.onSBO_DefenderPosReset();
        Assert.Equal(points, State._sbo_TotalPoint - before);
    }

    [Fact]
    public void The_lobby_button_of_the_end_panel_leaves_the_match()
    {
        Start(0, change: 1, stored: Role.Pitching);
        Find("GameSetting").Get<BaseballSingle>().EndGameUI(false);
        Frames(2);
        Click(Find(ScreenPaths.ResultLobby));
        Seconds(0.5f);
        // CountUI belongs to the match scene, so its absence shows that the scene has gone.
        Assert.Null(Engine.Scenes.Find("CountUI"));
    }

    /// <summary>
    /// Throws one ball by hand and returns its speed along Z. It waits for the ring to come back
    /// before returning, so that another throw can follow at once.
    /// </summary>
    float HandPitch(string ball, int swingFrames)
    {
        ThrowByHand(ball, swingFrames);
        Until(() => Engine.Scenes.Root.Children.Any(node => node.Name == "Ball(Clone)" && node.IsActive), seconds: 1);
        Frames(2);
        // Single throws unless exactly one ball is in the scene, so the speed cannot be read from
        // an earlier pitch.
        float speed = Engine.Scenes.Root.Children.Single(node => node.Name == "Ball(Clone)").Get<Body>().Velocity.Z;
        Until(() => Find(ScreenPaths.BallRing).IsActive, seconds: 15);
        return speed;
    }

    [Fact]
    public void With_a_controller_the_hand_pitches_from_the_ring_and_a_faster_swing_throws_faster()
    {
        // The controller is connected before the scene loads, so the match opens with the ring
        // instead of the panel.
        Post(new GamepadChanged(IsConnected: true));
        Start(level: 0);
        Assert.True(Find(ScreenPaths.BallRing).IsActive && Find("HelpUI_Hand").IsActive, "The ring and its help are offered.");
        Assert.False(Find(ScreenPaths.PitchPanel).IsActive || Find("HelpUI_Throw").IsActive, "The panel is not offered beside it.");
        // The slow throw is made first. Both take the same ball, so only the 40 or 3 frames of the
        // swing differ.
        float slow = HandPitch("Select0", swingFrames: 40), fast = HandPitch("Select0", swingFrames: 3);
        Assert.True(fast > slow + 5, $"A flick ({fast}) outpaces a slow swing ({slow}).");
        Assert.False(Find("HelpUI_Hand").IsActive, "The help goes with the first pitch.");

        Post(new GamepadChanged(IsConnected: false));
        Frames(1);
        // Offers the pitch again after the controller has gone, which is when the panel takes the
        // ring's place.
        Find("GameSetting").Get<BaseballSingle>().onThrowUIBack();
        Frames(2);
        Assert.True(Find(ScreenPaths.PitchPanel).IsActive && !Find(ScreenPaths.BallRing).IsActive, "Without the controller the panel is back.");
        Assert.Empty(TakeErrors());
    }

    /// <summary>
    /// Backspace acts as the controller's app button. Down and up are posted in separate frames so
    /// that each is seen.
    /// </summary>
    void PressApp()
    {
        Post(new KeyChanged(Keys.Backspace, IsDown: true));
        Frames(1);
        Post(new KeyChanged(Keys.Backspace, IsDown: false));
        Frames(1);
    }

    [Fact]
    public void The_app_button_opens_and_closes_the_menu_and_ends_a_pause_that_the_menu_began()
    {
        Post(new GamepadChanged(IsConnected: true));
        Start(level: 0);
        var (menu, opener) = (Find("StopUI"), Find("StopOnOffBall"));
        PressApp();
        Assert.True(menu.IsActive && !opener.IsActive, "The menu opens in place of its button.");
        // Opened by the app button, the menu leaves time running; only Escape, further down, sets
        // the scale to 0.
        Assert.Equal(1f, Engine.Time.Scale);
        PressApp();
        Assert.True(menu.IsActive, "It shrinks away before it goes.");
        Seconds(0.4f);
        Assert.True(!menu.IsActive && opener.IsActive, "It is gone, and its button is back.");

        Post(new KeyChanged(Keys.Escape, IsDown: true));
        Frames(1);
        Post(new KeyChanged(Keys.Escape, IsDown: false));
        Frames(1);
        Assert.True(menu.IsActive && Engine.Time.Scale == 0, "Escape opens it and pauses.");
        // The menu was opened by Escape this time, so closing it with the other button must also
        // set time going again.
        PressApp();
        Seconds(0.4f);
        Assert.True(!menu.IsActive && opener.IsActive && Engine.Time.Scale == 1, "The button closes it, and the match goes on.");
        Post(new GamepadChanged(IsConnected: false));
        Assert.Empty(TakeErrors());
    }

    /// <summary>The touchpad clicked on one side, as a thumb would: the arrow held as the pad goes down.</summary>
    void Touch(Keys side)
    {
        Post(new KeyChanged(Keys.PadAction, IsDown: true), new KeyChanged(side, IsDown: true));
        Frames(1);
        Post(new KeyChanged(Keys.PadAction, IsDown: false), new KeyChanged(side, IsDown: false));
        Frames(1);
    }

    /// <summary>
    /// Fails unless exactly one ball wears the focus material, so each reading also checks that the
    /// highlight is never doubled or lost.
    /// </summary>
    string Focused => Assert.Single(Find(ScreenPaths.BallRing).Children, ball => ball["Focus"].Get<MeshRenderer>().Materials[0] == Ring.FocusMat).Name;

    BreakingBallRotate Ring => Find(ScreenPaths.BallRing).Get<BreakingBallRotate>();

    [Fact]
    public void The_touchpad_moves_the_highlight_along_the_cross_and_never_up_to_a_fireball_that_is_gone()
    {
        Post(new GamepadChanged(IsConnected: true));
        Start(level: 0);
        Assert.Equal("Select0", Focused);
        // Each step names the ball that should then be lit: the middle row and column only, stopping at their ends.
        (Keys Side, string Lit)[] steps =
        [
            (Keys.Left, "Select4"), (Keys.Left, "Select4"), (Keys.Up, "Select11"), (Keys.Up, "Select11"), (Keys.Down, "Select0"),
            (Keys.Down, "Select1"), (Keys.Down, "Select1"), (Keys.Right, "Select2"), (Keys.Right, "Select2"),
        ];
        foreach (var (side, lit) in steps)
        {
            Touch(side);
            Assert.Equal(lit, Focused);
        }
        Assert.True(Find(ScreenPaths.BallRing).IsActive, "The touchpad chooses no pitch: the ring is still held out.");

        State._fireballCount = 0;
        // Switching the ring off and on puts the highlight back from Select2 to Select0. Up from
        // there would reach Select11 if a fireball were left.
        Find(ScreenPaths.BallRing).IsActive = false;
        Find(ScreenPaths.BallRing).IsActive = true;
        Assert.Equal("Select0", Focused);
        Touch(Keys.Up);
        Assert.Equal("Select0", Focused);
        Post(new GamepadChanged(IsConnected: false));
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void A_pitch_in_the_dirt_can_no_longer_be_hit()
    {
        Start(0, change: 1, stored: Role.Pitching);
        Assert.Equal(Role.Batting, State._state);
        var judge = Find("GameSetting").Get<BaseballSingle>();
        var ball = PitchedBall.Template.Instantiate(new Vector3(0, 0.2f, 20), Quaternion.Identity);
        Frames(1);
        // Brings the bat back into play. The check that its colliders are on gives the later check
        // meaning, as they could otherwise have been off from the start.
        judge.gBat.BackLayer();
        (State._hit, State._decide) = (false, false);
        Assert.All(judge.gBat.ArrColl, sphere => Assert.True(sphere.Get<SphereCollider>().Enabled));
        // Reports the ball as touching the ground without a real pitch. The call must settle the
        // pitch and switch off every collider of the bat.
        judge.onSBO_ThrowBallDecide(Tags.Ground, ball);
        Assert.True(State._decide);
        Assert.All(judge.gBat.ArrColl, sphere => Assert.False(sphere.Get<SphereCollider>().Enabled));
    }

    /// <summary>
    /// Only a ball that has neither bounced fair nor come off the fence is foul at this wall;
    /// either flag alone prevents it.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_batted_ball_against_the_foul_side_wall_is_foul_unless_it_was_already_fair(bool bouncedFair, bool offTheFence, bool foul)
    {
        Start(0, change: 1, stored: Role.Pitching);
        var ball = PitchedBall.Template.Instantiate(new Vector3(-150, 1, -100), Quaternion.Identity);
        // The flags are written after this frame, directly before the call, so no frame can change
        // them in between.
        Frames(1);
        (State._hit, State._sbo_Foul, State._sbo_FoulFenceCrush) = (true, false, false);
        (State._sbo_Decide, State._sbo_FenceHit) = (bouncedFair, offTheFence);
        Find("GameSetting").Get<BaseballSingle>().onSBO_ThrowBallDecide(Tags.FoulWall, ball);
        Assert.Equal(foul, State._sbo_FoulFenceCrush);
    }
}

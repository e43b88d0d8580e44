/*
 * Plays derby stages in the loaded match scene by clicking buttons, pressing keys and letting
 * DerbyPlayer swing at a set delay, then compares what the screen shows with the game state. A
 * test usually loads the scene, clicks the start button and bats, since the pitches wait for that
 * click. Some call the manager or controller directly to bring about an event that would be hard
 * to aim for, such as a wild pitch or a ring. Progress and rankings are kept in the shared
 * CsGameData, and a few tests restart the game to see what survives.
 */
using Baseball.Game.Lobby.Services;
using System.Globalization;
using Baseball.Content.Scenes;
using Baseball.Game;
using Baseball.Game.Match;
using Baseball.Game.State;
using Baseball.Platform.Input;
using Baseball.Platform.UI;

namespace Baseball.Tests.Match;

/// <summary>Derby stages in the real match scene, played through the input as a player would.</summary>
public class DerbyTests : TestGame
{
    /// <summary>
    /// Looked up at each use, so a test that restarts the game does not hold on to an object from
    /// before.
    /// </summary>
    static CsGameData State => CsGameData.instance;

    string Text(string path) => Find(path).Get<Label>().Text;

    /// <summary>
    /// Read from the screen, not from the state. The parse accepts no thousands separator, so this
    /// counter must show plain digits, unlike the ranking.
    /// </summary>
    int Total => int.Parse(Text("DerbyCounters/TotalFeet/Value/Text"), CultureInfo.InvariantCulture);

    /// <summary>Once they have popped in, the three stamps keep their sizes and none lies over another.</summary>
    void StampsLieApart()
    {
        Seconds(1);
        var inks = new[] { "Clear", "Distance", "Homerun" }.Select(name => Find($"EndUI/Card/{name}/Ink")).ToArray();
        Assert.True(inks[0].Scale.X > inks[1].Scale.X * 1.1f, "The clear stamp is the largest.");
        // Each ink is treated as a circle with a radius of 75 times its scale, so two at scale 1
        // must lie more than 150 apart.
        foreach (var (one, other) in new[] { (inks[0], inks[1]), (inks[1], inks[2]), (inks[0], inks[2]) })
            Assert.True(Vector3.Distance(one.Position, other.Position) > 75 * (one.Scale.X + other.Scale.X), "Two stamps overlap.");
    }

    [Fact]
    public void A_perfect_stage_wins_every_stamp_opens_the_next_level_and_its_ranking_outlives_a_restart()
    {
        Load(TitleScene.Name);
        Click(Find(ScreenPaths.TitleStart));
        UntilScene(LobbyScene.Name);
        Seconds(1);
        Click(Find(ScreenPaths.DerbyButton));
        Seconds(0.5f);
        Click(Find(ScreenPaths.Level(0)));
        Seconds(2);
        Assert.Equal(("1 Lv", " x 10", "1000 m", "1"), (Text("LevelUI/Value/Text"), Text("LifeCount/Value/Text"),
            Text("MissionUI/Card/Distance/Value/Text"), Text("MissionUI/Card/Homerun/Value/Text")));
        Click(Find(ScreenPaths.StageStart));
        Assert.True(Find("HelpUI_Swing").IsActive, "A first-time batter is shown when to swing.");

        // Swinging exactly on time must use one ball per pitch: ten balls, ten pitches, nothing
        // given back.
        Assert.Equal(10, DerbyPlayer.Stage(Engine, 0));

        Assert.True(Find(ScreenPaths.StageWon).IsActive);
        // Other nodes may share these names, so only those with a CanvasGroup are taken as stamps.
        Assert.All(Find(ScreenPaths.StageResult).Tree().Where(node => node.Name is "Distance" or "Homerun" or "Clear" && node.TryGet<CanvasGroup>() is not null),
            stamp => Assert.True(stamp.IsActive));
        StampsLieApart();
        Assert.Equal((1, 1), (State.curStageLevel, State.curBatLevel));
        int total = Total;
        // Ten home runs from ten pitches, and the distance achievement takes the very total that
        // the counter shows.
        Assert.Equal((10, total), (User.ProgressOf(User.AchievementType.HomeRunKing), User.ProgressOf(User.AchievementType.Distance)));
        Assert.Contains(total, State.HitterRankingScoreData);
        Assert.Equal(total, State.HitterBestScore);
        Assert.True(Find(ScreenPaths.StageResult).FindBelow<CanvasGroup>().Any(group => group.Alpha < 1), "The new row blinks.");

        Restart();
        // The level is chosen straight in the state, before the load, because the lobby is skipped
        // this time.
        State._curDifficult = 1;
        Load(MatchScene.Name);
        Click(Find(ScreenPaths.StageStart));
        // A delay of 0.4 s is late enough to lose the stage. The lost stage must then leave the
        // best score, the stored ranking and the opened levels as the first run made them.
        DerbyPlayer.Stage(Engine, lateSeconds: 0.4f);

        Assert.True(Find(ScreenPaths.StageLost).IsActive);
        Assert.Contains(total, State.HitterRankingScoreData);
        Assert.Equal(total, State.HitterBestScore);
        Assert.Contains(Distances(total), Find("Ranking").FindBelow<Label>().Select(label => label.Text));
        Assert.Equal((1, 1), (State.curStageLevel, State.curBatLevel));
    }

    /// <summary>
    /// Inside this class the method hides the Distances class of the same name, so the class needs
    /// its full name.
    /// </summary>
    static string Distances(int total) => Baseball.Game.Match.Derby.Distances.WithComma(total);

    [Fact]
    public void A_ring_of_three_triples_the_shown_distance_and_the_total_takes_exactly_what_was_shown()
    {
        Load(MatchScene.Name);
        Click(Find(ScreenPaths.StageStart));
        var sign = Find("SignPoint").Get<CsPoint>();
        var controller = Engine.Scenes.Find<BaseballSingle>()!;
        int live = 0, plain = 0, shown = 0;
        bool ringed = false;
        // The callback runs before each frame's step while the ball exists, so the values it
        // leaves behind are the last ones seen before the ball was gone.
        DerbyPlayer.Bat(Engine, 0, ball =>
        {
            if (State._hit && !ringed)
            {
                (ringed, sign.m_point) = (true, CsPoint.Thrice);
                // The ring is reported by hand, once, on the first frame after the hit, because
                // the flight itself might not pass through it.
                BaseballManager.ThrowBallDecide(Tags.BonusSign, ball.Node);
            }
            shown = controller._currentFeet;
            // Live and plain are taken in the same frame and only while the controller is bound,
            // so they describe the same position of the ball.
            if (!controller._bound) return;
            live = controller._currentFeet;
            plain = Baseball.Game.Match.Derby.Distances.Shown(controller.Base[4], ball.Position, 1);
        });

        // The two units of slack are for the fraction lost in whole numbers: a plain 100.9 cut to
        // 100 can triple to 302.
        Assert.InRange(live, 3 * plain, 3 * plain + 2);
        Assert.True(plain > 50, $"The hit went {plain}.");
        // This was the first ball of a fresh stage, so the total began at 0 and must equal the
        // last distance shown.
        Assert.Equal(shown, Total);
    }

    [Fact]
    public void An_invitation_over_a_stage_lends_the_player_the_pointer_and_then_gives_him_back_his_bat()
    {
        Load(MatchScene.Name);
        Click(Find(ScreenPaths.StageStart));
        var controller = Engine.Scenes.Find<BaseballSingle>()!;
        var spheres = Engine.Scenes.Find<Baseball.Game.Field.Bat.CbatFollower>()!.ArrColl;
        // Assert.All passes on an empty list, so the checks on the rays need at least one to mean
        // anything.
        Assert.NotEmpty(controller.Right_Ray);

        controller.InvitationUIOn();
        Tap(Keys.S);
        Assert.False(Find("StopUI").IsActive, "The pause key waits while an invitation is open.");
        Assert.All(controller.Right_Ray, ray => Assert.True(ray.IsActive));
        Assert.All(spheres, sphere => Assert.False(sphere.IsActive));
        Assert.False(Find("StopOnOffBall").IsActive);

        // Closing the invitation must undo each change that opening it made: the rays go dark, and
        // the bat's spheres and the stop button come back.
        controller.InvitationUIOff();
        Assert.All(controller.Right_Ray, ray => Assert.False(ray.IsActive));
        Assert.All(spheres, sphere => Assert.True(sphere.IsActive));
        Assert.True(Find("StopOnOffBall").IsActive);
    }

    [Fact]
    public void Asked_to_aim_the_catcher_sets_his_mitt_and_the_circle_there_a_frame_later()
    {
        Load(MatchScene.Name);
        var controller = Engine.Scenes.Find<BaseballSingle>()!;
        float depth = controller.ObjCircle.Position.Z;
        BaseballManager.CatcherTakeAimBall(new Vector3(0.5f, 3, 99));
        Frames(2);
        Assert.Equal(new Vector2(0.5f, 3), controller.CatcherInducePos);
        // Only X and Y of the request are used. The circle and the catcher's target keep the
        // circle's own depth, so the 99 must not appear.
        Assert.Equal(new Vector3(0.5f, 3, depth), controller.ObjCircle.Position);
        Assert.Equal(new Vector3(0.5f, 3, depth), controller.AICatcher.myCatcher.tarPos);
    }

    [Fact]
    public void Escape_stops_the_pitch_in_the_air_and_continue_lets_it_go_on()
    {
        Load(MatchScene.Name);
        Click(Find(ScreenPaths.StageStart));
        while (DerbyPlayer.Ball(Engine) is null) Frames();
        // Twenty frames in, the ball is well on its way, so standing still afterwards can only
        // come from the pause.
        Frames(20);
        Tap(Keys.Escape);
        var ball = DerbyPlayer.Ball(Engine)!;
        var held = ball.Position;
        Frames(30);

        Assert.True(Find("StopUI").IsActive);
        // The position is compared exactly, as a ball that moved even slightly in those thirty
        // frames was not stopped.
        Assert.Equal((0f, held), (Engine.Time.Scale, ball.Position));

        Click(Find("StopUI/Card/Continue"));
        Frames(5);
        Assert.False(Find("StopUI").IsActive);
        Assert.NotEqual(held, ball.Position);
    }

    /// <summary>Escape pressed between the pause menu's way out and the lobby's load pauses the game again.</summary>
    [Fact]
    public void A_pause_does_not_outlive_the_match_so_the_lobby_can_start_the_next()
    {
        Load(MatchScene.Name);
        Tap(Keys.Escape);
        Frames(2);
        Click(Find("StopUI/Card/Leave"));
        Frames(2);
        // The second Escape falls in the gap after Leave was clicked and before the lobby is
        // loaded. The lobby must still arrive, and its buttons must still lead on to a new match.
        Tap(Keys.Escape);
        UntilScene(LobbyScene.Name);
        Seconds(0.5f);
        Click(Find(ScreenPaths.DerbyButton));
        Seconds(0.5f);
        Click(Find(ScreenPaths.Level(0)));
        UntilScene(MatchScene.Name);
    }

    [Fact]
    public void Retry_replays_the_level_and_next_goes_one_higher_with_everything_counted_afresh()
    {
        Load(MatchScene.Name);
        Click(Find(ScreenPaths.StageStart));
        DerbyPlayer.Stage(Engine, 0);
        int loads = Engine.Scenes.Loads;

        Click(Find(ScreenPaths.StageRetry));
        Frames(3);
        // One load more shows that the retry reloads the scene once, which is how the balls and
        // the total start afresh.
        Assert.Equal((loads + 1, 0, "1 Lv", " x 10", "0"), (Engine.Scenes.Loads, State._curDifficult, Text("LevelUI/Value/Text"),
            Text("LifeCount/Value/Text"), Text("DerbyCounters/TotalFeet/Value/Text")));
        Assert.True(Find("MissionUI").IsActive);

        Click(Find(ScreenPaths.StageStart));
        DerbyPlayer.Stage(Engine, 0);
        Click(Find("EndUI/Card/WinUI/Next"));
        Frames(3);
        Assert.Equal((1, "2 Lv", "2", Role.Batting), (State._curDifficult, Text("LevelUI/Value/Text"),
            Text("MissionUI/Card/Homerun/Value/Text"), State._state));
    }

    [Fact]
    public void The_batter_holds_the_chosen_bat_on_the_side_of_the_hand_setting()
    {
        // The bat is saved before the match loads. Its number counts from 0 while the models count
        // from 1, so 3 must give Set4, and it must be the only bat in the hand.
        Add(new GameDataCtrl()).Get<GameDataCtrl>().SaveRacket(3);
        State._leftHand = true;
        Load(MatchScene.Name);

        var batter = Find("PlayerOffense/Batter");
        Assert.True(batter.Position.X < 0, "A left-handed batter stands on the first-base side.");
        Assert.Equal(["Set4(Clone)"], batter.Tree().Single(node => node.Name == "BatParent").Children.Select(bat => bat.Name));
    }

    (string Name, string Score)[] BoardRows(string board) => [.. Enumerable.Range(1, 10)
        .Select(k => (Text($"Ranking/{board}/Rows/{k}/Name"), Text($"Ranking/{board}/Rows/{k}/Score").Replace(",", "")))];

    /// <summary>The board that a result should make: the player's row in its place and every other row as it was.</summary>
    static (string, string)[] WithPlayer((string Name, string Score)[] board, int result)
    {
        // Works out the place independently of the game's own insertion. Rows equal to the result
        // stay above the player, so 750 on a board of 900, 800, 700 has two rows before it and
        // becomes the third. If every row is at least as good, the board is unchanged; otherwise
        // the last row drops off.
        int place = board.Count(row => int.Parse(row.Score, CultureInfo.InvariantCulture) >= result);
        return place >= board.Length ? board : [.. board.Take(place), ("You", $"{result}"), .. board.Skip(place).Take(board.Length - place - 1)];
    }

    /// <summary>Plays a stage and checks both boards and the player's own line against the boards that it began with.</summary>
    (string, string)[] StageOnTheBoards((string, string)[] distances, (string, string)[] homeRuns, float lateSeconds)
    {
        Click(Find(ScreenPaths.StageStart));
        DerbyPlayer.Stage(Engine, lateSeconds);
        var controller = Engine.Scenes.Find<BaseballSingle>()!;
        int total = Total;
        var expected = WithPlayer(distances, total);
        Assert.Equal(expected, BoardRows("Distance"));
        // The stored names and scores are two separate lists, so pairing them by index catches a
        // name that slipped away from its distance.
        Assert.Equal(expected, State.HitterRankingNameData.Zip(State.HitterRankingScoreData, (name, score) => (name, $"{score}")));
        Assert.Equal(WithPlayer(homeRuns, State._homerunCount), BoardRows("Homerun"));
        // A result that is not on the board gives -1 plus 1, which is 0, and the player's line
        // then shows a dash in place of a rank.
        int place = Array.IndexOf(expected, ("You", $"{total}")) + 1;
        Assert.Equal(($"{Distances(total)} m", place > 0 ? $"{place}" : "-", $"{State._homerunCount}"),
            (controller.UserCurScore.Text, controller.UserCurScoreRank.Text, controller.UserCurHomerun.Text));
        Assert.Equal((controller.UserCurScore.Text, controller.UserCurHomerun.Text), (controller.YourScore.Text, controller.YourHomerun.Text));
        // Returned so that the caller can hand it to the next stage as the board to start from.
        return expected;
    }

    [Fact]
    public void Every_name_on_the_ranking_stays_beside_its_distance_through_a_retry_and_a_restart()
    {
        Load(MatchScene.Name);
        // Read before the first pitch, since these rows are the base for every later expectation.
        // The distance board is carried on from stage to stage, but the home-run board is always
        // compared with this first reading.
        var (distances, homeRuns) = (BoardRows("Distance"), BoardRows("Homerun"));
        distances = StageOnTheBoards(distances, homeRuns, 0);
        Assert.True(Find(ScreenPaths.StageWon).IsActive);

        Click(Find(ScreenPaths.StageRetry));
        Frames(3);
        // The slight delay keeps the swing close to perfect but can change the distances, so the
        // board takes a second result from the player.
        distances = StageOnTheBoards(distances, homeRuns, 0.02f);

        Restart();
        Load(MatchScene.Name);
        StageOnTheBoards(distances, homeRuns, 0.01f);
    }

    /// <summary>
    /// A swing a little early brushes the ball with the bat's spheres and sends it away with no hit of its own; such a ball
    /// must end as the bat made it, never as a wild pitch that gives the ball back and a hundred with it.
    /// </summary>
    [Fact]
    public void A_ball_that_the_bat_touched_never_gives_the_ball_back_so_early_swings_still_end_the_stage()
    {
        Load(MatchScene.Name);
        Click(Find(ScreenPaths.StageStart));
        var touchedTimings = new List<float>();
        // Tries 61 timings, from 0.30 s early to 0.30 s late, because which of them brush the ball
        // depends on the physics. A stage that ends on the way is replayed.
        for (int step = -30; step <= 30; step++)
        {
            if (Find(ScreenPaths.StageResult).IsActive) Retry();
            float late = step * 0.01f;
            var (balls, total) = (BallsLeft, Total);
            bool touched = false;
            DerbyPlayer.Bat(Engine, late, _ => touched |= State._sphereHitEnter);
            Frames(2);
            // Timings at which the spheres never touched the ball say nothing about this rule and
            // are passed over.
            if (!touched) continue;
            touchedTimings.Add(late);
            // A touched ball must cost exactly one ball, and a gain of exactly 100 would be the
            // mark of a wild pitch.
            Assert.True(BallsLeft == balls - 1 && Total - total != 100, $"A ball touched {late:F2} s late gave the ball back.");
        }
        // Without one touched timing the loop would have checked nothing, and the next part needs
        // the first of them, which is the earliest swing.
        Assert.NotEmpty(touchedTimings);

        Restart();
        Load(MatchScene.Name);
        Click(Find(ScreenPaths.StageStart));
        int pitches = 0;
        // The cap of 30 pitches keeps the test from running on if balls were given back each time.
        // A stage has ten balls, and up to three extra pitches are accepted.
        for (; pitches < 30 && !Find(ScreenPaths.StageResult).IsActive; pitches++) DerbyPlayer.Bat(Engine, touchedTimings[0]);
        Assert.True(Find(ScreenPaths.StageResult).IsActive, $"Swinging {touchedTimings[0]:F2} s late at every pitch never ended the stage.");
        Assert.InRange(pitches, 10, 13);
    }

    /// <summary>
    /// The label reads like " x 10"; once the x is gone, the parse ignores the blanks that are
    /// left.
    /// </summary>
    int BallsLeft => int.Parse(Text("LifeCount/Value/Text").Replace("x", ""), CultureInfo.InvariantCulture);

    /// <summary>
    /// Reloads the level and starts it again, as the first pitch waits for the start button. It
    /// needs the result screen to be up.
    /// </summary>
    void Retry()
    {
        Click(Find(ScreenPaths.StageRetry));
        Frames(3);
        Click(Find(ScreenPaths.StageStart));
    }

    [Fact]
    public void The_swing_help_never_covers_the_ball_on_its_way_to_the_plate()
    {
        Load(MatchScene.Name);
        Click(Find(ScreenPaths.StageStart));
        var plate = Find("HelpUI_Swing/Panel/Plate");
        var size = plate.Get<Image>().Size / 2;
        var projection = plate.FindAbove<Canvas>()!.Project(plate);
        // Offsets of minus and plus half the size from the plate's centre give two opposite
        // corners on the screen.
        var (low, high) = (projection.ToScreen(-size)!.Value, projection.ToScreen(size)!.Value);
        for (int pitch = 0; pitch < 3; pitch++)
        {
            while (DerbyPlayer.Ball(Engine) is null) Frames();
            // The ball is fetched again each frame, since it can vanish at any step, and it is
            // followed only until Z reaches 62.
            for (var ball = DerbyPlayer.Ball(Engine); ball.Exists() && ball.Position.Z < 62; ball = DerbyPlayer.Ball(Engine))
            {
                Assert.True(Find("HelpUI_Swing").IsActive);
                var camera = Engine.Stage.Camera!;
                // Moving the origin to the ball means that projecting the zero point gives the
                // pixel of the ball's centre.
                var toClip = Matrix4x4.CreateTranslation(ball.Position) * camera.WorldToClip(camera.Node.World);
                var pixel = new Projection(toClip, Engine.Stage.Viewport).ToScreen(Vector2.Zero)!.Value;
                // The help's rectangle is widened by 20 pixels on each side, as the ball is more
                // than the point projected here.
                Assert.False(pixel.X > low.X - 20 && pixel.X < high.X + 20 && pixel.Y > low.Y - 20 && pixel.Y < high.Y + 20,
                    $"The help covers the ball at {ball.Position}.");
                Frames();
            }
            while (DerbyPlayer.Ball(Engine) is not null) Frames();
        }
    }

    [Fact]
    public void A_pitch_let_go_by_shows_for_a_moment_where_it_crossed_the_plate()
    {
        Load(MatchScene.Name);
        Click(Find(ScreenPaths.StageStart));
        var zone = Find("StrikeZone/Active");
        Vector3 last = default;
        while (!zone.IsActive)
        {
            // Keeps the last place seen before the zone lights up, because the ball may already be
            // gone by then.
            if (DerbyPlayer.Ball(Engine) is { } ball) last = ball.Position;
            Frames();
        }
        Assert.True(State._hit, "The zone shows once the catcher has the ball.");
        var marker = Find("StrikeZone/Active/Ball").Position;
        // Within the last frame's fall of the ball before the glove took it.
        Assert.InRange(marker.X - last.X, -0.1f, 0.1f);
        // The marker may lie up to 0.35 lower, since the ball keeps falling during the frame after
        // it was last seen, but hardly any higher.
        Assert.InRange(marker.Y - last.Y, -0.35f, 0.1f);
        Seconds(1.1f);
        Assert.False(zone.IsActive);
    }

    [Fact]
    public void A_wild_pitch_gives_the_ball_back_and_a_hundred_at_once()
    {
        Load(MatchScene.Name);
        Click(Find(ScreenPaths.StageStart));
        while (DerbyPlayer.Ball(Engine) is null) Frames();
        // The wild pitch is reported by hand for the ball in the air, in place of waiting for a
        // throw that really crosses that line.
        BaseballManager.ThrowBallDecide(Tags.FalseLine, DerbyPlayer.Ball(Engine)!.Node);

        // No frame runs between the call and this check, so both the ball and the hundred must be
        // on the screen at once.
        Assert.Equal((" x 11", 100), (Text("LifeCount/Value/Text"), Total));
        Seconds(2);
        // The eleventh ball is only lent: two seconds later the counter is back at 10, so the wild
        // pitch has cost the player nothing.
        Assert.Equal(" x 10", Text("LifeCount/Value/Text"));
    }
}

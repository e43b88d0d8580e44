/*
 * Plays balls, side changes and another player's cues against the fielders of the match scene, and
 * checks their plans, places, animator values and uniforms. The constructor loads the scene and
 * listens to the manager's catch events, which fill one list that the tests read afterwards. A
 * typical play makes a ball with Batted, hands it to StartDefence for a plan, sends the others off
 * with MoveToMyBasePos and then lets the clock run. The game data is shared state: tests that need
 * another place, side or room write it before the call that reads it.
 */
using Baseball.Content.Props;
using Baseball.Content.Scenes;
using Baseball.Game;
using Baseball.Game.Field.Defence;
using Baseball.Game.State;
using Baseball.Platform.Animation;
using Baseball.Platform.Graphics;
using Baseball.Platform.Maths;
using Baseball.Platform.Physics;

namespace Baseball.Tests.Game.Defence;

/// <summary>The derby's fielders playing a real ball in the match scene.</summary>
public sealed class DefenceTests : TestGame, IDisposable
{
    /// <summary>
    /// Time and place are noted as the event comes, since the ball may have moved on by the time a
    /// test looks.
    /// </summary>
    readonly List<(string Event, Body Ball, float Time, Vector3 Where)> catches = [];

    public DefenceTests()
    {
        Load(MatchScene.Name);
        BaseballManager.onFlyBallCatch += OnFly;
        BaseballManager.onBallCatch += OnPicked;
    }

    /// <summary>
    /// Looked up at each use, because a test may load the scene again and the old manager would
    /// then be out of play.
    /// </summary>
    DefenderManager Defence => Find("GameSetting").Get<DefenderManager>();

    [Fact]
    public void The_centre_fielder_runs_under_a_fly_and_catches_it_as_it_comes_down()
    {
        var ball = Batted(Hits.Towards(0, -190, 35, 60));
        double start = Engine.Time.Now;
        var plan = Defence.StartDefence(ball);
        Defence.MoveToMyBasePos();
        var centre = Defence.Defender[6];

        // The plan counts its catch time in seconds from the start of the play. The extra 0.1
        // leaves room for the catch to be reported a few frames late.
        Seconds(plan._firstCatchTime + 0.1f);

        var (name, caught, time, where) = Assert.Single(catches);
        Assert.Equal(("fly", ball), (name, caught));
        Assert.Equal(plan._firstCatchTime, time - start, 0.05f);
        // Height is left out here because the fielder's position and the ball differ in it; the
        // next check covers the ball's height.
        Assert.True((centre.Node.Position - where).WithY(0).Length() < 1.5f, "The ball comes down on his glove.");
        Assert.InRange(where.Y, 4, 7);
        Assert.True(centre.Node.Get<Animator>()["CatchFlyBall"] == 1);
        Assert.Equal(CsDefender.Standing, centre.state);
    }

    [Fact]
    public void The_first_baseman_meets_a_grounder_on_its_track_and_fields_it()
    {
        var ball = Batted(Hits.Towards(-48, -14, -8, 35));
        var plan = Defence.StartDefence(ball);
        var first = Defence.Defender[1];

        Seconds(plan._firstCatchTime + 0.1f);

        Assert.Equal(1, plan._catchID);
        Assert.False(plan._flyBallOut);
        Assert.Equal(("picked", ball), (catches.Single().Event, catches.Single().Ball));
        Assert.True(Vector3.Distance(first.Node.Position, plan.FirstCatchPos) < 1, "He is where the plan meets the ball.");
        Assert.True((first.Node.Position - catches[0].Where).WithY(0).Length() < 1.5f, "The ball reaches him.");
    }

    [Fact]
    public void Outfielders_chase_a_home_run_the_shortstop_goes_out_for_the_relay_and_all_are_back_after_the_play()
    {
        // Taken before the play starts, as both the distances run and the return at the end are
        // measured from here.
        var spots = Defence.Defender.Select(fielder => fielder.Node.Position).ToArray();
        var ball = Batted(Hits.Towards(0, -300, 35, 85));
        var plan = Defence.StartDefence(ball);
        Defence.MoveToMyBasePos();

        Seconds(2);

        // Nobody also stands in for the time when no fielder can reach the ball.
        Assert.Equal(FieldingPlan.Nobody, plan._firstCatchTime);
        Assert.InRange(Moved(6), 23, 25);
        Assert.True(Moved(5) + Moved(7) > 20, "His backup runs too.");
        Assert.True(Vector3.Distance(spots[4], Defence.Defender[4].Node.Position) > 10, "The shortstop goes out.");
        // The first and third basemen have no part in the chase and must be standing at their
        // bases within the two seconds.
        Assert.All([1, 3], slot => Near(Defence.Defender[slot].MyBasePos, Defence.Defender[slot].Node.Position, 0.3f));
        Assert.Empty(catches);

        // The end of a play: it is closed, the places are reset, running routines are stopped and
        // the fielders called back. Two frames later they must stand on their spots, which is too
        // soon to have run there.
        Defence.OffenseComplete();
        Defence.DefenderPosReset();
        Defence.DefenderStopAllCoroutine();
        Defence.ReCall();
        Frames(2);
        Assert.All(Enumerable.Range(0, 9), slot => Near(spots[slot], Defence.Defender[slot].Node.Position));

        float Moved(int slot) => Vector3.Distance(spots[slot], Defence.Defender[slot].Node.Position);
    }

    [Fact]
    public void A_liner_off_the_pitcher_bounces_back_and_he_runs_it_down()
    {
        var pitcher = Defence.Defender[FieldingPlan.Pitcher];
        var ball = Batted(Hits.Towards(0, 0, 4, 60));
        // Distance over the ball's speed of 60 gives the moment at which it reaches him: from 60
        // away, one second.
        float meets = Vector3.Distance(Hits.Plate, pitcher.Node.Position) / 60;
        pitcher.MoveToPos(pitcher.Node.Position, ball, CsDefender.RunIn);
        pitcher.Pong_Second(meets);

        Seconds(meets + 0.05f);
        // The ball was hit towards negative Z, so a positive Z means that it is coming back
        // towards the plate.
        Assert.True(ball.Velocity.Z > 0 && ball.Velocity.WithY(0).Length() < 6, "It comes back off his glove.");
        // The touch that stops the ball is not reported as a catch; only picking it up afterwards
        // is.
        Assert.Empty(catches);

        Seconds(3);
        Assert.Equal(("picked", ball), (catches.Single().Event, catches.Single().Ball));
        Assert.Equal(5, pitcher.Node.Get<Animator>()["Catch_Value"]);
    }

    [Fact]
    public void A_fielder_who_misses_a_low_ball_dives_for_it_and_goes_back_to_his_spot()
    {
        var second = Defence.Defender[FieldingPlan.Second];
        var animator = second.Node.Get<Animator>();
        // The ball passes 4 to the side along +X, which for this fielder is a dive to the right.
        second.Chase = new ChaseData(second.Node.Position + new Vector3(4, 0, 0), 0.8f, 0.3f, ChaseData.Low);
        second.MissCatchAction();

        Seconds(0.7f);
        Assert.Equal((1, 1), (animator["RightChase"], animator["RightChaseSlide"]));

        // The dive is over 2.3 seconds after the miss, and two more are enough for the run back to
        // his spot.
        Seconds(1.6f);
        Assert.Equal(0, animator["RightChase"]);
        Seconds(2);
        Near(second.MyBasePos, second.Node.Position, 0.3f);
    }

    [Theory]
    [InlineData(-32, -3, 80, new[] { 1, 2 })]
    [InlineData(-50, -3, 80, new int[0])]
    [InlineData(-40, 2, 90, new int[0])]
    public void The_infielders_whom_a_grounder_gets_past_dive_for_it_and_then_cover_their_bases(
        float toX, float angle, float speed, int[] divers)
    {
        // Only the direction, angle and speed differ between the cases. The ball towards x = -32
        // gets past fielders 1 and 2; the other two send nobody diving.
        var ball = Batted(Hits.Towards(toX, -20, angle, speed));
        var plan = Defence.StartDefence(ball);
        Defence.MoveToMyBasePos();

        Seconds(0.3f);
        bool Chases(CsDefender fielder) => fielder.Node.Get<Animator>() is var animator
            && (animator["RightChase"] == 1 || animator["LeftChase"] == 1);
        Assert.Equal(divers, Defence.Defender.Where(Chases).Select(fielder => fielder.id));
        // Whoever is to field the ball runs to meet it, so he must not be among those who dive.
        Assert.DoesNotContain(plan._catchID, divers);

        Seconds(1.2f);
        Assert.All(divers, slot => Assert.Equal(1, Defence.Defender[slot].Node.Get<Animator>()["RightChaseSlide"]));
        Seconds(6);
        Assert.All(divers, slot => Near(Defence.Defender[slot].MyBasePos, Defence.Defender[slot].Node.Position, 0.5f));
    }

    [Theory]
    [InlineData(ScenePlace.Derby, SceneType.SinglePlay, NetSlot.None, Role.Batting, -1)]
    [InlineData(ScenePlace.CountMatch, SceneType.SinglePlay, NetSlot.None, Role.Batting, 3)]
    [InlineData(ScenePlace.CountMatch, SceneType.SinglePlay, NetSlot.None, Role.Pitching, 5)]
    [InlineData(ScenePlace.CountMatch, SceneType.CloudRoom, NetSlot.Guest, Role.Batting, 5)]
    [InlineData(ScenePlace.CountMatch, SceneType.CloudRoom, NetSlot.Master, Role.Pitching, 5)]
    public void The_fielders_wear_the_uniform_of_the_fielding_side_and_the_batter_the_other(
        ScenePlace place, SceneType type, NetSlot slot, Role role, int uniform)
    {
        var data = CsGameData.instance;
        (data._scenePlace, data._sceneType, data._netMyCount, data._state) = (place, type, slot, role);
        Defence.DefenderStateChange(role);
        Seconds(0.2f);

        // -1 in a case means that the number is not fixed: the derby's fielders wear the one that
        // the manager holds in _ran.
        string expected = data._resUniStr[0] + (uniform < 0 ? Defence._ran : uniform);
        var texture = Engine.Resources.Load<Texture>(expected);
        // Takes slots 0 to 7 and leaves out the last one.
        Assert.All(Defence.Defender[..8], one => Assert.Same(texture, Body(one.Node).Materials[1].Texture));
        if (place != ScenePlace.CountMatch) return;
        // The two sides wear 3 and 5, so the batter's number is whichever the fielders do not
        // have.
        var batting = Engine.Resources.Load<Texture>(data._resUniStr[0] + (uniform == 3 ? 5 : 3));
        Assert.Same(batting, Body(Defence.AIHitter).Materials[1].Texture);

        static MeshRenderer Body(Node figure) => figure["BODY_LOW"].Get<MeshRenderer>();
    }

    [Theory]
    [InlineData(ScenePlace.Derby, Role.Batting, true)]
    [InlineData(ScenePlace.CountMatch, Role.Batting, true)]
    [InlineData(ScenePlace.CountMatch, Role.Pitching, false)]
    public void The_computers_pitcher_fields_only_where_he_pitches_and_wears_the_fielders_uniform(
        ScenePlace place, Role role, bool isComputers)
    {
        var data = CsGameData.instance;
        (data._scenePlace, data._sceneType, data._state) = (place, SceneType.SinglePlay, role);
        Defence.DefenderStateChange(role);
        Seconds(0.2f);

        // Two figures can fill the pitcher's slot. The one who is not seated there must be hidden,
        // or two would stand on the mound.
        var (seated, away) = isComputers ? (Defence.ThrowBaseballMan, Defence.MultiCharDef) : (Defence.MultiCharDef, Defence.ThrowBaseballMan);
        Assert.Same(seated, Defence.Defender[FieldingPlan.Pitcher]);
        Assert.Equal(FieldingPlan.Pitcher, seated.id);
        Assert.True(seated.Node.IsActive);
        Assert.False(away.Node.IsActive);
        if (place != ScenePlace.Derby) return;
        var fielders = Defence.Defender[1].Node["BODY_LOW"].Get<MeshRenderer>().Materials[1].Texture;
        Assert.Same(fielders, seated.Node["BODY_LOW"].Get<MeshRenderer>().Materials[1].Texture);
    }

    [Fact]
    public void At_the_side_change_the_fielders_run_off_the_field()
    {
        Defence.ChangeDefMove();
        Seconds(10);
        // After 10 seconds someone is still on his way, so they run off rather than vanish; after
        // 22 no one may be left.
        Assert.Contains(Defence.Fielders, fielder => fielder.Node.IsActive);
        Seconds(12);
        Assert.All(Defence.Fielders, fielder => Assert.False(fielder.Node.IsActive));
    }

    [Fact]
    public void The_other_players_cues_move_his_figures()
    {
        var (pitcher, batter) = (Defence.Defender[FieldingPlan.Pitcher].Node.Get<Animator>(), Defence.AIHitter.Get<Animator>());
        var (pitching, batting) = (pitcher.State, batter.State);
        // A cue of 2 must leave the pitcher's animation where it was, while the cue of 1 below
        // sets it going.
        Defence.Throw(2);
        Frames(2);
        Assert.Equal(pitching, pitcher.State);

        Defence.Throw(1);
        Defence.Swing();
        Frames(2);
        Assert.NotEqual(pitching, pitcher.State);
        Assert.NotEqual(batting, batter.State);

        CsGameData.instance._state = Role.Batting;
        // With the player batting, hiding takes away the skeleton of the pitcher in the slot but
        // must leave the other character's showing.
        Defence.MultiCharDefSetVisible(false);
        Assert.False(Defence.Defender[FieldingPlan.Pitcher].Node["Bip001"].IsActive);
        Assert.True(Defence.OtherCharacterPitcher.FindBelow<CsCharData>().Single().Node["Bip001"].IsActive);
    }

    /// <summary>From a headset the other player's own figure is the pitcher: his cues move it, and it stays seen with the slot.</summary>
    [Fact]
    public void The_other_players_headset_figure_takes_the_pitchers_slot()
    {
        // A room's match, batting: the derby has no other player's figures at all.
        (CsGameData.instance._scenePlace, CsGameData.instance._sceneType, CsGameData.instance._state) =
            (ScenePlace.CountMatch, SceneType.CloudRoom, Role.Pitching);
        // Loaded again because the constructor's scene was set up before the place, room and role
        // were written.
        Load(MatchScene.Name);
        Seconds(0.2f);
        var replaced = Defence.Defender[FieldingPlan.Pitcher];
        Defence.ChangeHeadset();
        var figure = Defence.ChangeMultiDef;
        Assert.Same(figure, Defence.Defender[FieldingPlan.Pitcher]);
        Assert.Equal(FieldingPlan.Pitcher, figure.id);
        Assert.True(figure.Node.IsActiveInScene);
        Assert.False(replaced.Node.IsActive, "One figure stands on the mound.");

        var pitcher = figure.Node.Get<Animator>();
        var standing = pitcher.State;
        Defence.Throw(1);
        Frames(2);
        Assert.NotEqual(standing, pitcher.State);

        // Hidden first and then shown, so that the second pass proves the figure can come back.
        foreach (bool shown in new[] { false, true })
        {
            Defence.MultiCharDefSetVisible(shown);
            Assert.Equal(shown, figure.Node["Bip001"].IsActive);
        }
    }

    [Fact]
    public void A_chase_stops_at_the_fence()
    {
        var centre = Defence.Defender[6];
        centre.Node.Position = new Vector3(0, 0, -268);
        // The ball lies still and the target is 52 beyond him, so only the fence can end the run,
        // at about 270 from the origin.
        centre.MoveToPos(new Vector3(0, 0, -320), Batted(Vector3.Zero), CsDefender.GroundChase);
        Seconds(1);

        Assert.Equal(0, centre.Node.Get<Animator>()["Running"]);
        Assert.InRange(centre.Node.Position.Z, -271, -269);
    }

    [Fact]
    public void Between_plays_the_fielders_mostly_stand_easy_and_now_and_then_shift_their_weight()
    {
        var animators = Defence.Fielders.Select(fielder => fielder.Node.Get<Animator>()).ToArray();
        var seen = new List<float>();
        // A minute of play, looked at every sixth frame, gives enough samples of every fielder for
        // the shares below to hold.
        for (int frame = 0; frame < 60 * Clock.FramesPerSecond; frame += 6)
        {
            Frames(6);
            seen.AddRange(animators.Select(animator => animator["06_30_Idle_BlendTime"]));
        }

        // 0.5 is the easy stance, and 0 and 1 are the weight shifted to either end. Values in
        // between show that the shift is blended and does not jump.
        Assert.InRange(seen.Count(value => value == 0.5f) / (float)seen.Count, 0.5f, 0.95f);
        Assert.Contains(0f, seen);
        Assert.Contains(1f, seen);
        Assert.Contains(seen, value => value is > 0 and < 1 and not 0.5f);
    }

    [Fact]
    public void In_a_count_match_a_ball_into_the_gap_is_chased_to_just_short_of_the_fence()
    {
        CsGameData.instance._scenePlace = ScenePlace.CountMatch;
        var velocity = Hits.Towards(100, -250, 30, 95);
        var plan = Defence.SBO_StartDefence(Batted(velocity));

        var data = CsGameData.instance;
        Assert.True(data._fenceHitTwo);
        Assert.Equal(Vector3.Zero, data.FenceHitVel);
        Assert.InRange((data._fenceHitPos - new Vector3(0, 0, -71)).WithY(0).Length(), 203, 205);
        // The ball is chased to a point on the ground 3 short of where it meets the fence.
        Assert.Equal(3, Vector3.Distance(plan.FirstCatchPos, data._fenceHitPos.WithY(0)), 0.01f);
        Assert.Equal((5, FieldingPlan.OutfieldGrounder), (plan._catchID, plan.cancle));
    }

    [Fact]
    public void A_foul_sends_nobody()
    {
        var spots = Defence.Defender.Select(fielder => fielder.Node.Position).ToArray();
        // The field lies towards negative Z from the plate, so a ball leaving with Z at +20 goes
        // behind it.
        var plan = Defence.StartDefence(Batted(new Vector3(3, 25, 20)));
        Seconds(2);

        Assert.True(plan.foul);
        Assert.Equal(spots, Defence.Defender.Select(fielder => fielder.Node.Position));
    }

    /// <summary>
    /// The class names IDisposable again so that the test runner's call lands here and not in the
    /// base class. It must therefore call the base itself, and it lets go of the events first, as
    /// they outlive the test and would go on calling a finished one.
    /// </summary>
    void IDisposable.Dispose()
    {
        BaseballManager.onFlyBallCatch -= OnFly;
        BaseballManager.onBallCatch -= OnPicked;
        base.Dispose();
    }

    Body Batted(Vector3 velocity)
    {
        // The ball carries a Judge because the fielding reads the shared decision that its first
        // bounce makes.
        var ball = Engine.Scenes.Add(Balls.Build("Ball").At(Hits.Plate).With(new Judge())).Get<Body>();
        ball.Velocity = velocity;
        return ball;
    }


    void OnFly(Body ball) => catches.Add(("fly", ball, (float)Engine.Time.Now, ball.Position));

    void OnPicked(Body ball) => catches.Add(("picked", ball, (float)Engine.Time.Now, ball.Position));

    /// <summary>Stands in for the ball's own judge: its first bounce decides it.</summary>
    sealed class Judge : Component
    {
        protected override void OnCollisionEnter(Contact contact)
        {
            // Only a touch of the ground counts; a glove or any other body without the ground's
            // tag leaves the ball undecided.
            if (contact.Other.Node.Tag == Tags.Ground) CsGameData.instance._decide = true;
        }
    }
}

/*
 * Follows the ball from hand to hand without a batted ball or runners. Play gives the ball to one
 * fielder, sends the others to cover and adds a Watch, so it has to come first in each test.
 * CallThrowball or ThrowAndCatchBall then orders the throw, and after some seconds the places in
 * Watch are compared with the fielders, and RealOuts and the flags with the base. The flags matter
 * because a relay starts from whoever took the throw before.
 */
using Baseball.Content.Props;
using Baseball.Game.Field.Defence;
using Baseball.Game.State;
using Baseball.Platform.Physics;
using static Baseball.Game.Match.CsSound;

namespace Baseball.Tests.Game.Runners;

/// <summary>Who throws, who takes the throw, and what the play remembers, for first throws and the relays after them.</summary>
public sealed class ThrowChainTests : CountMatchField
{
    const int Nobody = -1;

    Watch watch = null!;

    /// <summary>
    /// In the first row the fielder in slot 2 has the ball himself, so slot 4 takes the throw at
    /// second. A throw to base 0 is still taken, but the row names no fielder for it.
    /// </summary>
    public static TheoryData<int, int, int, int, string> FirstThrows => new()
    {
        // The fielder with the ball, the base, who throws, who takes it, and the flag that the play keeps.
        { 2, 2, 2, 4, nameof(DefenderManager._DF_TwoAndFour) },
        { 5, 4, 5, 0, nameof(CsGameData._sbo_CatcherThrow) },
        { 6, 1, 6, 1, nameof(CsGameData._sbo_ThrowOneBase) },
        { 6, 0, 6, Nobody, "" },
    };

    [Theory]
    [MemberData(nameof(FirstThrows))]
    public void A_first_throw_goes_from_the_fielder_with_the_ball_to_the_base_and_the_flag_marks_who_relays(
        int catchId, int number, int thrower, int receiver, string flag)
    {
        Play(catchId);
        Defence.CallThrowball(number, 0, number, DefenderManager.FirstThrow);
        Seconds(6);

        var (release, taken) = (Assert.Single(watch.Releases), Assert.Single(watch.Takes));
        // Watch looks once a frame, so the ball may already have flown a little way, and the limit
        // leaves room for that.
        Assert.True(Vector3.Distance(release, Defence.Defender[thrower].Node.Position) < 9, "It leaves his hand.");
        Assert.Equal([(int)soundTrack.Throw, (int)soundTrack.Tack], SoundsAsked);
        if (receiver != Nobody) Assert.True(Vector3.Distance(taken, Defence.Defender[receiver].Node.Position) < 5.5f);
        Assert.Equal([number], RealOuts.Select(entry => entry.Code));
        // SingleOrDefault throws when two flags are set, so this also proves that the other flags
        // stayed off.
        Assert.Equal(flag, Flags().SingleOrDefault() ?? "");
    }

    /// <summary>
    /// The last argument of the second call is the base of the throw before, where the first call
    /// passes FirstThrow. In the row 2, 2, 4 the ball goes from slot 2 to slot 4, and slot 4 makes
    /// the relay to third.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 4)]
    [InlineData(5, 4, 0)]
    public void The_relay_after_a_throw_to_the_shortstop_or_home_comes_from_him(int catchId, int first, int relayer)
    {
        Play(catchId);
        Defence.CallThrowball(first, 0, first, DefenderManager.FirstThrow);
        Seconds(6);
        Defence.CallThrowball(3, 0, 3, first);
        Seconds(4);

        Assert.Equal(2, watch.Takes.Count);
        Assert.True(Vector3.Distance(watch.Releases[1], Defence.Defender[relayer].Node.Position) < 9, "It leaves his hand.");
        Assert.True(Vector3.Distance(watch.Takes[1], Defence.Defender[3].Node.Position) < 5.5f);
        // This tells most in the second row, where the throw home had set the flag and the relay
        // must clear it.
        Assert.False(CsGameData.instance._sbo_CatcherThrow);
    }

    [Fact]
    public void A_first_baseman_with_the_ball_by_his_base_runs_it_there_and_makes_the_out_himself()
    {
        Play(1);
        Defence.CallThrowball(1, 0.5f, 1, DefenderManager.FirstThrow);
        // The out may not be reported yet at 1.4 seconds, since he still has to field the ball and
        // run to the bag.
        Seconds(1.4f);
        Assert.Empty(RealOuts);
        Seconds(4);

        Assert.Empty(watch.Releases);
        Assert.Equal([1], RealOuts.Select(entry => entry.Code));
        Assert.True(Vector3.Distance(Defence.Defender[1].Node.Position, Defence.Defender[1].MyBasePos) < 0.5f, "He is at his base.");
        Assert.True(CsGameData.instance._sbo_ThrowOneBase);
    }

    [Fact]
    public void A_quick_throw_goes_to_the_fielder_whose_slot_it_names_and_reports_an_out_at_first()
    {
        Play(4);
        Defence.ThrowAndCatchBall(4, 2);
        Seconds(3);

        Assert.True(Vector3.Distance(Assert.Single(watch.Releases), Defence.Defender[4].Node.Position) < 9);
        Assert.True(Vector3.Distance(Assert.Single(watch.Takes), Defence.Defender[2].Node.Position) < 5.5f);
        // The code is 1 although slot 2 takes the ball, so a quick throw does not report its
        // receiver's number.
        Assert.Equal([1], RealOuts.Select(entry => entry.Code));
    }

    /// <summary>A ball that a fielder has, and the others covering their bases.</summary>
    void Play(int catchId)
    {
        // The ball starts just above the holder, and every fielder is given the same body, since
        // any of them may have to throw or take it.
        var holder = Defence.Defender[catchId];
        var ball = Engine.Scenes.Add(Balls.Build("Ball").At(holder.Node.Position + new Vector3(0, 0.3f, 0))).Get<Body>();
        foreach (var fielder in Defence.Defender) fielder.SetRigidBall(ball);
        Defence.CatchID = catchId;
        Defence.MoveToMyBasePos();
        Engine.Scenes.Add(new Node("Watch", watch = new Watch { Ball = ball }));
    }

    /// <summary>
    /// Yields the name of each flag that is set, in the form that FirstThrows uses.
    /// </summary>
    IEnumerable<string> Flags()
    {
        var state = CsGameData.instance;
        if (Defence._DF_TwoAndFour) yield return nameof(DefenderManager._DF_TwoAndFour);
        if (state._sbo_CatcherThrow) yield return nameof(CsGameData._sbo_CatcherThrow);
        if (state._sbo_ThrowOneBase) yield return nameof(CsGameData._sbo_ThrowOneBase);
    }

    /// <summary>Notes where the ball is as each throw leaves the hand, and where each is taken.</summary>
    sealed class Watch : Component
    {
        bool isFlying;

        public required Body Ball { get; init; }
        public List<Vector3> Releases { get; } = [];
        public List<Vector3> Takes { get; } = [];

        protected override void OnFrame()
        {
            // A thrown ball has its collider off and moves. A ball at rest, or one with its
            // collider on, does not count as flying.
            bool flies = !Ball.Node.Get<SphereCollider>().Enabled && Ball.Velocity != Vector3.Zero;
            if (flies && !isFlying) Releases.Add(Ball.Position);
            if (!flies && isFlying) Takes.Add(Ball.Position);
            // Stored last, so that the two checks above compare this frame with the one before and
            // note each change once.
            isFlying = flies;
        }
    }
}

using Baseball.Game.Match.Derby;
using Baseball.Platform.Physics;
using Baseball.Platform.Routines;

namespace Baseball.Game.Match;

// The calls on a pitch that did not become a hit, and the penalties that give the batter a ball back.
public abstract partial class BaseballMainParent
{
    /// <summary>What a wild pitch or a hit batter adds to the derby's total.</summary>
    const int PenaltyFeet = 100;

    const float IntoGlove = 0.4f;

    /// <summary>Where a batted ball would meet the ground, with no drag.</summary>
    public Vector3 BallBoundPoint(Node ball) =>
        Distances.LandingPoint(ball.Position, ball.Get<Body>().Velocity, _gravity);

    public int HitBoundBall(Vector3 point, Vector3 ballPosition)
    {
        gConfig._decide = true;
        Play(CsSound.soundTrack.Bound);
        return (int)Distances.Across(point, ballPosition);
    }

    public void ThrowStrike(Body? ball)
    {
        Play(CsSound.soundTrack.Strike);
        BallCatchStop(ball, 0);
    }

    public void ThrowBall(Body? ball)
    {
        Play(CsSound.soundTrack.Ball);
        BallCatchStop(ball, 0);
    }

    /// <summary>Stops a ball where it was taken; the catcher (id 0) has it in his glove.</summary>
    public void BallCatchStop(Body? ball, int id)
    {
        if (!ball.Exists()) return;
        (ball.UseGravity, ball.Velocity) = (false, Vector3.Zero);
        if (id == 0) ball.Node.Position = ball.Position with { Z = CatcherGlove.Position.Z - IntoGlove };
    }

    public void WildThrow()
    {
        Play(CsSound.soundTrack.Ball);
        GiveBallBack();
    }

    public void DeadBall()
    {
        Play(CsSound.soundTrack.WildThrow);
        GiveBallBack();
    }

    /// <summary>The batter gets the ball back and, for the pitcher's fault, a hundred on his total at once.</summary>
    void GiveBallBack()
    {
        ShowBallsLeft(_lifeGameCount + 1);
        if (gConfig._state != Role.Batting) return;
        _totalFeet += PenaltyFeet;
        TotalFeet.Text = $"{_totalFeet}";
    }

    /// <summary>The ball's play is decided once the runners have been sent on.</summary>
    public void BallAdvance() => gConfig._decide = true;

    /// <summary>One ball fewer in the derby.</summary>
    public void GameCountDown() => ShowBallsLeft(_lifeGameCount - 1);

    protected void ShowBallsLeft(int count)
    {
        _lifeGameCount = count;
        LifeCount.Text = $" x {_lifeGameCount}";
    }

    /// <summary>The mark where a batted ball first came down.</summary>
    public void EffectBoundIndicate(Vector3 point) =>
        Effect(CsParticle.particleTrack.BoundIndicate, point with { Y = 0 }, 5, Platform.Maths.Rotations.Euler(90, 0, 0));

    /// <summary>The home-run boards give way to the adverts again.</summary>
    public IEnumerable<Wait> ChangeScreen()
    {
        yield return YieldInstructionCache.WaitForSeconds(7);
        ShowHomeRunBoards(false);
    }

    protected void ShowHomeRunBoards(bool homeRun)
    {
        for (int i = 0; i < CommercialScreen.Length; i++) CommercialScreen[i].IsActive = (i >= 2) == homeRun;
    }
}

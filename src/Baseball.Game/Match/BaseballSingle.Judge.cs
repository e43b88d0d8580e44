using Baseball.Game.Lobby.Services;
using Baseball.Game.Match.Derby;
using Baseball.Platform.Physics;
using static Baseball.Game.Match.CsSound.soundTrack;
using Baseball.Game.Field.Ball;

namespace Baseball.Game.Match;

// The derby's verdict on each thing that the ball touches: the bat, the stands, the sign, the batter, the catcher, the ground.
public sealed partial class BaseballSingle
{
    const float CrowdAbove = 50;

    /// <summary>A pitch that the bat only brushed can leave the park with no verdict; it is over all the same.</summary>
    const float LostEnd = 1;
    static readonly Vector3 FireworksPlace = new(0, 85, -440);

    public void onThrowBallDecide(string tag, Node ball)
    {
        if (BodyOf(ball) is not { } body) return;
        if (IsBatsBall(tag)) BatHit(body);
        if (tag == Tags.Bat && !gConfig._hit) BatHit(body);
        else if (tag == Tags.OutOfPark && gConfig._hit && !gConfig._oneHomerunEffect) OutOfThePark(body);
        else if (tag == Tags.HomeRun && gConfig._hit && !gConfig._oneHomerunEffect) IntoTheStands(body);
        else if (tag == Tags.BonusSign) BonusPoint(SignPoint.Get<CsPoint>().m_point);
        else if (tag == Tags.OutOfPark && !gConfig._hit) EndBall(ball, LostEnd);
        else if (!gConfig._decide) PitchVerdict(tag, body);
        else if (tag == Tags.Catcher && !gConfig._hit) BouncedIntoGlove(body);
    }

    /// <summary>
    /// A ball that the bat touched comes down before the bat has had its say: it is judged as the bat's first, so that it ends
    /// as a foul or a hit and never as a wild pitch.
    /// </summary>
    bool IsBatsBall(string tag) => !gConfig._hit && gConfig._sphereHitEnter &&
        tag is Tags.Ground or Tags.FalseLine or Tags.FoulZone or Tags.FoulWall or Tags.OutOfPark or Tags.Hitter;

    void BatHit(Body ball)
    {
        gConfig._hit = true;
        gConfig._rotateForce = Vector2.Zero;
        ball.Node.Get<BallMove>()._breakingBall = false;
        ball.Node.Find("BluePrefab(Clone)")?.Destroy();
        BaseballManager.CatcherIdle();
        BaseballManager.CatcherSetLookAt(null);
        var grade = GradeHit(ball);
        if (grade != Distances.Grade.HomeRun) BaseballManager.HitPartcileAndSound(gConfig.ParPos, (int)grade);
        else HomeRunGrade(ball);
        HomerunGameHitAndPlay(ball);
    }

    Distances.Grade GradeHit(Body ball)
    {
        var v = ball.Velocity;
        if (MathF.Abs(v.Z) <= MathF.Abs(v.X)) return Distances.Grade.Weak;
        float d = Distances.LandingDistance(BallBoundPoint(ball.Node));
        if (d > CrowdAbove) Play(AntaAudience);
        // In a count match a long ball that the fence will stop is a hit, not a home run; the derby has no such rule.
        bool fenceStops = gConfig._scenePlace == ScenePlace.CountMatch && gConfig._fenceHit;
        return Distances.GradeOf(v, d, fenceStops);
    }

    void HomeRunGrade(Body ball)
    {
        BaseballManager.HitPartcileAndSound(gConfig.ParPos, (int)Distances.Grade.HomeRun);
        StartRoutine(SoundCoroutine(1, HomeRun));
        Play(Anta_Three);
        HomeRunTrail(ball.Node.Get<BallMove>());
    }

    /// <summary>The home run's trail in place of the ball's own, with the flame of a fire bat.</summary>
    void HomeRunTrail(BallMove move)
    {
        move.RemoveParticleTrail();
        if (gConfig._fireBat) projectileParticle[1].Instantiate(move.Node);
        projectileParticle[gConfig._fireBat ? 4 : 3].Instantiate(move.Node);
    }

    void OutOfThePark(Body ball)
    {
        Fireworks();
        Play(Homerun_two);
        EndBall(ball.Node, 4);
        (_bound, _outHomerunBound) = (false, true);
        OutHomeRun(ball);
        CountHomeRun();
    }

    void IntoTheStands(Body ball)
    {
        Fireworks();
        ball.Velocity *= 0.1f;
        Play(HomeRunBound);
        projectileParticle[5].Instantiate(ball.Position, Quaternion.Identity).Destroy(3);
        Play(Homerun_two);
        EndBall(ball.Node, 5);
        _bound = false;
        CountHomeRun();
    }

    void Fireworks()
    {
        gConfig._oneHomerunEffect = true;
        Crowd(cheer: true);
        Effect(CsParticle.particleTrack.FireCracker, FireworksPlace, 10);
        ShowHomeRunBoards(true);
        StartRoutine(ChangeScreen());
        Play(HomeRunTalk);
    }

    void CountHomeRun()
    {
        gConfig._homerunCount++;
        if (User.IsAuthenticated) User.IncreaseAchievement(User.AchievementType.HomeRunKing, 1);
    }
}

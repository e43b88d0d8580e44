using Baseball.Content.Scenes;
using Baseball.Game.Field.Defence;
using Baseball.Game.Match;
using Baseball.Game.State;
using Baseball.Platform;
using Baseball.Platform.Maths;
using Baseball.Platform.Physics;
using Baseball.Platform.Scenes;

namespace Baseball.Playtest.Tours;

/// <summary>
/// Whole plays of a tournament match as the rules judge them, the player batting: the computer pitches, the bat meets the
/// ball with a chosen hit, and the fielders, runners and umpires do the rest, seen from high behind the play.
/// </summary>
static class PlaysTour
{
    const int Frames = 12;
    const float InThePark = 185;

    public static void Visit(Studio studio, Album album)
    {
        Hit(studio, album, "plays-ground-out", runners: 0, Batted.Towards(-20, 10, -4, 40), seconds: 6);
        Hit(studio, album, "plays-fly-out", runners: 0, Batted.Towards(5, -120, 42, 52), seconds: 7);
        Hit(studio, album, "plays-double-play", runners: 1, Batted.Towards(20, 5, -6, 42), seconds: 7);
        Hit(studio, album, "plays-off-the-fence", runners: 0, Batted.Towards(-70, -150, 24, 78), seconds: 9);
        Hit(studio, album, "plays-home-run", runners: 2, Batted.Towards(10, -300, 32, 110), seconds: 8);
        Walk(studio, album);
        RunningView(studio, album);
    }

    /// <summary>What the batting player himself sees of a grounder: the view runs to first with the batter-runner.</summary>
    static void RunningView(Studio studio, Album album)
    {
        const string name = "plays-running-view";
        if (!album.Wants(name)) return;
        var (match, _) = Bat(studio, runners: 0);
        NextPitch(studio, match);
        match.gBat.HitVall(Batted.Towards(25, -20, -6, 42));
        album.Strip(name, Frames, 5f / Frames, wide: true);
    }

    /// <summary>A batting half with runners on, against a computer far enough ahead that no run ends the match.</summary>
    static (BaseballSingle Match, DefenderManager Defence) Bat(Studio studio, int runners)
    {
        var state = CsGameData.instance;
        (state._curDifficult, state._scenePlace, state._sceneType, state._state, state._change) =
            (0, ScenePlace.CountMatch, SceneType.SinglePlay, Role.Pitching, 1);
        (state._sbo_HomeInPoint, state._otherHomeInPoint) = (0, 4);
        studio.Load(MatchScene.Name);
        var match = studio.Find("GameSetting").Get<BaseballSingle>();
        // As the lobby leaves it: whatever an earlier stop of the tour left mid-pitch is cleared.
        match.ResetData();
        var defence = studio.Find("GameSetting").Get<DefenderManager>();
        for (int runner = 0; runner < runners; runner++)
        {
            defence.BallAdvance();
            studio.Wait(Clock.FrameLength);
            defence.PowerHitDecide(0);
            defence.OffenseComplete();
        }
        return (match, defence);
    }

    static Body NextPitch(Studio studio, BaseballSingle match)
    {
        studio.Until(() => match.BallRigid.Exists() && match.BallRigid.Position.Z > 40, seconds: 15);
        return match.BallRigid!;
    }

    static void Hit(Studio studio, Album album, string name, int runners, Vector3 velocity, float seconds)
    {
        if (!album.Wants(name)) return;
        var (match, defence) = Bat(studio, runners);
        NextPitch(studio, match);
        match.gBat.HitVall(velocity);
        var ball = match.BallRigid!;
        studio.Wait(0.1f);
        album.Strip(name, Frames, seconds / Frames, () => Overlook(studio, ball, defence), wide: true);
        studio.Until(() => !ball.IsAlive, seconds: 15);
        studio.Wait(1);
        studio.Look(Viewpoint.SeeView);
        album.Shot(name + "-after");
    }

    /// <summary>Ball four: the catcher takes a pitch outside the zone, and the batter walks to first.</summary>
    static void Walk(Studio studio, Album album)
    {
        const string name = "plays-walk";
        if (!album.Wants(name)) return;
        var (match, defence) = Bat(studio, runners: 1);
        for (int ball = 0; ball < 3; ball++) match.SBO_Ball();
        NextPitch(studio, match);
        CsGameData.instance._throwStrike = false;
        // From high behind the plate, with first and second base in the picture.
        album.Strip(name, Frames, 5f / Frames, () => studio.Look(new Vector3(12, 34, 100), new Vector3(-22, 0, 22), 50), wide: true);
    }

    /// <summary>
    /// From high behind the ball, on the side of home plate, so that the throws and runners around it are seen; once the ball
    /// is gone or out of the park, over the runners.
    /// </summary>
    static void Overlook(Studio studio, Body ball, DefenderManager defence)
    {
        var runners = defence.ListOffense.Where(runner => runner.IsAlive).Select(runner => runner.Node.Position).ToList();
        bool inThePark = ball.IsAlive && Vector3.Distance(ball.Position with { Y = 0 }, Batted.Plate with { Y = 0 }) < InThePark;
        var focus = inThePark ? ball.Position with { Y = 0 } : runners.Count > 0 ? runners.Aggregate(Vector3.Add) / runners.Count : Batted.Plate;
        var back = (Batted.Plate.WithY(0) - focus).WithY(0);
        var from = focus + (back.Length() > 1 ? back.Normalized() : Vector3.UnitZ) * 42 + new Vector3(0, 30, 0);
        studio.Look(from, focus, 52);
    }
}

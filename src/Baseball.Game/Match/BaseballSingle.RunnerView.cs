using Baseball.Game.Field.Runners;
using Baseball.Platform.Maths;
using Baseball.Platform.Routines;
using static Baseball.Game.Match.CsSound.soundTrack;

namespace Baseball.Game.Match;

// The batter-runner's start a moment after the hit, and the batting player's view, which runs the bases with him.
public sealed partial class BaseballSingle
{
    const float HitterSpeed = 16, HomeRunTrot = 12, AtTheBase = 2, RunnerTurn = 3;

    /// <summary>The view follows a little slower than he runs, and high enough to see the play over him.</summary>
    const float ViewSpeed = 12, RunnerEye = 7;

    Routine? hitterFollow, slowRotation;

    void SBO_HitMoving()
    {
        gConfig._sbo_HitterMove = true;
        var batter = gDefManager.ListOffense[^1];
        batter._speed = 0;
        hitterFollow = StartRoutine(HitterFollow(batter));
        onSBO_SlowRotation();
        gConfig._sbo_FootEffect = true;
    }

    /// <summary>
    /// He sets off a second after the hit. The batting player's view leaves the ball and runs to his base, looking at the play,
    /// and on to the next one when he takes it.
    /// </summary>
    IEnumerable<Wait> HitterFollow(CsOffense batter)
    {
        yield return YieldInstructionCache.WaitForSeconds(1);
        int target = 1;
        if (PlayerBats && !gConfig._sbo_Homerun_Expect) viewFollow?.Stop();
        while (batter.Exists())
        {
            if (gConfig._sbo_HitterMove && !gConfig._sbo_Homerun)
            {
                batter._speed = HitterSpeed;
                if (PlayerBats && !gConfig._sbo_Homerun_Expect && RunAlong(target))
                {
                    if (batter._base == target) yield break;
                    Log.Info("더 안뛰나??");
                    target = Math.Clamp(batter._base, 1, 4);
                }
            }
            else if (gConfig._sbo_Homerun) batter._speed = HomeRunTrot;
            else yield break;
            yield return Wait.Frame;
        }
    }

    /// <summary>A step of the view towards a base; whether it has got there.</summary>
    bool RunAlong(int target)
    {
        var goal = Base[target] with { Y = RunnerEye };
        var way = goal - PlayerObject.Position;
        PlayerObject.Position += Vector3.Normalize(way) * MathF.Min(ViewSpeed * Time.Delta, way.Length());
        return Vector2.Distance(new(PlayerObject.Position.X, PlayerObject.Position.Z), new(goal.X, goal.Z)) < AtTheBase;
    }

    /// <summary>While the batting view runs with the batter-runner, it keeps turning after the ball, so the play stays in sight.</summary>
    IEnumerable<Wait> SlowRotation()
    {
        yield return YieldInstructionCache.WaitForSeconds(1);
        while (hitterFollow is { IsRunning: true } && PlayerBats && gConfig is { _sbo_HitterMove: true, _sbo_Homerun: false, _sbo_Homerun_Expect: false })
        {
            if (BallRigid.Exists())
            {
                var look = Rotations.Look(BallRigid.Position - PlayerObject.Position);
                PlayerObject.Rotation = Quaternion.Slerp(PlayerObject.Rotation, look, MathF.Min(RunnerTurn * Time.Delta, 1));
            }
            yield return Wait.Frame;
        }
    }

    /// <summary>The batter-runner's routines end with the play; the crowd cheers a batter who made first or second.</summary>
    public void onSbo_CameraMoveStop(int type)
    {
        if (type == 0 && !gConfig._sbo_FootEffect) return;
        gConfig._sbo_FootEffect = false;
        hitterFollow?.Stop();
        slowRotation?.Stop();
        if (type != 0) return;
        var list = gDefManager.ListOffense;
        if (list.Count > 0 && !gConfig._sbo_Homerun && !list[^1]._realOut && list[^1]._base is 1 or 2 && !gConfig._sbo_FoulFenceCrush)
            Play(AntaAudience);
    }
}

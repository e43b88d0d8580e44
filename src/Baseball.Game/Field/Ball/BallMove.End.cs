using Baseball.Platform.Routines;

namespace Baseball.Game.Field.Ball;

// The end of a pitch, once the match has judged it, and the reports to the catcher on the way.
public sealed partial class BallMove
{
    const float ReportPeriod = 0.2f, ThrowToFirstEvery = 3, LastLook = 1;

    /// <summary>Ends the pitch after a delay. Each call has a timer; the first to destroy the ball ends the others.</summary>
    public void DecideAndDestroy(float _time)
    {
        Log.Info("time : " + _time);
        gConfig._decide = true;
        StartRoutine(DestroyCoroutine(_time));
    }

    public void FoulAndDestroy(float _time)
    {
        gConfig._decide = true;
        StartRoutine(FoulDestroyCorou(_time));
    }

    /// <summary>For a pitch that the match launched itself.</summary>
    public void CatcherMove()
    {
        if (gConfig != CsGameData.instance) gConfig = CsGameData.instance;
        gConfig._throw = true;
        BaseballManager.CatcherSetLookAt(Node);
        StartCatcherReports();
    }

    void StartCatcherReports() => StartRoutine(IEnumCatcher());

    /// <summary>The catcher's glove follows the predicted crossing until the ball is hit.</summary>
    IEnumerable<Wait> IEnumCatcher()
    {
        do
        {
            if (gConfig._throw) BaseballManager.CatcherMovement(ballRigidbody.Velocity, Node.Position);
            yield return YieldInstructionCache.WaitForSeconds(ReportPeriod);
        }
        while (!gConfig._hit);
    }

    IEnumerable<Wait> DestroyCoroutine(float delay)
    {
        yield return YieldInstructionCache.WaitForSeconds(delay);
        if (gConfig._scenePlace == ScenePlace.Derby) EndDerbyPitch();
        else if (gConfig is { _sceneType: SceneType.CloudRoom, _state: Role.Pitching }) EndReplayedPitch();
        else if (RunnerShortOfFirst(gConfig))
        {
            // The fielders throw to first until the batter-runner is on base or the play is settled otherwise.
            BaseballManager.Sbo_CallThrowFunDump(1, -0.7f, 1);
            DecideAndDestroy(ThrowToFirstEvery);
        }
        else
        {
            Log.Info("Destroy Func");
            yield return YieldInstructionCache.WaitForSeconds(LastLook);
            EndCountPitch();
        }
    }

    static bool RunnerShortOfFirst(CsGameData state) => state is
    {
        _hit: true, _sbo_HitterBaseTouch: false, _sbo_FlyOut: false, _sbo_CatcherCatch: false, _sbo_Homerun: false,
        _sbo_Foul: false, _sbo_ThrowOneBase: false,
    };

    void EndDerbyPitch()
    {
        gConfig._throw = false;
        BaseballManager.DefenderPosReset();
        if (gConfig._state == Role.Pitching) BaseballManager.ThrowUIBack();
        else BaseballManager.CBatLayerBack();
        CatcherReset();
        Node.Destroy();
    }

    void EndReplayedPitch()
    {
        gConfig._throw = gConfig._sbo_HitterMove = false;
        BaseballManager.SBO_DefenderPosReset();
        BaseballManager.SBO_HitMovingReset();
        CatcherReset();
        gConfig._sbo_CatcherCatch = false;
        Remove();
    }

    void EndCountPitch()
    {
        gConfig._throw = gConfig._sbo_HitterMove = false;
        BaseballManager.SBO_DefenderPosReset();
        if (gConfig._state == Role.Pitching) BaseballManager.ThrowUIBack();
        BaseballManager.CBatLayerBack();
        CatcherReset();
        gConfig._sbo_CatcherCatch = gConfig._sbo_ThrowMiss = gConfig._throwStrike = false;
        Remove();
    }

    /// <summary>A foul waits no extra second and leaves the bat as the judge left it.</summary>
    IEnumerable<Wait> FoulDestroyCorou(float delay)
    {
        yield return YieldInstructionCache.WaitForSeconds(delay);
        gConfig._throw = false;
        if (gConfig._scenePlace == ScenePlace.Derby) BaseballManager.DefenderPosReset();
        else FoulInCountMatch();
        if (gConfig._state == Role.Pitching) BaseballManager.ThrowUIBack();
        CatcherReset();
        gConfig._sbo_CatcherCatch = false;
        Remove();
    }

    void FoulInCountMatch()
    {
        gConfig._sbo_HitterMove = false;
        BaseballManager.SBO_DefenderPosReset();
        if (gConfig._state == Role.Batting) BaseballManager.SBO_HitMovingReset();
    }

    /// <summary>Zeroing the spin force also stops the break of a player's pitch.</summary>
    void CatcherReset()
    {
        BaseballManager.CatcherIdle();
        BaseballManager.CatcherSetLookAt(null);
        gConfig._rotateForce = Vector2.Zero;
    }

    void Remove()
    {
        StopAllRoutines();
        Node.Destroy();
    }
}

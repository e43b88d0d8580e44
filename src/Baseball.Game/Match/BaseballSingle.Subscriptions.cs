/*
 * Attaches the controller's handlers to the static events of BaseballManager when it is enabled,
 * and detaches them when it is disabled. Both directions run through Subscribe with one flag, and
 * Hear uses it to run either the += or the -= of a pair. The match's own events and those about
 * the other player are taken in every mode; the room's depend on the mode at enabling, which
 * roomHeard remembers. Because the events are static, a handler that was not removed would still
 * be called on a disabled controller.
 */
using M = Baseball.Game.State.BaseballManager;

namespace Baseball.Game.Match;

// What the controller hears from the match's other components while it is enabled; it lets go of the same set.
public sealed partial class BaseballSingle
{
    protected override void OnEnable() => Subscribe(true);

    protected override void OnDisable() => Subscribe(false);

    /// <summary>
    /// Disabling walks the same lines in the same order with the flag false, so a new event needs
    /// one line here and no second list. Handlers in this list are attached whatever the mode, so
    /// one that suits only some modes has to check for itself.
    /// </summary>
    void Subscribe(bool on)
    {
        // Both lambdas must name the same event and the same handler: a -= with a method that was
        // not added removes nothing and raises no error. After enabling, disabling and enabling
        // again one copy is attached; a mismatched pair would leave two, and one raise would run
        // the handler twice.
        Hear(on, () => M.onStartGame += onStartGame, () => M.onStartGame -= onStartGame);
        Hear(on, () => M.onCreateBall += onCreateBall, () => M.onCreateBall -= onCreateBall);
        Hear(on, () => M.onBallSpeed += onBallSpeed, () => M.onBallSpeed -= onBallSpeed);
        Hear(on, () => M.onBallRevise += onBallRevise, () => M.onBallRevise -= onBallRevise);
        Hear(on, () => M.onSetBallRigid += onSetBallRigid, () => M.onSetBallRigid -= onSetBallRigid);
        Hear(on, () => M.onParticleEffect += onParticleEffect, () => M.onParticleEffect -= onParticleEffect);
        Hear(on, () => M.onCatcherMovement += onCatcherMovement, () => M.onCatcherMovement -= onCatcherMovement);
        Hear(on, () => M.onCatcherIdle += onCatcherIdle, () => M.onCatcherIdle -= onCatcherIdle);
        Hear(on, () => M.onCatcherTakeAimBall += onCatcherTakeAimBall, () => M.onCatcherTakeAimBall -= onCatcherTakeAimBall);
        Hear(on, () => M.onCatcherSetLookAt += onCatcherSetLookAt, () => M.onCatcherSetLookAt -= onCatcherSetLookAt);
        Hear(on, () => M.onHitPartcileAndSound += onHitPartcileAndSound, () => M.onHitPartcileAndSound -= onHitPartcileAndSound);
        Hear(on, () => M.onThrowBallDecide += onThrowBallDecide, () => M.onThrowBallDecide -= onThrowBallDecide);
        Hear(on, () => M.onFlyBallCatch += onFlyBallCatch, () => M.onFlyBallCatch -= onFlyBallCatch);
        Hear(on, () => M.onBallCatch += onBallCatch, () => M.onBallCatch -= onBallCatch);
        Hear(on, () => M.onStartDefence += onStartDefence, () => M.onStartDefence -= onStartDefence);
        Hear(on, () => M.onDefenderPosReset += onDefenderPosReset, () => M.onDefenderPosReset -= onDefenderPosReset);
        Hear(on, () => M.onTempFun += onTempFun, () => M.onTempFun -= onTempFun);
        Hear(on, () => M.onThrowSound += onThrowSound, () => M.onThrowSound -= onThrowSound);
        Hear(on, () => M.onThrowBallResizing += onThrowBallResizing, () => M.onThrowBallResizing -= onThrowBallResizing);
        Hear(on, () => M.onPongStartDefence += onPongStartDefence, () => M.onPongStartDefence -= onPongStartDefence);
        Hear(on, () => M.onCBatLayerBack += onCBatLayerBack, () => M.onCBatLayerBack -= onCBatLayerBack);
        Hear(on, () => M.onThrowUIBack += onThrowUIBack, () => M.onThrowUIBack -= onThrowUIBack);
        Hear(on, () => M.onSBO_FoulFunc += onSBO_FoulFunc, () => M.onSBO_FoulFunc -= onSBO_FoulFunc);
        Hear(on, () => M.onSBO_ThrowBallDecide += onSBO_ThrowBallDecide, () => M.onSBO_ThrowBallDecide -= onSBO_ThrowBallDecide);
        // Heard in the derby too, where the handler returns at once; it also returns while
        // ReplaysThePlay holds.
        Hear(on, () => M.onSBO_DefenderPosReset += onSBO_DefenderPosReset, () => M.onSBO_DefenderPosReset -= onSBO_DefenderPosReset);
        Hear(on, () => M.onSBO_HitMovingReset += onSBO_HitMovingReset, () => M.onSBO_HitMovingReset -= onSBO_HitMovingReset);
        Hear(on, () => M.onSBO_HitterTwoRunDecide += onSBO_HitterTwoRunDecide, () => M.onSBO_HitterTwoRunDecide -= onSBO_HitterTwoRunDecide);
        Hear(on, () => M.onSBO_HitterNoRun += onSBO_HitterNoRun, () => M.onSBO_HitterNoRun -= onSBO_HitterNoRun);
        Hear(on, () => M.onSBO_HitRealOut += onSBO_HitRealOut, () => M.onSBO_HitRealOut -= onSBO_HitRealOut);
        Hear(on, () => M.onSbo_CallThrowFunDump += onSbo_CallThrowFunDump, () => M.onSbo_CallThrowFunDump -= onSbo_CallThrowFunDump);
        Hear(on, () => M.onSbo_CameraMoveStop += onSbo_CameraMoveStop, () => M.onSbo_CameraMoveStop -= onSbo_CameraMoveStop);
        Hear(on, () => M.onSBO_FootEffect += onSBO_FootEffect, () => M.onSBO_FootEffect -= onSBO_FootEffect);
        Hear(on, () => M.onSBO_SlowRotation += onSBO_SlowRotation, () => M.onSBO_SlowRotation -= onSBO_SlowRotation);
        Hear(on, () => M.onSBO_AiHitter += onSBO_AiHitter, () => M.onSBO_AiHitter -= onSBO_AiHitter);
        // The handler is called ResetData, without the event's prefix, so a search for the event's
        // name does not lead to the method.
        Hear(on, () => M.onResetData += ResetData, () => M.onResetData -= ResetData);
        HearTheOtherPlayer(on);
        // Kept from the subscription, so that the removal matches it whatever the mode is by then.
        if (on) roomHeard = gConfig is { _scenePlace: ScenePlace.CountMatch, _instdeNetwork: false };
        if (roomHeard) HearTheRoom(on);
    }

    /// <summary>
    /// Written only on enabling, and false before the first. If the controller is enabled in a
    /// count match off the local network and the scene place has become the derby by the time it is
    /// disabled, this is still true and the room's handlers are removed.
    /// </summary>
    bool roomHeard;

    void HearTheOtherPlayer(bool on)
    {
        Hear(on, () => M.onDeviceCheck += onDeviceCheck, () => M.onDeviceCheck -= onDeviceCheck);
        Hear(on, () => M.onSboMulti_CreatePF += onSboMulti_CreatePF, () => M.onSboMulti_CreatePF -= onSboMulti_CreatePF);
        // The handler passes elements 1, 0 and 2 of the array, in that order, to
        // onCloudHitVelocity, once MatchWire.Holds accepts it for three. That method is therefore
        // reached even when the room is not heard.
        Hear(on, () => M.onSboMulti_Hitter_Hit += onSboMulti_Hitter_Hit, () => M.onSboMulti_Hitter_Hit -= onSboMulti_Hitter_Hit);
        Hear(on, () => M.onSboMulti_Catcher_Ball += onSboMulti_Catcher_Ball, () => M.onSboMulti_Catcher_Ball -= onSboMulti_Catcher_Ball);
        Hear(on, () => M.onSboMulti_ThrowOutBall += onSboMulti_ThrowOutBall, () => M.onSboMulti_ThrowOutBall -= onSboMulti_ThrowOutBall);
        Hear(on, () => M.onSBOMulti_DestroyBall += onSBOMulti_DestroyBall, () => M.onSBOMulti_DestroyBall -= onSBOMulti_DestroyBall);
        Hear(on, () => M.onSboMulti_Pitcher_Ready += onSboMulti_Pitcher_Ready, () => M.onSboMulti_Pitcher_Ready -= onSboMulti_Pitcher_Ready);
        Hear(on, () => M.onSboMulti_Pitcher_ThrowBall += onSboMulti_Pitcher_ThrowBall, () => M.onSboMulti_Pitcher_ThrowBall -= onSboMulti_Pitcher_ThrowBall);
        // The handler ignores a message whose second vector's X, cut to a whole number, is neither
        // 0 nor from CsPoint.Twice to CsPoint.ExtraBall.
        Hear(on, () => M.onSboMulti_SignSetPosition += onSboMulti_SignSetPosition, () => M.onSboMulti_SignSetPosition -= onSboMulti_SignSetPosition);
        Hear(on, () => M.onSboMulti_SignCrush += onSboMulti_SignCrush, () => M.onSboMulti_SignCrush -= onSboMulti_SignCrush);
        Hear(on, () => M.onSboBallAdvance += onSboBallAdvance, () => M.onSboBallAdvance -= onSboBallAdvance);
        Hear(on, () => M.onHitterHomerun += onHitterHomerun, () => M.onHitterHomerun -= onHitterHomerun);
        Hear(on, () => M.onRealBallEnable += onRealBallEnable, () => M.onRealBallEnable -= onRealBallEnable);
        Hear(on, () => M.onBaseBCRMotion += onBaseBCRMotion, () => M.onBaseBCRMotion -= onBaseBCRMotion);
        Hear(on, () => M.onRPC_Phone_Throw += onRPC_Phone_Throw, () => M.onRPC_Phone_Throw -= onRPC_Phone_Throw);
        Hear(on, () => M.onRPC_Phone_Swing += onRPC_Phone_Swing, () => M.onRPC_Phone_Swing -= onRPC_Phone_Swing);
        Hear(on, () => M.onSetInsideNerManagerAndEvent += onSetInsideNerManagerAndEvent, () => M.onSetInsideNerManagerAndEvent -= onSetInsideNerManagerAndEvent);
    }

    /// <summary>A count match off the local network: the senders to the room, and what only the room's messages raise.</summary>
    void HearTheRoom(bool on)
    {
        // The senders get the same flag as the handlers below, so both halves of the room's
        // traffic start and stop together.
        gRPCManager.Subscribe(on);
        Hear(on, () => M.onRPC_Time_Check += onRPC_Time_Check, () => M.onRPC_Time_Check -= onRPC_Time_Check);
        Hear(on, () => M.onResultHitAndPlay += onResultHitAndPlay, () => M.onResultHitAndPlay -= onResultHitAndPlay);
        Hear(on, () => M.onResultGet += onResultGet, () => M.onResultGet -= onResultGet);
        Hear(on, () => M.onTrackBallSlow += onTrackBallSlow, () => M.onTrackBallSlow -= onTrackBallSlow);
        Hear(on, () => M.onCloudHitVelocity += onCloudHitVelocity, () => M.onCloudHitVelocity -= onCloudHitVelocity);
        Hear(on, () => M.onOtherDisconnect += onOtherDisconnect, () => M.onOtherDisconnect -= onOtherDisconnect);
    }

    /// <summary>
    /// C# does not let an event be passed as an argument, so each caller wraps its += and -= in two
    /// lambdas. The flag chooses one, and the closing parentheses call it at once; the other is
    /// never run.
    /// </summary>
    static void Hear(bool on, Action subscribe, Action unsubscribe) => (on ? subscribe : unsubscribe)();
}

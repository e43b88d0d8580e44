/*
 * Declares signals that carry no data and return nothing, each with a raising method, an event and
 * a delegate type of its own. Raising one invokes the delegate that Handlers holds for that type,
 * and does nothing while it is null. The delegates all have the same empty signature, so their
 * types are the only thing that keeps the signals apart. To bring one into use, a component
 * subscribes to the event before another calls the raising method, because a raised signal is not
 * kept here for later listeners.
 */
namespace Baseball.Game.State;

// Signals that nothing in the game raises or handles.
public static partial class BaseballManager
{
    public static void CatcherMovementMulti() => Handlers<OnCatcherMovementMulti>.Of?.Invoke();
    /// <summary>
    /// Subscribing and unsubscribing must name the same delegate type as the raising method, or
    /// handlers would be stored where the signal does not look.
    /// </summary>
    public static event OnCatcherMovementMulti? onCatcherMovementMulti { add => Handlers<OnCatcherMovementMulti>.Add(value); remove => Handlers<OnCatcherMovementMulti>.Remove(value); }
    /// <summary>
    /// A shared type such as Action would compile here too, but every signal using it would then
    /// have one common set of handlers, and raising FoulBall would also run those of Rematch.
    /// </summary>
    public delegate void OnCatcherMovementMulti();

    /// <summary>
    /// No clock runs here: whoever measures the pitcher's time has to make this call.
    /// </summary>
    public static void PitcherTimeOver() => Handlers<OnPitcherTimeOver>.Of?.Invoke();
    public static event OnPitcherTimeOver? onPitcherTimeOver { add => Handlers<OnPitcherTimeOver>.Add(value); remove => Handlers<OnPitcherTimeOver>.Remove(value); }
    public delegate void OnPitcherTimeOver();

    public static void IKInstantSet() => Handlers<OnIKInstantSet>.Of?.Invoke();
    public static event OnIKInstantSet? onIKInstantSet { add => Handlers<OnIKInstantSet>.Add(value); remove => Handlers<OnIKInstantSet>.Remove(value); }
    public delegate void OnIKInstantSet();

    public static void OtherRightSet() => Handlers<OnOtherRightSet>.Of?.Invoke();
    public static event OnOtherRightSet? onOtherRightSet { add => Handlers<OnOtherRightSet>.Add(value); remove => Handlers<OnOtherRightSet>.Remove(value); }
    public delegate void OnOtherRightSet();

    public static void CloudGetBallRigid() => Handlers<OnCloudGetBallRigid>.Of?.Invoke();
    public static event OnCloudGetBallRigid? onCloudGetBallRigid { add => Handlers<OnCloudGetBallRigid>.Add(value); remove => Handlers<OnCloudGetBallRigid>.Remove(value); }
    public delegate void OnCloudGetBallRigid();

    /// <summary>
    /// Creates no ball and returns none; a handler that makes one must pass it on by some other
    /// way.
    /// </summary>
    public static void CloudCreateBall() => Handlers<OnCloudCreateBall>.Of?.Invoke();
    public static event OnCloudCreateBall? onCloudCreateBall { add => Handlers<OnCloudCreateBall>.Add(value); remove => Handlers<OnCloudCreateBall>.Remove(value); }
    public delegate void OnCloudCreateBall();

    /// <summary>
    /// Despite its name it has no velocity to give, so a handler would have to read that from
    /// elsewhere.
    /// </summary>
    public static void CloudThrowVelocity() => Handlers<OnCloudThrowVelocity>.Of?.Invoke();
    public static event OnCloudThrowVelocity? onCloudThrowVelocity { add => Handlers<OnCloudThrowVelocity>.Add(value); remove => Handlers<OnCloudThrowVelocity>.Remove(value); }
    public delegate void OnCloudThrowVelocity();

    /// <summary>
    /// Not an extension of CloudHitVelocity, which carries three vectors: raising this one does not
    /// reach that one's handlers.
    /// </summary>
    public static void CloudHitVelocityAndResult() => Handlers<OnCloudHitVelocityAndResult>.Of?.Invoke();
    public static event OnCloudHitVelocityAndResult? onCloudHitVelocityAndResult { add => Handlers<OnCloudHitVelocityAndResult>.Add(value); remove => Handlers<OnCloudHitVelocityAndResult>.Remove(value); }
    public delegate void OnCloudHitVelocityAndResult();

    public static void CatcherBallCatch() => Handlers<OnCatcherBallCatch>.Of?.Invoke();
    public static event OnCatcherBallCatch? onCatcherBallCatch { add => Handlers<OnCatcherBallCatch>.Add(value); remove => Handlers<OnCatcherBallCatch>.Remove(value); }
    public delegate void OnCatcherBallCatch();

    /// <summary>
    /// Only announces, unlike SBO_FoulFunc, which takes the ball's body and returns a verdict.
    /// </summary>
    public static void FoulBall() => Handlers<OnFoulBall>.Of?.Invoke();
    public static event OnFoulBall? onFoulBall { add => Handlers<OnFoulBall>.Add(value); remove => Handlers<OnFoulBall>.Remove(value); }
    public delegate void OnFoulBall();

    public static void DeadballWildThrow() => Handlers<OnDeadballWildThrow>.Of?.Invoke();
    public static event OnDeadballWildThrow? onDeadballWildThrow { add => Handlers<OnDeadballWildThrow>.Add(value); remove => Handlers<OnDeadballWildThrow>.Remove(value); }
    public delegate void OnDeadballWildThrow();

    /// <summary>
    /// Returns nothing, so it cannot be used to ask for the decision; a caller that needs an answer
    /// needs a delegate with a result, as SBO_HitterNoRun has.
    /// </summary>
    public static void SaveOrOut() => Handlers<OnSaveOrOut>.Of?.Invoke();
    public static event OnSaveOrOut? onSaveOrOut { add => Handlers<OnSaveOrOut>.Add(value); remove => Handlers<OnSaveOrOut>.Remove(value); }
    public delegate void OnSaveOrOut();

    public static void SignPointSet() => Handlers<OnSignPointSet>.Of?.Invoke();
    public static event OnSignPointSet? onSignPointSet { add => Handlers<OnSignPointSet>.Add(value); remove => Handlers<OnSignPointSet>.Remove(value); }
    public delegate void OnSignPointSet();

    /// <summary>
    /// No score comes with the call, so it has to be stored where the handlers can read it before
    /// this is raised.
    /// </summary>
    public static void OtherScoreApply() => Handlers<OnOtherScoreApply>.Of?.Invoke();
    public static event OnOtherScoreApply? onOtherScoreApply { add => Handlers<OnOtherScoreApply>.Add(value); remove => Handlers<OnOtherScoreApply>.Remove(value); }
    public delegate void OnOtherScoreApply();

    /// <summary>
    /// Differs from the next signal by one word. Naming the wrong delegate type in a raising method
    /// still compiles, because both take no arguments, and would call the other signal's handlers,
    /// so check the type when copying these lines.
    /// </summary>
    public static void OtherFireBat() => Handlers<OnOtherFireBat>.Of?.Invoke();
    public static event OnOtherFireBat? onOtherFireBat { add => Handlers<OnOtherFireBat>.Add(value); remove => Handlers<OnOtherFireBat>.Remove(value); }
    public delegate void OnOtherFireBat();

    public static void OtherFireBall() => Handlers<OnOtherFireBall>.Of?.Invoke();
    public static event OnOtherFireBall? onOtherFireBall { add => Handlers<OnOtherFireBall>.Add(value); remove => Handlers<OnOtherFireBall>.Remove(value); }
    public delegate void OnOtherFireBall();

    public static void BreakingBallForce() => Handlers<OnBreakingBallForce>.Of?.Invoke();
    public static event OnBreakingBallForce? onBreakingBallForce { add => Handlers<OnBreakingBallForce>.Add(value); remove => Handlers<OnBreakingBallForce>.Remove(value); }
    public delegate void OnBreakingBallForce();

    public static void GameOverScore() => Handlers<OnGameOverScore>.Of?.Invoke();
    public static event OnGameOverScore? onGameOverScore { add => Handlers<OnGameOverScore>.Add(value); remove => Handlers<OnGameOverScore>.Remove(value); }
    public delegate void OnGameOverScore();

    public static void NextGameTwice() => Handlers<OnNextGameTwice>.Of?.Invoke();
    public static event OnNextGameTwice? onNextGameTwice { add => Handlers<OnNextGameTwice>.Add(value); remove => Handlers<OnNextGameTwice>.Remove(value); }
    public delegate void OnNextGameTwice();

    /// <summary>
    /// Loads no scene itself; a scene changes only if a handler does it.
    /// </summary>
    public static void MasterSceneChange() => Handlers<OnMasterSceneChange>.Of?.Invoke();
    public static event OnMasterSceneChange? onMasterSceneChange { add => Handlers<OnMasterSceneChange>.Add(value); remove => Handlers<OnMasterSceneChange>.Remove(value); }
    public delegate void OnMasterSceneChange();

    public static void Rematch() => Handlers<OnRematch>.Of?.Invoke();
    public static event OnRematch? onRematch { add => Handlers<OnRematch>.Add(value); remove => Handlers<OnRematch>.Remove(value); }
    public delegate void OnRematch();

    /// <summary>
    /// Independent of Rematch: neither call raises the other, so code that uses both must raise
    /// them in the order it needs.
    /// </summary>
    public static void RematchSceneLoad() => Handlers<OnRematchSceneLoad>.Of?.Invoke();
    public static event OnRematchSceneLoad? onRematchSceneLoad { add => Handlers<OnRematchSceneLoad>.Add(value); remove => Handlers<OnRematchSceneLoad>.Remove(value); }
    public delegate void OnRematchSceneLoad();

    public static void HitterAutoBall() => Handlers<OnHitterAutoBall>.Of?.Invoke();
    public static event OnHitterAutoBall? onHitterAutoBall { add => Handlers<OnHitterAutoBall>.Add(value); remove => Handlers<OnHitterAutoBall>.Remove(value); }
    public delegate void OnHitterAutoBall();

    /// <summary>
    /// Gives nothing back in spite of its name, and the same holds for the hitter's signal below; a
    /// handler can only act on the request.
    /// </summary>
    public static void GetPitcherAni() => Handlers<OnGetPitcherAni>.Of?.Invoke();
    public static event OnGetPitcherAni? onGetPitcherAni { add => Handlers<OnGetPitcherAni>.Add(value); remove => Handlers<OnGetPitcherAni>.Remove(value); }
    public delegate void OnGetPitcherAni();

    public static void GetHitterAni() => Handlers<OnGetHitterAni>.Of?.Invoke();
    public static event OnGetHitterAni? onGetHitterAni { add => Handlers<OnGetHitterAni>.Add(value); remove => Handlers<OnGetHitterAni>.Remove(value); }
    public delegate void OnGetHitterAni();

    /// <summary>
    /// Separate from OtherDisconnect, so raising that one does not bring this one about; a
    /// component that wants both must subscribe to both.
    /// </summary>
    public static void DisConnectPopFun() => Handlers<OnDisConnectPopFun>.Of?.Invoke();
    public static event OnDisConnectPopFun? onDisConnectPopFun { add => Handlers<OnDisConnectPopFun>.Add(value); remove => Handlers<OnDisConnectPopFun>.Remove(value); }
    public delegate void OnDisConnectPopFun();
}

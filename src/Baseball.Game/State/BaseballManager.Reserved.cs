namespace Baseball.Game.State;

// Signals that nothing in the game raises or handles.
public static partial class BaseballManager
{
    public static void CatcherMovementMulti() => onCatcherMovementMulti?.Invoke();
    public static event OnCatcherMovementMulti? onCatcherMovementMulti;
    public delegate void OnCatcherMovementMulti();

    public static void PitcherTimeOver() => onPitcherTimeOver?.Invoke();
    public static event OnPitcherTimeOver? onPitcherTimeOver;
    public delegate void OnPitcherTimeOver();

    public static void IKInstantSet() => onIKInstantSet?.Invoke();
    public static event OnIKInstantSet? onIKInstantSet;
    public delegate void OnIKInstantSet();

    public static void OtherRightSet() => onOtherRightSet?.Invoke();
    public static event OnOtherRightSet? onOtherRightSet;
    public delegate void OnOtherRightSet();

    public static void CloudGetBallRigid() => onCloudGetBallRigid?.Invoke();
    public static event OnCloudGetBallRigid? onCloudGetBallRigid;
    public delegate void OnCloudGetBallRigid();

    public static void CloudCreateBall() => onCloudCreateBall?.Invoke();
    public static event OnCloudCreateBall? onCloudCreateBall;
    public delegate void OnCloudCreateBall();

    public static void CloudThrowVelocity() => onCloudThrowVelocity?.Invoke();
    public static event OnCloudThrowVelocity? onCloudThrowVelocity;
    public delegate void OnCloudThrowVelocity();

    public static void CloudHitVelocityAndResult() => onCloudHitVelocityAndResult?.Invoke();
    public static event OnCloudHitVelocityAndResult? onCloudHitVelocityAndResult;
    public delegate void OnCloudHitVelocityAndResult();

    public static void CatcherBallCatch() => onCatcherBallCatch?.Invoke();
    public static event OnCatcherBallCatch? onCatcherBallCatch;
    public delegate void OnCatcherBallCatch();

    public static void FoulBall() => onFoulBall?.Invoke();
    public static event OnFoulBall? onFoulBall;
    public delegate void OnFoulBall();

    public static void DeadballWildThrow() => onDeadballWildThrow?.Invoke();
    public static event OnDeadballWildThrow? onDeadballWildThrow;
    public delegate void OnDeadballWildThrow();

    public static void SaveOrOut() => onSaveOrOut?.Invoke();
    public static event OnSaveOrOut? onSaveOrOut;
    public delegate void OnSaveOrOut();

    public static void SignPointSet() => onSignPointSet?.Invoke();
    public static event OnSignPointSet? onSignPointSet;
    public delegate void OnSignPointSet();

    public static void OtherScoreApply() => onOtherScoreApply?.Invoke();
    public static event OnOtherScoreApply? onOtherScoreApply;
    public delegate void OnOtherScoreApply();

    public static void OtherFireBat() => onOtherFireBat?.Invoke();
    public static event OnOtherFireBat? onOtherFireBat;
    public delegate void OnOtherFireBat();

    public static void OtherFireBall() => onOtherFireBall?.Invoke();
    public static event OnOtherFireBall? onOtherFireBall;
    public delegate void OnOtherFireBall();

    public static void BreakingBallForce() => onBreakingBallForce?.Invoke();
    public static event OnBreakingBallForce? onBreakingBallForce;
    public delegate void OnBreakingBallForce();

    public static void GameOverScore() => onGameOverScore?.Invoke();
    public static event OnGameOverScore? onGameOverScore;
    public delegate void OnGameOverScore();

    public static void NextGameTwice() => onNextGameTwice?.Invoke();
    public static event OnNextGameTwice? onNextGameTwice;
    public delegate void OnNextGameTwice();

    public static void MasterSceneChange() => onMasterSceneChange?.Invoke();
    public static event OnMasterSceneChange? onMasterSceneChange;
    public delegate void OnMasterSceneChange();

    public static void Rematch() => onRematch?.Invoke();
    public static event OnRematch? onRematch;
    public delegate void OnRematch();

    public static void RematchSceneLoad() => onRematchSceneLoad?.Invoke();
    public static event OnRematchSceneLoad? onRematchSceneLoad;
    public delegate void OnRematchSceneLoad();

    public static void HitterAutoBall() => onHitterAutoBall?.Invoke();
    public static event OnHitterAutoBall? onHitterAutoBall;
    public delegate void OnHitterAutoBall();

    public static void GetPitcherAni() => onGetPitcherAni?.Invoke();
    public static event OnGetPitcherAni? onGetPitcherAni;
    public delegate void OnGetPitcherAni();

    public static void GetHitterAni() => onGetHitterAni?.Invoke();
    public static event OnGetHitterAni? onGetHitterAni;
    public delegate void OnGetHitterAni();

    public static void DisConnectPopFun() => onDisConnectPopFun?.Invoke();
    public static event OnDisConnectPopFun? onDisConnectPopFun;
    public delegate void OnDisConnectPopFun();
}

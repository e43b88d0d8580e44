using Baseball.Platform.Physics;

namespace Baseball.Game.State;

/// <summary>
/// The hub through which the match's components talk without knowing each other. Calling X raises onX: its handlers run at once,
/// in the order in which they subscribed, and the last one's answer is the result. With no handler the result is zero.
/// </summary>
public static partial class BaseballManager
{
    /// <summary>The start button was pressed.</summary>
    public static void StartGame() => onStartGame?.Invoke();
    public static event OnStartGame? onStartGame;
    public delegate void OnStartGame();

    /// <summary>The computer pitcher asks for a ball; the answer is its <see cref="SpecialBall"/> number.</summary>
    public static int CreateBall(int _ani) => onCreateBall?.Invoke(_ani) ?? 0;
    public static event OnCreateBall? onCreateBall;
    public delegate int OnCreateBall(int _ani);

    /// <summary>A new ball hands over its body.</summary>
    public static void SetBallRigid(Body _rigid) => onSetBallRigid?.Invoke(_rigid);
    public static event OnSetBallRigid? onSetBallRigid;
    public delegate void OnSetBallRigid(Body _rigid);

    /// <summary>The aim assist: a throw's velocity in, the pitch's out.</summary>
    public static Vector3 BallRevise(Node CreateBallObj, Vector3 BallVel, float _power) =>
        onBallRevise?.Invoke(CreateBallObj, BallVel, _power) ?? Vector3.Zero;
    public static event OnBallRevise? onBallRevise;
    public delegate Vector3 OnBallRevise(Node CreateBallObj, Vector3 BallVel, float _power);

    /// <summary>Show an effect of the effect table.</summary>
    public static void ParticleEffect(Vector3 Pos, int _i) => onParticleEffect?.Invoke(Pos, _i);
    public static event OnParticleEffect? onParticleEffect;
    public delegate void OnParticleEffect(Vector3 Pos, int _i);

    /// <summary>Play a sound of the sound table.</summary>
    public static void ThrowSound(int sound) => onThrowSound?.Invoke(sound);
    public static event OnThrowSound? onThrowSound;
    public delegate void OnThrowSound(int sound);

    /// <summary>Show and play a hit of a grade from 0 to 2.</summary>
    public static void HitPartcileAndSound(Vector3 Pos, int step) => onHitPartcileAndSound?.Invoke(Pos, step);
    public static event OnHitPartcileAndSound? onHitPartcileAndSound;
    public delegate void OnHitPartcileAndSound(Vector3 Pos, int step);

    /// <summary>Move the catcher's glove to where the pitch will cross.</summary>
    public static void CatcherMovement(Vector3 ThrowBallVelocity, Vector3 ThrowBallPosition) =>
        onCatcherMovement?.Invoke(ThrowBallVelocity, ThrowBallPosition);
    public static event OnCatcherMovement? onCatcherMovement;
    public delegate void OnCatcherMovement(Vector3 ThrowBallVelocity, Vector3 ThrowBallPosition);

    public static void CatcherIdle() => onCatcherIdle?.Invoke();
    public static event OnCatcherIdle? onCatcherIdle;
    public delegate void OnCatcherIdle();

    /// <summary>With no ball, the catcher looks at the field again.</summary>
    public static void CatcherSetLookAt(Node? BallObj) => onCatcherSetLookAt?.Invoke(BallObj);
    public static event OnCatcherSetLookAt? onCatcherSetLookAt;
    public delegate void OnCatcherSetLookAt(Node? BallObj);

    /// <summary>Derby: the ball touched something with this tag.</summary>
    public static void ThrowBallDecide(string tag, Node BallObject) => onThrowBallDecide?.Invoke(tag, BallObject);
    public static event OnThrowBallDecide? onThrowBallDecide;
    public delegate void OnThrowBallDecide(string tag, Node BallObject);

    /// <summary>A fielder caught the ball in the air.</summary>
    public static void FlyBallCatch(Body ballRigid) => onFlyBallCatch?.Invoke(ballRigid);
    public static event OnFlyBallCatch? onFlyBallCatch;
    public delegate void OnFlyBallCatch(Body ballRigid);

    /// <summary>A fielder took the ball after it had touched something.</summary>
    public static void BallCatch(Body ballRigid) => onBallCatch?.Invoke(ballRigid);
    public static event OnBallCatch? onBallCatch;
    public delegate void OnBallCatch(Body ballRigid);

    /// <summary>Derby: the ball is gone and the pitch is to be counted.</summary>
    public static void DefenderPosReset() => onDefenderPosReset?.Invoke();
    public static event OnDefenderPosReset? onDefenderPosReset;
    public delegate void OnDefenderPosReset();

    public static void ThrowReset(float _dt) => onThrowReset?.Invoke(_dt);
    public static event OnThrowReset? onThrowReset;
    public delegate void OnThrowReset(float _dt);

    /// <summary>The bat's contact spheres are to be live again.</summary>
    public static void CBatLayerBack() => onCBatLayerBack?.Invoke();
    public static event OnCBatLayerBack? onCBatLayerBack;
    public delegate void OnCBatLayerBack();

    /// <summary>The pitching controls are to be shown again.</summary>
    public static void ThrowUIBack() => onThrowUIBack?.Invoke();
    public static event OnThrowUIBack? onThrowUIBack;
    public delegate void OnThrowUIBack();

    /// <summary>The per-match values are to be put back.</summary>
    public static void ResetData() => onResetData?.Invoke();
    public static event OnResetData? onResetData;
    public delegate void OnResetData();
}

using Baseball.Platform.Physics;

namespace Baseball.Game.State;

/// <summary>
/// The hub through which the match's components talk without knowing each other. Calling X raises onX: its handlers run at once,
/// in the order in which they subscribed, and the last one's answer is the result. With no handler the result is zero.
/// </summary>
public static partial class BaseballManager
{
    /// <summary>The start button was pressed.</summary>
    public static void StartGame() => Handlers<OnStartGame>.Of?.Invoke();
    public static event OnStartGame? onStartGame { add => Handlers<OnStartGame>.Add(value); remove => Handlers<OnStartGame>.Remove(value); }
    public delegate void OnStartGame();

    /// <summary>The computer pitcher asks for a ball; the answer is its <see cref="SpecialBall"/> number.</summary>
    public static int CreateBall(int _ani) => Handlers<OnCreateBall>.Of?.Invoke(_ani) ?? 0;
    public static event OnCreateBall? onCreateBall { add => Handlers<OnCreateBall>.Add(value); remove => Handlers<OnCreateBall>.Remove(value); }
    public delegate int OnCreateBall(int _ani);

    /// <summary>A new ball hands over its body.</summary>
    public static void SetBallRigid(Body _rigid) => Handlers<OnSetBallRigid>.Of?.Invoke(_rigid);
    public static event OnSetBallRigid? onSetBallRigid { add => Handlers<OnSetBallRigid>.Add(value); remove => Handlers<OnSetBallRigid>.Remove(value); }
    public delegate void OnSetBallRigid(Body _rigid);

    /// <summary>The aim assist: a throw's velocity in, the pitch's out.</summary>
    public static Vector3 BallRevise(Node CreateBallObj, Vector3 BallVel, float _power) =>
        Handlers<OnBallRevise>.Of?.Invoke(CreateBallObj, BallVel, _power) ?? Vector3.Zero;
    public static event OnBallRevise? onBallRevise { add => Handlers<OnBallRevise>.Add(value); remove => Handlers<OnBallRevise>.Remove(value); }
    public delegate Vector3 OnBallRevise(Node CreateBallObj, Vector3 BallVel, float _power);

    /// <summary>Show an effect of the effect table.</summary>
    public static void ParticleEffect(Vector3 Pos, int _i) => Handlers<OnParticleEffect>.Of?.Invoke(Pos, _i);
    public static event OnParticleEffect? onParticleEffect { add => Handlers<OnParticleEffect>.Add(value); remove => Handlers<OnParticleEffect>.Remove(value); }
    public delegate void OnParticleEffect(Vector3 Pos, int _i);

    /// <summary>Play a sound of the sound table.</summary>
    public static void ThrowSound(int sound) => Handlers<OnThrowSound>.Of?.Invoke(sound);
    public static event OnThrowSound? onThrowSound { add => Handlers<OnThrowSound>.Add(value); remove => Handlers<OnThrowSound>.Remove(value); }
    public delegate void OnThrowSound(int sound);

    /// <summary>Show and play a hit of a grade from 0 to 2.</summary>
    public static void HitPartcileAndSound(Vector3 Pos, int step) => Handlers<OnHitPartcileAndSound>.Of?.Invoke(Pos, step);
    public static event OnHitPartcileAndSound? onHitPartcileAndSound { add => Handlers<OnHitPartcileAndSound>.Add(value); remove => Handlers<OnHitPartcileAndSound>.Remove(value); }
    public delegate void OnHitPartcileAndSound(Vector3 Pos, int step);

    /// <summary>Move the catcher's glove to where the pitch will cross.</summary>
    public static void CatcherMovement(Vector3 ThrowBallVelocity, Vector3 ThrowBallPosition) =>
        Handlers<OnCatcherMovement>.Of?.Invoke(ThrowBallVelocity, ThrowBallPosition);
    public static event OnCatcherMovement? onCatcherMovement { add => Handlers<OnCatcherMovement>.Add(value); remove => Handlers<OnCatcherMovement>.Remove(value); }
    public delegate void OnCatcherMovement(Vector3 ThrowBallVelocity, Vector3 ThrowBallPosition);

    public static void CatcherIdle() => Handlers<OnCatcherIdle>.Of?.Invoke();
    public static event OnCatcherIdle? onCatcherIdle { add => Handlers<OnCatcherIdle>.Add(value); remove => Handlers<OnCatcherIdle>.Remove(value); }
    public delegate void OnCatcherIdle();

    /// <summary>With no ball, the catcher looks at the field again.</summary>
    public static void CatcherSetLookAt(Node? BallObj) => Handlers<OnCatcherSetLookAt>.Of?.Invoke(BallObj);
    public static event OnCatcherSetLookAt? onCatcherSetLookAt { add => Handlers<OnCatcherSetLookAt>.Add(value); remove => Handlers<OnCatcherSetLookAt>.Remove(value); }
    public delegate void OnCatcherSetLookAt(Node? BallObj);

    /// <summary>Derby: the ball touched something with this tag.</summary>
    public static void ThrowBallDecide(string tag, Node BallObject) => Handlers<OnThrowBallDecide>.Of?.Invoke(tag, BallObject);
    public static event OnThrowBallDecide? onThrowBallDecide { add => Handlers<OnThrowBallDecide>.Add(value); remove => Handlers<OnThrowBallDecide>.Remove(value); }
    public delegate void OnThrowBallDecide(string tag, Node BallObject);

    /// <summary>A fielder caught the ball in the air.</summary>
    public static void FlyBallCatch(Body ballRigid) => Handlers<OnFlyBallCatch>.Of?.Invoke(ballRigid);
    public static event OnFlyBallCatch? onFlyBallCatch { add => Handlers<OnFlyBallCatch>.Add(value); remove => Handlers<OnFlyBallCatch>.Remove(value); }
    public delegate void OnFlyBallCatch(Body ballRigid);

    /// <summary>A fielder took the ball after it had touched something.</summary>
    public static void BallCatch(Body ballRigid) => Handlers<OnBallCatch>.Of?.Invoke(ballRigid);
    public static event OnBallCatch? onBallCatch { add => Handlers<OnBallCatch>.Add(value); remove => Handlers<OnBallCatch>.Remove(value); }
    public delegate void OnBallCatch(Body ballRigid);

    /// <summary>Derby: the ball is gone and the pitch is to be counted.</summary>
    public static void DefenderPosReset() => Handlers<OnDefenderPosReset>.Of?.Invoke();
    public static event OnDefenderPosReset? onDefenderPosReset { add => Handlers<OnDefenderPosReset>.Add(value); remove => Handlers<OnDefenderPosReset>.Remove(value); }
    public delegate void OnDefenderPosReset();

    public static void ThrowReset(float _dt) => Handlers<OnThrowReset>.Of?.Invoke(_dt);
    public static event OnThrowReset? onThrowReset { add => Handlers<OnThrowReset>.Add(value); remove => Handlers<OnThrowReset>.Remove(value); }
    public delegate void OnThrowReset(float _dt);

    /// <summary>The bat's contact spheres are to be live again.</summary>
    public static void CBatLayerBack() => Handlers<OnCBatLayerBack>.Of?.Invoke();
    public static event OnCBatLayerBack? onCBatLayerBack { add => Handlers<OnCBatLayerBack>.Add(value); remove => Handlers<OnCBatLayerBack>.Remove(value); }
    public delegate void OnCBatLayerBack();

    /// <summary>The pitching controls are to be shown again.</summary>
    public static void ThrowUIBack() => Handlers<OnThrowUIBack>.Of?.Invoke();
    public static event OnThrowUIBack? onThrowUIBack { add => Handlers<OnThrowUIBack>.Add(value); remove => Handlers<OnThrowUIBack>.Remove(value); }
    public delegate void OnThrowUIBack();

    /// <summary>The per-match values are to be put back.</summary>
    public static void ResetData() => Handlers<OnResetData>.Of?.Invoke();
    public static event OnResetData? onResetData { add => Handlers<OnResetData>.Add(value); remove => Handlers<OnResetData>.Remove(value); }
    public delegate void OnResetData();
}

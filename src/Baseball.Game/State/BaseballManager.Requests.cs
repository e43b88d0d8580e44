using Baseball.Platform.Physics;

namespace Baseball.Game.State;

// What the match controller answers to, though none of the game's own components asks for it.
public static partial class BaseballManager
{
    public static Vector3 BallSpeed(Vector3 StartPos, Vector3 EndPos, float _speed, int _kind, float x_pow, float y_pow) =>
        onBallSpeed?.Invoke(StartPos, EndPos, _speed, _kind, x_pow, y_pow) ?? Vector3.Zero;
    public static event OnBallSpeed? onBallSpeed;
    public delegate Vector3 OnBallSpeed(Vector3 StartPos, Vector3 EndPos, float _speed, int _kind, float x_pow, float y_pow);

    public static void CatcherTakeAimBall(Vector3 TarPos) => onCatcherTakeAimBall?.Invoke(TarPos);
    public static event OnCatcherTakeAimBall? onCatcherTakeAimBall;
    public delegate void OnCatcherTakeAimBall(Vector3 TarPos);

    public static void ThrowBallResizing(Node BallObj) => onThrowBallResizing?.Invoke(BallObj);
    public static event OnThrowBallResizing? onThrowBallResizing;
    public delegate void OnThrowBallResizing(Node BallObj);

    public static void TempFun() => onTempFun?.Invoke();
    public static event OnTempFun? onTempFun;
    public delegate void OnTempFun();

    public static void PongStartDefence(Body _BallRigid) => onPongStartDefence?.Invoke(_BallRigid);
    public static event OnPongStartDefence? onPongStartDefence;
    public delegate void OnPongStartDefence(Body _BallRigid);

    public static void Sbo_CameraMoveStop(int type) => onSbo_CameraMoveStop?.Invoke(type);
    public static event OnSbo_CameraMoveStop? onSbo_CameraMoveStop;
    public delegate void OnSbo_CameraMoveStop(int type);

    public static void StartDefence(Body BallRigid) => onStartDefence?.Invoke(BallRigid);
    public static event OnStartDefence? onStartDefence;
    public delegate void OnStartDefence(Body BallRigid);

    public static void SBO_FootEffect(Node EffectObj) => onSBO_FootEffect?.Invoke(EffectObj);
    public static event OnSBO_FootEffect? onSBO_FootEffect;
    public delegate void OnSBO_FootEffect(Node EffectObj);

    public static void SBO_SlowRotation() => onSBO_SlowRotation?.Invoke();
    public static event OnSBO_SlowRotation? onSBO_SlowRotation;
    public delegate void OnSBO_SlowRotation();

    public static void SboMulti_Hitter_Hit(Vector3[] Vec) => onSboMulti_Hitter_Hit?.Invoke(Vec);
    public static event OnSboMulti_Hitter_Hit? onSboMulti_Hitter_Hit;
    public delegate void OnSboMulti_Hitter_Hit(Vector3[] Vec);

    public static void SboMulti_ThrowOutBall(Vector3[] Vec) => onSboMulti_ThrowOutBall?.Invoke(Vec);
    public static event OnSboMulti_ThrowOutBall? onSboMulti_ThrowOutBall;
    public delegate void OnSboMulti_ThrowOutBall(Vector3[] Vec);

    public static void RealBallEnable(bool _bool, Node _ballObj) => onRealBallEnable?.Invoke(_bool, _ballObj);
    public static event OnRealBallEnable? onRealBallEnable;
    public delegate void OnRealBallEnable(bool _bool, Node _ballObj);
}

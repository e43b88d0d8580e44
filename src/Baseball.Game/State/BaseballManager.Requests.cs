/*
 * Lets a caller ask for match actions, and in one case for a computed value, without knowing the
 * component that carries them out. Each request invokes the delegate that Handlers holds for its
 * delegate type, and the work is done in the subscribed handler before the call returns. Requests
 * without a result do nothing while that delegate is null, whereas BallSpeed then answers with a
 * fallback, so callers need not check for a listener first.
 */
using Baseball.Platform.Physics;

namespace Baseball.Game.State;

// What the match controller answers to, though none of the game's own components asks for it.
public static partial class BaseballManager
{
    /// <summary>
    /// The null-conditional call gives a nullable vector, which the fallback turns into zero when
    /// there is no handler. A zero result can therefore mean either no answer or a real answer of
    /// zero. If the delegate combines several handlers, all run and the last one's vector is
    /// returned.
    /// </summary>
    public static Vector3 BallSpeed(Vector3 StartPos, Vector3 EndPos, float _speed, int _kind, float x_pow, float y_pow) =>
        Handlers<OnBallSpeed>.Of?.Invoke(StartPos, EndPos, _speed, _kind, x_pow, y_pow) ?? Vector3.Zero;
    public static event OnBallSpeed? onBallSpeed { add => Handlers<OnBallSpeed>.Add(value); remove => Handlers<OnBallSpeed>.Remove(value); }
    public delegate Vector3 OnBallSpeed(Vector3 StartPos, Vector3 EndPos, float _speed, int _kind, float x_pow, float y_pow);

    public static void CatcherTakeAimBall(Vector3 TarPos) => Handlers<OnCatcherTakeAimBall>.Of?.Invoke(TarPos);
    public static event OnCatcherTakeAimBall? onCatcherTakeAimBall { add => Handlers<OnCatcherTakeAimBall>.Add(value); remove => Handlers<OnCatcherTakeAimBall>.Remove(value); }
    public delegate void OnCatcherTakeAimBall(Vector3 TarPos);

    /// <summary>
    /// Passes the ball's node itself, so a handler acts on that very ball and nothing comes back to
    /// the caller.
    /// </summary>
    public static void ThrowBallResizing(Node BallObj) => Handlers<OnThrowBallResizing>.Of?.Invoke(BallObj);
    public static event OnThrowBallResizing? onThrowBallResizing { add => Handlers<OnThrowBallResizing>.Add(value); remove => Handlers<OnThrowBallResizing>.Remove(value); }
    public delegate void OnThrowBallResizing(Node BallObj);

    public static void TempFun() => Handlers<OnTempFun>.Of?.Invoke();
    public static event OnTempFun? onTempFun { add => Handlers<OnTempFun>.Add(value); remove => Handlers<OnTempFun>.Remove(value); }
    public delegate void OnTempFun();

    /// <summary>
    /// Takes the same body as StartDefence but has its own delegate type, so neither request
    /// triggers the other's handlers.
    /// </summary>
    public static void PongStartDefence(Body _BallRigid) => Handlers<OnPongStartDefence>.Of?.Invoke(_BallRigid);
    public static event OnPongStartDefence? onPongStartDefence { add => Handlers<OnPongStartDefence>.Add(value); remove => Handlers<OnPongStartDefence>.Remove(value); }
    public delegate void OnPongStartDefence(Body _BallRigid);

    /// <summary>
    /// The type is forwarded as a plain number, and its meaning is settled by the handler.
    /// </summary>
    public static void Sbo_CameraMoveStop(int type) => Handlers<OnSbo_CameraMoveStop>.Of?.Invoke(type);
    public static event OnSbo_CameraMoveStop? onSbo_CameraMoveStop { add => Handlers<OnSbo_CameraMoveStop>.Add(value); remove => Handlers<OnSbo_CameraMoveStop>.Remove(value); }
    public delegate void OnSbo_CameraMoveStop(int type);

    public static void StartDefence(Body BallRigid) => Handlers<OnStartDefence>.Of?.Invoke(BallRigid);
    public static event OnStartDefence? onStartDefence { add => Handlers<OnStartDefence>.Add(value); remove => Handlers<OnStartDefence>.Remove(value); }
    public delegate void OnStartDefence(Body BallRigid);

    public static void SBO_FootEffect(Node EffectObj) => Handlers<OnSBO_FootEffect>.Of?.Invoke(EffectObj);
    public static event OnSBO_FootEffect? onSBO_FootEffect { add => Handlers<OnSBO_FootEffect>.Add(value); remove => Handlers<OnSBO_FootEffect>.Remove(value); }
    public delegate void OnSBO_FootEffect(Node EffectObj);

    public static void SBO_SlowRotation() => Handlers<OnSBO_SlowRotation>.Of?.Invoke();
    public static event OnSBO_SlowRotation? onSBO_SlowRotation { add => Handlers<OnSBO_SlowRotation>.Add(value); remove => Handlers<OnSBO_SlowRotation>.Remove(value); }
    public delegate void OnSBO_SlowRotation();

    /// <summary>
    /// This is a signal apart from CloudHitVelocity, which sends its vectors as separate arguments;
    /// a listener to one does not hear the other.
    /// </summary>
    public static void SboMulti_Hitter_Hit(Vector3[] Vec) => Handlers<OnSboMulti_Hitter_Hit>.Of?.Invoke(Vec);
    public static event OnSboMulti_Hitter_Hit? onSboMulti_Hitter_Hit { add => Handlers<OnSboMulti_Hitter_Hit>.Add(value); remove => Handlers<OnSboMulti_Hitter_Hit>.Remove(value); }
    public delegate void OnSboMulti_Hitter_Hit(Vector3[] Vec);

    public static void SboMulti_ThrowOutBall(Vector3[] Vec) => Handlers<OnSboMulti_ThrowOutBall>.Of?.Invoke(Vec);
    public static event OnSboMulti_ThrowOutBall? onSboMulti_ThrowOutBall { add => Handlers<OnSboMulti_ThrowOutBall>.Add(value); remove => Handlers<OnSboMulti_ThrowOutBall>.Remove(value); }
    public delegate void OnSboMulti_ThrowOutBall(Vector3[] Vec);

    /// <summary>
    /// One request serves both switching on and switching off, so the flag must be read together
    /// with the node it applies to.
    /// </summary>
    public static void RealBallEnable(bool _bool, Node _ballObj) => Handlers<OnRealBallEnable>.Of?.Invoke(_bool, _ballObj);
    public static event OnRealBallEnable? onRealBallEnable { add => Handlers<OnRealBallEnable>.Add(value); remove => Handlers<OnRealBallEnable>.Remove(value); }
    public delegate void OnRealBallEnable(bool _bool, Node _ballObj);
}

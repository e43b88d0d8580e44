using Baseball.Platform.Physics;

namespace Baseball.Game.State;

// The questions and news of a count match.
public static partial class BaseballManager
{
    /// <summary>Will this batted ball land foul?</summary>
    public static bool SBO_FoulFunc(Body BallRigid) => onSBO_FoulFunc?.Invoke(BallRigid) ?? false;
    public static event OnSBO_FoulFunc? onSBO_FoulFunc;
    public delegate bool OnSBO_FoulFunc(Body BallRigid);

    /// <summary>The ball touched something with this tag.</summary>
    public static void SBO_ThrowBallDecide(string tag, Node BallObject) => onSBO_ThrowBallDecide?.Invoke(tag, BallObject);
    public static event OnSBO_ThrowBallDecide? onSBO_ThrowBallDecide;
    public delegate void OnSBO_ThrowBallDecide(string tag, Node BallObject);

    /// <summary>The ball is gone; runners, outs and runs are to be settled.</summary>
    public static void SBO_DefenderPosReset() => onSBO_DefenderPosReset?.Invoke();
    public static event OnSBO_DefenderPosReset? onSBO_DefenderPosReset;
    public delegate void OnSBO_DefenderPosReset();

    /// <summary>The batter-runner's run has ended.</summary>
    public static void SBO_HitMovingReset() => onSBO_HitMovingReset?.Invoke();
    public static event OnSBO_HitMovingReset? onSBO_HitMovingReset;
    public delegate void OnSBO_HitMovingReset();

    /// <summary>Does the batter-runner beat the throw to the base after next?</summary>
    public static bool SBO_HitterTwoRunDecide(float _dt) => onSBO_HitterTwoRunDecide?.Invoke(_dt) ?? false;
    public static event OnSBO_HitterTwoRunDecide? onSBO_HitterTwoRunDecide;
    public delegate bool OnSBO_HitterTwoRunDecide(float _dt);

    /// <summary>Does the runner ahead of the batter-runner stand on second?</summary>
    public static bool SBO_HitterNoRun() => onSBO_HitterNoRun?.Invoke() ?? false;
    public static event OnSBO_HitterNoRun? onSBO_HitterNoRun;
    public delegate bool OnSBO_HitterNoRun();

    /// <summary>A throw arrived at this base.</summary>
    public static void SBO_HitRealOut(int _out) => onSBO_HitRealOut?.Invoke(_out);
    public static event OnSBO_HitRealOut? onSBO_HitRealOut;
    public delegate void OnSBO_HitRealOut(int _out);

    /// <summary>Order a throw to a base.</summary>
    public static void Sbo_CallThrowFunDump(int _base, float _dt, int _out) => onSbo_CallThrowFunDump?.Invoke(_base, _dt, _out);
    public static event OnSbo_CallThrowFunDump? onSbo_CallThrowFunDump;
    public delegate void OnSbo_CallThrowFunDump(int _base, float _dt, int _out);

    /// <summary>The computer batter is to decide his swing.</summary>
    public static void SBO_AiHitter(Node BallObj, float _dt) => onSBO_AiHitter?.Invoke(BallObj, _dt);
    public static event OnSBO_AiHitter? onSBO_AiHitter;
    public delegate void OnSBO_AiHitter(Node BallObj, float _dt);

    /// <summary>Show the replica of the player's pitch, slowed by the ping.</summary>
    public static void TrackBallSlow(Vector3 Velocity, Vector3 StartPosition, float _ping) =>
        onTrackBallSlow?.Invoke(Velocity, StartPosition, _ping);
    public static event OnTrackBallSlow? onTrackBallSlow;
    public delegate void OnTrackBallSlow(Vector3 Velocity, Vector3 StartPosition, float _ping);
}

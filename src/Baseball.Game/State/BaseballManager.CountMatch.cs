using Baseball.Platform.Physics;

namespace Baseball.Game.State;

// The questions and news of a count match.
public static partial class BaseballManager
{
    /// <summary>Will this batted ball land foul?</summary>
    public static bool SBO_FoulFunc(Body BallRigid) => Handlers<OnSBO_FoulFunc>.Of?.Invoke(BallRigid) ?? false;
    public static event OnSBO_FoulFunc? onSBO_FoulFunc { add => Handlers<OnSBO_FoulFunc>.Add(value); remove => Handlers<OnSBO_FoulFunc>.Remove(value); }
    public delegate bool OnSBO_FoulFunc(Body BallRigid);

    /// <summary>The ball touched something with this tag.</summary>
    public static void SBO_ThrowBallDecide(string tag, Node BallObject) => Handlers<OnSBO_ThrowBallDecide>.Of?.Invoke(tag, BallObject);
    public static event OnSBO_ThrowBallDecide? onSBO_ThrowBallDecide { add => Handlers<OnSBO_ThrowBallDecide>.Add(value); remove => Handlers<OnSBO_ThrowBallDecide>.Remove(value); }
    public delegate void OnSBO_ThrowBallDecide(string tag, Node BallObject);

    /// <summary>The ball is gone; runners, outs and runs are to be settled.</summary>
    public static void SBO_DefenderPosReset() => Handlers<OnSBO_DefenderPosReset>.Of?.Invoke();
    public static event OnSBO_DefenderPosReset? onSBO_DefenderPosReset { add => Handlers<OnSBO_DefenderPosReset>.Add(value); remove => Handlers<OnSBO_DefenderPosReset>.Remove(value); }
    public delegate void OnSBO_DefenderPosReset();

    /// <summary>The batter-runner's run has ended.</summary>
    public static void SBO_HitMovingReset() => Handlers<OnSBO_HitMovingReset>.Of?.Invoke();
    public static event OnSBO_HitMovingReset? onSBO_HitMovingReset { add => Handlers<OnSBO_HitMovingReset>.Add(value); remove => Handlers<OnSBO_HitMovingReset>.Remove(value); }
    public delegate void OnSBO_HitMovingReset();

    /// <summary>Does the batter-runner beat the throw to the base after next?</summary>
    public static bool SBO_HitterTwoRunDecide(float _dt) => Handlers<OnSBO_HitterTwoRunDecide>.Of?.Invoke(_dt) ?? false;
    public static event OnSBO_HitterTwoRunDecide? onSBO_HitterTwoRunDecide { add => Handlers<OnSBO_HitterTwoRunDecide>.Add(value); remove => Handlers<OnSBO_HitterTwoRunDecide>.Remove(value); }
    public delegate bool OnSBO_HitterTwoRunDecide(float _dt);

    /// <summary>Does the runner ahead of the batter-runner stand on second?</summary>
    public static bool SBO_HitterNoRun() => Handlers<OnSBO_HitterNoRun>.Of?.Invoke() ?? false;
    public static event OnSBO_HitterNoRun? onSBO_HitterNoRun { add => Handlers<OnSBO_HitterNoRun>.Add(value); remove => Handlers<OnSBO_HitterNoRun>.Remove(value); }
    public delegate bool OnSBO_HitterNoRun();

    /// <summary>A throw arrived at this base.</summary>
    public static void SBO_HitRealOut(int _out) => Handlers<OnSBO_HitRealOut>.Of?.Invoke(_out);
    public static event OnSBO_HitRealOut? onSBO_HitRealOut { add => Handlers<OnSBO_HitRealOut>.Add(value); remove => Handlers<OnSBO_HitRealOut>.Remove(value); }
    public delegate void OnSBO_HitRealOut(int _out);

    /// <summary>Order a throw to a base.</summary>
    public static void Sbo_CallThrowFunDump(int _base, float _dt, int _out) => Handlers<OnSbo_CallThrowFunDump>.Of?.Invoke(_base, _dt, _out);
    public static event OnSbo_CallThrowFunDump? onSbo_CallThrowFunDump { add => Handlers<OnSbo_CallThrowFunDump>.Add(value); remove => Handlers<OnSbo_CallThrowFunDump>.Remove(value); }
    public delegate void OnSbo_CallThrowFunDump(int _base, float _dt, int _out);

    /// <summary>The computer batter is to decide his swing.</summary>
    public static void SBO_AiHitter(Node BallObj, float _dt) => Handlers<OnSBO_AiHitter>.Of?.Invoke(BallObj, _dt);
    public static event OnSBO_AiHitter? onSBO_AiHitter { add => Handlers<OnSBO_AiHitter>.Add(value); remove => Handlers<OnSBO_AiHitter>.Remove(value); }
    public delegate void OnSBO_AiHitter(Node BallObj, float _dt);

    /// <summary>Show the replica of the player's pitch, slowed by the ping.</summary>
    public static void TrackBallSlow(Vector3 Velocity, Vector3 StartPosition, float _ping) =>
        Handlers<OnTrackBallSlow>.Of?.Invoke(Velocity, StartPosition, _ping);
    public static event OnTrackBallSlow? onTrackBallSlow { add => Handlers<OnTrackBallSlow>.Add(value); remove => Handlers<OnTrackBallSlow>.Remove(value); }
    public delegate void OnTrackBallSlow(Vector3 Velocity, Vector3 StartPosition, float _ping);
}

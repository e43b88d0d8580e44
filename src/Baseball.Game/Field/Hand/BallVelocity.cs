using Baseball.Game.Field.Ball;
using Baseball.Game.Field.Battery;
using Baseball.Game.Match.Count;
using Baseball.Platform.Animation;
using Baseball.Platform.Physics;
using Baseball.Platform.Routines;
using static Baseball.Game.Match.CsSound.soundTrack;

namespace Baseball.Game.Field.Hand;

/// <summary>
/// The pitching hand: a kind of pitch is taken from the selector ring with the trigger, and the ball leaves the hand when the
/// trigger is let go, as fast and to the side that the hand was moving.
/// </summary>
public sealed partial class BallVelocity : Component
{
    const int Samples = 5;
    const float Slowest = 1, GripAfterThrow = 0.3f;

    /// <summary>The hand's grips, and its phases: the ball held, then thrown.</summary>
    const string Grip = "PitchValue", Phase = "_pitch";
    const int Holding = 2, Thrown = 1, OpenHand = 3;

    static readonly Vector3 StillThrow = Vector3.UnitZ, FireballThrow = new(0, -3, 67);

    CsGameData gConfig = null!;

    public required Template BallTemplate;
    public required Animator HandAnimator;

    /// <summary>The selector ring, hidden once a kind is taken.</summary>
    public required Node UIBallSelect;

    /// <summary>The ball held in the hand: the normal one and the fireball.</summary>
    public required Node BallImage, FireBallImage;

    /// <summary>Where the dropping ball leaves the hand, lower than the others.</summary>
    public required Node CurveStartTrs;

    public required AICatcher CsAICatcher;
    public required AIHitter AIHitter;

    /// <summary>In a two-player match, the slowed replica that stands in for the pitch on this side.</summary>
    public required TrackSlow MultiBallSlow;

    /// <summary>How to throw: shown for the first pitch of a half, gone once it is thrown.</summary>
    public Node? HelpUI;

    public readonly Vector3[] ArrVel = new Vector3[Samples];
    public int _arrNum;
    public Vector3 PrePos, CurPos, FrameVel, StartPos;

    /// <summary>A kind is chosen and the ball is in the hand; the trigger is held with it.</summary>
    public bool _ballCatch, _triggerBool;

    public Node? BallObj;

    /// <summary>The accelerometer, whose hardest recent reading is how hard the player threw.</summary>
    public Acceleration? gAccel;

    protected override void OnCreate() => gConfig = CsGameData.instance;

    protected override void OnStart()
    {
        CurPos = PrePos = Node.Position;
        gAccel = Acceleration.instance;
    }

    /// <summary>A kind is taken from the ring: the ball appears in the hand, held in that kind's grip.</summary>
    public void SelectBall(int kind)
    {
        if (PitchKinds.Chosen(kind) is not { } chosen || (chosen.IsFireball && gConfig._fireballCount <= 0)) return;
        BaseballManager.ThrowSound((int)SelectCountry);
        _ballCatch = true;
        Hold(chosen);
        UIBallSelect.IsActive = false;
        HandAnimator.Set(Phase, Holding);
        gConfig._throw = false;
        if (AgainstTheComputer) AIHitter.StartIdle_0(0);
        else if (AgainstTheOther) BaseballManager.Net_ReadyBall([Vector3.Zero]);
    }

    /// <summary>The ball of the kind is held in its grip, turned as that grip holds it.</summary>
    void Hold(PitchKinds.PlayerKind kind)
    {
        var ball = kind.IsFireball ? FireBallImage : BallImage;
        (ball.IsActive, gConfig._pitch, gConfig._specialBall) = (true, kind.Pitch, kind.Ball);
        if (kind.ResetsSpin) gConfig._rotateForce = Vector2.Zero;
        if (kind.Grip is { } value) HandAnimator.Set(Grip, value);
        if (kind.InHand is { } euler) ball.LocalEulerAngles = euler;
        if (kind.IsFireball) gConfig._fireballCount--;
    }

    protected override void OnPhysicsStep()
    {
        if (!gConfig._play || gConfig._state != Role.Pitching) return;
        ArrVel[_arrNum] = FrameVel;
        _arrNum = (_arrNum + 1) % Samples;
        (PrePos, CurPos) = (CurPos, Node.Position);
        FrameVel = (CurPos - PrePos) / Clock.PhysicsStep;
        if (gConfig._throw || !_ballCatch) return;
        if (Headset.Controller.Trigger.IsHeld) _triggerBool = true;
        else Release();
    }

    void Release()
    {
        (_triggerBool, _ballCatch) = (false, false);
        // The ball leaves from where it was held; the dropping ball from lower down.
        bool low = PitchKinds.Pitched(gConfig._pitch) is { LeavesLow: true };
        StartPos = (low ? CurveStartTrs : gConfig._specialBall == SpecialBall.Fireball ? FireBallImage : BallImage).Position;
        BallObj = BallTemplate.Instantiate(StartPos, Quaternion.Identity);
        // Out of play until it is launched, a frame from now.
        BallObj.IsActive = false;
        (BallImage.IsActive, FireBallImage.IsActive) = (false, false);
        if (HelpUI is not null) HelpUI.IsActive = false;
        StartRoutine(Launch(BallObj));
        StartRoutine(OpenAfterThrow());
        HandAnimator.Set(Phase, Thrown);
        if (AgainstTheOther) MultiBallSlow.ShowAt(StartPos);
        if (gConfig._specialBall == SpecialBall.Fireball) BaseballManager.ThrowSound((int)FireBall);
        BaseballManager.ThrowSound((int)Throw);
    }

    IEnumerable<Wait> OpenAfterThrow()
    {
        yield return YieldInstructionCache.WaitForSeconds(GripAfterThrow);
        HandAnimator.Set(Grip, OpenHand);
    }

    IEnumerable<Wait> Launch(Node ball)
    {
        yield return Wait.Frame;
        if (!ball.Exists()) yield break;
        CsAICatcher.CatcherLookAt(ball);
        var raw = Fastest();
        float strength = gAccel?.GetMagnitude() ?? 0, power;
        if (gConfig._specialBall == SpecialBall.Fireball)
        {
            raw = (FireballThrow + Vector3.UnitY * Random.Range(0, 10)) * (1 + 0.002f * strength);
            power = 1 + 0.002f * strength;
        }
        else power = 1.3f + 0.004f * strength;
        ball.IsActive = true;
        var velocity = BaseballManager.BallRevise(ball, raw, power);
        var body = ball.Get<Body>();
        body.Velocity = velocity;
        ball.Get<BallMove>().NewPlayerBreakingBall();
        gConfig._throw = true;
        if (AgainstTheOther) TellTheOther(ball, velocity);
        if (!AgainstTheComputer) yield break;
        ball["newBall"].IsActive = true;
        ball.Get<SphereCollider>().Enabled = true;
        gConfig._hit = false;
        BaseballManager.SBO_AiHitter(ball, 0);
    }

    bool AgainstTheComputer => gConfig is { _scenePlace: ScenePlace.CountMatch, _sceneType: SceneType.SinglePlay };

    bool AgainstTheOther => gConfig is { _scenePlace: ScenePlace.CountMatch, _sceneType: SceneType.CloudRoom };

    /// <summary>The batter judges the pitch from its message. Here the real ball flies unseen, and the replica shows it.</summary>
    void TellTheOther(Node ball, Vector3 velocity)
    {
        BaseballManager.Net_ThrowBall(MatchMessages.Pitch(ball.Position, velocity, gConfig._pitch, gConfig._specialBall,
            gConfig._multi_BallTime, gConfig._sbo_ThrowMiss, gConfig._throwStrike, headset: false, gConfig._rotateForce));
        BaseballManager.TrackBallSlow(velocity, StartPos, Engine.Rooms.Ping);
        ball.Get<BallMove>().FlyUnseen();
    }

    /// <summary>The hand's fastest recent movement, or a feeble lob when it hardly moved.</summary>
    Vector3 Fastest()
    {
        var fastest = ArrVel.MaxBy(sample => sample.LengthSquared());
        return fastest.Length() > Slowest ? fastest : StillThrow;
    }
}

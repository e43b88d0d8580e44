using Baseball.Game.Field.Ball;
using Baseball.Platform.Physics;
using Baseball.Game.Match.Count;
using Baseball.Platform.Routines;
using static Baseball.Game.Match.CsSound.soundTrack;

namespace Baseball.Game.Match;

// The player's pitch without a hand controller: a kind is chosen on the panel, and a drag throws it. With a controller the
// selector ring is offered instead, and the hand throws.
public sealed partial class BaseballSingle
{
    static readonly Vector3 ReleasePoint = new(0, 4.5f, 0);
    const float ShootDelay = 0.5f;

    public required Node ThrowUI, HelpUI_Throw, UIBall, UIBall_Fire, TouchTrail;

    /// <summary>The fireball's button, which is greyed out once none is left.</summary>
    public required Node FireballButton;

    /// <summary>The hand controller's way: the ring of kinds to take a ball from, and how to throw it.</summary>
    public required Node UIBallSelect, HelpUI_Hand;

    public Vector2 ClickDownPos, ClickUpPos;

    /// <summary>A kind of pitch is chosen on the panel; the ball to drag appears a moment later.</summary>
    public void BallReady(int num)
    {
        if (!CanPitch || PitchKinds.Chosen(num) is not { } kind) return;
        if (kind.IsFireball && gConfig._fireballCount <= 0) return;
        (gConfig._pitch, gConfig._specialBall) = (kind.Pitch, kind.Ball);
        if (kind.IsFireball) gConfig._fireballCount--;
        StartRoutine(DelayActive(kind));
        ThrowUI.IsActive = false;
        if (TellsTheOther) BaseballManager.Net_ReadyBall([Vector3.Zero]);
    }

    /// <summary>The other player sees this pitcher set himself at once; the ball to drag comes up a few frames later.</summary>
    IEnumerable<Wait> DelayActive(PitchKinds.PlayerKind kind)
    {
        if (TellsTheOther) gRPCManager.Net_Throw(ThrowCue.SetUp);
        for (int frame = 0; frame < 3; frame++) yield return Wait.Frame;
        (kind.IsFireball ? UIBall_Fire : UIBall).IsActive = true;
        TouchTrail.IsActive = true;
    }

    /// <summary>
    /// The drag is let go: the ball leaves the hand half a second later. The other player hears of the throw now, and his game
    /// waits the same half second before it makes the ball, so that the pitch reaches him in step with this one.
    /// </summary>
    public void Throw()
    {
        if (TellsTheOther) gRPCManager.Net_Throw(ThrowCue.Release);
        (UIBall_Fire.IsActive, UIBall.IsActive) = (false, false);
        (gConfig._swing, gConfig._throwStrike) = (false, false);
        var velocity = PointerPitch.Throw(ClickDownPos, ClickUpPos, gConfig._specialBall == SpecialBall.Fireball, Random.Range(0, 10));
        Log.Info($"ClickNor : {ClickUpPos - ClickDownPos}");
        gConfig._throw = true;
        StartRoutine(Delay_Shoot(velocity));
        sentPitch = onBallRevise__Phone(velocity, 1);
        SendPitch(sentPitch);
    }

    /// <summary>The launch that the other player was sent, which the replica of the pitch flies here.</summary>
    Vector3 sentPitch;

    IEnumerable<Wait> Delay_Shoot(Vector3 velocity)
    {
        yield return YieldInstructionCache.WaitForSeconds(ShootDelay);
        (TouchTrail.IsActive, HelpUI_Throw.IsActive) = (false, false);
        var ball = BallPrefab.Instantiate(ReleasePoint, Quaternion.Identity);
        BallRigid = ball.Get<Body>();
        BallRigid.Velocity = onBallRevise(ball, velocity, 1);
        var move = ball.Get<BallMove>();
        move.NewPlayerBreakingBall();
        move.CatcherMove();
        // The batter sees the pitch a network trip later; here the slowed replica stands in for it until he hits it.
        if (TellsTheOther)
        {
            move.FlyUnseen();
            BaseballManager.TrackBallSlow(sentPitch, ReleasePoint, Engine.Rooms.Ping);
        }
        if (gConfig._specialBall == SpecialBall.Fireball) Play(FireBall);
        if (gConfig._sceneType == SceneType.SinglePlay) BaseballManager.SBO_AiHitter(ball, 0);
    }

    /// <summary>A pitch is over: the panel is back for the next, unless the half or the match is.</summary>
    public void onThrowUIBack()
    {
        if (CanPitch) StartRoutine(OfferAfterTheWalk());
    }

    /// <summary>One way of pitching at a time: the hand's ring while a controller is connected, else the panel.</summary>
    void OfferPitch(bool withHelp)
    {
        bool hand = Headset.Controller.IsConnected;
        (ThrowUI.IsActive, UIBallSelect.IsActive) = (!hand, hand);
        FireballButton.IsActive = gConfig._fireballCount > 0;
        if (withHelp) (hand ? HelpUI_Hand : HelpUI_Throw).IsActive = true;
    }

    /// <summary>No pitch after the third out, nor once the match is decided.</summary>
    bool CanPitch => gConfig._state == Role.Pitching && !_endOnlyOne && !CountRules.HalfOver(SBOCount);

    /// <summary>
    /// The panel waits for the screen to clear, and in a two-player match for the batter's scene: a pitch sent before his
    /// scene is there would wait for it only a while, and the match would hang on it. It shows its help against the computer.
    /// </summary>
    IEnumerable<Wait> ThrowUICheck()
    {
        while (FadeObj.Node.IsActive || !BatterIsThere) yield return Wait.Frame;
        OfferPitch(withHelp: gConfig._sceneType == SceneType.SinglePlay);
    }

    /// <summary>The guest's scene is ready once it has said so; the master's once it has made its avatar.</summary>
    bool BatterIsThere => gConfig._sceneType != SceneType.CloudRoom
        || (gConfig._netMyCount == NetSlot.Master ? gConfig._otherSceneLoad : masterIsThere);

    bool masterIsThere;
}

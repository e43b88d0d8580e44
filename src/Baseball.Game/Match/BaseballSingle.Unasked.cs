using Baseball.Game.Online;
using Baseball.Game.Online.Cloud;
using Baseball.Platform.Physics;
using Baseball.Platform.Routines;

namespace Baseball.Game.Match;

// What the controller answers although this game's own players never ask it: requests that a scene's animation or another
// build of the other player's game may raise, and messages that no player sends today.
public sealed partial class BaseballSingle
{
    /// <summary>The fielders are told of a batted ball: they choose who plays it, and the others cover their bases.</summary>
    public void onStartDefence(Body BallRigid)
    {
        if (!BallRigid.Exists()) return;
        BallDownPos = gDefManager.StartDefence(BallRigid).BallDownPos;
        gDefManager.MoveToMyBasePos();
    }

    /// <summary>The batter-runner's run has ended.</summary>
    public void onSBO_HitMovingReset() => Log.Info("SBO_HitMovingReset");

    /// <summary>A footstep effect that goes with the batter-runner while he runs, and goes when his run ends.</summary>
    public void onSBO_FootEffect(Node EffectObj)
    {
        if (EffectObj.Exists()) StartRoutine(FootEffect(EffectObj));
    }

    IEnumerable<Wait> FootEffect(Node effect)
    {
        while (effect.Exists() && gConfig._sbo_FootEffect && gDefManager.ListOffense.Count > 0)
        {
            effect.Position = gDefManager.ListOffense[^1].Node.Position;
            yield return Wait.Frame;
        }
        if (effect.Exists()) effect.Destroy();
    }

    /// <summary>The batting view turns slowly after the ball again, as it does while it runs with the batter-runner.</summary>
    public void onSBO_SlowRotation()
    {
        slowRotation?.Stop();
        slowRotation = StartRoutine(SlowRotation());
    }

    /// <summary>The other batter's hit, in the layout of the hit message.</summary>
    public void onSboMulti_Hitter_Hit(Vector3[] Vec)
    {
        if (MatchWire.Holds(Vec, 3)) onCloudHitVelocity(Vec[1], Vec[0], Vec[2]);
    }

    /// <summary>The other pitcher has thrown away the ball that he held ready: his hand comes down empty.</summary>
    public void onSboMulti_ThrowOutBall(Vector3[] Vec)
    {
        MultiPitcherHand.Set("_pitch", false);
        MultiBallImage.IsActive = false;
        gConfig._otherBallReady = false;
    }

    /// <summary>The other player's game has ended the ball of this pitch.</summary>
    public void onSBOMulti_DestroyBall()
    {
        if (BallRigid.Exists()) EndBall(BallRigid.Node, BallGoesOnTheWord);
    }

    const float BallGoesOnTheWord = 0.1f;

    /// <summary>The other player's game has hung the bonus sign here, with this bonus.</summary>
    public void onSboMulti_SignSetPosition(Vector3[] Vec)
    {
        if (!MatchWire.Holds(Vec, 2) || (int)Vec[1].X is not (0 or (>= CsPoint.Twice and <= CsPoint.ExtraBall))) return;
        SignPoint.IsActive = true;
        SignPoint.Position = Vec[0];
        SignPoint.Get<CsPoint>().SetBonus((int)Vec[1].X);
    }

    /// <summary>The other player broke the bonus sign; his game pays its bonus, so nothing is owed here.</summary>
    public void onSboMulti_SignCrush() { }

    /// <summary>Shows or hides what is seen of a ball: its model and its trails.</summary>
    public void onRealBallEnable(bool _bool, Node _ballObj)
    {
        if (!_ballObj.Exists()) return;
        foreach (var part in _ballObj.Children) part.IsActive = _bool;
    }

    /// <summary>The local network's messages announce themselves; they raise the same events as the room's, so nothing is kept.</summary>
    public void onSetInsideNerManagerAndEvent(InsideNetworkRPC _Manager) { }
}

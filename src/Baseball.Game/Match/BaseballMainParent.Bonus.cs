/*
 * Applies a prize by its kind and clears the match state. A multiplier is stored, shown and
 * shaken, and ends there; another kind is noted in _useEffect, and an extra ball or fire bat also
 * sets its flag in gConfig.
 */
using Baseball.Platform.Routines;

namespace Baseball.Game.Match;

// The bonus sign's prizes.
public abstract partial class BaseballMainParent
{
    /// <summary>
    /// Relative steps that sum to zero, so the label swings 2.5 either side and ends where it
    /// began.
    /// </summary>
    static readonly float[] Shake = [2.5f, -5, 5, -5, 5, -2.5f];

    public void BonusPoint(int kind)
    {
        if (kind is CsPoint.Twice or CsPoint.Thrice)
        {
            // The kind is itself the factor that the distance is multiplied by.
            _multiplication = kind;
            var label = FollowBallFt[4];
            (label.Text, label.Node.IsActive) = ($" x {kind}", true);
            var target = FollowBallFtParent["Target0"];
            Effect(CsParticle.particleTrack.BonusEffect, target.Position, 1).SetParent(target);
            StartRoutine(WaverBonus(label.Node));
            return;
        }
        _useEffect = kind;
        if (kind == CsPoint.ExtraBall)
        {
            // Stores the new count as well as showing it.
            ShowBallsLeft(_lifeGameCount + 1);
            gConfig._bonusBall = true;
        }
        if (kind == CsPoint.FireBat) gConfig._fireBat = true;
    }

    IEnumerable<Wait> WaverBonus(Node label)
    {
        foreach (float step in Shake)
        {
            label.LocalPosition += Vector3.UnitX * step;
            yield return YieldInstructionCache.WaitForSeconds(0.05f);
        }
    }

    /// <summary>The per-match values of the game state, put back for a new match or a new stage.</summary>
    public void ResetData()
    {
        var g = gConfig;
        (g._limitBall, g._play, g.ballInterval, g._throw, g._rotateForce, g._fireballCount, g._menu) =
            (0, false, 1.5f, false, Vector2.Zero, 3, false);
        (g._hit, g._decide, g._throwStrike, g._swing, g._pitch, g._succeseHit, g._fireBat) =
            (false, false, false, false, 0, false, false);
        (g._specialBall, g._homerunCount, _totalFeet) = (SpecialBall.Normal, 0, 0);
        // Only a stopped clock is restarted; a slowed one, say 0.5, keeps its rate.
        if (Time.Scale == 0) Time.Scale = 1;
    }
}

using Baseball.Game.Field.Battery;
using Baseball.Game.Match.Count;
using Baseball.Platform.Physics;
using Baseball.Platform.Routines;

namespace Baseball.Game.Match;

// The computer at bat against the player's pitch: he decides as the ball leaves the hand, and meets it at the plate.
public sealed partial class BaseballSingle
{
    /// <summary>His swing starts this long before the ball arrives.</summary>
    const float SwingLead = 0.1f;

    /// <summary>How long a batter takes to feel the pitch that struck him.</summary>
    const float FlinchAfter = 0.1f;

    public required AIHitter ComputerHitter;

    public void onSBO_AiHitter(Node ball, float dt) => StartRoutine(DelayCorou(ball));

    /// <summary>
    /// The batter at the plate, the player's or the computer's, flinches from the pitch where it struck him, a moment later;
    /// not when it went on to meet his bat.
    /// </summary>
    void BatterHitByPitch(Body ball) => StartRoutine(Flinching(ball.Position.Y));

    IEnumerable<Wait> Flinching(float height)
    {
        yield return YieldInstructionCache.WaitForSeconds(FlinchAfter);
        if (!gConfig._sphereHitEnter) ComputerHitter.StartDeadball(height, 0);
    }

    IEnumerable<Wait> DelayCorou(Node ball)
    {
        float t = gConfig._tempTime;
        var guesses = ComputerBatter.Guesses(gConfig._curDifficult, Random);
        bool expected = guesses.Contains(gConfig._pitch);
        Log.Info($"Expect : {expected}");
        var decision = ComputerBatter.Decide(
            gConfig._pitch, gConfig._specialBall == SpecialBall.Fireball, gConfig._throwStrike, expected, gConfig._reviseValue,
            gConfig._curDifficult, Random);
        gConfig._swing = decision.Swings;
        if (decision.Swings) ComputerHitter.StartSwing(false, t - SwingLead);
        yield return YieldInstructionCache.WaitForSeconds(t);
        if (decision.Velocity == Vector3.Zero || BodyOf(ball) is not { } body || gConfig._hit) yield break;
        body.Velocity = decision.Velocity;
        gConfig.ParPos = body.Position;
        BaseballManager.SBO_ThrowBallDecide(Tags.Bat, ball);
        gConfig._hit = true;
    }
}

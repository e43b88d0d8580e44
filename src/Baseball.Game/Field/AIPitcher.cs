/*
 * Runs the computer's pitches in the derby, one at a time: a physics step claims the shared _throw
 * flag and starts a routine, which waits, creates the ball, sets the matching animation and holds
 * it until the pitch's end clears the flag.
 */
using Baseball.Platform.Animation;
using Baseball.Platform.Routines;

namespace Baseball.Game.Field;

/// <summary>The computer pitcher: while the match is on he winds up, asks for a ball and throws it.</summary>
public sealed class AIPitcher : Component
{
    public required Animator MyAnimator;

    protected override void OnPhysicsStep()
    {
        var g = CsGameData.instance;
        if (!g._play || g._menu || g._throw || g._scenePlace != ScenePlace.Derby) return;
        // Set before the routine's wait, or the next physics step would start a second pitch.
        g._throw = true;
        StartRoutine(Pitch(g));
    }

    IEnumerable<Wait> Pitch(CsGameData g)
    {
        yield return YieldInstructionCache.WaitForSeconds(g.ballInterval);
        var kind = (SpecialBall)BaseballManager.CreateBall(2);
        MyAnimator.Set("Throw_", kind switch
        {
            SpecialBall.Normal => 2,
            SpecialBall.Fireball => 3,
            _ => g._breakingType switch { 1 => 5, 2 or 3 => 4, _ => 2 },
        });
        while (g._throw) yield return Wait.Frame;
        MyAnimator.Set("Throw_", 0);
    }
}

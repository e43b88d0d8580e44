using Baseball.Platform.Animation;
using Baseball.Platform.Routines;

namespace Baseball.Game.Field.Battery;

/// <summary>The computer's batter. He decides nothing: he takes the poses and swings that he is told to.</summary>
public sealed class AIHitter : Component
{
    public Animator Hitter_Animator = null!;

    protected override void OnCreate() => Hitter_Animator = Node.Get<Animator>();

    /// <summary>A full swing, or a check swing when <paramref name="fake"/>, after <paramref name="time"/> seconds.</summary>
    public void StartSwing(bool fake, float time) =>
        After(time, () => Cue("_tazaBlend", fake ? 1 : 2, "Swing"));

    /// <summary>Set for the pitch.</summary>
    public void StartIdle_0(float time) => After(time, () => Cue("_idle_0_Blend", Math.Min(Pick(3), 3), "Pitch"));

    /// <summary>One of his habits: a tap of the plate, a practice swing, his helmet, or the bat on his shoulder.</summary>
    public void StartIdle_1(float time) => After(time, () => Cue("_idleBlend", Pick(4), "Idle_Start"));

    /// <summary>Hit by the pitch at a height: the lower the contact, the lower the hurt.</summary>
    public void StartDeadball(float height, float time) =>
        After(time, () => Cue("_deadballBlend", height < 2.5f ? 3 : height < 4.6f ? 2 : 1, "Deadball"));

    public void NextIdle_1() => Hitter_Animator.Set("_idleValue", Pick(8));

    /// <summary>1, 2 or 3 for a draw below 1, 2 or 3 out of <paramref name="range"/>, else 4.</summary>
    int Pick(float range) => Random.Range(0, range) switch { < 1 => 1, < 2 => 2, < 3 => 3, _ => 4 };

    void Cue(string blend, int value, string trigger)
    {
        Hitter_Animator.Set(blend, value);
        Hitter_Animator.Trigger(trigger);
    }

    void After(float time, Action cue) => StartRoutine(Waiting(time, cue));

    static IEnumerable<Wait> Waiting(float time, Action cue)
    {
        yield return YieldInstructionCache.WaitForSeconds(time);
        cue();
    }
}

using Baseball.Platform.Routines;

namespace Baseball.Game.Field.Defence;

// Between plays: he shifts his weight now and then, and mostly stands at the middle pose.
public sealed partial class CsDefender
{
    const string IdleBlend = "06_30_Idle_BlendTime";
    const float Middle = 0.5f, GlideStep = 0.05f, GlideNear = 0.03f;

    /// <summary>The current idle pose: 0, the middle, or 1.</summary>
    public float _idleBlendTime = Middle;

    /// <summary>Starts the idle cycle again, from the middle pose.</summary>
    public void ReCall()
    {
        // The pose and what he remembers of it agree again, so that no turn glides from a pose that he no longer has.
        animator.Set(IdleBlend, _idleBlendTime = Middle);
        StartIdle(Random.Range(0.1f, 1));
    }

    void StartIdle(float firstWait) => StartRoutine(Idling(firstWait));

    /// <summary>Each turn waits two seconds more than it was given.</summary>
    IEnumerable<Wait> Idling(float wait)
    {
        while (true)
        {
            yield return Wait.Seconds(2 + wait);
            float from = _idleBlendTime;
            _idleBlendTime = NextIdlePose(from, Random.Value);
            if (_idleBlendTime == Middle && from != Middle) StartRoutine(Gliding(from));
            else animator.Set(IdleBlend, _idleBlendTime);
            wait = _idleBlendTime == Middle ? Random.Range(3, 5) : Random.Range(2, 4);
        }
    }

    /// <summary>From the middle he may jump to either end, with 15 % each; from an end he always comes back.</summary>
    public static float NextIdlePose(float current, float draw) =>
        current != Middle ? Middle : draw < 0.15f ? 0 : draw < 0.3f ? 1 : Middle;

    IEnumerable<Wait> Gliding(float from)
    {
        yield return Wait.Seconds(1);
        float value = from;
        while (MathF.Abs(value - Middle) > GlideNear)
        {
            value += from < Middle ? GlideStep : -GlideStep;
            animator.Set(IdleBlend, value);
            yield return Wait.Frame;
        }
        animator.Set(IdleBlend, Middle);
    }
}

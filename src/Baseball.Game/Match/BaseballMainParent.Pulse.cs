using Baseball.Platform.Routines;

namespace Baseball.Game.Match;

// A scale that pulses: it swells ever faster past its size, then falls back below it, and again.
public abstract partial class BaseballMainParent
{
    /// <summary>Makes an object pulse about its size, starting at a size of its own and swelling when it is to grow.</summary>
    public Routine ScaleChange(Node target, float size, float startSize, float step, bool growing) =>
        StartRoutine(ScaleChangeCoroutine(target, size, startSize, step, growing));

    IEnumerable<Wait> ScaleChangeCoroutine(Node target, float size, float scale, float step, bool growing)
    {
        float speed = step;
        while (target.Exists())
        {
            (scale, speed, growing) = Pulse.Step(scale, speed, growing, size, step);
            target.LocalScale = new Vector3(scale);
            yield return Wait.Frame;
        }
    }
}

/// <summary>One frame of a pulse, kept apart so that its turns can be checked on their own.</summary>
public static class Pulse
{
    /// <summary>What the step of a pulse gains each frame, so that it swells ever faster.</summary>
    const float Acceleration = 0.003f;

    /// <summary>How far past its size a pulsing object swells.</summary>
    const float Reach = 1;

    public static (float Scale, float Speed, bool Growing) Step(float scale, float speed, bool growing, float size, float step)
    {
        scale += growing ? speed : -speed;
        speed += Acceleration;
        if (growing && scale > size + Reach) return (scale, step, false);
        if (!growing && scale < size) return (scale, step, true);
        return (scale, speed, growing);
    }
}

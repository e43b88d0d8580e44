namespace Baseball.Platform.Maths;

/// <summary>Shapes for a progress from 0 to 1. Each holds its argument to that range.</summary>
public static class Ease
{
    public static float Linear(float t) => Math.Clamp(t, 0, 1);

    public static float In(float t) => Linear(t) * Linear(t);

    public static float Out(float t) => 1 - In(1 - t);

    public static float InOut(float t) => In(t) * (3 - 2 * Linear(t));

    /// <summary>Overshoots and settles, for things that pop up.</summary>
    public static float Pop(float t) => 1 + In(1 - t) * (2.7f * (Linear(t) - 1) + 1.7f);
}

using System.Runtime.InteropServices;

namespace Baseball.Content.Clips;

/// <summary>
/// A smooth path through key poses that never overshoots them: it eases at both ends and wherever a number turns round, and a
/// foot that two keys have in one place stays there.
/// </summary>
sealed class Spline
{
    const float HighestStep = 0.3f;

    readonly float[] times;
    readonly Pose[] poses, slopes;

    public Spline((float Time, Pose Pose)[] keys)
    {
        (times, poses, slopes) = (new float[keys.Length], new Pose[keys.Length], new Pose[keys.Length]);
        for (int key = 0; key < keys.Length; key++) (times[key], poses[key]) = keys[key];
        for (int key = 1; key < keys.Length - 1; key++) FindSlopes(key);
    }

    public Pose At(float time)
    {
        int key = 0;
        while (key < times.Length - 2 && times[key + 1] < time) key++;
        float span = times[key + 1] - times[key], t = Ease.Linear((time - times[key]) / span);
        float share = Ease.InOut(t), leaving = span * t * (1 - t) * (1 - t), arriving = span * t * t * (t - 1);
        Pose pose = default;
        Span<float> numbers = Numbers(ref pose), from = Numbers(ref poses[key]), to = Numbers(ref poses[key + 1]);
        Span<float> fromSlope = Numbers(ref slopes[key]), toSlope = Numbers(ref slopes[key + 1]);
        for (int i = 0; i < numbers.Length; i++)
            numbers[i] = from[i] + (to[i] - from[i]) * share + fromSlope[i] * leaving + toSlope[i] * arriving;
        return pose with
        {
            LeftLeg = Stepping(pose.LeftLeg, poses[key].LeftLeg.Place, poses[key + 1].LeftLeg.Place, t),
            RightLeg = Stepping(pose.RightLeg, poses[key].RightLeg.Place, poses[key + 1].RightLeg.Place, t),
        };
    }

    /// <summary>A foot that goes from one place on the ground to another is lifted on the way.</summary>
    static FootPose Stepping(FootPose foot, Vector3 from, Vector3 to, float t) => from.Y + to.Y > 0
        ? foot
        : foot with { Place = foot.Place.WithY(MathF.Min(HighestStep, Vector3.Distance(from, to) * 0.4f) * 4 * t * (1 - t)) };

    /// <summary>The harmonic mean of the slopes on both sides is never steep enough to overshoot.</summary>
    void FindSlopes(int key)
    {
        Span<float> before = Numbers(ref poses[key - 1]), now = Numbers(ref poses[key]), after = Numbers(ref poses[key + 1]);
        for (int i = 0; i < now.Length; i++)
        {
            float into = (now[i] - before[i]) / (times[key] - times[key - 1]);
            float outOf = (after[i] - now[i]) / (times[key + 1] - times[key]);
            Numbers(ref slopes[key])[i] = into * outOf > 0 ? 2 * into * outOf / (into + outOf) : 0;
        }
    }

    static Span<float> Numbers(ref Pose pose) => MemoryMarshal.Cast<Pose, float>(new Span<Pose>(ref pose));
}

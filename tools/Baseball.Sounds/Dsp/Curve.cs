namespace Baseball.Sounds.Dsp;

/// <summary>A value that changes over a sound's seconds: an envelope, a pitch or a filter's frequency.</summary>
readonly record struct Curve(Func<double, double> At)
{
    public static implicit operator Curve(double constant) => new(_ => constant);

    public static Curve operator *(Curve a, Curve b) => new(t => a.At(t) * b.At(t));

    public static double Decibels(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Falls from 1 by 60 dB in the given time.</summary>
    public static Curve Decay(double seconds) => new(t => Decibels(-60 * t / seconds));

    /// <summary>Fades in, holds 1, and has faded out at <paramref name="seconds"/>.</summary>
    public static Curve Gate(double seconds, double attack, double release) =>
        new(t => Ease(t / attack) * Ease((seconds - t) / release));

    /// <summary>Rises to 1 at <paramref name="peak"/> and is gone at <paramref name="seconds"/>.</summary>
    public static Curve Swell(double peak, double seconds) => Gate(seconds, peak, seconds - peak);

    /// <summary>Moves quickly at first, and has all but arrived after the given time.</summary>
    public static Curve Glide(double from, double to, double seconds) => new(t => to + (from - to) * Math.Exp(-3 * t / seconds));

    /// <summary>Straight lines between points in order of time, level before the first and after the last.</summary>
    public static Curve Through(params (double Time, double Value)[] points) => new(t =>
    {
        var next = 0;
        while (next < points.Length && points[next].Time <= t) next++;
        if (next == 0 || next == points.Length) return points[Math.Max(next - 1, 0)].Value;
        var (a, b) = (points[next - 1], points[next]);
        return double.Lerp(a.Value, b.Value, (t - a.Time) / (b.Time - a.Time));
    });

    /// <summary>Swings regularly about 1.</summary>
    public static Curve Wobble(double hz, double depth) => new(t => 1 + depth * Math.Sin(Math.Tau * hz * t));

    /// <summary>Drifts at random about 1, turning about <paramref name="hz"/> times a second.</summary>
    public static Curve Wander(double hz, double depth)
    {
        var turns = Dice.Many(509, () => Dice.Between(1 - depth, 1 + depth));
        return new(t => double.Lerp(Turn(t * hz), Turn(t * hz + 1), Ease(t * hz % 1)));

        double Turn(double index) => turns[(int)index % turns.Length];
    }

    /// <summary>An S from 0 to 1.</summary>
    public static double Ease(double x) => x <= 0 ? 0 : x >= 1 ? 1 : x * x * (3 - 2 * x);
}

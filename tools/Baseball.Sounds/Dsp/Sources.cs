namespace Baseball.Sounds.Dsp;

/// <summary>The raw stuff of the recipes. Each peaks at about 1, so a recipe's gains read as its balance.</summary>
static class Sources
{
    const double HighestPartial = 15000;

    public static Signal Noise(double seconds) => Signal.Over(seconds, _ => Dice.Signed());

    public static Signal Sine(double seconds, Curve hz) => Harmonics(seconds, hz, 1);

    public static Signal Saw(double seconds, Curve hz) =>
        Harmonics(seconds, hz, [.. Enumerable.Range(1, 32).Select(n => 0.55 / n)]);

    /// <summary>A tone with the given gain for each harmonic, from the first up.</summary>
    public static Signal Harmonics(double seconds, Curve hz, params double[] gains)
    {
        var phase = 0.0;
        return Signal.Over(seconds, t =>
        {
            var (pitch, sum) = (hz.At(t), 0.0);
            for (var n = 1; n <= gains.Length && n * pitch < HighestPartial; n++) sum += gains[n - 1] * Math.Sin(n * phase);
            phase += Math.Tau * pitch / Signal.Rate;
            return sum;
        });
    }

    /// <summary>A pure tone that dies away: one mode of something struck.</summary>
    public static Signal Ping(Curve hz, double seconds) => Sine(seconds, hz) * Decay(seconds);

    /// <summary>The weight of a blow: a low tone that drops onto its pitch.</summary>
    public static Signal Thump(double hz, double seconds) => Ping(Glide(hz * 2, hz, seconds / 5), seconds);

    /// <summary>The edge of a blow: a band of noise that dies away.</summary>
    public static Signal Burst(Curve hz, double seconds, double q = 0.8) =>
        (Noise(seconds).BandPass(hz, q) * Decay(seconds)).Normalized();

    /// <summary>Air rushing past, highest and loudest at <paramref name="peak"/>.</summary>
    public static Signal Whoosh(double hz, double peak, double seconds)
    {
        var pitch = Through((0, hz * 0.4), (peak, hz), (seconds, hz * 0.3));
        var air = Noise(seconds).BandPass(pitch, 2.5).LowPass(pitch * 3) + Noise(seconds).BandPass(pitch * 2.3, 4) * 0.3;
        return (air * Swell(peak, seconds) * Swell(peak, seconds)).Normalized();
    }

    /// <summary>Many small pieces that come thick at first, then fewer and fainter.</summary>
    public static Signal Scatter(int count, double seconds, Func<Signal> piece) => Signal.Mix(Dice.Many(count, () =>
    {
        var at = Dice.Skewed(0, seconds);
        return (at, piece() * (Dice.Skewed(0.25, 1) * Decibels(-20 * at / seconds)));
    })).Normalized();

    /// <summary>Sand, chips or sparks around a pitch.</summary>
    public static Signal Grit(double hz, int count, double seconds) =>
        Scatter(count, seconds, () => Burst(hz * Dice.Between(0.5, 1.8), Dice.Between(0.004, 0.025), 3));
}

/*
 * Shapes signals with one shared two-pole filter. Each public method only chooses the gains with
 * which Filter mixes its low, band and high outputs.
 */
namespace Baseball.Sounds.Dsp;

/// <summary>Two-pole filters whose frequency can sweep.</summary>
static class Filters
{
    const double Flat = 0.707;

    public static Signal LowPass(this Signal input, Curve hz, double q = Flat) => input.Filter(hz, q, 1, 0, 0);

    public static Signal BandPass(this Signal input, Curve hz, double q = Flat) => input.Filter(hz, q, 0, 1, 0);

    public static Signal HighPass(this Signal input, Curve hz, double q = Flat) => input.Filter(hz, q, 0, 0, 1);

    public static Signal Boost(this Signal input, Curve hz, double decibels, double q = 1) =>
        input.Filter(hz, q, 1, Decibels(decibels), 1);

    /// <summary>
    /// Half the decibels on the band is the square root of the high gain: 6 dB gives about 1.41 and
    /// 2.
    /// </summary>
    public static Signal HighShelf(this Signal input, Curve hz, double decibels) =>
        input.Filter(hz, Flat, 1, Decibels(decibels / 2), Decibels(decibels));

    /// <summary>A state-variable filter, which stays stable however fast it sweeps; the gains mix its three outputs.</summary>
    static Signal Filter(this Signal input, Curve hz, double q, double lowGain, double bandGain, double highGain)
    {
        // The states carry over from sample to sample, so samples must be computed once each, in
        // order.
        double bandState = 0, lowState = 0, step = 0;
        return Signal.Of(input.Length, i =>
        {
            // The tangent is renewed every eighth sample, starting at sample 0, to save work; the
            // frequency must stay below half the sample rate, where it turns negative.
            if (i % 8 == 0) step = Math.Tan(Math.PI * hz.At((double)i / Signal.Rate) / Signal.Rate);
            var high = (input[i] - (1 / q + step) * bandState - lowState) / (1 + step * (1 / q + step));
            var band = bandState + step * high;
            var low = lowState + step * band;
            (bandState, lowState) = (band + step * high, low + step * band);
            return lowGain * low + bandGain * band / q + highGain * high;
        });
    }
}

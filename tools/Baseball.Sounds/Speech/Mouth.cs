namespace Baseball.Sounds.Speech;

/// <summary>An instant of speech without its pitch, found by linear prediction.</summary>
/// <param name="Reflections">The shape of the vocal tract, as the reflections between the sections of a tube.</param>
/// <param name="Tone">How strongly the vocal folds sound.</param>
/// <param name="Hiss">How strongly the breath does.</param>
sealed record Mouth(double[] Reflections, double Tone, double Hiss)
{
    public const int Sections = 22;

    /// <summary>Tilts the spectrum up before analysis, so that the faint high formants are modelled as well as the low.</summary>
    public const double Emphasis = 0.94;

    const int Window = 400;
    const int ShortestPeriod = 90;
    const int LongestPeriod = 240;

    // Widens the formants a little, or a high voice would whistle whenever a harmonic met one.
    const double SmoothingHz = 45;

    // Holds back a piercing "s" and leaves a faint "f" or "k" as it is.
    const double HissEnergyLimit = 0.16;

    public Mouth Towards(Mouth next, double share) => new(
        [.. Reflections.Zip(next.Reflections, (a, b) => double.Lerp(a, b, share))],
        double.Lerp(Tone, next.Tone, share),
        double.Lerp(Hiss, next.Hiss, share));

    public static Mouth Analyse(Signal speech, int centre)
    {
        var start = centre - Window / 2;
        var frame = Signal.Of(Window, i => (speech[start + i] - Emphasis * speech[start + i - 1]) * Hann(i));
        var (reflections, error) = Levinson([.. Enumerable.Range(0, Sections + 1).Select(lag => Correlation(frame, lag))]);
        var (power, voicing) = (error / Window, Voicing(speech, start));
        var hiss = power * (1 - voicing) / (1 + frame.Energy / HissEnergyLimit);
        return new(reflections, Math.Sqrt(power * voicing), Math.Sqrt(hiss));
    }

    /// <summary>1 where the speech repeats at some pitch, 0 where it is only noise.</summary>
    static double Voicing(Signal speech, int start)
    {
        var periods = Enumerable.Range(ShortestPeriod, LongestPeriod - ShortestPeriod);
        return Ease((periods.Max(period => Likeness(speech, start - period / 2, period)) - 0.4) / 0.25);
    }

    static double Hann(int i) => 0.5 - 0.5 * Math.Cos(Math.Tau * i / Window);

    static double Correlation(Signal frame, int lag) =>
        Dot(frame, 0, lag) * (lag == 0 ? 1.0001 : Math.Exp(-0.5 * Math.Pow(Math.Tau * SmoothingHz * lag / Reading.Rate, 2)));

    static double Likeness(Signal speech, int start, int lag) =>
        Dot(speech, start, start + lag) / Math.Sqrt(Dot(speech, start, start) * Dot(speech, start + lag, start + lag));

    static double Dot(Signal signal, int first, int second)
    {
        // Not quite zero, so that silence can be divided by.
        var sum = first == second ? 1e-12 : 0;
        for (var i = 0; i < Window; i++) sum += signal[first + i] * signal[second + i];
        return sum;
    }

    static (double[] Reflections, double Error) Levinson(double[] correlation)
    {
        var (reflections, error) = (new double[Sections], correlation[0]);
        double[] predictor = [];
        for (var order = 0; order < Sections; order++)
        {
            var predicted = predictor.Select((weight, i) => weight * correlation[order - i]).Sum();
            var reflection = reflections[order] = (correlation[order + 1] - predicted) / error;
            predictor = [.. predictor.Select((weight, i) => weight - reflection * predictor[^(i + 1)]), reflection];
            error *= 1 - reflection * reflection;
        }
        return (reflections, error);
    }
}

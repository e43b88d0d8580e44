namespace Baseball.Sounds.Speech;

/// <summary>An instant of speech without its pitch, found by linear prediction.</summary>
/// <param name="Reflections">The shape of the vocal tract, as the reflections between the sections of a tube.</param>
/// <param name="Voicing">1 where the vocal folds sound, 0 where there is only breath.</param>
sealed record Mouth(double[] Reflections, double Gain, double Voicing)
{
    public const int Sections = 22;

    /// <summary>Tilts the spectrum up before analysis, so that the faint high formants are modelled as well as the low.</summary>
    public const double Emphasis = 0.94;

    const int Window = 400;
    const int ShortestPeriod = 90;
    const int LongestPeriod = 240;

    // Widens the formants a little, or a high voice would whistle whenever a harmonic met one.
    const double SmoothingHz = 45;

    public Mouth Towards(Mouth next, double share) => new(
        [.. Reflections.Zip(next.Reflections, (a, b) => double.Lerp(a, b, share))],
        double.Lerp(Gain, next.Gain, share),
        double.Lerp(Voicing, next.Voicing, share));

    public static Mouth Analyse(Signal speech, int centre)
    {
        var start = centre - Window / 2;
        var frame = Signal.Of(Window, i => (speech[start + i] - Emphasis * speech[start + i - 1]) * Hann(i));
        var (reflections, error) = Levinson([.. Enumerable.Range(0, Sections + 1).Select(lag => SmoothedCorrelation(frame, lag))]);
        var periodicity = Enumerable.Range(ShortestPeriod, LongestPeriod - ShortestPeriod)
            .Max(period => Likeness(speech, start - period / 2, period));
        return new(reflections, Math.Sqrt(error / Window), Ease((periodicity - 0.4) / 0.25));
    }

    static double Hann(int i) => 0.5 - 0.5 * Math.Cos(Math.Tau * i / Window);

    static double SmoothedCorrelation(Signal frame, int lag) =>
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

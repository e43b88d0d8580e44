namespace Baseball.Sounds.Dsp;

/// <summary>How a thing rings when struck: its modes, and how much sooner the higher ones die.</summary>
sealed record Material(double Damping, params (double Ratio, double Gain)[] Modes)
{
    const double HighestMode = 16000;

    public static readonly Material Wood =
        new(0.45, (1, 0.45), (1.93, 0.9), (2.41, 0.6), (3.1, 1), (3.72, 0.7), (4.5, 0.8), (5.9, 0.5), (7.7, 0.35), (10.2, 0.2));

    /// <summary>A hollow barrel, whose hoop modes come in close pairs that beat.</summary>
    public static readonly Material Tube = new(0.9,
        (0.31, 0.12), (1, 1), (1.007, 0.4), (1.29, 0.5), (1.71, 0.4), (2.24, 0.3), (2.252, 0.15), (2.9, 0.2), (3.8, 0.1));

    public static readonly Material Stone =
        new(0.3, (1, 0.8), (1.37, 0.7), (1.82, 1), (2.49, 0.6), (2.93, 0.8), (3.88, 0.5), (5.2, 0.5), (6.7, 0.3));

    public static readonly Material Glass = new(0.6, (1, 1), (1.51, 0.45), (2.32, 0.7), (2.335, 0.3), (3.4, 0.35), (4.25, 0.3));

    public static readonly Material Bell = new(0.7,
        (0.5, 0.25), (1, 1), (1.003, 0.4), (1.5, 0.25), (2, 0.6), (2.52, 0.25), (3.01, 0.35), (4.17, 0.25), (5.43, 0.15));

    /// <summary>The tuned steel bar of a glockenspiel.</summary>
    public static readonly Material Bar = new(1.1, (1, 1), (2.756, 0.3), (5.404, 0.12), (8.933, 0.05));

    /// <summary>A stretched skin or a bed of strings.</summary>
    public static readonly Material Membrane = new(0.8, (1, 1), (1.59, 0.6), (2.14, 0.45), (2.3, 0.35), (2.65, 0.3), (3.16, 0.2));

    public Signal Struck(double hz, double seconds) => Signal.Sum(
        from mode in Modes
        where hz * mode.Ratio < HighestMode
        let gain = mode.Gain * Dice.Pick(-1, 1)
        select Ping(hz * mode.Ratio, seconds / Math.Pow(Math.Max(mode.Ratio, 1), Damping)) * gain).Normalized();

    /// <summary>Fragments tinkling down.</summary>
    public Signal Shattered(double hz, int count, double seconds) =>
        Scatter(count, seconds, () => Struck(hz * Dice.Between(0.6, 1.9), Dice.Skewed(0.05, 0.4)));
}

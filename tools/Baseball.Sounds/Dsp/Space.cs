namespace Baseball.Sounds.Dsp;

/// <summary>A place for a sound to happen in: distinct echoes from its walls, then a tail whose highs die first.</summary>
sealed record Space(double Seconds, params (double Delay, double Gain)[] Echoes)
{
    /// <summary>Heard from the plate: the backstop, then the stands, then the far fence.</summary>
    public static readonly Space Ballpark = new(1.5, (0.047, 0.2), (0.135, 0.38), (0.29, 0.22), (0.47, 0.09));

    /// <summary>The same words arriving from ever farther loudspeakers.</summary>
    public static readonly Space Loudspeakers = new(1.6, (0.11, 1), (0.235, 0.7), (0.41, 0.35));

    public static readonly Space Stands = new(1.9);

    public static readonly Space Room = new(0.8);

    const double EchoCutoff = 3200;

    /// <summary>What the place does to a click.</summary>
    public Signal Response()
    {
        var tail = Noise(Seconds).LowPass(Glide(7500, 1100, Seconds)).HighPass(140) * Decay(Seconds) * Gate(Seconds, 0.04, 0.1);
        var response = Signal.Mix(Echoes.Select(echo => (echo.Delay, Slap() * echo.Gain))) + AtUnitEnergy(tail);
        return AtUnitEnergy(response);
    }

    // Rows of seats smear an echo over a few milliseconds.
    static Signal Slap() => AtUnitEnergy((Noise(0.012) * Decay(0.012)).LowPass(EchoCutoff).HighPass(250));

    static Signal AtUnitEnergy(Signal signal) => signal * (1 / Math.Sqrt(signal.Energy));
}

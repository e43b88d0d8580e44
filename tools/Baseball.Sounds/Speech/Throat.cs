namespace Baseball.Sounds.Speech;

/// <summary>Vocal folds and breath sounding through a <see cref="Mouth"/>, one sample at a time.</summary>
sealed class Throat(double effort, double rasp)
{
    // Evenly spread noise times this has a power of 1, like the pulses.
    const double NoiseGain = 1.73;

    // Tilts the hiss upwards, or an "s" is taken for a "sh".
    const double Crispness = 0.6;

    // Undoes the emphasis of the analysis, but only partly for a shout, which is bright.
    readonly double warmth = double.Lerp(Mouth.Emphasis, 0.5, effort);

    readonly double[] returning = new double[Mouth.Sections + 1];
    double phase = 0.5, jitter = 1, strength = 1, lastNoise, output;
    bool weakPulse;

    public double Next(Mouth mouth, double cyclesPerSample)
    {
        var noise = Dice.Signed() * NoiseGain;
        // Air escapes mostly while the folds are open, and is heard above the harmonics.
        var breath = (noise - lastNoise) * (0.06 + 0.16 * rasp) * (1 + Math.Cos(Math.Tau * phase));
        var source = mouth.Tone * (Pulse(cyclesPerSample) + breath) + mouth.Hiss * (noise - Crispness * lastNoise);
        lastNoise = noise;
        return output = Resonate(mouth, source) + warmth * output;
    }

    /// <summary>All the harmonics below the Nyquist frequency at equal strength, in closed form.</summary>
    double Pulse(double cyclesPerSample)
    {
        phase += cyclesPerSample * jitter;
        if (phase >= 0.5) BeginCycle();
        var harmonics = Math.Floor(0.48 / cyclesPerSample);
        var angle = Math.PI * (phase == 0 ? 1e-9 : phase);
        return strength * (Math.Sin((2 * harmonics + 1) * angle) / Math.Sin(angle) - 1) / Math.Sqrt(2 * harmonics);
    }

    // Strained folds close unevenly, and every other time more weakly: that is the growl.
    void BeginCycle()
    {
        phase--;
        weakPulse = !weakPulse;
        jitter = 1 + Dice.Signed() * (0.006 + 0.022 * rasp);
        strength = 1 + rasp * (0.25 * Dice.Signed() - (weakPulse ? 0.3 : 0));
    }

    double Resonate(Mouth mouth, double wave)
    {
        for (var section = Mouth.Sections - 1; section >= 0; section--)
        {
            wave += mouth.Reflections[section] * returning[section];
            returning[section + 1] = returning[section] - mouth.Reflections[section] * wave;
        }
        return returning[0] = wave;
    }
}

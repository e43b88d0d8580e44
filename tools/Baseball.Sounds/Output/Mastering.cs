namespace Baseball.Sounds.Output;

/// <summary>Finishes a sound: no rumble, clean ends, the asked loudness and room for the encoder's overshoot.</summary>
static class Mastering
{
    const double Ceiling = 0.72;
    const double RumbleHz = 28;
    const double InaudibleTail = 0.003;
    const double Attack = 0.0002;

    // The encoder smears an attack a little ahead of itself, and a file must not begin in the middle of that.
    const double Lead = 0.003;

    const double LookAhead = 0.001;
    const double Release = 0.02;

    // Limiting takes a little loudness away, which the next pass gives back.
    const int LevellingPasses = 3;

    public static Signal[] OneShot(Signal[] channels, double level)
    {
        var levelled = Levelled(WithoutRumble(channels), level);
        var seconds = levelled.Max(channel => channel.SecondsAbove(channel.Peak * InaudibleTail));
        var fades = Gate(seconds, Attack, seconds / 5);
        return Array.ConvertAll(levelled, channel => (channel.Slice(0, seconds) * fades).After(Lead));
    }

    public static Signal[] Loop(Signal[] channels, double level, double period) =>
        Levelled(Array.ConvertAll(WithoutRumble(channels), channel => channel.Wrapped(period)), level);

    static Signal[] WithoutRumble(Signal[] channels) => Array.ConvertAll(channels, channel => channel.HighPass(RumbleHz));

    static Signal[] Levelled(Signal[] channels, double level)
    {
        for (var pass = 0; pass < LevellingPasses; pass++)
        {
            var gain = Decibels(level - Loudness.Of(channels));
            channels = Limited(Array.ConvertAll(channels, channel => channel * gain));
        }
        return channels;
    }

    static Signal[] Limited(Signal[] channels)
    {
        var cuts = new double[channels[0].Length];
        foreach (var channel in channels)
            for (var i = 0; i < cuts.Length; i++) cuts[i] = Math.Max(cuts[i], 1 - Ceiling / Math.Abs(channel[i]));
        Spread(cuts, Release);
        Array.Reverse(cuts);
        Spread(cuts, LookAhead);
        return Array.ConvertAll(channels, channel => Signal.Of(cuts.Length, i => channel[i] * (1 - cuts[^(i + 1)])));
    }

    /// <summary>Lets each cut in gain die away gradually, round the end as well, so that a loop's seam stays smooth.</summary>
    static void Spread(double[] cuts, double seconds)
    {
        var kept = Math.Exp(-1.0 / Signal.Count(seconds));
        for (var i = 1; i < 2 * cuts.Length; i++)
            cuts[i % cuts.Length] = Math.Max(cuts[i % cuts.Length], cuts[(i - 1) % cuts.Length] * kept);
    }
}

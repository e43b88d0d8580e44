namespace Baseball.Sounds.Music;

/// <summary>The band's drum kit. No two strokes are quite alike.</summary>
static class Drums
{
    public static Signal Kick() => (Ping(Glide(150, 52, 0.05), 0.32) + Burst(2500, 0.015) * 0.25).Driven(1.6);

    public static Signal Snare() =>
        (Material.Membrane.Struck(195, 0.16) * 0.8 + Burst(3600, 0.26, 0.45) + Burst(1200, 0.06) * 0.4).Driven(1.5);

    public static Signal Tom() => (Thump(105, 0.4) + Burst(1500, 0.03) * 0.3).Driven(1.3);

    public static Signal HiHat() => Cymbal(8500, 0.11);

    public static Signal Crash() => Cymbal(5000, 2.2);

    /// <summary>Several pairs of hands, a little apart.</summary>
    public static Signal Clap() =>
        Signal.Mix(Dice.Many(5, () => (Dice.Between(0, 0.025), Burst(Dice.Between(1000, 1900), 0.1, 1.5)))).Normalized();

    /// <summary>Plays a pattern of even steps: "X" is a full stroke, "x" a light one and "." a rest.</summary>
    public static Stereo Play(Func<Signal> drum, string pattern, Func<int, double> timeOf, double pan = 0) => Stereo.Mix(
        from step in pattern.Replace(" ", "").Index()
        where step.Item != '.'
        select new Cue(timeOf(step.Index), drum() * ((step.Item == 'X' ? 1 : 0.5) * Dice.Between(0.88, 1)), pan));

    static Signal Cymbal(double hz, double seconds)
    {
        var modes = Dice.Many(40, () => Ping(hz * Dice.Between(0.5, 1.7), seconds * Dice.Between(0.4, 1)) * Dice.Signed());
        return (Signal.Sum(modes).Normalized() * 0.6 + Burst(hz * 1.2, seconds)).HighPass(hz / 2).Normalized();
    }
}

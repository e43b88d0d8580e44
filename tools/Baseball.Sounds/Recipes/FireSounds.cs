namespace Baseball.Sounds.Recipes;

/// <summary>Flames and explosions: the fireball, the bomb bat and the fireworks.</summary>
static class FireSounds
{
    const double LoopSeconds = 3;
    const double LoopOverlap = 0.5;

    public static Sound[] All =>
    [
        new("FireBall", Level.Action + 2, () => Fireball().In(Space.Ballpark, 0.15)),
        new("FireUnder", Level.Action, () => Kindling().In(Space.Ballpark, 0.12)),
        new("FireLoop", Level.Detail, SteadyFlame) { LoopSeconds = LoopSeconds },
        new("FireBoom_1", Level.WeakHit + 1.5, () => Explosion(85, 0.7).In(Space.Ballpark, 0.2)),
        new("FireBoom_2", Level.HugeHit - 1, () => Explosion(48, 1.9).In(Space.Ballpark, 0.3)),
    ];

    /// <summary>Shells bursting beyond the fence at the given seconds, each with its rain of sparks.</summary>
    public static Signal Fireworks(params double[] times) =>
        Signal.Mix(times.Select(at => (at, Shell() * Dice.Between(0.6, 1)))).In(Space.Ballpark, 0.6).Normalized();

    static Signal Shell() => Explosion(Dice.Between(55, 85), 0.6).LowPass(2400) + Grit(3800, 70, 0.9).After(0.25) * 0.25;

    /// <summary>A flickering roar below <paramref name="hz"/>, with gas hissing and embers snapping above it.</summary>
    static Signal Flame(double seconds, Curve hz)
    {
        var roar = (Noise(seconds).LowPass(hz * Wander(14, 0.4)).HighPass(60) * Wander(24, 0.6)).Normalized();
        var hiss = Noise(seconds).BandPass(4200) * Wander(9, 0.8);
        var embers = Dice.Many((int)(seconds * 35), () => (Dice.Between(0, seconds), Ember()));
        return roar + hiss * 0.04 + Signal.Mix(embers);

        static Signal Ember() => Burst(Dice.Between(1200, 6000), Dice.Between(0.004, 0.02), 1.5) * Dice.Skewed(0.04, 0.55);
    }

    static Signal Fireball() =>
        Flame(1.2, Through((0, 500), (0.12, 2600), (1.2, 300))) * Swell(0.06, 1.2)
        + Thump(65, 0.35) * 0.5 + Whoosh(1500, 0.14, 0.8) * 0.7;

    /// <summary>The flame catches and builds in the pitcher's hand.</summary>
    static Signal Kindling()
    {
        var flame = Flame(1.7, Through((0, 250), (1.15, 2200), (1.7, 600)));
        var power = Saw(1.7, Through((0, 55), (1.3, 165)) * Wobble(12, 0.02)).LowPass(Through((0, 200), (1.3, 1400)), 2);
        return Whoosh(420, 0.05, 0.45) * 0.6 + (flame + power * 0.17) * Through((0, 0.3), (1.15, 1)) * Gate(1.7, 0.03, 0.5);
    }

    /// <summary>The ends fade at equal power, so the flame burns evenly through the seam where they overlap.</summary>
    static Signal SteadyFlame()
    {
        var fade = Gate(LoopSeconds + LoopOverlap, LoopOverlap, LoopOverlap);
        return Flame(LoopSeconds + LoopOverlap, 650) * new Curve(t => Math.Sqrt(fade.At(t)));
    }

    static Signal Explosion(double hz, double seconds)
    {
        var blast = Noise(seconds).LowPass(Glide(5500, hz * 4, seconds / 4)) * Wander(30, 0.5) * Decay(seconds * 1.3);
        var bang = (Burst(1800, 0.05, 0.4) + blast.Normalized() * 1.6 + Thump(hz, seconds * 0.6) * 0.7).Driven(3);
        return bang * Gate(seconds, 0.0005, seconds / 2) + Grit(2400, (int)(60 * seconds), seconds * 0.8).After(0.08) * 0.16;
    }
}

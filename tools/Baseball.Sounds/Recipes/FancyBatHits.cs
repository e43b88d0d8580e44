/*
 * Builds the sounds of the special bats from short strikes, noise bursts, gliding tones and
 * chimes. The recipes in the list are lambdas, so nothing is synthesised until a sound is
 * rendered, and Sound.Render seeds Dice by the sound's name first. The builders return plain
 * mixes, and the list places each in the ballpark. Bonk, Ice, Gold and Sparkle serve several
 * recipes, so a change to one is heard in more than one sound.
 */
using Baseball.Sounds.Music;

namespace Baseball.Sounds.Recipes;

/// <summary>The ball off the prize bats: the toy hammer, ice, gold and magic.</summary>
static class FancyBatHits
{
    public static Sound[] All =>
    [
        new("ToyHammer_1", Level.WeakHit + 1, () => (Bonk(330) + Squeak(1450, 0.17).After(0.015) * 0.5).In(Space.Ballpark, 0.15)),
        new("ToyHammer_2", Level.StrongHit, () => ToySmash().In(Space.Ballpark, 0.22)),
        new("ice_1", Level.WeakHit, () => Ice(2300, 10, 0.25).In(Space.Ballpark, 0.2)),
        new("ice_2", Level.StrongHit, () => Ice(1750, 45, 0.65).In(Space.Ballpark, 0.28)),
        new("ice_Special", Level.StrongHit + 1, () => Avalanche().In(Space.Ballpark, 0.35)),
        new("royal_1", Level.WeakHit, () => Gold("G5", 0.6).In(Space.Ballpark, 0.18)),
        new("royal_2", Level.StrongHit, () => (Gold("C6", 1.1) + Sparkle("G6 C7") * 0.3).In(Space.Ballpark, 0.25)),
        new("royal_Special", Level.StrongHit + 1, () => Coronation().In(Space.Ballpark, 0.3)),
        new("special_2", Level.StrongHit + 1, () => PowerShot().In(Space.Ballpark, 0.3)),
    ];

    static Signal Bonk(double hz) =>
        (Thump(hz, 0.14) + Material.Membrane.Struck(hz * 1.7, 0.06) * 0.5 + Burst(2200, 0.015) * 0.6).Driven(1.5);

    /// <summary>Air forced through the reed of a plastic bellows.</summary>
    static Signal Squeak(double hz, double seconds)
    {
        // The contour is given in shares of hz and its times scale with the length. At 1450 Hz
        // over 0.17 s it starts at 1015 Hz, peaks near 1668 Hz at 0.051 s and ends at 1160 Hz.
        var pitch = Through((0, 0.7), (seconds * 0.3, 1.15), (seconds * 0.7, 1.1), (seconds, 0.8)) * hz * Wander(90, 0.02);
        var reed = Harmonics(seconds, pitch, 0.6, 0.45, 0.3, 0.12, 0.06) + Noise(seconds).BandPass(4000, 2) * 0.2;
        return reed * Gate(seconds, 0.012, 0.04);
    }

    static Signal ToySmash()
    {
        var boing = Harmonics(0.9, Glide(170, 420, 0.6) * Wobble(17, 0.13), 0.7, 0.4, 0.25, 0.1) * Decay(0.9);
        // The first squeak is over at 0.215 s, so the higher one at 0.26 s is heard as a separate
        // answer.
        return Bonk(250) + boing * 0.55 + Squeak(1650, 0.2).After(0.015) * 0.5 + Squeak(2150, 0.14).After(0.26) * 0.3;
    }

    static Signal Ice(double hz, int shards, double seconds)
    {
        var crack = (BatHits.Contact() + Grit(4200, 25, 0.06) + Material.Glass.Struck(hz, 0.3)).Driven(2.5);
        // High notes travel faster through ice, so a crack arrives as a falling chirp.
        var chirp = Ping(Glide(hz * 2.5, hz / 4, 0.12), 0.25);
        return crack + chirp * 0.25 + Material.Glass.Shattered(hz * 1.8, shards, seconds).After(0.03) * 0.5;
    }

    /// <summary>
    /// Sparkle already delays itself by 0.06 s, so with the further 0.1 s these chimes enter at
    /// 0.16 s, behind the crack.
    /// </summary>
    static Signal Avalanche() =>
        Ice(1350, 110, 1.2) + Thump(70, 0.4) * 0.45 + Whoosh(5200, 0.18, 1.3) * 0.25
        + Sparkle("B7 F#7 E7 B6 F#6").After(0.1) * 0.2;

    /// <summary>
    /// The bell is added after Driven, so the drive shapes the blow and leaves the note alone.
    /// </summary>
    static Signal Gold(string note, double ring) =>
        (BatHits.Contact() + Burst(1500, 0.05) * 0.6).Driven(2.5) * 0.9 + Material.Bell.Struck(Score.Hz(note), ring);

    static Signal Sparkle(string notes) => Instruments.Chimes(0.06, notes).After(0.06);

    static Signal Coronation() =>
        Gold("C5", 1.8) + Sparkle("C6 E6 G6 C7 E7 G7") * 0.4
        + Instruments.Held("C4 G4 C5 E5", 0.55, Instruments.Brass).After(0.12) * 0.45;

    static Signal PowerShot()
    {
        var beam = Saw(0.8, Glide(1900, 160, 0.45) * Wobble(38, 0.05)).LowPass(5000) * Decay(0.8);
        return BatHits.WoodCrack(700, 4) + Thump(55, 0.6) * 0.6 + beam * 0.5 + Sparkle("D6 A6 D7 A7") * 0.25;
    }
}

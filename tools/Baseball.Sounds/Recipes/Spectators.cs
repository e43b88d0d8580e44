using Baseball.Sounds.Speech;

namespace Baseball.Sounds.Recipes;

/// <summary>What the people in the stands can do. Each has a voice, a pair of hands and a seat of their own.</summary>
static class Spectators
{
    static readonly string[] Remarks =
    [
        "I told you he was going to swing at that one", "Do you want anything while I am up", "What a lovely day for a ball game",
        "We were over on the other side last year", "Oh no, not again, how many is that now", "He has thrown well all week",
        "Are those our seats down there", "My brother always leaves early", "All we need is one more run", "Ha ha ha, no way",
    ];

    static readonly string[] Shouts = ["Let's go", "Come on", "Peanuts", "Hot dogs"];

    /// <summary>People talking among themselves, starting all through the given time.</summary>
    public static Stereo Chatter(int remarks, double seconds) =>
        Evenly(remarks, seconds, () => Person(0.35).Chat(Dice.Pick(Remarks)));

    /// <summary>Now and then, someone calls out to the field.</summary>
    public static Stereo Hecklers(int count, double seconds) => Evenly(count, seconds, () =>
        Person(0.8).Say(Dice.Pick(Shouts), new(0.14, 1, 1.1, 1.1), new(0.45, 1.05, 1.2, 0.85)));

    /// <summary>People crying one of the words, most of them at once and the rest over the given time.</summary>
    public static Stereo Cries(int people, double seconds, double effort, Syllable shape, params string[] words) => Seated(people,
        () => Dice.Between(0, 0.16) + Dice.Skewed(0, seconds),
        () => Person(effort).Say(Dice.Pick(words), shape with { Seconds = shape.Seconds * Dice.Between(0.5, 1.3) }));

    public static Stereo Applause(int people, double seconds) =>
        Seated(people, () => Dice.Between(0.1, 0.8), () => Clapping(seconds * Dice.Between(0.5, 1)));

    public static Stereo Whistles(int count, double seconds) => Evenly(count, seconds, Whistle);

    static Stereo Evenly(int count, double seconds, Func<Signal> act)
    {
        var turn = 0;
        return Seated(count, () => (turn++ + Dice.Between(0, 1)) * seconds / count, act);
    }

    static Stereo Seated(int count, Func<double> start, Func<Signal> act) =>
        Stereo.Mix(Dice.Many(count, () => new Cue(start(), FromAfar(act()), Dice.Signed()))).AtUnitPower();

    /// <summary>Most seats are far away, and so both fainter and duller.</summary>
    static Signal FromAfar(Signal sound)
    {
        var nearness = Dice.Skewed(0.3, 1);
        return sound.LowPass(2200 + 6000 * nearness) * nearness;
    }

    static Voice Person(double effort)
    {
        var (hz, formants) = Dice.Pick((105, 0.98), (125, 1.03), (140, 1.06), (195, 1.16), (235, 1.25));
        var raised = hz * (1 + effort * effort) * Dice.Between(0.82, 1.2);
        return new(raised, formants * Dice.Between(0.95, 1.07), effort, Dice.Between(0.2, 0.9) * effort);
    }

    static Signal Clapping(double seconds)
    {
        var (hands, period) = (Dice.Between(800, 2600), Dice.Between(0.17, 0.3));
        var claps = Enumerable.Range(0, (int)(seconds / period)).Select(n => (period * (n + Dice.Between(0, 0.15)), Clap()));
        return Signal.Mix(claps) * Gate(seconds, 0.2, seconds / 2);

        Signal Clap() => Burst(hands * Dice.Between(0.9, 1.1), 0.035, 1.8) * Dice.Between(0.6, 1);
    }

    static Signal Whistle()
    {
        var (hz, seconds) = (Dice.Between(2000, 3000), Dice.Between(0.35, 0.9));
        var bend = Through((0, 0.7), (0.09, 1), (seconds * 0.7, 1.04), (seconds, Dice.Pick(0.7, 0.8, 1.2)));
        var pitch = bend * hz * Wander(16, 0.015);
        return (Harmonics(seconds, pitch, 1, 0.06) + Noise(seconds).BandPass(pitch, 12)) * Gate(seconds, 0.06, 0.12);
    }
}

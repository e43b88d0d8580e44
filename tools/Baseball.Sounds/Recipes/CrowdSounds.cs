using Baseball.Sounds.Music;
using Baseball.Sounds.Speech;
using static Baseball.Sounds.Recipes.Spectators;

namespace Baseball.Sounds.Recipes;

/// <summary>The crowd's moods, from the murmur between pitches to the roar for a home run.</summary>
static class CrowdSounds
{
    const double AmbienceSeconds = 18;

    static readonly Syllable Joy = new(1.3, 0.85, 1.12, 0.85);
    static readonly Syllable Hope = new(1.7, 0.7, 0.92, 1.2);
    static readonly Syllable Letdown = new(1.3, 1, 1.25, 0.72);
    static readonly Syllable Jeer = new(1.6, 0.92, 1.05, 0.8);

    public static Sound[] All =>
    [
        new("CrowdAmbience", Level.Ambience, Ambience) { LoopSeconds = AmbienceSeconds },
        new("AntaAudience", Level.Reaction, () => InTheStands(Cheer(170, 2.8, 0.7))),
        new("CrowdCheer", Level.Roar - 1, () => InTheStands(Cheer(320, 4.2, 0.9))),
        new("HomeRun", Level.Roar, () => InTheStands(GoingDeep())),
        new("Homerun_two", Level.Roar - 1, () => InTheStands(Cheer(280, 3.8, 1) + Horn() * 3.5)),
        new("CrowdOhh", Level.Reaction, () => InTheStands(Groan())),
        new("Wooooooo", Level.Reaction, () => InTheStands(Booing())),
    ];

    static Stereo InTheStands(Stereo crowd) => crowd.In(Space.Stands, 1.1);

    static Stereo Ambience()
    {
        var farSide = Chatter(420, AmbienceSeconds).Each(side => side.LowPass(2200)) * Wobble(2 / AmbienceSeconds, 0.15);
        var neighbours = Chatter(60, AmbienceSeconds) * 0.5 + Hecklers(7, AmbienceSeconds) * 0.25;
        var ripple = Applause(10, 3.5).After(9) * 0.25;
        return InTheStands(farSide + neighbours + ripple + Whistles(3, AmbienceSeconds) * 0.05);
    }

    /// <summary>The voices leap up and tire; the hands start later and last longer.</summary>
    static Stereo Cheer(int people, double seconds, double effort)
    {
        var voices = Cries(people, seconds * 0.7, effort, Joy, "yeah", "yeah", "yay", "ah", "hey", "whoa", "woo");
        var whistles = Whistles((int)(seconds * 1.4), seconds * 0.6).After(0.3);
        return voices * Gate(seconds, 0.25, seconds * 0.5) + Applause(people / 3, seconds) * 0.42 + whistles * 0.24;
    }

    /// <summary>The crowd rises with the ball, and breaks into a cheer when it is sure.</summary>
    static Stereo GoingDeep() =>
        Cries(200, 0.5, 0.65, Hope, "oh", "whoa", "ah") * Through((0, 0.25), (1.5, 0.9)) + Cheer(340, 4, 1).After(1.2);

    static Stereo Groan() => Cries(220, 0.35, 0.55, Letdown, "oh", "oh", "awe") * Swell(0.3, 2.2);

    static Stereo Booing() => Cries(220, 0.7, 0.55, Jeer, "woo", "boo", "ooh", "whoa") * Gate(2.6, 0.3, 1.5);

    /// <summary>Two blasts on the park's horn, for a run.</summary>
    static Stereo Horn() => Stereo.Centred(Blast(0.16) + Blast(0.7).After(0.24));

    static Signal Blast(double seconds) => Instruments.Held("C3 G3 C4 E4", seconds, Instruments.Brass);
}

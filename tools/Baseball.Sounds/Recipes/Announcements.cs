using Baseball.Sounds.Music;
using Baseball.Sounds.Speech;
using static Baseball.Sounds.Speech.Syllable;

namespace Baseball.Sounds.Recipes;

/// <summary>The announcer, over the park's loudspeakers.</summary>
static class Announcements
{
    static readonly Voice Announcer = new(Hz: 125, Formants: 1, Effort: 0.35, Rasp: 0.08);
    static readonly Voice Excited = Announcer with { Hz = 175, Formants = 1.03, Effort = 0.7, Rasp = 0.25 };

    // The words of a score follow each other at 0.9 s, so each is over well before that.
    static readonly (string Word, double Vowel)[] ShortNumbers =
    [
        ("one", 0.2), ("two", 0.32), ("three", 0.3), ("four", 0.24), ("five", 0.32), ("six", 0.13), ("eight", 0.27),
        ("nine", 0.3), ("ten", 0.2),
    ];

    public static Sound[] All =>
    [
        .. ShortNumbers.Select(number => Line(number.Word, number.Word, Stressed(number.Vowel))),
        Line("zero", "zero", new(0.15, 1.05, 1.28, 1.25), new(0.22, 1.05, 1, 0.8)),
        Line("seven", "seven", new(0.14, 1.1, 1.28, 1.25), new(0.09, 1, 0.95, 0.82)),
        Line("To", "two", new Syllable(0.17, 0.98, 1, 0.92)),
        Line("ChangeOffence", "Next batter!", new(0.12, 1.1, 1.25, 1.25), new(0.22, 1.15, 1.45, 1.3), new(0.2, 1, 0.95, 0.75)),
        new("FourBall", Level.Voice, Walk),
        new("ChangeInning", Level.Voice, ChangeOfSides),
        new("HomeRunTalk", Level.Voice + 1, HomeRun),
    ];

    static Syllable Stressed(double seconds) => new(seconds, 1.08, 1.28, 0.85);

    static Sound Line(string name, string text, params Syllable[] syllables) =>
        new(name, Level.Voice - 1, () => Broadcast(Announcer.Say(text, syllables)));

    /// <summary>Horn loudspeakers: no bass, a forward middle and a little overload.</summary>
    static Signal Broadcast(Signal sound) =>
        sound.HighPass(190).Boost(2000, 3).Driven(1.4).In(Space.Loudspeakers, 0.16);

    /// <summary>The chime leaves room for the umpire's "Ball!", which starts at the same moment.</summary>
    static Signal Walk()
    {
        var chime = Instruments.Chimes(0.2, "G5 C6");
        var count = Announcer.Say("Ball four.", new(0.14, 1.1, 1.2, 1.2), new(0.22, 1.3, 1.48, 0.95));
        var order = Announcer.Say("Take your base!", new(0.12, 1.2, 1.32, 1.3), Light(1.12), Stressed(0.26));
        return Broadcast(chime * 0.25 + count.After(0.65) + order.After(0.7 + count.Seconds));
    }

    static Signal ChangeOfSides()
    {
        var organ = Signal.Mix(Score.Notes("C5 E5 D5 F5 E5 G5 C6 - -", 0.09).Select(note => (note.At, Instruments.Organ(note))));
        var words = Announcer.Say("Change sides!", new(0.2, 1.15, 1.4, 1.35), Stressed(0.36));
        return Broadcast(organ.Normalized() * 0.5 + words.After(0.95));
    }

    /// <summary>The call comes with the fireworks, which go on behind it.</summary>
    static Signal HomeRun()
    {
        var gone = Excited.Say("It's gone!", Light(1.05), new(0.42, 1.2, 1.5, 1.15));
        var homeRun = Excited.Say("Home run!", new(0.4, 1.1, 1.35, 1.38), new(0.7, 1.3, 1.62, 0.95));
        return Broadcast(gone + homeRun.After(gone.Seconds + 0.1)) + FireSounds.Fireworks(0.95, 2.65, 3.05, 3.3, 3.9) * 0.6;
    }
}

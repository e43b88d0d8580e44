/*
 * Plays two short pieces from note strings, a quick fanfare and a slowing lament. In each, text
 * becomes timed notes, instruments play them in stereo, and the weighted parts are summed before
 * being placed in the stands together. The parts of a piece stay aligned because they share one
 * rule from step to time and the same steps per bar, so a change of rhythm must be made in all of
 * them.
 */
using Baseball.Sounds.Music;
using static Baseball.Sounds.Music.Instruments;

namespace Baseball.Sounds.Recipes;

/// <summary>The band's verdict on a match.</summary>
static class Jingles
{
    public static Sound[] All => [new("WinMusic", Level.Music + 1, Win), new("LoseMusic", Level.Music - 1, Lose)];

    /// <summary>The lobby tune's opening, turned into a fanfare that climbs home.</summary>
    static Stereo Win()
    {
        // Three bars of six steps precede the final chord, which therefore falls on step 18, at
        // 2.43 s. The sparkle's delay and the last stroke of each drum pattern rely on that count.
        const double Step = 0.135;
        const string Tune = "E5 . E5 G5 - E5 | F5 . F5 A5 - F5 | G5 - A5 - B5 - | C6 - - - - - - - - -";
        const string Second = "C5 . C5 E5 - C5 | C5 . C5 F5 - C5 | D5 - F5 - G5 - | E5 - - - - - - - - -";
        const string Third = "G4 - - - - - | A4 - - - - - | B4 - - - D5 - | G4 - - - - - - - - -";
        const string Low = "C2 - . C3 - . | F2 - . F2 - . | G2 - G2 - G2 - | C2 - - - - - - - - -";
        var brass = Score.Notes(Tune, Step).Play(Brass, -0.2) + Score.Notes(Second, Step).Play(Brass, 0.4) * 0.65;
        // Notes carry their own start times, so Concat stacks the two parts instead of playing one
        // after the other.
        var organ = Score.Notes(Third, Step).Concat(Score.Notes(Second, Step)).Play(Organ).Rotary();
        var drums = Beat(Drums.Kick, "X..x.. X..x.. X.X.X. X") * 0.7 + Beat(Drums.Snare, "...X.x ...X.x XxXxXX X") * 0.7
            + Beat(Drums.Crash, "x..... ...... ...... X") * 0.7;
        var sparkle = Stereo.Centred(Chimes(0.06, "C6 E6 G6 C7 E7 G7").After(18 * Step));
        return (brass + organ * 0.35 + Score.Notes(Low, Step).Play(Bass) * 0.7 + drums + sparkle * 0.35).In(Space.Stands, 0.3);

        static Stereo Beat(Func<Signal> drum, string pattern) => Drums.Play(drum, pattern, step => step * Step);
    }

    /// <summary>A sigh in the minor that slows as it sinks.</summary>
    static Stereo Lose()
    {
        var tune = Line("Eb5 . Eb5 D5 - C5 | Ab4 - - B4 - - | C5 - - - - -");
        var chords = Line("G4 - - - - - | F4 - - - - - | Eb4 - - - - -")
            .Concat(Line("Eb4 - - - - - | C4 - - D4 - - | G3 - - - - -"));
        var horn = tune.Select(note => note.Transposed(-12)).Play(Brass, 0.2).Each(side => side.LowPass(1300));
        var bass = Line("C3 - - - - - | F2 - - G2 - - | C2 - - - - -").Play(Bass);
        // The last bar starts at about 2.29 s and the 18 steps end at 3.76 s, so this fade covers
        // the final chord.
        var organ = (tune.Play(Organ) * 0.6 + chords.Play(SoftOrgan) * 0.35).Rotary() * Through((2.4, 1), (3.8, 0.2));
        return (organ + horn * 0.5 + bass * 0.6).In(Space.Stands, 0.3);

        // Each step is longer than the one before: the first lasts 0.158 s and the eighteenth 0.26
        // s.
        static IEnumerable<Note> Line(string text) => Score.Notes(text, step => step * (0.155 + 0.003 * step));
    }
}

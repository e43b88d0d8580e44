/*
 * Renders the lobby's looping band piece from text. The melody and chord strings become static
 * arrays, and the pitched parts filter those or derive their notes from them. TimeOf is the one
 * clock, turning a step number into seconds for notes, drums and the loop's length, and SpanOf
 * goes the other way to find the chord or section a note belongs to. Melody, chords and drum
 * patterns must therefore all cover the same 256 steps, 64 to a section. Band sums the parts and
 * keeps the bass out of the room effect.
 */
using Baseball.Sounds.Music;
using static Baseball.Sounds.Music.Instruments;

namespace Baseball.Sounds.Recipes;

/// <summary>The lobby's music: a 32-bar shuffle in C, as verse, verse, bridge and verse, written in eighth notes.</summary>
static class LobbyTune
{
    const double BeatSeconds = 60.0 / 144;
    const double Swing = 0.62;
    const int StepsPerChord = 4;
    const int StepsPerSection = 64;
    const int LowestBassKey = 35;
    const int LowestChordKey = 55;

    /// <summary>
    /// Each piece of text ends in a bar line, which keeps its last name apart from the first name
    /// of the piece joined to it.
    /// </summary>
    const string Hook = """
        E5 . E5 G5 - E5 D5 C5 | B4 - . E5 - - . . | C5 . C5 E5 - C5 B4 A4 | G4 - . Bb4 - - C5 E5 |
        A5 - . A5 - G5 F5 . | G5 - E5 C#5 - E5 G5 . |
        """;
    const string Question = Hook + "F#5 - D5 A4 - C5 E5 - | D5 - - . G4 A4 C5 D5 |";
    const string Answer = Hook + "F5 - A5 D5 - E5 D5 . | C5 - - - . . . . |";
    const string Bridge = """
        A4 - - C5 - - F5 - | E5 - D5 - - - B4 D5 | G5 - - E5 - - B4 - | D5 - C5 - - - . . |
        F5 - - A5 - - F5 D5 | G5 - - E5 - - C#5 E5 | F#5 . F#5 . A5 . A5 . | G5 - . . G4 A4 C5 D5 |
        """;

    /// <summary>
    /// A chord lasts four steps, so a section's 64 steps need 16 names: 12 here and 4 in each
    /// ending.
    /// </summary>
    const string HookChords = "C C | E7 E7 | Am Am | C7 C7 | F F | C A7 |";
    const string QuestionChords = HookChords + "D7 D7 | G7 G7 |";
    const string AnswerChords = HookChords + "Dm7 G7 | C C |";
    const string BridgeChords = "F F | G G | Em Em | Am Am | Dm Dm | Em A7 | D7 D7 | G7 G7 |";

    static readonly Note[] Melody = [.. Score.Notes(Question + Answer + Bridge + Answer, TimeOf)];

    static readonly Chord[] Chords =
        [.. Score.Steps(QuestionChords + AnswerChords + BridgeChords + AnswerChords).Select(name => new Chord(name))];

    /// <summary>
    /// The order must match the order in which Melody and Chords join their strings, because During
    /// casts a section number to this type. Groove also repeats its pattern once for each value.
    /// </summary>
    enum Section { Opening, Repeat, Bridge, Finale }

    /// <summary>
    /// The 64 chords of 4 steps make 128 beats, a period of about 53.3 s.
    /// </summary>
    public static Sound[] All => [new("LobbyMusic", Level.Music, Band) { LoopSeconds = TimeOf(Chords.Length * StepsPerChord) }];

    static Stereo Band() => (Organist() + Horns() + Bells() + Kit()).In(Space.Room, 0.3) + WalkingBass().Play(Bass) * 0.62;

    static Stereo Organist()
    {
        var lead = During(Melody, Section.Opening, Section.Repeat, Section.Finale).Play(Organ, 0.1);
        var stabs = During(Chorded(2, 0.16), Section.Opening, Section.Repeat, Section.Finale);
        var pad = During(Chorded(0, 2 * BeatSeconds), Section.Bridge);
        return (lead * 0.55 + stabs.Play(SoftOrgan, -0.4) * 0.426 + pad.Play(SoftOrgan, -0.3) * 0.17).Rotary();
    }

    static Stereo Horns()
    {
        // Only the key changes, so the harmony keeps the melody's timing and During places both in
        // the same sections.
        var second = Melody.Select(note => note with { Key = ChordUnder(note).Below(note.Key) });
        return During(Melody, Section.Bridge).Play(Brass, -0.1) * 0.65
            + During(second, Section.Bridge, Section.Finale).Play(Brass, 0.45) * 0.38;
    }

    static Stereo Bells() =>
        During(Melody, Section.Repeat, Section.Finale).Select(note => note.Transposed(12)).Play(Glockenspiel, -0.5) * 0.2;

    static Stereo Kit() =>
        Groove(Drums.Kick, "X...X... X..xX...", "X...X... X...X..x") * 0.7
        + Groove(Drums.Snare, "..X...X. ..X...Xx", "..X...X. .xXxXX..") * 0.7
        + Groove(Drums.Tom, "........ ........", "........ ......XX", -0.3) * 0.4
        + Groove(Drums.HiHat, "XxXxXxXx XxXxXxXx", "XxXxXxXx X.......", 0.4) * 0.42
        + Groove(Drums.Clap, "......X. ..X..XX.", "..X...X. ........", -0.25) * 0.5
        + Drums.Play(Drums.Crash, "xxXX", section => TimeOf(section * StepsPerSection), -0.35) * 0.45;

    /// <summary>Every section is the two-bar pattern three times, and then its fill.</summary>
    static Stereo Groove(Func<Signal> drum, string pattern, string fill, double pan = 0) =>
        Drums.Play(drum, string.Concat(Enum.GetValues<Section>().Select(_ => pattern + pattern + pattern + fill)), TimeOf, pan);

    /// <summary>A root on each new chord, and then whichever of its tones leads most smoothly into the next.</summary>
    static IEnumerable<Note> WalkingBass() => Chords.SelectMany((chord, i) =>
    {
        // The modulo lets the last chord lead into the first, as the loop does. For C followed by
        // C the strong keys are C and G, which leaves the E of a plain triad. MinBy throws when
        // nothing is left, so a voicing needs a tone besides those two.
        var (strong, next) = (StrongBassKey(i), StrongBassKey((i + 1) % Chords.Length));
        var weak = chord.Voicing(LowestBassKey).Except([strong, next]).MinBy(key => Math.Abs(key - next));
        return new[] { BassNote(i * StepsPerChord, strong), BassNote(i * StepsPerChord + 2, weak) };
    });

    /// <summary>
    /// The second half of a bar takes the fifth if the chord has not changed: "C C" gives C and G,
    /// but "C A7" gives both roots. Testing for an odd index first also keeps i - 1 from falling
    /// below zero. Chord has to compare by value here, since each name in the text gets its own
    /// instance.
    /// </summary>
    static int StrongBassKey(int i) =>
        Chord.Above(LowestBassKey, i % 2 == 1 && Chords[i] == Chords[i - 1] ? Chords[i].Fifth : Chords[i].Root);

    static Note BassNote(int step, int key) => new(TimeOf(step), BeatSeconds * 0.88, key);

    static IEnumerable<Note> Chorded(int step, double seconds) => Chords.SelectMany((chord, i) =>
        chord.Voicing(LowestChordKey).Select(key => new Note(TimeOf(i * StepsPerChord + step), seconds, key)));

    // Taken at the note's middle, so a note that anticipates a chord belongs to it.
    static Chord ChordUnder(Note note) => Chords[SpanOf(note, StepsPerChord)];

    static IEnumerable<Note> During(IEnumerable<Note> notes, params Section[] sections) =>
        notes.Where(note => sections.Contains((Section)SpanOf(note, StepsPerSection)));

    /// <summary>
    /// In the bar "C A7" the C#5 starts 0.675 s in, under C, but held for two steps its middle is
    /// near 0.88 s. That is past the change at 0.833 s, so it counts as A7.
    /// </summary>
    static int SpanOf(Note note, int steps) => (int)((note.At + note.Seconds / 2) / TimeOf(steps));

    /// <summary>
    /// Integer division finds the beat, and an odd step lands 62% into it instead of halfway: step
    /// 3 is 1.62 beats, or 0.675 s. Chords and sections start on even steps, so the swing does not
    /// move them.
    /// </summary>
    static double TimeOf(int step) => (step / 2 + step % 2 * Swing) * BeatSeconds;
}

namespace Baseball.Sounds.Music;

/// <summary>A note at its second of the piece. Keys count semitones, with middle C at 60.</summary>
readonly record struct Note(double At, double Seconds, int Key)
{
    public double Hz => 440 * Math.Pow(2, (Key - 69) / 12.0);

    public Note Transposed(int semitones) => this with { Key = Key + semitones };
}

/// <summary>Reads music in even steps: "F#4" starts a note, "-" holds it, "." rests and "|" is a bar line.</summary>
static class Score
{
    public static string[] Steps(string text) => text.Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<Note> Notes(string text, double stepSeconds) => Notes(text, step => step * stepSeconds);

    public static IEnumerable<Note> Notes(string text, Func<int, double> timeOf)
    {
        var steps = Steps(text);
        return
            from step in Enumerable.Range(0, steps.Length)
            where steps[step] is not ("-" or ".")
            let end = step + 1 + steps.Skip(step + 1).TakeWhile(next => next == "-").Count()
            select new Note(timeOf(step), timeOf(end) - timeOf(step), Key(steps[step]));
    }

    public static double Hz(string note) => new Note(0, 0, Key(note)).Hz;

    /// <summary>Semitones above C of the letter, with its sharp or flat, that starts a note's or a chord's name.</summary>
    public static int PitchClass(string name) => "C D EF G A B".IndexOf(name[0]) + name.ElementAtOrDefault(1) switch
    {
        '#' => 1,
        'b' => -1,
        _ => 0,
    };

    static int Key(string note) => PitchClass(note) + 12 * (note[^1] - '0' + 1);
}

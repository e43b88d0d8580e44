namespace Baseball.Sounds.Music;

/// <summary>A chord by its name: "C", "Am", "G7" or "Dm7".</summary>
readonly record struct Chord(string Name)
{
    public int Root => Score.PitchClass(Name);
    public int Fifth => Root + 7;

    int Third => Root + (Name.Contains('m') ? 3 : 4);
    int[] Tones => Name.EndsWith('7') ? [Root, Third, Fifth, Root + 10] : [Root, Third, Fifth];

    /// <summary>The key of a tone in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int tone) => lowest + ((tone - lowest) % 12 + 12) % 12;

    /// <summary>All its tones within one octave, so that the hand barely moves from chord to chord.</summary>
    public IEnumerable<int> Voicing(int lowest) => Tones.Select(tone => Above(lowest, tone));

    /// <summary>A second voice for a melody: the nearest tone that is at least a third below it.</summary>
    public int Below(int key) => Voicing(key - 14).Max();
}

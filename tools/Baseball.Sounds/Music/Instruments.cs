namespace Baseball.Sounds.Music;

/// <summary>The pitched instruments of the ballpark band.</summary>
static class Instruments
{
    // Harmonics of the 16-foot stop, an octave below the note.
    static readonly double[] Drawbars = [0.22, 0.5, 0.22, 0.3, 0, 0.16, 0, 0.14, 0, 0.05, 0, 0.06, 0, 0, 0, 0.06];

    /// <summary>A drawbar organ with its percussion stop and the click of its keys.</summary>
    public static Signal Organ(Note note)
    {
        var drawbars = Harmonics(note.Seconds, note.Hz / 2, Drawbars);
        return (drawbars + Ping(note.Hz * 3, 0.4) * 0.25 + Burst(2800, 0.012) * 0.12) * Gate(note.Seconds, 0.004, 0.025);
    }

    /// <summary>A mellower registration, for chords.</summary>
    public static Signal SoftOrgan(Note note) =>
        Harmonics(note.Seconds, note.Hz, 0.5, 0.35, 0.16, 0.14, 0, 0.05, 0, 0.04) * Gate(note.Seconds, 0.006, 0.03);

    /// <summary>Two players who scoop up to the note and brighten as they blow.</summary>
    public static Signal Brass(Note note)
    {
        var seconds = note.Seconds + 0.03;
        var pitch = Glide(note.Hz * 0.965, note.Hz, 0.05) * Wobble(5.5, 0.004);
        var section = Saw(seconds, pitch * Wander(7, 0.004)) + Saw(seconds, pitch * 1.003 * Wander(9, 0.004)) * 0.6;
        var brightness = Through((0, 700), (0.045, 4600), (0.25, 2900), (1.5, 2200));
        return section.LowPass(brightness).Boost(1300, 4) * Gate(seconds, 0.018, 0.06) * Glide(0.6, 0.45, 0.3);
    }

    public static Signal Bass(Note note)
    {
        var plucked = Saw(note.Seconds, note.Hz).LowPass(Glide(2000, 480, 0.14), 1.2) * 0.7 + Sine(note.Seconds, note.Hz) * 0.4;
        return plucked * Decay(2.2) * Gate(note.Seconds, 0.004, 0.04);
    }

    public static Signal Glockenspiel(Note note) => Material.Bar.Struck(note.Hz, 0.9);

    /// <summary>A run on the glockenspiel.</summary>
    public static Signal Chimes(double stepSeconds, string notes) =>
        Signal.Mix(Score.Notes(notes, stepSeconds).Select(note => (note.At, Glockenspiel(note)))).Normalized();

    /// <summary>The notes all at once.</summary>
    public static Signal Held(string notes, double seconds, Func<Note, Signal> instrument) =>
        Signal.Sum(Score.Notes(notes, 0).Select(note => instrument(note with { Seconds = seconds }))).Normalized();

    public static Stereo Play(this IEnumerable<Note> notes, Func<Note, Signal> instrument, double pan = 0) =>
        Stereo.Mix(notes.Select(note => new Cue(note.At, instrument(note), pan)));

    /// <summary>The organ's spinning loudspeaker, which swings towards each ear in turn.</summary>
    public static Stereo Rotary(this Stereo organ) => new(Spun(organ.Left, 0), Spun(organ.Right, 2));

    static Signal Spun(Signal sound, double phase)
    {
        const double TurnsPerSecond = 6.3, SwingSamples = 7;
        return Signal.Of(sound.Length, i =>
        {
            var facing = Math.Sin(Math.Tau * TurnsPerSecond * i / Signal.Rate + phase);
            return sound.Read(i + SwingSamples * (facing - 1)) * (1 + 0.2 * facing);
        });
    }
}

namespace Baseball.Sounds.Dsp;

/// <summary>A sound placed in a stereo mix; <paramref name="Pan"/> runs from -1 (left) to 1 (right).</summary>
readonly record struct Cue(double At, Signal Sound, double Pan = 0);

/// <summary>A sound with two channels.</summary>
sealed record Stereo(Signal Left, Signal Right)
{
    public Signal[] Channels => [Left, Right];

    public static Stereo Mix(IEnumerable<Cue> cues)
    {
        var all = cues.ToList();
        return new(Side(-1), Side(1));

        Signal Side(int side) => Signal.Mix(all.Select(cue => (cue.At, cue.Sound * Math.Sqrt((1 + side * cue.Pan) / 2))));
    }

    public static Stereo Centred(Signal sound) => Mix([new(0, sound)]);

    public static Stereo operator +(Stereo a, Stereo b) => new(a.Left + b.Left, a.Right + b.Right);

    public static Stereo operator *(Stereo sound, Curve gain) => sound.Each(channel => channel * gain);

    public Stereo Each(Func<Signal, Signal> effect) => new(effect(Left), effect(Right));

    public Stereo After(double seconds) => Each(channel => channel.After(seconds));

    /// <summary>Scales to an average power of 1, so that layers of any density can be balanced by their gains alone.</summary>
    public Stereo AtUnitPower() => this * Math.Sqrt(Left.Length / (Left.Energy + Right.Energy));
}

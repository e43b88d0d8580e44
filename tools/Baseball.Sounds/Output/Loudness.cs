namespace Baseball.Sounds.Output;

/// <summary>Measures how loud a sound seems: the highest momentary loudness, after ITU-R BS.1770.</summary>
static class Loudness
{
    const double Window = 0.4;
    const double Hop = 0.05;
    const double Offset = -0.691;

    /// <summary>In LUFS. A mono sound is measured as it is played, in the middle of two speakers at equal power.</summary>
    public static double Of(Signal[] channels)
    {
        var weighted = Array.ConvertAll(channels, channel => channel.HighShelf(1500, 4).HighPass(38));
        var loudest = Enumerable.Range(0, (int)(channels[0].Seconds / Hop) + 1)
            .Max(hop => weighted.Sum(channel => channel.Slice(hop * Hop, Window).Energy));
        return Offset + 10 * Math.Log10(loudest / Signal.Count(Window));
    }
}

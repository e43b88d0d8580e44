using NVorbis;

namespace Baseball.Platform.Audio;

/// <summary>Decoded sound at the mixer's rate, its channels interleaved.</summary>
public sealed record Recording(short[] Samples, int Channels)
{
    public int Frames => Samples.Length / Channels;
}

/// <summary>An Ogg Vorbis sound, decoded in the background when it is first wanted.</summary>
/// <param name="group">The mixer group that it plays through, whichever source plays it.</param>
public sealed class AudioClip(string name, string group, Func<Stream> open)
{
    readonly Lazy<Task<Recording>> decoding = new(() => Task.Run(() => Decode(name, open())));

    public string Name => name;
    public string Group => group;

    /// <summary>Asking for it starts the decoding.</summary>
    public Task<Recording> Recording => decoding.Value;

    static Recording Decode(string name, Stream file)
    {
        using var reader = new VorbisReader(file);
        if (reader.SampleRate != AudioMixer.SampleRate) throw new InvalidDataException($"{name} is not at the mixer's rate.");
        List<short> samples = new((int)reader.TotalSamples * reader.Channels);
        var block = new float[4096];
        while (reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
            foreach (float sample in block.AsSpan(0, count)) samples.Add((short)(sample * short.MaxValue));
        return new Recording([.. samples], reader.Channels);
    }
}

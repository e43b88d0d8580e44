using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Baseball.Sounds.Speech;

/// <summary>One speech sound of a reading, and the seconds it spans.</summary>
readonly record struct Phone(string Name, double Start, double End)
{
    public double Seconds => End - Start;
    public bool IsVowel => Name[0] is 'a' or 'e' or 'i' or 'o' or 'u';
}

/// <summary>A text as flite reads it, kept only as the movements of the mouth so that any voice can perform it.</summary>
sealed class Reading(Phone[] phones, Mouth[] frames)
{
    public const int Rate = 16000;

    const int Hop = 80;
    const int WaveHeaderBytes = 44;

    // Unhurried speech has the clearer consonants.
    static readonly string[] FliteOptions = ["-voice", "rms", "-s", "duration_stretch=1.1", "-psdur"];

    static readonly ConcurrentDictionary<string, Reading> Known = new();

    /// <summary>From the first sound to the last, without the silence around them.</summary>
    public Phone[] Phones { get; } = phones[1..^1];

    public static Reading Of(string text) => Known.GetOrAdd(text, Read);

    public Mouth MouthAt(double seconds)
    {
        var frame = Math.Clamp(seconds * Rate / Hop, 0, frames.Length - 2);
        return frames[(int)frame].Towards(frames[(int)frame + 1], frame % 1);
    }

    static Reading Read(string text)
    {
        var (timings, samples) = RunFlite(text);
        var frames = Enumerable.Range(0, samples.Length / Hop).Select(frame => Mouth.Analyse(samples, frame * Hop));
        return new([.. ParsePhones(timings)], [.. frames]);
    }

    static (string Timings, Signal Samples) RunFlite(string text)
    {
        var path = Path.GetTempFileName();
        try
        {
            var timings = ExternalProgram.Run("flite", [.. FliteOptions, "-t", text, "-o", path]);
            var samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(path).AsSpan(WaveHeaderBytes)).ToArray();
            return (timings, Signal.Of(samples.Length, i => (double)samples[i] / short.MaxValue));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>Reads names with end times: "pau:0.136 t:0.239 uw:0.467 pau:0.684".</summary>
    static IEnumerable<Phone> ParsePhones(string timings)
    {
        var phone = default(Phone);
        foreach (var parts in timings.Trim().Split(' ').Select(entry => entry.Split(':')))
            yield return phone = new(parts[0], phone.End, double.Parse(parts[1], CultureInfo.InvariantCulture));
    }
}

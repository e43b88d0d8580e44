using System.Runtime.InteropServices;

namespace Baseball.Sounds.Output;

/// <summary>Encodes Ogg Vorbis files with oggenc.</summary>
static class Ogg
{
    public static void Write(string path, Signal[] channels)
    {
        // Mono sounds are short and full of sharp attacks, so they get the higher quality.
        var quality = channels.Length == 1 ? 5 : 3;
        string[] format = ["--raw", $"--raw-chan={channels.Length}", $"--raw-rate={Signal.Rate}"];
        // A fixed serial number makes the same sound the same file.
        string[] options = ["--quiet", "--serial=1", $"--quality={quality}", $"--output={path}"];
        ExternalProgram.Run("oggenc", [.. format, .. options, "-"], MemoryMarshal.AsBytes(Interleave(channels).AsSpan()));
    }

    static short[] Interleave(Signal[] channels) =>
    [
        .. Enumerable.Range(0, channels[0].Length * channels.Length)
            .Select(i => (short)Math.Round(channels[i % channels.Length][i / channels.Length] * short.MaxValue)),
    ];
}

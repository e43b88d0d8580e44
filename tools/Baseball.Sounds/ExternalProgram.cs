/*
 * Feeds a child process its input and returns its printed text, or throws when the exit code is
 * not zero.
 */
using System.Diagnostics;

namespace Baseball.Sounds;

/// <summary>Runs a command-line program to its end.</summary>
static class ExternalProgram
{
    /// <summary>Returns what the program printed.</summary>
    public static string Run(string program, string[] arguments, ReadOnlySpan<byte> input = default)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        // Closing the stream marks the end of input, without which a program that reads to the end
        // would hang.
        using (var stream = process.StandardInput.BaseStream) stream.Write(input);
        // Read before the wait, since a full pipe would keep the program from exiting.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? output : throw new IOException($"{program} ended with code {process.ExitCode}.");
    }
}

using System.Diagnostics;
using System.Threading.Channels;

namespace Baseball.Playtest.Duel;

/// <summary>A line that a child process wrote, and when the duel heard it.</summary>
sealed record Heard(Child From, string Line, TimeSpan At);

/// <summary>
/// A process of the playtest's own, one player or the room server, whose every output line is heard as it comes. It is
/// told things on its input, and ended by its process id.
/// </summary>
sealed class Child : IDisposable
{
    /// <summary>Heard once its output has closed, which it does as it ends.</summary>
    public const string Closed = "\0closed";

    readonly Process process;
    readonly Task<string> errors;
    readonly Task reading;
    readonly List<string> output = [];

    /// <param name="heard">Where each line goes, with the time on the duel's clock, besides the child's own record.</param>
    /// <param name="keepsErrors">Whether its error stream is kept for its report, or passed on to the duel's.</param>
    public Child(string name, IEnumerable<string> words, ChannelWriter<Heard>? heard = null, Stopwatch? clock = null,
        bool keepsErrors = true)
    {
        Name = name;
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardInput = true, RedirectStandardOutput = true, RedirectStandardError = keepsErrors,
        };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(Duel).Assembly.Location);
        foreach (string word in words) start.ArgumentList.Add(word);
        process = Process.Start(start)!;
        errors = keepsErrors ? process.StandardError.ReadToEndAsync() : Task.FromResult("");
        reading = Task.Run(async () =>
        {
            while (await process.StandardOutput.ReadLineAsync() is { } line)
            {
                lock (output) output.Add(line);
                heard?.TryWrite(new(this, line, clock?.Elapsed ?? TimeSpan.Zero));
            }
            heard?.TryWrite(new(this, Closed, clock?.Elapsed ?? TimeSpan.Zero));
        });
    }

    public string Name { get; }

    public int Id => process.Id;

    /// <summary>A line on its input; a child that has gone hears nothing.</summary>
    public void Tell(string line)
    {
        try
        {
            process.StandardInput.WriteLine(line);
            process.StandardInput.Flush();
        }
        catch (Exception exception) when (exception is IOException or InvalidOperationException) { }
    }

    /// <summary>Ends it at once, as a crash or a pulled plug would, and waits until it has gone.</summary>
    public void Kill()
    {
        using (var victim = Process.GetProcessById(Id)) victim.Kill();
        process.WaitForExit();
    }

    /// <summary>Its last line of output, which is its report, and what it wrote on its error stream, once it has ended.</summary>
    public (string Last, string Errors) Ended()
    {
        process.WaitForExit();
        reading.Wait();
        lock (output) return (output.LastOrDefault(line => line.Length > 0) ?? "", errors.Result);
    }

    /// <summary>Everything it has written so far.</summary>
    public string Output
    {
        get
        {
            lock (output) return string.Join('\n', output);
        }
    }

    /// <summary>Whether it ended within the time.</summary>
    public bool EndsWithin(TimeSpan time) => process.WaitForExit(time);

    public void Dispose()
    {
        if (!process.HasExited) process.Kill();
        process.Dispose();
    }
}

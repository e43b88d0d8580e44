using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Baseball.Playtest;

/// <summary>
/// Times the game's start as a player meets it: the real program in its own window, clicked from outside like a mouse. From
/// the moment the process is started it notes the title's first picture, then clicks "Play ball" until the title takes it,
/// and then a lobby button until the lobby takes that. The times are when the game's developer log says so, so each click
/// time is at most one click's round late. The first start of each run is on a new data folder, the others on the same.
/// </summary>
static class StartTimes
{
    const string Window = "^Baseball$", TitleButton = "/Start", LobbyButton = "Lobby/Canvas/Main/Card/Derby";

    /// <summary>The game as the Release build ships it, with its own runtime, beside this build.</summary>
    const string BuiltGame = "../../../publish/Baseball.Desktop/release/Baseball.Desktop";

    /// <summary>Where the buttons stand in a window of the design size.</summary>
    static readonly (int X, int Y) PlayBall = (640, 540), Derby = (280, 212);

    public static object Run(Options options)
    {
        string game = options.Text("game", Path.Combine(AppContext.BaseDirectory, BuiltGame));
        int runs = options.Number("runs", 3, 1, 50), starts = options.Number("starts", 2, 1, 10);
        var times = new List<Start>();
        for (int run = 0; run < runs; run++)
        {
            var data = Directory.CreateTempSubdirectory("baseball-start-");
            for (int start = 0; start < starts; start++) times.Add(Measure(Path.GetFullPath(game), data.FullName, start == 0));
            data.Delete(recursive: true);
        }
        foreach (var start in times) Console.WriteLine(JsonSerializer.Serialize(start, JsonSerializerOptions.Web));
        return new
        {
            FirstPictureS = Median(times.Select(time => time.FirstPictureS)),
            TitleClickS = Median(times.Select(time => time.TitleClickS)),
            LobbyClickS = Median(times.Select(time => time.LobbyClickS)),
        };
    }

    static double Median(IEnumerable<double> values) => Math.Round(Statistics.Percentile(values.ToList(), 50), 3);

    /// <param name="LobbyClickS">From the click that the title took to the first that the lobby took.</param>
    sealed record Start(bool NewData, double FirstPictureS, double TitleClickS, double LobbyClickS);

    static Start Measure(string game, string data, bool isNew)
    {
        var info = new ProcessStartInfo(game) { RedirectStandardOutput = true, RedirectStandardError = true };
        (info.Environment["BASEBALL_DATA"], info.Environment["BASEBALL_DEVELOPER"]) = (data, "1");
        (info.Environment["BASEBALL_LANGUAGE"], info.Environment["BASEBALL_SERVER"]) = ("en", "127.0.0.1:1");
        var said = new ConcurrentQueue<(double Seconds, string Line)>();
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(info)!;
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text) said.Enqueue((clock.Elapsed.TotalSeconds, text));
        };
        process.ErrorDataReceived += (_, line) => { if (line.Data is { } text) Console.Error.WriteLine(text); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            double picture = Until(said, clock, line => line.StartsWith("Scene shown : Title", StringComparison.Ordinal));
            string window = Xdotool("search", "--sync", "--onlyvisible", "--name", Window).Split('\n')[0];
            double title = ClickUntil(window, PlayBall, said, clock, line =>
                line.StartsWith("Clicked : ", StringComparison.Ordinal) && line.EndsWith(TitleButton, StringComparison.Ordinal));
            double lobby = ClickUntil(window, Derby, said, clock, line => line == $"Clicked : {LobbyButton}");
            return new Start(isNew, Math.Round(picture, 3), Math.Round(title, 3), Math.Round(lobby - title, 3));
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }

    static double ClickUntil(
        string window, (int X, int Y) at, ConcurrentQueue<(double, string)> said, Stopwatch clock, Func<string, bool> taken)
    {
        for (var giveUp = clock.Elapsed + TimeSpan.FromSeconds(20); clock.Elapsed < giveUp;)
        {
            Xdotool("mousemove", "--window", window, $"{at.X}", $"{at.Y}", "click", "1");
            if (Said(said, taken) is { } seconds) return seconds;
        }
        throw new TimeoutException("The game did not take the click.");
    }

    static double Until(ConcurrentQueue<(double, string)> said, Stopwatch clock, Func<string, bool> wanted)
    {
        for (var giveUp = clock.Elapsed + TimeSpan.FromSeconds(20); clock.Elapsed < giveUp; Thread.Sleep(1))
            if (Said(said, wanted) is { } seconds) return seconds;
        throw new TimeoutException("The game did not show its title.");
    }

    static double? Said(ConcurrentQueue<(double Seconds, string Line)> said, Func<string, bool> wanted) =>
        said.FirstOrDefault(entry => wanted(entry.Line)) is (var seconds, not null) ? seconds : null;

    static string Xdotool(params string[] words)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", words) { RedirectStandardOutput = true })!;
        string output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }
}

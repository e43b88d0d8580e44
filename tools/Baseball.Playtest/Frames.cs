using System.Diagnostics;
using System.Text.Json;
using Baseball.Content.Scenes;
using Baseball.Desktop.Rendering;
using Baseball.Platform.Graphics;
using Baseball.Platform.Scenes;
using Baseball.Platform.Storage;
using Silk.NET.OpenGL;

namespace Baseball.Playtest;

/// <summary>
/// Measures what a frame costs in the views where a player spends his time, against the machine's floor: the window only
/// cleared and presented, at the same size and with one sample. Blocks of the view's frames and of empty frames take turns,
/// so that whatever else the machine does falls on both alike. Each view prints a line for each quality and one for its
/// empty frames.
/// </summary>
static class Frames
{
    /// <summary>The warm-up outlasts a home run's staging, so that every effect of one is made before measuring.</summary>
    const int BlockFrames = 50, WarmUpFrames = 420, EmptyWarmUpFrames = 60;

    /// <summary>
    /// A player changes quality only in the settings, and the renderer then draws its backdrop again once the picture rests:
    /// the frames right after a change are not what a player at that quality sees, so they go untimed.
    /// </summary>
    const int SwitchFrames = Renderer.RestingFrames + 2;

    const string LoadFile = "/proc/loadavg";

    /// <summary>Each view is set up, and may say which of its frames show it; all of them do but the followed ball's.</summary>
    static readonly (string Name, Action<Studio> Set, Func<Studio, bool>? Shows)[] Views =
    [
        ("batting", studio =>
        {
            studio.Load(MatchScene.Name);
            studio.Find(PlayerRig.Path).At(Viewpoint.Batting.Position).Turned(0, Viewpoint.Batting.Yaw, 0);
        }, null),
        ("pitching", studio =>
        {
            studio.Load(MatchScene.Name);
            studio.TakeTheMound();
        }, null),
        // The home runs come one after another, and between them the view rests at the plate, as the batting view does,
        // or where the ball came down: only the frames in which the view glides after a ball are this view's.
        ("followed", studio =>
        {
            studio.Load(MatchScene.Name);
            HomeRuns.Begin(studio, cheerSeconds: 1);
        }, studio => studio.Engine.Scenes.Find<HomeRuns>()?.IsFollowing == true),
        ("lobby", studio => studio.Load(LobbyScene.Name), null),
        ("title", studio => studio.Load(TitleScene.Name), null),
    ];

    public static object Run(Options options)
    {
        Quality[] qualities =
            options.Text("quality", "all") == "all" ? [Quality.High, Quality.Medium, Quality.Low] : [options.Quality];
        int rounds = options.Number("rounds", 6, 1, 100);
        string[] names = [.. Views.Select(view => view.Name)];
        string[] only = options.Text("view", "").Split(',', StringSplitOptions.RemoveEmptyEntries);
        if (only.Except(names).FirstOrDefault() is { } unknown)
            throw new StartupException($"--view names some of {string.Join(", ", names)}, not {unknown}.");
        var loadBefore = LoadAverage();
        using var studio = new Studio(qualities[0]);
        foreach (var (name, set, shows) in Views.Where(view => only.Length == 0 || only.Contains(view.Name)))
            foreach (var line in Measure(studio, set, shows, qualities, rounds))
                Console.WriteLine(JsonSerializer.Serialize(line with { View = name }, JsonSerializerOptions.Web));
        return new
        {
            BlockFrames,
            Rounds = rounds,
            LoadAverage = new[] { loadBefore, LoadAverage() },
            PeakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        };
    }

    /// <summary>One view: the warm-up at each quality, and then the blocks in turn.</summary>
    static IEnumerable<Line> Measure(
        Studio studio, Action<Studio> set, Func<Studio, bool>? shows, Quality[] qualities, int rounds)
    {
        set(studio);
        var blocks = qualities.ToDictionary(quality => quality, _ => new Block());
        var empty = new Block();
        foreach (var quality in qualities)
        {
            studio.Engine.Stage.Quality = quality;
            new Block().Add(studio, WarmUpFrames, () => SceneFrame(studio));
        }
        new Block().Add(studio, EmptyWarmUpFrames, () => EmptyFrame(studio));
        for (int round = 0; round < rounds; round++)
            foreach (var quality in qualities)
            {
                studio.Engine.Stage.Quality = quality;
                if (qualities.Length > 1) new Block().Add(studio, SwitchFrames, () => SceneFrame(studio));
                blocks[quality].Add(studio, BlockFrames, () => SceneFrame(studio), shows);
                empty.Add(studio, BlockFrames, () => EmptyFrame(studio));
            }
        double floor = Statistics.Percentile(empty.Times, 50);
        yield return empty.Line("empty", floor);
        foreach (var (quality, block) in blocks) yield return block.Line($"{(int)quality}", floor);
    }

    static void SceneFrame(Studio studio)
    {
        studio.Engine.Step();
        studio.Renderer.Draw(between: 1);
    }

    static void EmptyFrame(Studio studio)
    {
        var gl = studio.Window.Gl;
        var size = studio.Engine.Stage.Viewport;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>The one-minute load average, which says how busy the machine was.</summary>
    static double LoadAverage() => File.Exists(LoadFile)
        ? double.Parse(File.ReadAllText(LoadFile).Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture)
        : double.NaN;

    /// <param name="Ratio">The median against the median empty frame measured in turn with it.</param>
    /// <param name="CpuMs">The processor time of all the process's threads, the renderer's too, per frame.</param>
    sealed record Line(
        string View, string Quality, double P50Ms, double P99Ms, double MaxMs, double CpuMs, double Ratio, long BytesPerFrame);

    /// <summary>The frames of one kind, gathered over the blocks.</summary>
    sealed class Block
    {
        public List<double> Times { get; } = [];
        TimeSpan processor;
        long allocated;

        /// <param name="counts">Whether the frame just drawn shows the view; those that do not are drawn but not counted.</param>
        public void Add(Studio studio, int frames, Action frame, Func<Studio, bool>? counts = null)
        {
            while (frames > 0)
            {
                var (cpuBefore, bytesBefore) = (Environment.CpuUsage.TotalTime, GC.GetTotalAllocatedBytes(precise: true));
                double time = Time(studio, frame);
                var (cpu, bytes) = (Environment.CpuUsage.TotalTime - cpuBefore, GC.GetTotalAllocatedBytes(precise: true) - bytesBefore);
                if (counts?.Invoke(studio) == false) continue;
                Times.Add(time);
                (processor, allocated) = (processor + cpu, allocated + bytes);
                frames--;
            }
        }

        public Line Line(string quality, double floor)
        {
            double median = Statistics.Percentile(Times, 50);
            return new Line(
                "", quality, median, Statistics.Percentile(Times, 99), Math.Round(Times.Max(), 2),
                Math.Round(processor.TotalMilliseconds / Times.Count, 2), Math.Round(median / floor, 2),
                allocated / Times.Count);
        }

        static double Time(Studio studio, Action frame)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            studio.Window.Present();
            studio.Window.Gl.Finish();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}

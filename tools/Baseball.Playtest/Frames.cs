using System.Diagnostics;
using System.Text.Json;
using Baseball.Content.Scenes;
using Baseball.Desktop.Rendering;
using Baseball.Platform;
using Baseball.Platform.Graphics;
using Baseball.Platform.Scenes;
using Baseball.Platform.Storage;
using Silk.NET.OpenGL;

namespace Baseball.Playtest;

/// <summary>
/// Measures what a frame costs in the views where a player spends his time, against the machine's floor: the window only
/// cleared and presented, at the same size and with one sample. The views take turns, round after round, and in each turn
/// blocks of the view's frames at each quality come before a block of empty frames; so whatever else the machine does falls
/// on every view and on the floor alike. It prints a line for the empty frames and one for each view and quality.
/// </summary>
static class Frames
{
    const int BlockFrames = 50, EmptyWarmUpFrames = 60;

    /// <summary>
    /// The warm-up outlasts a home run's staging, so that every effect of one and the whole glide after it are drawn before
    /// measuring, and the title's glide in.
    /// </summary>
    const int WarmUpFrames = (int)((HomeRuns.CycleSeconds + 1) * Clock.FramesPerSecond);

    /// <summary>
    /// A player changes quality only in the settings, and the renderer then draws its backdrop again once the picture rests:
    /// the frames right after a change are not what a player at that quality sees, so they go untimed.
    /// </summary>
    const int SwitchFrames = Renderer.RestingFrames + 2;

    const string LoadFile = "/proc/loadavg";

    /// <summary>The name of the line for the empty frames, which are the floor for every view.</summary>
    const string Floor = "empty";

    /// <summary>
    /// Each view is set up, and may say which of its frames show it. All of them do but the followed ball's, whose block is
    /// one whole glide: a block of a fixed length would catch the glide at the same moment in every round.
    /// </summary>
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
        // The home runs come one after another at the derby's pace, and between them the view rests where the ball came down
        // and then at the plate, as the batting view does: only the frames in which the view glides after a ball are this view's.
        ("followed", studio =>
        {
            studio.Load(MatchScene.Name);
            HomeRuns.Begin(studio);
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
        var views = Views.Where(view => only.Length == 0 || only.Contains(view.Name)).ToArray();
        var loadBefore = LoadAverage();
        using var studio = new Studio(qualities[0]);
        var blocks = views.ToDictionary(view => view.Name, _ => qualities.ToDictionary(quality => quality, _ => new Block()));
        var empty = new Block();
        for (int round = 0; round < rounds; round++)
            foreach (var (name, set, shows) in views)
            {
                Enter(studio, set, qualities, first: round == 0);
                foreach (var quality in qualities)
                {
                    studio.Engine.Stage.Quality = quality;
                    Untimed(studio, SwitchFrames, () => SceneFrame(studio));
                    if (shows is null) blocks[name][quality].Add(studio, BlockFrames, () => SceneFrame(studio));
                    else blocks[name][quality].AddShowing(studio, () => SceneFrame(studio), shows);
                }
                empty.Add(studio, BlockFrames, () => EmptyFrame(studio));
            }
        double floor = Statistics.Percentile(empty.Times, 50);
        Print(empty.Line(Floor, "empty", floor));
        foreach (var (name, byQuality) in blocks)
            foreach (var (quality, block) in byQuality) Print(block.Line(name, $"{(int)quality}", floor));
        return new
        {
            BlockFrames,
            Rounds = rounds,
            LoadAverage = new[] { loadBefore, LoadAverage() },
            PeakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        };
    }

    static void Print(Line line) => Console.WriteLine(JsonSerializer.Serialize(line, JsonSerializerOptions.Web));

    /// <summary>
    /// Loads a view's scene and lets it settle. The first time, it is warmed up at each quality, which makes every effect
    /// and every quality's pictures; after that, one warm-up at the cheapest quality brings the scene back to where it was.
    /// </summary>
    static void Enter(Studio studio, Action<Studio> set, Quality[] qualities, bool first)
    {
        set(studio);
        foreach (var quality in first ? qualities : [qualities.Min()])
        {
            studio.Engine.Stage.Quality = quality;
            Untimed(studio, WarmUpFrames, () => SceneFrame(studio));
        }
        if (first) Untimed(studio, EmptyWarmUpFrames, () => EmptyFrame(studio));
    }

    static void Untimed(Studio studio, int frames, Action frame)
    {
        for (int i = 0; i < frames; i++) Show(studio, frame);
    }

    /// <summary>Draws a frame, presents it and waits for the renderer to finish it; the milliseconds that took.</summary>
    static double Show(Studio studio, Action frame)
    {
        long start = Stopwatch.GetTimestamp();
        frame();
        studio.Window.Present();
        studio.Window.Gl.Finish();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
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
        // The scene's last pass leaves the depths unwritable, which would leave them out of the clear.
        gl.DepthMask(true);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>The one-minute load average, which says how busy the machine was.</summary>
    static double LoadAverage() => File.Exists(LoadFile)
        ? double.Parse(File.ReadAllText(LoadFile).Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture)
        : double.NaN;

    /// <param name="Ratio">The median against the median of all the empty frames, measured in turn with the views.</param>
    /// <param name="CpuMs">The processor time of all the process's threads, the renderer's too, per frame.</param>
    sealed record Line(
        string View, string Quality, double P50Ms, double P99Ms, double MaxMs, double CpuMs, double Ratio, long BytesPerFrame);

    /// <summary>The frames of one kind, gathered over the blocks.</summary>
    sealed class Block
    {
        public List<double> Times { get; } = [];
        TimeSpan processor;
        long allocated;

        public void Add(Studio studio, int frames, Action frame)
        {
            for (int i = 0; i < frames; i++) Count(Sample(studio, frame));
        }

        /// <summary>
        /// The frames from the next time that the view begins to show until it stops, as each frame just drawn says; those
        /// before, the rest of a showing already under way among them, and the one after go uncounted.
        /// </summary>
        public void AddShowing(Studio studio, Action frame, Func<Studio, bool> shows)
        {
            while (shows(studio)) Show(studio, frame);
            for (bool began = false; ;)
            {
                var sample = Sample(studio, frame);
                if (shows(studio))
                {
                    Count(sample);
                    began = true;
                }
                else if (began) return;
            }
        }

        void Count((double Time, TimeSpan Processor, long Bytes) sample)
        {
            Times.Add(sample.Time);
            (processor, allocated) = (processor + sample.Processor, allocated + sample.Bytes);
        }

        static (double Time, TimeSpan Processor, long Bytes) Sample(Studio studio, Action frame)
        {
            var (cpu, bytes) = (Environment.CpuUsage.TotalTime, GC.GetTotalAllocatedBytes(precise: true));
            double time = Show(studio, frame);
            return (time, Environment.CpuUsage.TotalTime - cpu, GC.GetTotalAllocatedBytes(precise: true) - bytes);
        }

        public Line Line(string view, string quality, double floor)
        {
            double median = Statistics.Percentile(Times, 50);
            return new Line(
                view, quality, median, Statistics.Percentile(Times, 99), Math.Round(Times.Max(), 2),
                Math.Round(processor.TotalMilliseconds / Times.Count, 2), Math.Round(median / floor, 2),
                allocated / Times.Count);
        }
    }
}

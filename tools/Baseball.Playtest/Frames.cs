using System.Diagnostics;
using Baseball.Content.Scenes;
using Silk.NET.OpenGL;

namespace Baseball.Playtest;

/// <summary>Measures what a frame of a home run costs: the game's step, the drawing and the presenting.</summary>
static class Frames
{
    /// <summary>One home run, and three.</summary>
    const int WarmUp = 600, Measured = 1800;

    public static object Run(Options options)
    {
        using var studio = new Studio(options.Quality);
        var empty = Measure(
            studio, () => studio.Window.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit));
        studio.Load(MatchScene.Name);
        HomeRuns.Begin(studio);
        var full = Measure(studio, () =>
        {
            studio.Engine.Step();
            studio.Renderer.Draw(between: 1);
        });
        return new
        {
            Quality = (int)options.Quality,
            EmptyMs = Statistics.Percentile(empty.Times, 50),
            P50Ms = Statistics.Percentile(full.Times, 50),
            P99Ms = Statistics.Percentile(full.Times, 99),
            full.BytesPerFrame,
            PeakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        };
    }

    static (double[] Times, long BytesPerFrame) Measure(Studio studio, Action frame)
    {
        for (int i = 0; i < WarmUp; i++) Time(studio, frame);
        var times = new double[Measured];
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (int i = 0; i < Measured; i++) times[i] = Time(studio, frame);
        return (times, (GC.GetTotalAllocatedBytes(precise: true) - allocated) / Measured);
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

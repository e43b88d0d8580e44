using System.Diagnostics;
using Baseball.Content.Lan;
using Baseball.Content.Scenes;
using Baseball.Desktop.Rendering;
using Baseball.Game.State;

namespace Baseball.Playtest;

/// <summary>
/// Loads the scenes one after another in the real window, drawing each for a while, and measures what stays behind after
/// each: the managed heap, the process's resident memory, and the textures and meshes on the graphics card. What is made once
/// and kept (the bonus sign's faces, say) comes with the first visits that need it, so the second half of the loads is
/// the one that must not grow.
/// </summary>
static class Memory
{
    const int FramesAVisit = 120, DrawEvery = 4;

    /// <summary>A round of the scenes, with the mode that the lobby would have chosen before each match.</summary>
    static readonly (string Name, string Scene, Action Choose)[] Round =
    [
        ("title", TitleScene.Name, () => { }),
        ("lobby", LobbyScene.Name, () => { }),
        ("derby", MatchScene.Name, Derby),
        ("tournament", MatchScene.Name, Tournament),
        ("lan", LanLobbyScene.Name, () => { }),
    ];

    public static object Run(Options options)
    {
        int loads = options.Number("loads", 100, 3 * Round.Length, 100_000);
        using var studio = new Studio(options.Quality);
        var samples = new List<Sample>();
        var clock = Stopwatch.StartNew();
        for (int load = 0; load < loads; load++)
        {
            var (name, scene, choose) = Round[load % Round.Length];
            choose();
            Visit(studio, scene, hitsHomeRuns: name == "derby");
            samples.Add(Sample.Take(name, studio.Renderer));
        }
        // Measured each time in the same scene, which keeps what every other scene has left behind.
        var lobby = samples.Where(sample => sample.Scene == "lobby").ToList();
        var (middle, last) = (lobby[lobby.Count / 2], lobby[^1]);
        return new
        {
            Loads = loads,
            Lobby = lobby,
            SecondHalfGrowth = new
            {
                HeapMb = Math.Round(last.HeapMb - middle.HeapMb, 1),
                RssMb = Math.Round(last.RssMb - middle.RssMb, 1),
                Textures = last.Textures - middle.Textures,
                Meshes = last.Meshes - middle.Meshes,
            },
            WallSeconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
        };
    }

    /// <param name="hitsHomeRuns">One after another, so that the effects of a hit are made and let go.</param>
    static void Visit(Studio studio, string scene, bool hitsHomeRuns)
    {
        studio.Engine.Scenes.Load(scene);
        studio.Engine.Step();
        if (hitsHomeRuns) HomeRuns.Begin(studio);
        for (int frame = 0; frame < FramesAVisit; frame++)
        {
            studio.Engine.Step();
            if (frame % DrawEvery != 0) continue;
            studio.Renderer.Draw(between: 1);
            studio.Window.Present();
        }
    }

    /// <summary>As the lobby chooses a derby.</summary>
    static void Derby() => (CsGameData.instance._scenePlace, CsGameData.instance._state) = (ScenePlace.Derby, Role.Pitching);

    static void Tournament()
    {
        var state = CsGameData.instance;
        (state._scenePlace, state._sceneType, state._state, state._change) = (ScenePlace.CountMatch, 0, Role.Batting, 0);
    }

    /// <summary>What a scene left behind, measured after a full collection.</summary>
    sealed record Sample(string Scene, double HeapMb, double RssMb, int Textures, int Meshes)
    {
        public static Sample Take(string scene, Renderer renderer)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            double heap = GC.GetTotalMemory(forceFullCollection: true) / 1048576.0;
            using var process = Process.GetCurrentProcess();
            var (textures, meshes) = renderer.GpuObjects;
            return new(scene, Math.Round(heap, 1), Math.Round(process.WorkingSet64 / 1048576.0, 1), textures, meshes);
        }
    }
}

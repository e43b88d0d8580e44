using System.Diagnostics;
using System.Globalization;
using Baseball.Content;
using Baseball.Content.Lan;
using Baseball.Content.Scenes;
using Baseball.Game.Online;
using Baseball.Game.State;
using Baseball.Platform;
using Baseball.Platform.Storage;

namespace Baseball.Playtest.Lan;

/// <summary>
/// A player on the local network, in real time and with no window. From the lobby he switches the room service off and
/// takes the watch entry to the search, pairs, and plays the match through to its result; whenever he is sent back to the
/// lobby, he goes to the search again. An observer serves or joins from the search's own screen. It reports when each of
/// these happened, and how each match went.
/// </summary>
static class LanPlay
{
    public static object Run(Options options)
    {
        double seconds = double.Parse(options.Text("seconds", "10"), CultureInfo.InvariantCulture);
        string observer = options.Text("observer", "no");
        // The match is each machine's own game, so it may run faster than the clock; the search and the countdown may not.
        int speed = options.Number("speed", 1, 1, 20);
        double linger = double.Parse(options.Text("linger", "30"), CultureInfo.InvariantCulture);
        var settings = SettingsFile.Load(Environment.GetEnvironmentVariable);
        using var engine = GameContent.Start(settings, seed: Environment.ProcessId);
        engine.Step();
        engine.Scenes.Load(observer == "no" ? LobbyScene.Name : LanLobbyScene.Name);
        var player = new Player(engine, observer, linger);
        var clock = Stopwatch.StartNew();
        for (long frame = 0; clock.Elapsed.TotalSeconds < seconds; frame++)
        {
            for (int step = 0; step < (engine.Scenes.Current == MatchScene.Name ? speed : 1); step++)
            {
                player.Act(clock.Elapsed.TotalSeconds);
                engine.Step();
                player.Report.Watch(engine, clock.Elapsed.TotalSeconds);
            }
            var due = TimeSpan.FromSeconds((frame + 1) / (double)Clock.FramesPerSecond) - clock.Elapsed;
            if (due > TimeSpan.Zero) Thread.Sleep(due);
        }
        return player.Report with { Results = player.Results };
    }

    /// <summary>What he does in each scene: the lobby's walk to the search, the observer's button, the match.</summary>
    sealed class Player(Engine engine, string observer, double linger)
    {
        string? scene;
        LobbyWalk? walk;
        LanMatch? match;
        bool serveIsDue;

        public Report Report { get; } = new();
        public List<LanResult> Results { get; } = [];

        public void Act(double now)
        {
            if (engine.Scenes.Current != scene) Arrived(engine.Scenes.Current);
            else if (serveIsDue) Serve();
            if (scene == LobbyScene.Name) walk!.Act();
            else if (scene == MatchScene.Name) match!.Act(now);
        }

        void Arrived(string? current)
        {
            if (match?.Result is { } result && current != MatchScene.Name) Results.Add(result);
            if (current != MatchScene.Name) match = null;
            scene = current;
            if (current == LobbyScene.Name) walk = new LobbyWalk(engine);
            else if (current == MatchScene.Name) match ??= new LanMatch(engine, Environment.ProcessId, linger);
            else if (current == LanLobbyScene.Name) serveIsDue = observer != "no";
        }

        /// <summary>A frame after the search's screen has loaded, when its components have started.</summary>
        void Serve()
        {
            serveIsDue = false;
            // A headset only joins an observer server; any other machine is one.
            LAN_DiscoveryManager.instance!.observerServes = observer != "join";
            engine.Scenes.Find<Test_LobbyManager>()!.ClickSceneChange(isObserver: true);
        }
    }

    /// <summary>What the player saw, in seconds since he started. Every arrival in the match scene is a half.</summary>
    sealed record Report
    {
        string? scene;
        int loads;
        bool paired;
        Vector3? handFirst;

        public List<double> Searches { get; } = [];
        public List<double> Paired { get; } = [];
        public List<double> Halves { get; } = [];

        /// <summary>When the partner's pose was first seen on his figure in each half.</summary>
        public List<double> Poses { get; } = [];

        /// <summary>How far the partner's hand, as his figure shows it, moved at the most in a half from where it was first seen.</summary>
        public double HandMoved { get; private set; }

        /// <summary>The part and the number that he last played with.</summary>
        public string Role { get; private set; } = "";

        public int Number { get; private set; }

        public List<LanResult> Results { get; init; } = [];

        public void Watch(Engine engine, double now)
        {
            if (engine.Scenes.Loads != loads) Arrived(engine.Scenes.Current, now);
            loads = engine.Scenes.Loads;
            if (!paired && LAN_LobbyManager.instance is { playerCnt: 2, isConnect: true }) (paired, _) = (true, Mark(Paired, now));
            if (LAN_Identity.instance.connectState != ConnectState.Idle) Role = LAN_Identity.instance.connectState.ToString();
            if (CsGameData.instance._netMyCount != NetSlot.None)
                Number = (int)CsGameData.instance._netMyCount;
            if (scene == MatchScene.Name) SeeFigure(engine, now);
        }

        void SeeFigure(Engine engine, double now)
        {
            var other = engine.Scenes.Root.FindBelow<InsideNetworkRPC>()
                .FirstOrDefault(avatar => !avatar.IsLocalPlayer && avatar.OtherPosRot is [var head, ..] && head != default);
            if (other is null) return;
            if (Poses.Count < Halves.Count) Mark(Poses, now);
            if (other.MoveCharacter.ElementAtOrDefault(1) is not { } hand) return;
            handFirst ??= hand.Position;
            HandMoved = Math.Max(HandMoved, Math.Round(Vector3.Distance(hand.Position, handFirst.Value), 2));
        }

        void Arrived(string? current, double now)
        {
            (scene, handFirst) = (current, null);
            if (current == MatchScene.Name) Mark(Halves, now);
            if (current == LanLobbyScene.Name) Mark(Searches, now);
            if (current != LanLobbyScene.Name) return;
            paired = false;
            CsGameData.instance._netMyCount = NetSlot.None;
        }

        static bool Mark(List<double> times, double now)
        {
            times.Add(Math.Round(now, 2));
            return true;
        }
    }
}

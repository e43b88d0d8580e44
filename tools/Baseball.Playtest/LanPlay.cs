using System.Diagnostics;
using Baseball.Content;
using Baseball.Content.Lan;
using Baseball.Content.Scenes;
using Baseball.Game.Online;
using Baseball.Game.State;
using Baseball.Platform;
using Baseball.Platform.Storage;

namespace Baseball.Playtest;

/// <summary>
/// A player on the local network, in real time and with no window: he searches, pairs, plays into the match scene and, whenever
/// he is sent back to the search, searches again. It reports when each of these happened.
/// </summary>
static class LanPlay
{
    public static object Run(Options options)
    {
        float seconds = float.Parse(options.Text("seconds", "10"), System.Globalization.CultureInfo.InvariantCulture);
        string observer = options.Text("observer", "no");
        var settings = SettingsFile.Load(Environment.GetEnvironmentVariable);
        if (settings.Developer) Log.Written += (level, message) => Console.Error.WriteLine($"{level}: {message}");
        using var engine = GameContent.Start(settings, seed: Environment.ProcessId);
        engine.Scenes.Load(LanLobbyScene.Name);
        var report = new Report(observer);
        var clock = Stopwatch.StartNew();
        for (long frame = 0; clock.Elapsed.TotalSeconds < seconds; frame++)
        {
            engine.Step();
            report.Watch(engine, clock.Elapsed.TotalSeconds);
            var due = TimeSpan.FromSeconds((frame + 1) / (double)Clock.FramesPerSecond) - clock.Elapsed;
            if (due > TimeSpan.Zero) Thread.Sleep(due);
        }
        return report;
    }

    /// <summary>What the player saw, in seconds since he started.</summary>
    sealed class Report(string observer)
    {
        string? scene;
        bool paired, searchIsDue;

        public List<double> Searches { get; } = [];
        public List<double> Paired { get; } = [];
        public List<double> Matches { get; } = [];
        public List<double> Poses { get; } = [];
        /// <summary>The part and the number that he last played with.</summary>
        public string Role { get; private set; } = "";
        public int Number { get; private set; }

        public void Watch(Engine engine, double now)
        {
            if (searchIsDue) Search(now);
            if (engine.Scenes.Current != scene) Arrived(engine.Scenes.Current, now);
            if (!paired && LAN_LobbyManager.instance is { playerCnt: 2, isConnect: true }) Mark(Paired, now, ref paired);
            if (LAN_Identity.instance.connectState != ConnectState.Idle) Role = LAN_Identity.instance.connectState.ToString();
            if (CsGameData.instance._netMyCount != NetSlot.None) Number = (int)CsGameData.instance._netMyCount;
            bool seen = engine.Scenes.Find<InsideNetworkRPC>() is not null && engine.Scenes.Root.FindBelow<InsideNetworkRPC>()
                .Any(avatar => !avatar.IsLocalPlayer && avatar.OtherPosRot is [var head, ..] && head != default);
            if (seen && Poses.Count < Matches.Count) Poses.Add(Math.Round(now, 2));
        }

            void Arrived(string? current, double now)
        {
            scene = current;
            if (current == MatchScene.Name) Matches.Add(Math.Round(now, 2));
            if (current != LanLobbyScene.Name) return;
            (paired, searchIsDue) = (false, true);
            CsGameData.instance._netMyCount = NetSlot.None;
        }

        /// <summary>A frame after the lobby has loaded, when its components have started.</summary>
        void Search(double now)
        {
            searchIsDue = false;
            Searches.Add(Math.Round(now, 2));
            // A headset joins an observer server; any other machine is one.
            LAN_DiscoveryManager.instance!.observerServes = observer != "join";
            Engine.Current.Scenes.Find<Test_LobbyManager>()!.ClickSceneChange(isObserver: observer != "no");
        }

        static void Mark(List<double> times, double now, ref bool flag)
        {
            times.Add(Math.Round(now, 2));
            flag = true;
        }
    }
}

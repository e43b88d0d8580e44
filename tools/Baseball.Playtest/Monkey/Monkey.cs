using System.Diagnostics;
using Baseball.Content;
using Baseball.Content.Lan;
using Baseball.Platform;
using Baseball.Platform.Storage;

namespace Baseball.Playtest.Monkey;

/// <summary>
/// Random input over every scene, headless on the manual clock, for a number of game minutes. Now and then the monkey stops
/// and goes back to the lobby, to show that it can still be reached. Quitting starts the game again on the same data folder,
/// as a player would. Faults are the errors logged and the states from which the lobby could not be reached.
/// </summary>
static class Monkey
{
    const int FramesPerMinute = 60 * Clock.FramesPerSecond;

    /// <summary>The game minutes between two walks back to the lobby: long enough for a whole match.</summary>
    const int FewestMinutesAway = 3, MostMinutesAway = 15;

    static readonly string[] Languages = ["en", "ko", "zh"];

    public static object Run(Options options)
    {
        int minutes = options.Number("minutes", 10, 1, 1_000_000), seed = options.Number("seed", 1, int.MinValue, int.MaxValue);
        var dice = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("baseball-monkey-");
        using var journal = new Journal();
        var clock = Stopwatch.StartNew();
        var play = new Play(journal, dice, folder.FullName, (long)minutes * FramesPerMinute);
        try
        {
            while (!play.IsOver) play.Session();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
        return new
        {
            Minutes = minutes,
            Seed = seed,
            play.Sessions,
            play.WaysHome,
            LongestWayHomeSeconds = Math.Round(play.LongestWayHome / (double)Clock.FramesPerSecond, 1),
            SceneLoads = journal.Loads,
            ControlsSeen = play.ControlsSeen.Order(),
            SceneMinutes = journal.Minutes.ToDictionary(pair => pair.Key, pair => Math.Round(pair.Value, 1)),
            Faults = journal.FaultCount,
            FaultList = journal.FirstFaults,
            PeakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            WallSeconds = Math.Round(clock.Elapsed.TotalSeconds, 1),
        };
    }

    /// <summary>The monkey's whole play, one game after another until its minutes are up.</summary>
    sealed class Play(Journal journal, Random dice, string folder, long totalFrames)
    {
        long frames, homeDue, homingSince = -1;
        string from = "";
        IEnumerator<int>? gesture;
        int wait;

        public HashSet<string> ControlsSeen { get; } = [];
        public int Sessions { get; private set; }
        /// <summary>The walks back to the lobby, by the scene that each began in.</summary>
        public Dictionary<string, int> WaysHome { get; } = [];
        public long LongestWayHome { get; private set; }
        public bool IsOver => frames >= totalFrames;

        /// <summary>One run of the game, until Exit, a state with no way back, or the end of the minutes.</summary>
        public void Session()
        {
            Sessions++;
            journal.Restart();
            using var engine = GameContent.Start(Settings(), dice.Next());
            // The local-network scene has no button of its own yet: some games begin there, as the lan player's do.
            if (dice.Next(4) == 0) engine.Scenes.Load(LanLobbyScene.Name);
            var hands = new Hands(engine, dice, ControlsSeen);
            var home = new WayHome(engine, hands, dice);
            (gesture, wait, homingSince) = (null, 0, -1);
            ScheduleHome();
            while (!IsOver && !engine.IsQuitting)
            {
                Act(homingSince >= 0 ? home.Step : hands.Any);
                try
                {
                    engine.Step();
                }
                catch (Exception exception)
                {
                    journal.Fault($"the frame threw {exception.GetType().Name}: {exception.Message}");
                    return;
                }
                frames++;
                journal.Watch(engine, frames);
                if (!GoHome(engine, home, hands)) return;
            }
        }

        PlatformSettings Settings() => new()
        {
            DataFolder = folder,
            Language = Languages[dice.Next(Languages.Length)],
            SavePassword = "playtest",
            MouseIsController = dice.Next(2) == 0,
            Developer = dice.Next(4) == 0,
            Microphone = false,
            // Nothing answers there, so the game plays offline, as without a network.
            Server = "127.0.0.1:1",
            LanBroadcast = "127.255.255.255",
        };

        /// <summary>Goes on with the gesture under way, or starts the next one.</summary>
        void Act(Func<IEnumerable<int>> next)
        {
            if (--wait > 0) return;
            while (gesture?.MoveNext() != true) gesture = next().GetEnumerator();
            wait = Math.Max(1, gesture.Current);
        }

        /// <summary>False when the lobby could not be reached, which ends the game: the player would have to kill it.</summary>
        bool GoHome(Engine engine, WayHome home, Hands hands)
        {
            if (homingSince < 0)
            {
                if (frames < homeDue) return true;
                (homingSince, gesture, wait, from) = (frames, null, 0, engine.Scenes.Current ?? "");
                hands.LetGo();
                return true;
            }
            if (home.IsHome)
            {
                WaysHome[from] = WaysHome.GetValueOrDefault(from) + 1;
                LongestWayHome = Math.Max(LongestWayHome, frames - homingSince);
                (homingSince, gesture, wait) = (-1, null, 0);
                ScheduleHome();
                return true;
            }
            if (frames - homingSince < WayHome.MostFrames) return true;
            journal.Fault(home.Describe());
            return false;
        }

        void ScheduleHome() =>
            homeDue = frames + dice.Next(FewestMinutesAway * FramesPerMinute, MostMinutesAway * FramesPerMinute);
    }
}

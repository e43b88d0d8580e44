using System.Diagnostics;
using Baseball.Content;
using Baseball.Content.Scenes;
using Baseball.Driving;
using Baseball.Game.Field.Defence;
using Baseball.Game.Lobby;
using Baseball.Game.Match;
using Baseball.Game.State;
using Baseball.Platform;
using Baseball.Platform.Storage;
using Baseball.Playtest.Tournament;

namespace Baseball.Playtest.Duel;

/// <summary>The state of the match after a play, as the room master counts it.</summary>
sealed record PlayState(int Half, int Strikes, int Balls, int Outs, string Bases, int MasterRuns, int GuestRuns);

/// <summary>One side of a duel: the room it played in, its slot, every play's state and the result as the master sees it.</summary>
sealed record DuelReport(string Room, int Slot, List<PlayState> Plays, string Result, string? Fault, double GameSeconds)
{
    /// <summary>Who reported it, as the duel named him.</summary>
    public string Name { get; init; } = "";

    /// <summary>The pitches that he threw with the hand controller, and from the panel.</summary>
    public int ByHand { get; init; }

    public int ByPanel { get; init; }

    /// <summary>While pitching: the first bounces of batted balls that the batting side's sound message let him hear.</summary>
    public int BouncesHeard { get; init; }

    /// <summary>While batting: each throw cue of the other pitcher, with the pose that his figure on the mound took for it.</summary>
    public Dictionary<string, int> CuePoses { get; init; } = [];
}

/// <summary>
/// One player of a duel, in a process of his own: from the lobby's world or friend button to the end of the match, played
/// through the input alone, faster than real time by the speed given. He says on his output what he sees happen: each number
/// of the countdown, each pitch in flight, the third out and the next half. At the moment that he is given he slows to real
/// time, since another may be about to end. Told on his input to survive, he plays on in real time until he is back in a
/// lobby that answers, and shows that it does: a derby stage, or a new world search.
/// </summary>
static class DuelPlayer
{
    const double MostGameSeconds = 1200;

    /// <summary>He looks at the result a while, as a player would, so that his last words reach the other side.</summary>
    const double LooksAtTheResult = 8;

    public static object Run(Options options)
    {
        string code = options.Text("room");
        int seed = options.Number("seed", 1, int.MinValue, int.MaxValue);
        double speed = options.Number("speed", 8, 1, 60);
        string slowAt = options.Text("moment", "");
        var settings = new PlatformSettings
        {
            DataFolder = options.Text("data"), Language = "en", SavePassword = "playtest", Server = options.Text("server"),
            Nickname = options.Text("name"), Microphone = false, MouseIsController = options.Text("hand", "false") == "true",
        };
        int errors = 0;
        Log.Written += (level, _) => errors += level == LogLevel.Error ? 1 : 0;
        using var engine = GameContent.Start(settings, seed);
        engine.Step();
        engine.Scenes.Load(LobbyScene.Name);
        var orders = new Orders();
        var side = new Side(engine, code, seed, slowAt);
        var clock = Stopwatch.StartNew();
        double? doneAt = null;
        // The frame from which the pace is kept: a slowing down keeps it anew from there.
        long pacedFrom = 0;
        for (long frame = 0; doneAt is not { } at || engine.Time.Now < at + side.Lingers; frame++)
        {
            if (orders.Survive is { } goal && !side.IsSurviving) side.Survive(goal);
            if (side.IsDone) doneAt ??= engine.Time.Now;
            if (doneAt is null) side.Act();
            engine.Step();
            side.Watch();
            if (engine.Time.Now > MostGameSeconds) side.Fail("The match never ended");
            if (side.IsSlow && speed > 1)
            {
                (speed, pacedFrom) = (1, frame + 1);
                clock.Restart();
            }
            var due = TimeSpan.FromSeconds((frame + 1 - pacedFrom) / (Clock.FramesPerSecond * speed)) - clock.Elapsed;
            if (due > TimeSpan.Zero) Thread.Sleep(due);
        }
        var report = side.Report(engine.Time.Now);
        return errors > 0 && report.Fault is null ? report with { Fault = $"{errors} errors were logged" } : report;
    }

    /// <summary>What the duel tells him on his input: "survive derby" or "survive world" once the other side is gone.</summary>
    sealed class Orders
    {
        volatile string? survive;

        public Orders() => new Thread(Listen) { IsBackground = true }.Start();

        public string? Survive => survive;

        void Listen()
        {
            while (Console.In.ReadLine() is { } line)
                if (line.StartsWith("survive ", StringComparison.Ordinal)) survive = line["survive ".Length..];
        }
    }

    /// <summary>What the player does and sees, scene by scene.</summary>
    sealed class Side(Engine engine, string code, int seed, string slowAt)
    {
        /// <summary>Longer than a lost connection takes to be noticed and the lobby to load.</summary>
        const double MostSurvivingSeconds = 60;

        readonly List<PlayState> plays = [];
        readonly Random dice = new(seed);
        string? scene, fault, result, room;
        TournamentScreen? screen;
        Pitcher? pitcher;
        Batter? batter;
        Umpire? umpire;
        int lobbyFrames, slot, half, pitches, arrivals;
        bool pressed, played, inFlight;
        string counted = "";

        /// <summary>Once surviving: what he starts from the lobby to show that it answers, and when he started it.</summary>
        string? goal, started;
        double survivingSince;
        Survivor? survivor;

        /// <summary>Ends of plays heard in the frame just run.</summary>
        int settled;

        public bool IsDone => fault is not null || (goal is null ? result is not null : started is not null);

        public bool IsSlow { get; private set; }

        public bool IsSurviving => goal is not null;

        /// <summary>A match's end is looked at a while; a start from the lobby only needs a moment to show.</summary>
        public double Lingers => goal is null ? LooksAtTheResult : 1;

        public void Survive(string what)
        {
            (goal, IsSlow, survivingSince, umpire) = (what, true, engine.Time.Now, null);
            survivor = new Survivor(engine, what);
        }

        /// <summary>A line for the duel, which watches for the moment to end a process at.</summary>
        void Say(string line)
        {
            Console.WriteLine(line);
            if (line == $"moment {slowAt}") IsSlow = true;
        }

        public void Fail(string why) => fault ??= why;

        /// <summary>The pitches of the halves before the current one.</summary>
        int byHand, byPanel;

        public DuelReport Report(double now) => new(room ?? "", slot, plays, result ?? "", fault, Math.Round(now, 1))
        {
            ByHand = byHand + (pitcher?.ByHand ?? 0), ByPanel = byPanel + (pitcher?.ByPanel ?? 0), BouncesHeard = bouncesHeard,
            CuePoses = cuePoses,
        };

        int bouncesHeard;
        readonly Dictionary<string, int> cuePoses = [];
        readonly List<int> cues = [];

        void Heard(int sound)
        {
            if (sound == (int)CsSound.soundTrack.Bound && CsGameData.instance._state == Role.Pitching) bouncesHeard++;
        }

        void Cued(int cue) => cues.Add(cue);

        /// <summary>The pose of the figure in the pitcher's slot a frame after each cue, and whether it could be seen.</summary>
        void LookAtTheMound()
        {
            if (cues.Count == 0 || engine.Scenes.Find<DefenderManager>() is not { } defence) return;
            var figure = defence.Defender[FieldingPlan.Pitcher].Node;
            string pose = figure.IsActiveInScene ? figure.Get<Baseball.Platform.Animation.Animator>().State.Name : "unseen";
            foreach (int cue in cues) cuePoses[$"{cue}:{pose}"] = cuePoses.GetValueOrDefault($"{cue}:{pose}") + 1;
            cues.Clear();
        }

        public void Act()
        {
            if (survivor is not null && engine.Scenes.Current == LobbyScene.Name) Home();
            else if (engine.Scenes.Current == LobbyScene.Name) Lobby();
            else if (screen is { IsCurrent: true } && pitcher is not null && !pitcher.Act()) InFlight(batter!.Watch());
        }

        void InFlight(bool now)
        {
            if (now && !inFlight) Say($"moment pitch {++pitches}");
            inFlight = now;
        }

        /// <summary>Back in the lobby he says so the first time it answers, and then starts what he was told to.</summary>
        void Home()
        {
            if (survivor!.Step() is { } said) Say(said);
        }

        public void Watch()
        {
            if (engine.Scenes.IsLoading) return;
            if (survivor?.Started() is { } begun && started is null) Say(started = begun);
            if (goal is not null && engine.Time.Now - survivingSince > MostSurvivingSeconds)
                Fail($"Nothing was started from the lobby {MostSurvivingSeconds} s after the loss");
            if (engine.Scenes.Current == LobbyScene.Name && survivor is null) Countdown();
            // The next half reloads the same scene.
            if (engine.Scenes.Current != scene || screen is { IsCurrent: false }) Arrived();
            if (engine.Rooms.Room is { } inRoom) room = inRoom.Name;
            if (screen is null || !screen.IsCurrent) return;
            // The judging side's board must hold together as against the computer; the other side copies it.
            // The room master bats first.
            if (umpire is null && goal is null && slot == (int)NetSlot.Master == (half == 0))
                umpire = new Umpire(engine, screen, computerBats: false);
            if (umpire?.Watch() is { } wrong) Fail(wrong);
            for (; settled > 0; settled--) Record();
            LookAtTheMound();
            if (screen.IsOver && result is null) Finish();
        }

        void Arrived()
        {
            scene = engine.Scenes.Current;
            screen = null;
            if (scene == LobbyScene.Name && played && result is null && goal is null) Fail("The match went back to the lobby before its end");
            if (scene != MatchScene.Name || survivor is not null) return;
            if (++arrivals == 2) Say("moment next-half 1");
            played = true;
            var data = CsGameData.instance;
            (slot, half) = ((int)data._netMyCount, data._change);
            screen = new TournamentScreen(engine);
            (byHand, byPanel) = (byHand + (pitcher?.ByHand ?? 0), byPanel + (pitcher?.ByPanel ?? 0));
            (pitcher, batter) = (new Pitcher(engine, screen, dice.Next()), Batter.WithTimingError(engine, 0.05f, dice.Next()));
            umpire = null;
            BaseballManager.onNet_HitterResultData -= Settled;
            BaseballManager.onResultGet -= Settled;
            BaseballManager.onNet_HitterResultData += Settled;
            BaseballManager.onResultGet += Settled;
            BaseballManager.onThrowSound -= Heard;
            BaseballManager.onRPC_Phone_Throw -= Cued;
            BaseballManager.onThrowSound += Heard;
            BaseballManager.onRPC_Phone_Throw += Cued;
        }

        void Settled(Vector3[] _) => settled++;

        /// <summary>Read after the frame, once every handler of the play's end has run.</summary>
        void Record()
        {
            var data = CsGameData.instance;
            var count = engine.Scenes.Find<BaseballSingle>()!.SBOCount;
            var bases = string.Join(",", engine.Scenes.Find<DefenderManager>()!.ListOffense.Select(runner => runner._base).Order());
            bool master = data._netMyCount == NetSlot.Master;
            var (own, other) = (data._sbo_HomeInPoint, data._otherHomeInPoint);
            plays.Add(new(half, count._strike, count._ball, count._out, bases, master ? own : other, master ? other : own));
            if (half == 0 && count._out == 3) Say("moment third-out 1");
        }

        /// <summary>Each number of the lobby's countdown as it shows, after the side that this player has in the room.</summary>
        void Countdown()
        {
            string shown = engine.Scenes.Find<LobbyMainUIManager>()?.text_Count.Text ?? "";
            if (shown == counted) return;
            counted = shown;
            if (shown.Length == 0) return;
            Say(engine.Rooms.IsMasterClient ? "slot master" : "slot guest");
            Say($"moment countdown {shown}");
        }

        void Finish()
        {
            string mine = Shown(ScreenPaths.MatchWon) ? "win" : Shown(ScreenPaths.MatchLost) ? "lose" : "draw";
            result = slot == (int)NetSlot.Master ? mine : mine switch { "win" => "lose", "lose" => "win", _ => "draw" };
        }

        bool Shown(string path) => engine.Scenes.Find(path) is { IsActive: true };

        /// <summary>A moment after the lobby has settled: the world button, or the friend's code on the keypad.</summary>
        void Lobby()
        {
            if (pressed || ++lobbyFrames < 60) return;
            pressed = true;
            if (code == "world")
            {
                Click(ScreenPaths.WorldButton);
                return;
            }
            Click(ScreenPaths.FriendButton);
            StepFrames(40);
            Click(ScreenPaths.FriendRoom);
            StepFrames(40);
            foreach (char digit in code)
            {
                Click(ScreenPaths.KeypadDigit(digit));
                StepFrames(2);
            }
            Click(ScreenPaths.KeypadEnter);
        }

        void StepFrames(int frames)
        {
            for (int i = 0; i < frames; i++) engine.Step();
        }

        void Click(string path)
        {
            Mouse.Click(engine, ScreenPaths.Find(engine, path));
            engine.Step();
        }
    }
}

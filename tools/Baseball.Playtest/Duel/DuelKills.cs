using System.Diagnostics;
using System.Threading.Channels;
using Baseball.Driving;
using Baseball.Platform.Storage;

namespace Baseball.Playtest.Duel;

/// <summary>What became of one duel whose player or server was killed: each survivor's time back to a working lobby.</summary>
sealed record KillRun(int Run, string Victim, string Moment, double?[] SecondsToLobby, string[] Started, string? Fault)
{
    /// <summary>How many matches were begun before one reached the moment.</summary>
    public int Tries { get; init; } = 1;
}

/// <summary>
/// Duels that end badly. The room server runs in a process of its own, one for each duel; at the moment given (a number
/// of the lobby's countdown, a pitch in flight, or the half change between the third out and the next half's scene), as the
/// players' processes say it on their output, one player or the server is killed by its process id. Each game left must be
/// back in a lobby that answers within 15 s of the kill, and start something from it: a derby stage when the other player
/// went, a new world search when the server went, which is started again once both have seen it go. The survivors play on
/// in real time from the kill on.
/// </summary>
static class DuelKills
{
    public const string Guest = "guest", Host = "host", Server = "server";

    const double MostSecondsToTheLobby = 15;
    const int AtOnce = 6;
    static readonly TimeSpan MostWaitForTheMoment = TimeSpan.FromMinutes(5), MostSurviving = TimeSpan.FromSeconds(90);

    public static object Run(string victim, string at, int runs, double delayMs, double loss, int seed, int speed)
    {
        var folder = Directory.CreateTempSubdirectory("baseball-duel-");
        var clock = Stopwatch.StartNew();
        var results = new List<KillRun>();
        try
        {
            foreach (var batch in Enumerable.Range(0, runs).Chunk(AtOnce))
            {
                var duels = batch.Select(run => Task.Run(() => Retried(folder.FullName, run, victim, at, seed, delayMs, loss, speed)));
                foreach (var result in Task.WhenAll(duels).Result.OrderBy(result => result.Run))
                {
                    Console.Error.WriteLine($"run {result.Run}: {result.Victim} killed at {result.Moment}: back in the lobby in "
                        + $"[{string.Join(", ", result.SecondsToLobby.Select(seconds => seconds is { } s ? $"{s:0.0} s" : "never"))}], "
                        + $"{string.Join(", ", result.Started)}; faults {(result.Fault is null ? 0 : 1)}{(result.Fault is { } f ? $": {f}" : "")}");
                    results.Add(result);
                }
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
        var times = results.SelectMany(result => result.SecondsToLobby).OfType<double>().ToList();
        return new
        {
            Runs = runs, Kill = victim, At = at, LatencyMs = delayMs * speed, Loss = loss, Seed = seed, Speed = speed,
            SlowestSecondsToLobby = times.Count > 0 ? times.Max() : (double?)null,
            MedianSecondsToLobby = times.Count > 0 ? times.Order().ElementAt(times.Count / 2) : (double?)null,
            Kills = results, WallSeconds = Math.Round(clock.Elapsed.TotalSeconds, 1), Faults = results.Count(result => result.Fault is not null),
        };
    }

    const int MostTries = 8;

    /// <summary>A duel played again with other seeds until its moment comes.</summary>
    static KillRun Retried(string folder, int run, string victim, string at, int seed, double delayMs, double loss, int speed)
    {
        string moment = Moment(at, run, seed);
        for (int tried = 0; tried < MostTries; tried++)
            if (Play(Path.Combine(folder, $"{run}-{tried}"), run, victim, moment, seed + run + tried * 7777, delayMs, loss, speed) is { } done)
                return done with { Tries = tried + 1 };
        return new(run, victim, moment, [], [], $"the moment never came in {MostTries} matches");
    }

    /// <summary>The moment, as a player says it, varied over the runs: which number, which pitch, which side of the reload.</summary>
    static string Moment(string at, int run, int seed) => at switch
    {
        "countdown" => $"countdown {5 - run % 5}",
        "pitch" => $"pitch {1 + Math.Abs(seed + run * 7) % 12}",
        "half" => run / 2 % 2 == 0 ? "third-out 1" : "next-half 1",
        _ => throw new StartupException("--at is one of countdown, half, pitch."),
    };

    static KillRun? Play(string folder, int run, string victim, string moment, int seed, double delayMs, double loss, int speed)
    {
        int port = Load.Relays.FreePort();
        var server = DuelServer.Start(port);
        var clock = Stopwatch.StartNew();
        var heard = Channel.CreateUnbounded<Heard>();
        var ear = new Ear(heard.Reader);
        string code = Duel.Code(run, seed);
        using var first = new LossyLink(port, TimeSpan.FromMilliseconds(delayMs), loss, seed);
        using var second = new LossyLink(port, TimeSpan.FromMilliseconds(delayMs), loss, seed + 1);
        var players = new[] { (first, "A"), (second, "B") }.Select((pair, i) => new Child($"Duel{run}{pair.Item2}",
            Duel.PlayerWords(pair.Item1.Port, Path.Combine(folder, pair.Item2), $"Duel{run}{pair.Item2}", code, seed * 2 + i, speed,
                hand: (run + i) % 2 == 1).Concat(["--moment", moment]), heard.Writer, clock)).ToArray();
        KillRun Failed(string why) => new(run, victim, moment, [], [], why);
        try
        {
            if (ear.Until(line => line.Line == $"moment {moment}", MostWaitForTheMoment, players) is null) return Missed(players, Failed);
            if (victim != Server && ear.SlotOf(players, victim == Host ? "master" : "guest") is null) return Failed("no player said his slot");
            var killed = victim == Server ? server : ear.SlotOf(players, victim == Host ? "master" : "guest")!;
            var survivors = players.Where(player => player != killed).ToArray();
            foreach (var survivor in survivors) survivor.Tell($"survive {(victim == Server ? Survivor.World : Survivor.Derby)}");
            killed.Kill();
            var killedAt = clock.Elapsed;
            // The server comes back only once the survivors have found by themselves that it went.
            if (victim == Server)
            {
                server.Dispose();
                ear.Until(_ => survivors.All(survivor => ear.LobbyAt(survivor) is not null), TimeSpan.FromSeconds(MostSecondsToTheLobby + 5),
                    survivors);
                server = DuelServer.Start(port);
            }
            ear.Until(_ => survivors.All(ear.HasStarted), MostSurviving, survivors);
            return Judged(run, victim, moment, survivors, ear, killedAt);
        }
        finally
        {
            foreach (var player in players) player.Dispose();
            server.Dispose();
        }
    }

    /// <summary>
    /// A match may end without the moment, as one won by the first half's runs has no half change: nothing to judge then,
    /// unless a side saw a fault or is still playing.
    /// </summary>
    static KillRun? Missed(Child[] players, Func<string, KillRun> failed)
    {
        if (!players.All(player => player.EndsWithin(TimeSpan.FromSeconds(1)))) return failed("the moment never came");
        var faults = players.Select(Duel.ReportOf).Where(report => report.Fault is not null).Select(report => $"{report.Name}: {report.Fault}");
        return faults.Any() ? failed(string.Join("; ", faults)) : null;
    }

    static KillRun Judged(int run, string victim, string moment, Child[] survivors, Ear ear, TimeSpan killedAt)
    {
        var seconds = survivors.Select(survivor => ear.LobbyAt(survivor) is { } at ? Math.Round((at - killedAt).TotalSeconds, 1) : (double?)null)
            .ToArray();
        var faults = survivors.Zip(seconds).Select(pair => Fault(pair.First, pair.Second, ear)).OfType<string>().ToList();
        return new(run, victim, moment, seconds, [.. survivors.Select(survivor => $"{survivor.Name} {ear.StartedOf(survivor) ?? "nothing"}")],
            faults.Count > 0 ? string.Join("; ", faults) : null);
    }

    static string? Fault(Child survivor, double? seconds, Ear ear)
    {
        if (!survivor.EndsWithin(TimeSpan.FromSeconds(20))) return $"{survivor.Name} never ended";
        var report = Duel.ReportOf(survivor);
        if (report.Fault is { } fault) return $"{survivor.Name}: {fault}";
        if (seconds is not { } s) return $"{survivor.Name} never came back to a working lobby";
        if (s > MostSecondsToTheLobby) return $"{survivor.Name} took {s:0.0} s back to a working lobby";
        return ear.HasStarted(survivor) ? null : $"{survivor.Name} started nothing from the lobby";
    }

    /// <summary>What the players have said so far: their slots, their return to the lobby and what they started there.</summary>
    sealed class Ear(ChannelReader<Heard> reader)
    {
        readonly Dictionary<Child, string> slots = [], started = [];
        readonly Dictionary<Child, TimeSpan> lobby = [];
        readonly HashSet<Child> closed = [];

        /// <summary>Hears lines until one is the one wanted, or the time is up, or those it comes from have all ended.</summary>
        public Heard? Until(Func<Heard, bool> wanted, TimeSpan within, Child[] from)
        {
            using var patience = new CancellationTokenSource(within);
            try
            {
                while (true)
                {
                    var heard = reader.ReadAsync(patience.Token).AsTask().Result;
                    Note(heard);
                    if (wanted(heard)) return heard;
                    if (from.All(closed.Contains)) return null;
                }
            }
            catch (AggregateException)
            {
                return null;
            }
        }

        void Note(Heard heard)
        {
            if (heard.Line == Child.Closed) closed.Add(heard.From);
            else if (heard.Line.StartsWith("slot ", StringComparison.Ordinal)) slots[heard.From] = heard.Line["slot ".Length..];
            else if (heard.Line == Survivor.Home) lobby.TryAdd(heard.From, heard.At);
            else if (heard.Line.StartsWith("started ", StringComparison.Ordinal)) started.TryAdd(heard.From, heard.Line);
        }

        /// <summary>The player who said he had the slot, or the other of one who said he had the other slot.</summary>
        public Child? SlotOf(Child[] players, string slot)
        {
            if (players.FirstOrDefault(player => slots.GetValueOrDefault(player) == slot) is { } said) return said;
            var other = players.FirstOrDefault(player => slots.ContainsKey(player));
            return other is null ? null : players.First(player => player != other);
        }

        public TimeSpan? LobbyAt(Child player) => lobby.TryGetValue(player, out var at) ? at : null;

        public bool HasStarted(Child player) => started.ContainsKey(player);

        public string? StartedOf(Child player) => started.GetValueOrDefault(player);
    }
}

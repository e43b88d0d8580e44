/*
 * Runs the one playtest command that the first argument names and prints its result as a line of
 * JSON. The log listener is attached before the command starts, so errors logged along the way are
 * counted and can stand in for a fault count that the result lacks. The exit code is 0 without
 * faults, 1 with some, and 2 when a StartupException stops the run.
 */
using System.Text.Json;
using Baseball.Platform;
using Baseball.Platform.Storage;
using Baseball.Playtest;
using Baseball.Playtest.Fuzz;
using Baseball.Playtest.Kills;
using Baseball.Playtest.Load;
using Baseball.Playtest.Tours;

// Shown when no command matches. The switch also takes words that are not listed here, such as
// "load-relay", which Relays.Bare passes to the child process it starts.
const string Usage = """
    tour --out DIR [--language en|ko|zh] [--only PREFIX] [--quality 0|1|2]   saves a picture of every screen and key moment
    frames [--quality 0|1|2|all] [--rounds N] [--view NAME,...]              measures the frames of the main views against an empty one
    start [--runs N] [--starts N] [--game PATH]                              times the real game's start to its title and lobby
    derby [--level 0..4] [--timing-ms S] [--runs N] [--seed K]               plays derby stages headless, swinging off by S ms
    tournament [--level 0..4] [--timing-ms S] [--runs N] [--seed K]          plays whole tournament matches headless, pitching by a drag
    load [--rooms N] [--seconds S] [--blocks B]                              measures the room server with N rooms of two, against a bare relay
    fuzz [--packets N]                                                       sends the room server rubbish beside a playing pair
    lan [--seconds S] [--observer no|serve|join] [--speed N] [--linger S]   pairs on the local network from the lobby and plays the match, headless
    memory [--loads N] [--quality 0|1|2]                                     loads scenes in the window, measuring what stays
    kills [--kills N] [--seed K]                                             kills a saving process, checking that no value is lost
    monkey [--minutes M] [--seed K]                                          random input over every scene for M game minutes
    duel [--runs N] [--latency-ms M] [--loss P] [--seed K] [--speed F]       plays whole two-player matches through the room server
         [--kill guest|host|server --at countdown|pitch|half]                kills one at that moment, timing the survivors' way back
    """;

// Derby and tournament receive a delegate that reads this variable, so they see the count as it
// stands at each call.
int faults = 0;
Log.Written += (level, message) =>
{
    if (level == LogLevel.Error) faults++;
    // Info messages appear only when BASEBALL_DEVELOPER is "1"; the rest go to the error output
    // regardless, apart from the report.
    if (level != LogLevel.Info || Environment.GetEnvironmentVariable("BASEBALL_DEVELOPER") == "1") Console.Error.WriteLine($"{level}: {message}");
};

try
{
    // The names passed to Options are the ones it accepts: an option that a command reads must be
    // listed here too, or giving it is refused. Having no arguments falls through to the usage
    // text.
    object result = args switch
    {
        ["tour", .. var rest] => Tour.Run(new Options(rest, "out", "language", "only", "quality")),
        ["frames", .. var rest] => Frames.Run(new Options(rest, "quality", "rounds", "view")),
        ["start", .. var rest] => StartTimes.Run(new Options(rest, "runs", "starts", "game")),
        ["derby", .. var rest] => Baseball.Playtest.Derby.Derby.Run(new Options(rest, "level", "timing-ms", "runs", "seed"), () => faults),
        ["tournament", .. var rest] =>
            Baseball.Playtest.Tournament.Tournament.Run(new Options(rest, "level", "timing-ms", "runs", "seed"), () => faults),
        ["load", .. var rest] => LoadTest.Run(new Options(rest, "rooms", "seconds", "blocks")),
        ["load-relay", .. var rest] => Relays.RunBare(new Options(rest, "port", "loops")),
        ["fuzz", .. var rest] => FuzzTest.Run(new Options(rest, "packets")),
        ["lan", .. var rest] => Baseball.Playtest.Lan.LanPlay.Run(new Options(rest, "seconds", "observer", "speed", "linger")),
        ["memory", .. var rest] => Memory.Run(new Options(rest, "loads", "quality")),
        ["kills", .. var rest] => KillTest.Run(new Options(rest, "kills", "seed")),
        ["saving", .. var rest] => Saver.Run(new Options(rest, "data", "from")),
        ["monkey", .. var rest] => Baseball.Playtest.Monkey.Monkey.Run(new Options(rest, "minutes", "seed")),
        ["duel", .. var rest] => Baseball.Playtest.Duel.Duel.Run(new Options(rest, "runs", "latency-ms", "loss", "seed", "speed", "kill", "at")),
        ["duel-player", .. var rest] =>
            Baseball.Playtest.Duel.DuelPlayer.Run(new Options(rest, "server", "data", "name", "room", "seed", "speed", "moment", "hand")),
        ["duel-server", .. var rest] => Baseball.Playtest.Duel.DuelServer.Run(new Options(rest, "port")),
        _ => throw new StartupException(Usage),
    };
    // The web defaults write property names in camel case, so a result's Faults becomes "faults",
    // the key used below. A result must serialize to a JSON object for that lookup to work.
    var report = JsonSerializer.SerializeToNode(result, JsonSerializerOptions.Web)!;
    // A command's own count wins: the monkey's includes frames that threw, which the listener does
    // not count. Memory's result has none, so it gets the logged errors.
    report["faults"] ??= faults;
    Console.WriteLine(report.ToJsonString());
    return report["faults"]!.GetValue<int>() == 0 ? 0 : 1;
}
catch (StartupException exception)
{
    // Bad options and the usage text arrive here as plain messages; other exceptions are not
    // caught and end the process.
    Console.Error.WriteLine(exception.Message);
    return 2;
}

using System.Text.Json;
using Baseball.Platform;
using Baseball.Platform.Storage;
using Baseball.Playtest;
using Baseball.Playtest.Tours;

const string Usage = """
    tour --out DIR [--language en|ko|zh] [--only PREFIX] [--quality 0|1|2]   saves a picture of every screen and key moment
    frames --quality 0|1|2                                                   measures the drawing of the match scene
    lan [--seconds S] [--observer no|serve|join]                             searches the local network and plays, headless
    """;

int faults = 0;
Log.Written += (level, message) =>
{
    if (level == LogLevel.Error) faults++;
    if (level != LogLevel.Info) Console.Error.WriteLine($"{level}: {message}");
};

try
{
    object result = args switch
    {
        ["tour", .. var rest] => Tour.Run(new Options(rest, "out", "language", "only", "quality")),
        ["frames", .. var rest] => Frames.Run(new Options(rest, "quality")),
        ["lan", .. var rest] => LanPlay.Run(new Options(rest, "seconds", "observer")),
        _ => throw new StartupException(Usage),
    };
    var report = JsonSerializer.SerializeToNode(result, JsonSerializerOptions.Web)!;
    report["faults"] = faults;
    Console.WriteLine(report.ToJsonString());
    return faults == 0 ? 0 : 1;
}
catch (StartupException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 2;
}

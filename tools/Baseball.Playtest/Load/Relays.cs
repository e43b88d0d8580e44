using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;
using Baseball.Playtest.Duel;

namespace Baseball.Playtest.Load;

/// <summary>
/// The two relays under test, each in a process of its own, so that neither shares a heap, a collector or a thread pool with
/// the driver and its thousands of players, and so that the processor time of each can be read on its own.
/// </summary>
static class Relays
{
    const string Ready = DuelServer.Ready;

    /// <summary>The room server as it runs for players.</summary>
    public static Child Server(int port) => DuelServer.Start(port);

    /// <summary>The bare relay, which says "ready" once it listens and relays until its input ends.</summary>
    public static Child Bare(int port, int loops)
    {
        var heard = Channel.CreateUnbounded<Heard>();
        var child = new Child($"bare:{port}", ["load-relay", "--port", $"{port}", "--loops", $"{loops}"], heard.Writer,
            keepsErrors: false);
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        while (heard.Reader.ReadAsync(patience.Token).AsTask().Result.Line != Ready) { }
        return child;
    }

    /// <summary>The bare relay's own process.</summary>
    public static object RunBare(Options options)
    {
        using var relay = new BareRelay(options.Number("port", 0, 1, 65535), options.Number("loops", 1, 1, 64));
        Console.WriteLine(Ready);
        Console.In.ReadToEnd();
        return new { };
    }

    public static int FreePort()
    {
        using var probe = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        return ((IPEndPoint)probe.Client.LocalEndPoint!).Port;
    }

    /// <summary>The processor time that a process has taken so far, in milliseconds, as the system counts it.</summary>
    public static double CpuMs(int processId)
    {
        string stat = File.ReadAllText($"/proc/{processId}/stat");
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        // After the name come the state and then, at the 12th and 13th places, the user and system times in ticks of 10 ms.
        return (long.Parse(fields[11], System.Globalization.CultureInfo.InvariantCulture)
            + long.Parse(fields[12], System.Globalization.CultureInfo.InvariantCulture)) * 10.0;
    }
}

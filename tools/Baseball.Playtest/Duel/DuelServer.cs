using System.Net;
using System.Threading.Channels;
using Baseball.Server;

namespace Baseball.Playtest.Duel;

/// <summary>
/// The room server in a process of its own, so that a duel can kill it: it says "ready" once it listens, and serves until
/// its input ends, which it does when the duel ends, however the duel ends.
/// </summary>
static class DuelServer
{
    public const string Ready = "ready";

    public static object Run(Options options)
    {
        using var server = new RoomServer(new RoomServerOptions(IPAddress.Loopback, options.Number("port", 0, 1, 65535)), new ServerLog());
        server.Start();
        Console.WriteLine(Ready);
        Console.In.ReadToEnd();
        return new { server.Refused };
    }

    /// <summary>Starts one on the port and waits until it listens.</summary>
    public static Child Start(int port)
    {
        var heard = Channel.CreateUnbounded<Heard>();
        var child = new Child($"server:{port}", ["duel-server", "--port", $"{port}"], heard.Writer, keepsErrors: false);
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        try
        {
            while (heard.Reader.ReadAsync(patience.Token).AsTask().Result.Line != Ready) { }
            return child;
        }
        catch (AggregateException)
        {
            child.Dispose();
            throw new InvalidOperationException($"The room server on port {port} never listened.");
        }
    }
}

using System.Net;
using System.Net.Sockets;

namespace Baseball.Playtest.Duel;

/// <summary>
/// A player's line to the room server: every datagram, either way, arrives after the delay, or not at all by the share of
/// loss. The player connects to its port as if it were the server.
/// </summary>
sealed class Link : IDisposable
{
    readonly UdpClient player = new(new IPEndPoint(IPAddress.Loopback, 0));
    readonly UdpClient server = new(new IPEndPoint(IPAddress.Loopback, 0));
    readonly IPEndPoint serverAt;
    readonly TimeSpan delay;
    readonly double loss;
    readonly Random dice;
    readonly CancellationTokenSource stop = new();
    IPEndPoint? playerAt;

    public Link(int serverPort, TimeSpan delay, double loss, int seed)
    {
        (serverAt, this.delay, this.loss, dice) = (new IPEndPoint(IPAddress.Loopback, serverPort), delay, loss, new Random(seed));
        _ = Pump(player, datagram => server.SendAsync(datagram, serverAt), remembers: true);
        _ = Pump(server, datagram => playerAt is { } at ? player.SendAsync(datagram, at) : ValueTask.FromResult(0), remembers: false);
    }

    public int Port => ((IPEndPoint)player.Client.LocalEndPoint!).Port;

    /// <summary>A cut cable: nothing passes either way from now on.</summary>
    public bool IsCut { get; set; }

    async Task Pump(UdpClient from, Func<byte[], ValueTask<int>> forward, bool remembers)
    {
        while (!stop.IsCancellationRequested)
        {
            UdpReceiveResult got;
            try
            {
                got = await from.ReceiveAsync(stop.Token);
            }
            catch (Exception exception) when (exception is OperationCanceledException or ObjectDisposedException)
            {
                return;
            }
            catch (SocketException)
            {
                continue;
            }
            if (remembers) playerAt = got.RemoteEndPoint;
            bool lost;
            lock (dice) lost = dice.NextDouble() < loss;
            if (lost || IsCut) continue;
            _ = Later(got.Buffer, forward);
        }
    }

    async Task Later(byte[] datagram, Func<byte[], ValueTask<int>> forward)
    {
        try
        {
            if (delay > TimeSpan.Zero) await Task.Delay(delay, stop.Token);
            if (!IsCut) await forward(datagram);
        }
        catch (Exception exception) when (exception is OperationCanceledException or ObjectDisposedException or SocketException) { }
    }

    public void Dispose()
    {
        stop.Cancel();
        player.Dispose();
        server.Dispose();
    }
}

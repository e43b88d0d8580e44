using System.Net;
using System.Net.Sockets;

namespace Baseball.Driving;

/// <summary>
/// A player's line to the room server: every datagram, either way, arrives after the delay, or not at all by the share of
/// loss; it can be told to lose the player's next datagrams, or be cut. The player connects to its port as if it were the
/// server.
/// </summary>
public sealed class LossyLink : IDisposable
{
    readonly UdpClient player = new(new IPEndPoint(IPAddress.Loopback, 0));
    readonly UdpClient server = new(new IPEndPoint(IPAddress.Loopback, 0));
    readonly IPEndPoint serverAt;
    readonly TimeSpan delay;
    readonly double loss;
    readonly Random dice;
    readonly CancellationTokenSource stop = new();
    IPEndPoint? playerAt;
    int toLose;

    public LossyLink(int serverPort, TimeSpan delay, double loss = 0, int seed = 0)
    {
        (serverAt, this.delay, this.loss, dice) = (new IPEndPoint(IPAddress.Loopback, serverPort), delay, loss, new Random(seed));
        _ = Pump(player, datagram => server.SendAsync(datagram, serverAt), fromPlayer: true);
        _ = Pump(server, datagram => playerAt is { } at ? player.SendAsync(datagram, at) : ValueTask.FromResult(0), fromPlayer: false);
    }

    public int Port => ((IPEndPoint)player.Client.LocalEndPoint!).Port;

    /// <summary>The address that the player is given for the server.</summary>
    public string Address => $"127.0.0.1:{Port}";

    /// <summary>A cut cable: nothing passes either way from now on.</summary>
    public bool IsCut { get; set; }

    /// <summary>The player's next datagrams towards the server are lost.</summary>
    public void LoseNext(int count) => Interlocked.Exchange(ref toLose, count);

    async Task Pump(UdpClient from, Func<byte[], ValueTask<int>> forward, bool fromPlayer)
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
            if (fromPlayer) playerAt = got.RemoteEndPoint;
            if (fromPlayer && Interlocked.Decrement(ref toLose) >= 0) continue;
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

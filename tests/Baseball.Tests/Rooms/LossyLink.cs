/*
 * Relays UDP datagrams between one player and the room server over two loopback sockets, one
 * facing each side. The constructor starts a Pump for each direction, which receives datagrams and
 * hands them to Later to be sent on after the delay. The two pumps share playerAt, learned from
 * the player's own datagrams, and the stop token that ends them on disposal.
 */
using System.Net;
using System.Net.Sockets;

namespace Baseball.Tests.Rooms;

/// <summary>
/// A player's line to the room server with a delay each way, which loses the player's next datagrams when told to. The player
/// connects to its port as if it were the server.
/// </summary>
sealed class LossyLink : IDisposable
{
    readonly UdpClient player = new(new IPEndPoint(IPAddress.Loopback, 0));
    readonly UdpClient server = new(new IPEndPoint(IPAddress.Loopback, 0));
    readonly IPEndPoint serverAt;
    readonly TimeSpan delay;
    readonly CancellationTokenSource stop = new();
    IPEndPoint? playerAt;
    int toLose;

    public LossyLink(int serverPort, TimeSpan delay)
    {
        (serverAt, this.delay) = (new IPEndPoint(IPAddress.Loopback, serverPort), delay);
        _ = Pump(player, datagram => server.SendAsync(datagram, serverAt), fromPlayer: true);
        // Until the player has sent something there is no address to send to, so the datagram is
        // dropped.
        _ = Pump(server, datagram => playerAt is { } at ? player.SendAsync(datagram, at) : ValueTask.FromResult(0), fromPlayer: false);
    }

    public string Address => $"127.0.0.1:{((IPEndPoint)player.Client.LocalEndPoint!).Port}";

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
            // After LoseNext(2) the decrement gives 1 and 0, which lose two datagrams, then -1,
            // which lets the third through. The count runs on below zero until LoseNext sets it
            // again.
            if (fromPlayer && Interlocked.Decrement(ref toLose) >= 0) continue;
            // Not awaited, so that datagrams arriving during the delay are received at once and
            // wait out their own delays side by side.
            _ = Later(got.Buffer, forward);
        }
    }

    async Task Later(byte[] datagram, Func<byte[], ValueTask<int>> forward)
    {
        try
        {
            await Task.Delay(delay, stop.Token);
            await forward(datagram);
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

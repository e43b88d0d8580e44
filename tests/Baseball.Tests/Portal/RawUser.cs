using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Security.Cryptography;
using Baseball.Protocol;
using Baseball.Protocol.Services;

namespace Baseball.Tests.Portal;

/// <summary>A user of the portal or the chat with a key of its own, speaking the sockets' frames without the game.</summary>
/// <param name="sameUser">Another socket of that user, with its key.</param>
sealed class RawUser(RawUser? sameUser = null) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    readonly ECDsa key = sameUser?.key ?? ECDsa.Create(ECCurve.NamedCurves.nistP256);
    readonly ClientWebSocket socket = new();
    readonly BlockingCollection<ServiceFrame> heard = [];

    public string UserId => Identity.UserIdOf(key.ExportSubjectPublicKeyInfo());

    /// <summary>Connects and proves the key; <paramref name="forRooms"/> signs as for a room, which the services must refuse.</summary>
    public bool Open(string server, string path, string nickname, bool forRooms = false)
    {
        socket.ConnectAsync(new Uri($"ws://{server}{path}"), CancellationToken.None).Wait(Patience);
        _ = Task.Run(Read);
        var challenge = Next(FrameKind.Challenge);
        Send(new ServiceFrame
        {
            Kind = FrameKind.Proof, Nickname = nickname, Key = Convert.ToBase64String(key.ExportSubjectPublicKeyInfo()),
            Signature = Convert.ToBase64String(Identity.Sign(key, Convert.FromBase64String(challenge!.Nonce!), forServices: !forRooms)),
        });
        return Next(FrameKind.Welcome)?.User == UserId;
    }

    public void Send(ServiceFrame frame) =>
        socket.SendAsync(frame.Write(), WebSocketMessageType.Text, true, CancellationToken.None).Wait(Patience);

    public ServiceFrame Ask(string method, params string[] args)
    {
        int id = Random.Shared.Next(1, int.MaxValue);
        Send(new ServiceFrame { Kind = FrameKind.Request, Id = id, Method = method, Args = args });
        return Next(FrameKind.Answer, frame => frame.Id == id) ?? throw new TimeoutException($"No answer to {method}.");
    }

    /// <summary>The next frame of the kind that was heard, skipping others; none when nothing comes in time or the socket closed.</summary>
    public ServiceFrame? Next(string kind, Func<ServiceFrame, bool>? matching = null)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed < Patience && heard.TryTake(out var frame, Patience - clock.Elapsed))
            if (frame.Kind == kind && (matching?.Invoke(frame) ?? true)) return frame;
        return null;
    }

    async Task Read()
    {
        var buffer = new byte[ServiceFrame.MostBytes];
        try
        {
            while (true)
            {
                var got = await socket.ReceiveAsync(buffer, CancellationToken.None);
                if (got.MessageType == WebSocketMessageType.Close) break;
                if (ServiceFrame.Read(buffer.AsSpan(0, got.Count)) is { } frame) heard.Add(frame);
            }
        }
        catch (WebSocketException)
        {
        }
        heard.CompleteAdding();
    }

    public void Dispose()
    {
        socket.Abort();
        socket.Dispose();
        if (sameUser is null) key.Dispose();
    }
}

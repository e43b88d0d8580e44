using System.Net.WebSockets;
using System.Security.Cryptography;
using Baseball.Protocol;
using Baseball.Protocol.Services;

namespace Baseball.Platform.Portal;

/// <summary>
/// A proven socket to the portal or the chat on the game's server. It reads on a thread of its own, and tells what it
/// hears there; sending is allowed from any thread.
/// </summary>
sealed class ServiceLink(string server, string path, Func<string> nickname, Func<ECDsa> key) : IDisposable
{
    static readonly TimeSpan OpenTime = TimeSpan.FromSeconds(5);

    readonly SemaphoreSlim sending = new(1, 1);
    ClientWebSocket? socket;
    CancellationTokenSource? stop;

    /// <summary>A frame from the server, on the reading thread.</summary>
    public event Action<ServiceFrame>? Received;

    /// <summary>The socket closed, for whatever reason, after it had opened; on the reading thread.</summary>
    public event Action? Closed;

    public bool IsOpen { get; private set; }

    /// <summary>The id that the server made from the key; empty until open.</summary>
    public string UserId { get; private set; } = "";

    /// <summary>Connects and proves the key; false when the server cannot be reached in time or refuses the proof.</summary>
    public async Task<bool> Open()
    {
        Close();
        var (opening, ending) = (new ClientWebSocket(), new CancellationTokenSource());
        (socket, stop) = (opening, ending);
        using var late = CancellationTokenSource.CreateLinkedTokenSource(ending.Token);
        late.CancelAfter(OpenTime);
        try
        {
            await opening.ConnectAsync(new Uri($"ws://{server}{path}"), late.Token);
            var buffer = new byte[ServiceFrame.MostBytes];
            if (await ServiceFrame.Receive(opening, buffer, late.Token) is not { Kind: FrameKind.Challenge, Nonce: { } nonce }) return Fail(opening);
            await Send(Proof(Convert.FromBase64String(nonce)));
            if (await ServiceFrame.Receive(opening, buffer, late.Token) is not { Kind: FrameKind.Welcome, User: { } user }) return Fail(opening);
            (UserId, IsOpen) = (user, true);
            _ = Task.Run(() => Read(opening, buffer, ending.Token));
            return true;
        }
        catch (Exception exception) when (IsSocketFailure(exception) || exception is FormatException)
        {
            return Fail(opening);
        }
    }

    ServiceFrame Proof(byte[] nonce) => new()
    {
        Kind = FrameKind.Proof, Nickname = Nicknames.Held(nickname()),
        Key = Convert.ToBase64String(key().ExportSubjectPublicKeyInfo()),
        Signature = Convert.ToBase64String(Identity.Sign(key(), nonce, forServices: true)),
    };

    static bool Fail(ClientWebSocket opening)
    {
        opening.Abort();
        return false;
    }

    /// <summary>Sends one frame; false when the socket is not open or fails meanwhile.</summary>
    public async Task<bool> Send(ServiceFrame frame)
    {
        if (socket is not { State: WebSocketState.Open } open) return false;
        await sending.WaitAsync();
        try
        {
            await open.SendAsync(frame.Write(), WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);
            return true;
        }
        catch (Exception exception) when (IsSocketFailure(exception))
        {
            return false;
        }
        finally
        {
            sending.Release();
        }
    }

    async Task Read(ClientWebSocket open, byte[] buffer, CancellationToken ending)
    {
        try
        {
            while (await ServiceFrame.Receive(open, buffer, ending) is { } frame) Received?.Invoke(frame);
        }
        catch (Exception exception) when (IsSocketFailure(exception))
        {
        }
        open.Abort();
        // A socket that was replaced meanwhile ends unheard.
        if (open != socket) return;
        IsOpen = false;
        Closed?.Invoke();
    }

    static bool IsSocketFailure(Exception exception) =>
        exception is WebSocketException or IOException or OperationCanceledException or ObjectDisposedException
            or InvalidOperationException or UriFormatException;

    public void Close()
    {
        IsOpen = false;
        stop?.Cancel();
        socket?.Abort();
        (socket, stop) = (null, null);
    }

    public void Dispose() => Close();
}

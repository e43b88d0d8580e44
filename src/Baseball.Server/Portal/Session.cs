using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Threading.Channels;
using Baseball.Protocol;
using Baseball.Protocol.Services;

namespace Baseball.Server.Portal;

/// <summary>
/// One proven socket of the portal or the chat: the challenge is signed with the installation's key before anything else
/// counts, and from then on the session speaks for that user alone.
/// </summary>
sealed class Session(WebSocket socket)
{
    static readonly TimeSpan ProofTime = TimeSpan.FromSeconds(10);

    readonly Channel<ServiceFrame> outbox =
        Channel.CreateBounded<ServiceFrame>(new BoundedChannelOptions(512) { FullMode = BoundedChannelFullMode.DropWrite });

    public string UserId { get; private set; } = "";
    public string Nickname { get; private set; } = "";

    /// <summary>The frames that it reads, until the socket closes or a frame is malformed.</summary>
    public async IAsyncEnumerable<ServiceFrame> Frames([System.Runtime.CompilerServices.EnumeratorCancellation] CancellationToken stop)
    {
        var buffer = new byte[ServiceFrame.MostBytes];
        while (socket.State == WebSocketState.Open && await ServiceFrame.Receive(socket, buffer, stop) is { } frame) yield return frame;
    }

    /// <summary>Sends the challenge and waits for its proof; false when the proof fails or is late.</summary>
    public async Task<bool> Prove(CancellationToken stop)
    {
        byte[] nonce = RandomNumberGenerator.GetBytes(Limits.NonceBytes);
        Send(new ServiceFrame { Kind = FrameKind.Challenge, Nonce = Convert.ToBase64String(nonce) });
        using var late = CancellationTokenSource.CreateLinkedTokenSource(stop);
        late.CancelAfter(ProofTime);
        try
        {
            await foreach (var frame in Frames(late.Token))
                return frame is { Kind: FrameKind.Proof, Key: { } key, Signature: { } signature } && Accept(nonce, frame, key, signature);
        }
        catch (OperationCanceledException)
        {
        }
        return false;
    }

    bool Accept(byte[] nonce, ServiceFrame proof, string key, string signature)
    {
        byte[] publicKey, signed;
        try
        {
            (publicKey, signed) = (Convert.FromBase64String(key), Convert.FromBase64String(signature));
        }
        catch (FormatException)
        {
            return false;
        }
        if (publicKey.Length > Limits.KeyBytes || !Identity.Verify(publicKey, nonce, signed, forServices: true)) return false;
        UserId = Identity.UserIdOf(publicKey);
        Nickname = Nicknames.Held(proof.Nickname ?? "");
        return true;
    }

    /// <summary>Queues a frame from any thread; <see cref="Pump"/> sends them in order. A session that lags far behind loses it.</summary>
    public void Send(ServiceFrame frame) => outbox.Writer.TryWrite(frame);

    /// <summary>Sends what is queued until the socket closes.</summary>
    public async Task Pump(CancellationToken stop)
    {
        try
        {
            await foreach (var frame in outbox.Reader.ReadAllAsync(stop))
                await socket.SendAsync(frame.Write(), WebSocketMessageType.Text, endOfMessage: true, stop);
        }
        catch (Exception exception) when (exception is WebSocketException or IOException or OperationCanceledException)
        {
        }
    }
}

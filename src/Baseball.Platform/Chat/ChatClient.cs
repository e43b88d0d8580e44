using System.Collections.Concurrent;
using System.Security.Cryptography;
using Baseball.Platform.Portal;
using Baseball.Protocol.Services;

namespace Baseball.Platform.Chat;

/// <summary>Where a chat client stands.</summary>
public enum ChatState { Uninitialized, Connecting, ConnectedToFrontEnd, Disconnecting, Disconnected }

/// <summary>The level of a chat client's own report.</summary>
public enum DebugLevel { Error = 1, Warning, Info, All }

/// <summary>
/// What a chat client tells its listener, inside <see cref="ChatClient.Service"/> on the game's thread. Every message comes
/// with its sender as the server knows it.
/// </summary>
public interface IChatClientListener
{
    void DebugReturn(DebugLevel level, string message);
    void OnDisconnected();
    void OnConnected();
    void OnChatStateChange(ChatState state);
    void OnGetMessages(string channelName, string[] senders, object[] messages);
    void OnPrivateMessage(string sender, object message, string channelName);
    void OnSubscribed(string[] channels, bool[] results);
    void OnUnsubscribed(string[] channels);
    void OnStatusUpdate(string user, int status, bool gotMessage, object? message);
    void OnUserSubscribed(string channel, string user);
    void OnUserUnsubscribed(string channel, string user);
}

/// <summary>
/// The chat on the game's server: presence, the friends whose presence is followed, channels, and private messages. The
/// socket reads on a thread of its own; what it hears waits for the game's thread.
/// </summary>
public sealed class ChatClient : IDisposable
{
    readonly IChatClientListener listener;
    readonly ServiceLink link;
    readonly ConcurrentQueue<Action> inbox = new();
    readonly HashSet<string> channels = [];
    ChatState state = ChatState.Uninitialized;

    internal ChatClient(IChatClientListener listener, string server, Func<string> nickname, Func<ECDsa> key)
    {
        this.listener = listener;
        link = new ServiceLink(server, ServicePaths.Chat, nickname, key);
        link.Received += frame => inbox.Enqueue(() => Deliver(frame));
        link.Closed += () => inbox.Enqueue(Lose);
    }

    /// <summary>Kept for the settings that name a region; the game's server serves every region itself.</summary>
    public string ChatRegion { get; set; } = "";

    public string AppId { get; private set; } = "";
    public string UserId => link.UserId;
    public ChatState State => state;

    /// <summary>Connected and proven: messages can be sent.</summary>
    public bool CanChat => state == ChatState.ConnectedToFrontEnd && link.IsOpen;

    /// <summary>Connects and publishes a status at once; <see cref="IChatClientListener.OnConnected"/> or a disconnection follows.</summary>
    /// <param name="userId">Who the caller takes the user to be; the server knows the user by the installation's key alone.</param>
    public bool ConnectAndSetStatus(string appId, string appVersion, string userId, int status, string statusMessage)
    {
        if (state is ChatState.Connecting or ChatState.ConnectedToFrontEnd) return false;
        AppId = appId;
        Change(ChatState.Connecting);
        _ = Task.Run(async () =>
        {
            bool opened = await link.Open().ConfigureAwait(false);
            inbox.Enqueue(() => Opened(opened, userId, appVersion, status, statusMessage));
        });
        return true;
    }

    public void Disconnect()
    {
        if (state is ChatState.Uninitialized or ChatState.Disconnected) return;
        Change(ChatState.Disconnecting);
        link.Close();
        inbox.Enqueue(Lose);
    }

    /// <summary>Delivers what has arrived, on the calling thread: the game calls it once a frame.</summary>
    public void Service()
    {
        while (inbox.TryDequeue(out var step)) step();
    }

    public bool Subscribe(string[] names) => Send(new ServiceFrame { Kind = FrameKind.Subscribe, Channels = names });

    public bool AddFriends(string[] users) => Send(new ServiceFrame { Kind = FrameKind.Follow, Users = users });

    public bool RemoveFriends(string[] users) => Send(new ServiceFrame { Kind = FrameKind.Unfollow, Users = users });

    public bool SetOnlineStatus(int status, string message) =>
        Send(new ServiceFrame { Kind = FrameKind.Status, Status = status, Text = message });

    public bool SendPrivateMessage(string target, string message) =>
        Send(new ServiceFrame { Kind = FrameKind.Private, User = target, Text = message });

    public bool PublishMessage(string channel, string message) =>
        Send(new ServiceFrame { Kind = FrameKind.Publish, Channel = channel, Text = message });

    /// <summary>Accepted for sending: the client can chat, and the text fits a frame.</summary>
    bool Send(ServiceFrame frame)
    {
        if (!CanChat || frame.Write().Length > ServiceFrame.MostBytes) return false;
        _ = link.Send(frame);
        return true;
    }

    void Opened(bool opened, string userId, string appVersion, int status, string statusMessage)
    {
        if (state != ChatState.Connecting) return;
        if (!opened)
        {
            Lose();
            return;
        }
        if (userId != link.UserId) listener.DebugReturn(DebugLevel.Warning, $"The chat knows this user as {link.UserId}, not {userId}.");
        listener.DebugReturn(DebugLevel.Info, $"Chat {AppId} {appVersion} connected as {link.UserId}.");
        Change(ChatState.ConnectedToFrontEnd);
        SetOnlineStatus(status, statusMessage);
        listener.OnConnected();
    }

    void Deliver(ServiceFrame frame)
    {
        switch (frame)
        {
            case { Kind: FrameKind.Private, User: { } sender }:
                listener.OnPrivateMessage(sender, frame.Text ?? "", frame.Channel ?? "");
                break;
            case { Kind: FrameKind.Channel, User: { } sender, Channel: { } channel }:
                listener.OnGetMessages(channel, [sender], [frame.Text ?? ""]);
                break;
            case { Kind: FrameKind.Status, User: { } user }:
                listener.OnStatusUpdate(user, frame.Status, frame.Text is not null, frame.Text);
                break;
            case { Kind: FrameKind.Subscribed, Channels: { } names }:
                channels.UnionWith(names);
                listener.OnSubscribed(names, [.. names.Select(static _ => true)]);
                break;
        }
    }

    void Lose()
    {
        if (state is ChatState.Disconnected or ChatState.Uninitialized) return;
        channels.Clear();
        Change(ChatState.Disconnected);
        listener.OnDisconnected();
    }

    void Change(ChatState next)
    {
        state = next;
        listener.OnChatStateChange(next);
    }

    public void Dispose() => link.Dispose();
}

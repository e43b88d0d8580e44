using Baseball.Protocol.Services;

namespace Baseball.Server.Portal;

/// <summary>
/// The chat: who is online with what status, whose presence each user follows, the channels and the messages. Every message
/// goes out under the id of the session that sent it.
/// </summary>
sealed class ChatRooms
{
    const int MostChannels = 8;

    readonly Lock gate = new();
    readonly Dictionary<Session, Chatter> chatters = [];

    sealed class Chatter
    {
        public int Status;
        public string Message = "";
        public readonly HashSet<string> Follows = [];
        public readonly HashSet<string> Channels = [];
    }

    public void Join(Session session)
    {
        lock (gate) chatters[session] = new Chatter();
    }

    /// <summary>Those who follow the user hear that it went offline, unless another of its sessions stays.</summary>
    public void Leave(Session session)
    {
        lock (gate)
        {
            chatters.Remove(session);
            if (!chatters.Keys.Any(other => other.UserId == session.UserId)) Tell(session.UserId, 0, "");
        }
    }

    public void Handle(Session session, ServiceFrame frame)
    {
        lock (gate)
        {
            if (!chatters.TryGetValue(session, out var chatter)) return;
            switch (frame.Kind)
            {
                case FrameKind.Status: SetStatus(session, chatter, frame.Status, frame.Text ?? ""); break;
                case FrameKind.Follow: Follow(session, chatter, frame.Users ?? []); break;
                case FrameKind.Unfollow: chatter.Follows.ExceptWith(frame.Users ?? []); break;
                case FrameKind.Subscribe: Subscribe(session, chatter, frame.Channels ?? []); break;
                case FrameKind.Private when frame.User is { } to: Private(session, to, frame.Text ?? ""); break;
                case FrameKind.Publish when frame.Channel is { } channel: Publish(session, chatter, channel, frame.Text ?? ""); break;
            }
        }
    }

    void SetStatus(Session session, Chatter chatter, int status, string message)
    {
        (chatter.Status, chatter.Message) = (Math.Clamp(status, 0, 9), message);
        Tell(session.UserId, chatter.Status, message);
    }

    /// <summary>Adds users to follow, and tells at once the presence of those who are online.</summary>
    void Follow(Session session, Chatter chatter, string[] users)
    {
        foreach (string user in users)
        {
            if (chatter.Follows.Count >= ServiceFrame.MostUsers) break;
            if (!chatter.Follows.Add(user)) continue;
            var online = chatters.FirstOrDefault(pair => pair.Key.UserId == user && pair.Value.Status > 0);
            if (online.Value is { } friend) Send(session, StatusFrame(user, friend.Status, friend.Message));
        }
    }

    static void Subscribe(Session session, Chatter chatter, string[] channels)
    {
        var taken = channels.Where(channel => channel.Length > 0 && chatter.Channels.Count < MostChannels && chatter.Channels.Add(channel));
        Send(session, new ServiceFrame { Kind = FrameKind.Subscribed, Channels = [.. taken] });
    }

    /// <summary>To each session of the user, and back to the sender's own, as the sender's record of it.</summary>
    void Private(Session session, string to, string text)
    {
        var message = new ServiceFrame { Kind = FrameKind.Private, User = session.UserId, Text = text, Channel = to };
        foreach (var other in chatters.Keys.Where(other => other.UserId == to || other == session)) Send(other, message);
    }

    void Publish(Session session, Chatter chatter, string channel, string text)
    {
        if (!chatter.Channels.Contains(channel)) return;
        var message = new ServiceFrame { Kind = FrameKind.Channel, Channel = channel, User = session.UserId, Text = text };
        foreach (var (other, listener) in chatters)
            if (listener.Channels.Contains(channel)) Send(other, message);
    }

    void Tell(string user, int status, string message)
    {
        var frame = StatusFrame(user, status, message);
        foreach (var (other, listener) in chatters)
            if (listener.Follows.Contains(user)) Send(other, frame);
    }

    static ServiceFrame StatusFrame(string user, int status, string message) =>
        new() { Kind = FrameKind.Status, User = user, Status = status, Text = message };

    static void Send(Session session, ServiceFrame frame) => session.Send(frame);
}

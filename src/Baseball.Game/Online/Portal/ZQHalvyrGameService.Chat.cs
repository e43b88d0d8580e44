using Baseball.Platform.Chat;

namespace Baseball.Game.Online.Portal;

// Presence and invitations over the chat: the sending side, and what arrives for this user.
public sealed partial class ZQHalvyrGameService
{
    const int Online = 2;

    /// <summary>The chat client, through which the online lobby sends its replies.</summary>
    public ChatClient JIP() => chatClient;

    public void ConnectCloudChat()
    {
        if (chatClient.CanChat) return;
        string status = PortalJson.Write(UserStatusMessage.CreateUserStatusMessage(ApplicationId));
        chatClient.ChatRegion = "asia";
        chatClient.ConnectAndSetStatus(CLOUD_CHAT_APP_ID, CLOUD_CHAT_APP_VERSION, Rooms.UserId, Online, status);
    }

    public void DisconnectCloudChat() => chatClient.Disconnect();

    /// <summary>Invites a friend into the room that this client is in.</summary>
    public bool InviteUser(string userId, string myNickname)
    {
        string? refusal = !IsAuthenticated ? "Not authenticated."
            : !Rooms.IsConnected ? "OfflineMode is not support."
            : Rooms.Room is not { } room ? "Must be in room."
            : room.Name == "" ? "Room name is empty."
            : null;
        // The player asked for what cannot be, and the toast says so: no fault of the game's.
        if (refusal is not null)
        {
            Log.Info(refusal);
            return false;
        }
        string roomText = RoomText.Encode(myNickname, Rooms.Room!.Name);
        SendStatistics(STATISTICS_TYPE_INVITE_USER, "");
        return chatClient.SendPrivateMessage(userId,
            PortalJson.Write(ChatMessage.CreateInviteChatMessage(userId, roomText, ApplicationId)));
    }

    void HandleCloudChatStatusUpdate(string userId, int status, string? message)
    {
        lock (cachedFriendsLock)
        {
            if (cachedFriends?.GetValueOrDefault(userId) is not { } friend) return;
            int old = friend.Status;
            friend.SetStatus(status);
            if (status == 0) friend.SetApplicationId("");
            else if (PortalJson.Read<UserStatusMessage>(message) is { } said) friend.SetApplicationId(said.ApplicationId);
            OnFriendStatusUpdateEvent?.Invoke(friend, old, status);
        }
    }

    /// <summary>
    /// A reply to this user's invitation, or an invitation for this user, from the sender that the server stamped on it. A
    /// sender whom the friend list does not hold yet, such as a user who came to the portal after the sign-in, makes the list
    /// come again. Nothing counts while nobody is signed in.
    /// </summary>
    void HandleCloudChatMessage(string sender, string message)
    {
        if (!IsAuthenticated || sender == Player!.UserId) return;
        if (FriendNickname(sender) is null) TryGetFriends(true);
        if (message.StartsWith(InviteReply.Mark, StringComparison.Ordinal))
        {
            if (message.Length < 3) return;
            if (InviteReply.ToastOf(message[1..3], message[3..]) is { } toast) MultiDemoManager.instance?.PrintToastMsg(toast, false);
            return;
        }
        if (PortalJson.Read<ChatMessage>(message) is not { Command: ChatMessage.COMMAND_INVITE_USER } chat) return;
        if (PortalJson.Read<ChatMessage.Invite>(chat.Data) is { } invite && invite.UserId == Player.UserId
            && invite.ApplicationId == ApplicationId)
            Invited(sender, invite.RoomName);
    }

    /// <summary>An invitation is shown under the name that the portal knows its sender by, so it waits for the friends to come.</summary>
    void Invited(string sender, string roomName)
    {
        if (FriendNickname(sender) is not null) OnInvitationReceivedEvent?.Invoke(sender, roomName);
        else awaitingFriends.Add((sender, roomName));
    }

    /// <summary>After a fetch of the friends: the invitations whose senders it brought; those of users unknown to the portal go.</summary>
    void DeliverAwaitedInvitations()
    {
        var awaited = awaitingFriends.ToList();
        awaitingFriends.Clear();
        foreach (var (sender, roomName) in awaited)
            if (FriendNickname(sender) is not null) OnInvitationReceivedEvent?.Invoke(sender, roomName);
            else Log.Info($"An invitation from {sender}, whom the portal does not know, is dropped.");
    }

    /// <summary>Hears the chat, inside its per-frame work on the game's thread.</summary>
    sealed class CloudChatClientListener : IChatClientListener
    {
        static ZQHalvyrGameService? Service => Instance;

        public void DebugReturn(DebugLevel level, string message)
        {
            if (level == DebugLevel.Error) Log.Error(message);
            else Log.Info(message);
        }

        public void OnDisconnected()
        {
            Log.Info("CloudChat::OnDisconnected.");
            if (Service is not { } service) return;
            service.ResetAllFriendStatus();
            if (service.IsZQServer() && service.Rooms.IsConnected) service.ConnectCloudChat();
        }

        public void OnConnected()
        {
            Log.Info("CloudChat::OnConnected.");
            if (Service is not { } service) return;
            service.chatClient.Subscribe([service.ApplicationId]);
            if (service.cachedFriends is { Count: > 0 } friends) service.chatClient.AddFriends([.. friends.Keys]);
            service.SendStatistics(STATISTICS_TYPE_CHAT_CONNECT, "");
        }

        public void OnChatStateChange(ChatState state) { }

        public void OnGetMessages(string channelName, string[] senders, object[] messages) => Log.Info("Data Get");

        public void OnPrivateMessage(string sender, object message, string channelName)
        {
            Log.Info($"CloudChat::OnPrivateMessage. sender: {sender}, message: {message}, channelName: {channelName}");
            Service?.HandleCloudChatMessage(sender, message as string ?? "");
        }

        public void OnSubscribed(string[] channels, bool[] results) { }

        public void OnUnsubscribed(string[] channels) => Log.Info($"CloudChat::OnUnsubscribed. {string.Join(", ", channels)}");

        public void OnStatusUpdate(string user, int status, bool gotMessage, object? message)
        {
            Log.Info($"CloudChat::OnStatusUpdate. user: {user}, status: {status}, gotMessage: {gotMessage}, message: {message}");
            Service?.HandleCloudChatStatusUpdate(user, status, message as string);
        }

        public void OnUserSubscribed(string channel, string user) =>
            Log.Info($"CloudChat::OnUserSubscribed. channel: {channel}, user: {user}");

        public void OnUserUnsubscribed(string channel, string user) =>
            Log.Info($"CloudChat::OnUserUnsubscribed. channel: {channel}, user: {user}");
    }
}

using Baseball.Platform.Routines;

namespace Baseball.Game.Online.Portal;

// The cache of the user's portal friends, with the presence that the chat reports for each.
public sealed partial class ZQHalvyrGameService
{
    const int FriendRequests = 10;

    // Re-entrant: a presence update raises its event under it, and the handler asks for the friends again.
    readonly object cachedFriendsLock = new();
    Dictionary<string, ManagedUser>? cachedFriends;
    bool isTryGetFriends, isRequesting, isSucceeded;
    int remainingRequests;
    Routine? friendFetch;

    /// <summary>Invitations whose senders the friend list did not hold, until the next fetch of the list ends.</summary>
    readonly List<(string Sender, string RoomName)> awaitingFriends = [];

    /// <summary>A cached friend, with the presence and the game that the chat last reported for it.</summary>
    public sealed class ManagedUser : User
    {
        string appId = "";

        public ManagedUser(User user) : base(user.UserId, user.NickName) => ProfileImageUrl = user.ProfileImageUrl;

        public ManagedUser(string userId, string nickname) : base(userId, nickname) { }

        public string ApplicationId => appId;

        public void SetNickname(string nickname) => NickName = nickname;
        public void SetProfileImageUrl(string url) => ProfileImageUrl = url;
        public void SetStatus(int value) => Status = value;
        public void SetApplicationId(string value) => appId = value;

        public void ResetStatus() => (Status, appId) = (0, "");
    }

    /// <summary>Starts a fetch unless one runs; <paramref name="reset"/> starts over even then, and fetches even with a cache.</summary>
    void TryGetFriends(bool reset)
    {
        if (reset) friendFetch?.Stop();
        else if (isTryGetFriends) return;
        friendFetch = StartRoutine(FetchFriends(reset));
    }

    IEnumerable<Wait> FetchFriends(bool reset)
    {
        (isTryGetFriends, isRequesting, isSucceeded) = (true, false, false);
        remainingRequests = FriendRequests;
        if (!IsAuthenticated || (!reset && cachedFriends is not null))
        {
            isTryGetFriends = false;
            DeliverAwaitedInvitations();
            yield break;
        }
        while (true)
        {
            (isRequesting, isSucceeded) = (true, false);
            bridge?.GetFriends(result =>
            {
                isSucceeded = result.IsSuccess;
                if (result.IsSuccess) UpdateFriends(result.Data);
                isRequesting = false;
            });
            while (isRequesting) yield return Wait.Frame;
            if (isSucceeded) break;
            yield return YieldInstructionCache.WaitForSeconds(1);
            if (!IsAuthenticated || --remainingRequests <= 0) break;
        }
        isTryGetFriends = false;
        DeliverAwaitedInvitations();
    }

    /// <summary>The cache becomes the list; the chat follows those who came and forgets those who went.</summary>
    void UpdateFriends(List<User>? users)
    {
        lock (cachedFriendsLock)
        {
            var (added, removed, fresh) = (new List<string>(), cachedFriends?.Keys.ToList() ?? [], new Dictionary<string, ManagedUser>());
            foreach (var user in users ?? [])
            {
                var known = cachedFriends?.GetValueOrDefault(user.UserId);
                known?.SetNickname(user.NickName);
                known?.SetProfileImageUrl(user.ProfileImageUrl);
                if (known is null) added.Add(user.UserId);
                removed.Remove(user.UserId);
                fresh[user.UserId] = known ?? new ManagedUser(user);
            }
            bool changed = removed.Count > 0 || added.Count > 0;
            if (removed.Count > 0 && chatClient.CanChat) chatClient.RemoveFriends([.. removed]);
            if (added.Count > 0 && chatClient.CanChat) chatClient.AddFriends([.. added]);
            if (changed)
            {
                List<User> list = [.. fresh.Values];
                RunOnGameThread(() => OnFriendListUpdateEvent?.Invoke(list));
            }
            cachedFriends = fresh;
        }
    }

    /// <summary>The cached friends, in the next frame; false without a sign-in or a cloud connection.</summary>
    public bool GetFriends(Action<List<User>> completion)
    {
        if (!IsAuthenticated)
        {
            Log.Info("Not authenticated.");
            return false;
        }
        if (!chatClient.CanChat || !Rooms.IsConnected)
        {
            // Playing without the server is no fault; losing the chat beside a connection is.
            Log.Failure(Rooms.IsConnected, "Cloud connection is required.");
            return false;
        }
        lock (cachedFriendsLock)
        {
            if (cachedFriends is not null)
            {
                List<User> list = [.. cachedFriends.Values];
                RunOnGameThread(() => completion(list));
            }
            else
            {
                TryGetFriends(false);
                completion([]);
            }
        }
        return true;
    }

    /// <summary>The portal's name of a cached friend; null for a user whom the friend list does not hold.</summary>
    public string? FriendNickname(string userId)
    {
        lock (cachedFriendsLock) return cachedFriends?.GetValueOrDefault(userId)?.NickName;
    }

    /// <summary>The friend is online in this very game.</summary>
    public bool IsInvitableUser(string userId) =>
        cachedFriends?.GetValueOrDefault(userId) is { Status: > 1 } friend && friend.ApplicationId == ApplicationId;

    public void ResetAllFriendStatus()
    {
        lock (cachedFriendsLock)
            foreach (var friend in cachedFriends?.Values ?? Enumerable.Empty<ManagedUser>()) friend.ResetStatus();
    }
}

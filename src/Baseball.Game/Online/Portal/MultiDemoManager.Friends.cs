using Baseball.Game.Lobby;
using Baseball.Platform.UI;

namespace Baseball.Game.Online.Portal;

// The friend rows: those online in this game first, with their invite buttons, then everyone else.
public sealed partial class MultiDemoManager
{
    const int Online = 2;

    public void OnFriendListUpdate(List<User> listUser)
    {
        if (roomPanel.IsActive) RebuildFriendRows(listUser);
    }

    public void OnFriendStatusUpdate(User user, int oldStatus, int newStatus) => Service?.GetFriends(list =>
    {
        if (roomPanel.IsActive) RebuildFriendRows(list);
    });

    /// <summary>Only in the lobby; the rows are copies of the row template, child 0 the name, 1 the invite button, 2 the marker.</summary>
    void RebuildFriendRows(List<User> users)
    {
        if (gLobby is null || Service is not { } service) return;
        FriendList.ForEach(static row => row.Destroy());
        FriendList.Clear();
        foreach (var child in onlineFriendsContent.Children.ToArray()) child.SetParent(null);
        var invitable = users.Where(user => service.IsInvitableUser(user.UserId) && user.Status == Online).ToList();
        foreach (var user in users.Except(invitable)) Log.Info($"다른 게임 접속자 {user.NickName}");
        foreach (var user in invitable) AddRow(user, canInvite: true);
        foreach (var user in users.Except(invitable)) AddRow(user, canInvite: false);
    }

    void AddRow(User user, bool canInvite)
    {
        var row = onlineFriendsPrefab.Instantiate(onlineFriendsContent).Scaled(1).At(0, -(FriendList.Count + 0.5f) * RowSpacing);
        row.Children[0].Get<Label>().Text = user.NickName;
        row.Children[1].IsActive = canInvite;
        row.Children[2].IsActive = !canInvite;
        row.Children[1].Get<ButtonAction>().OnClick = () => InviteClick(user);
        FriendList.Add(row);
        friendsWindow?.ContentHeight = FriendList.Count * RowSpacing;
    }

    /// <summary>The rows stand one under another in the list.</summary>
    const float RowSpacing = 58;

    void InviteClick(User friend)
    {
        if (Service?.Player is { } me && Service.InviteUser(friend.UserId, me.NickName))
            PrintToastMsg(friend.NickName + " 님에게 초대를 보냈습니다.", true);
        else PrintToastMsg("초대 보내기에 실패하였습니다.", false);
        SoundManager_Lobby.GetInstance.ButtonClick();
    }
}

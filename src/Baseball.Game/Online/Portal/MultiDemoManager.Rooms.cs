using Baseball.Platform.UI;
using Baseball.Protocol;

namespace Baseball.Game.Online.Portal;

// The room buttons: a room of a typed name, a hidden friend room, a random room, and leaving.
public sealed partial class MultiDemoManager
{
    const int RoomSize = 2;

    public void OnCreateRoom()
    {
        createRoomInputfield.Text = "";
        createRoomInputPanel.IsActive = true;
        SetRoomButtons(false);
    }

    public void OnCreateRoomButton()
    {
        if (createRoomInputfield.Text.Length < 2)
        {
            PrintToastMsg("방 이름을 2자 이상 입력해주세요.", false);
            return;
        }
        CloseInput();
        roomOfTheOnlineLobby = true;
        Rooms.CreateRoom(createRoomInputfield.Text, new RoomOptions(RoomSize, PublishUserId: true));
    }

    public void OnCreateRoomCancelButton()
    {
        CloseInput();
        SetRoomButtons(true);
    }

    public void OnOpenGameRoom()
    {
        CloseInput();
        roomOfTheOnlineLobby = true;
        Rooms.JoinRandomRoom();
    }

    /// <summary>A room that no listing shows, found only by its name, as an invitation gives it.</summary>
    public void OnFriendGameRoom()
    {
        if (createRoomInputfield.Text.Length < 2)
        {
            PrintToastMsg("방 이름을 2자 이상 입력해주세요.", false);
            return;
        }
        CloseInput();
        roomOfTheOnlineLobby = true;
        Rooms.CreateRoom(createRoomInputfield.Text, new RoomOptions(RoomSize, IsVisible: false, PublishUserId: true));
    }

    /// <summary>Leaving the room ends its voice with it.</summary>
    public void OnRoomExit()
    {
        Rooms.LeaveRoom();
        if (connectAndJoin.IsConnected) connectAndJoin.ZQDisConnect();
    }

    void CloseInput()
    {
        createRoomButton.Get<Button>().Enabled = true;
        createRoomInputPanel.IsActive = false;
    }

    /// <summary>The create button and the buttons of the room rows, which an open question must keep from being pressed.</summary>
    void SetRoomButtons(bool on)
    {
        createRoomButton.Get<Button>().Enabled = on;
        foreach (var row in roomContent.Children)
            if (row.Children.Count > 2 && row.Children[2].TryGet<Button>() is { } button) button.Enabled = on;
    }
}

using Baseball.Platform.UI;

namespace Baseball.Game.Lobby;

// The keypad on which a friend match's four-digit room code is typed.
public sealed partial class LobbyMainUIManager
{
    const int CodeLength = 4, Erase = -1;

    /// <summary>The digits typed, oldest first.</summary>
    public List<int> list = [];

    /// <summary>The four places of the code.</summary>
    public required Label[] text_Password;

    public void ClickNumButton(int digit)
    {
        if (digit is >= 0 and <= 9 && list.Count < CodeLength)
        {
            text_Password[list.Count].Text = $"{digit}";
            list.Add(digit);
        }
        else if (digit == Erase && list.Count > 0)
        {
            list.RemoveAt(list.Count - 1);
            text_Password[list.Count].Text = "";
        }
        Click();
    }

    /// <summary>Asks for the room of the code typed after what the name holds; false when the name is still empty.</summary>
    bool EnterRoomCode()
    {
        Cloud.roomName += string.Concat(text_Password.Select(place => place.Text));
        if (Cloud.roomName == "") return false;
        Cloud.roomType = Online.Cloud.RoomType.FRIEND;
        text_PasswardTitle.Text = Cloud.roomName;
        Cloud.Connect("");
        ClearKeypad();
        ob_FriendPW.IsActive = RoomPassWord.IsActive = true;
        return true;
    }

    void ClearKeypad()
    {
        foreach (var place in text_Password) place.Text = "";
        list.Clear();
    }
}

namespace Baseball.Game.Online;

public sealed partial class LAN_LobbyManager
{
    /// <summary>Takes the player number from the server: 1 is the host's player, who bats first, on the blue team.</summary>
    public void ConnectDataSet(int userID)
    {
        var data = CsGameData.instance;
        Log.Info("CsGameData.instance._netMyCount : " + (int)data._netMyCount);
        if (data._netMyCount != NetSlot.None) return;
        if (userID is not ((int)NetSlot.Master or (int)NetSlot.Guest))
        {
            Log.Info("흠???? playercnt : " + playerCnt);
            return;
        }
        data._netMyCount = (NetSlot)userID;
        LanSlots.Dress(data);
        LanSlots.NewMatch(data);
        data._useCloud = false;
        data._instdeNetwork = true;
        Log.Info("흠???? playercnt : " + playerCnt);
    }
}

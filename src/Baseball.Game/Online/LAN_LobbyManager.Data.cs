namespace Baseball.Game.Online;

public sealed partial class LAN_LobbyManager
{
    /// <summary>Takes the player number from the server: 1 is the host's player, who bats first, on the blue team.</summary>
    public void ConnectDataSet(int userID)
    {
        var data = CsGameData.instance;
        Log.Info("CsGameData.instance._netMyCount : " + (int)data._netMyCount);
        if (data._netMyCount != NetSlot.None) return;
        switch (userID)
        {
            case 1: (data._netMyCount, data._state, data._blueTeam, data._redTeam) = (NetSlot.Master, Role.Pitching, true, false); break;
            case 2: (data._netMyCount, data._state, data._blueTeam, data._redTeam) = (NetSlot.Guest, Role.Batting, false, true); break;
            default:
                Log.Info("흠???? playercnt : " + playerCnt);
                return;
        }
        (data._scenePlace, data._sbo_HomeInPoint, data._otherHomeInPoint, data._change) = (ScenePlace.CountMatch, 0, 0, 0);
        data._useCloud = false;
        data._instdeNetwork = true;
        Log.Info("흠???? playercnt : " + playerCnt);
    }
}

using Baseball.Game.Match;
using Baseball.Game.Online.Cloud;
using Baseball.Platform.Rooms;
using Baseball.Platform.Routines;

namespace Baseball.Game.Online.Prototypes;

// The match that the room leads to, the player's data in the room, and the connection itself.
public sealed partial class RoomManager
{
    public const string BatProperty = "BAT_DATA", CharacterProperty = "CUR_CHAR", UniformProperty = "CUR_UNIFORM", HandProperty = "LEFT_HAND";

    /// <summary>The room's master sends this to everyone once the room is full: a count match, the master batting first.</summary>
    [RemoteCall]
    public void StartMatch(string serverAddress)
    {
        var data = gConfig;
        data._state = Client.IsMasterClient ? Role.Pitching : Role.Batting;
        (data._sbo_HomeInPoint, data._otherHomeInPoint, data._change, data._scenePlace) = (0, 0, 0, ScenePlace.CountMatch);
        Scenes.Load(BaseballSingle.SceneName);
    }

    /// <summary>Tells the other players which type of bat this one plays with.</summary>
    public void StartData(int batDataType) => pView.Call(nameof(onStartData), CallTarget.Others, batDataType);

    [RemoteCall]
    public void onStartData(int batDataType)
    {
        if (MatchWire.IsBat(batDataType)) gConfig._otherBatDataType = batDataType;
    }

    /// <summary>The figure, uniform, hand and bat that this player plays with, for the room to see.</summary>
    public void SetPlayerProp()
    {
        var data = gConfig;
        Client.SetRoomProperties(new()
        {
            [BatProperty] = data.BatData._BatString,
            [CharacterProperty] = data._curCharNum,
            [UniformProperty] = data._curUniNum[data._curCharNum],
            [HandProperty] = data._leftHand,
        });
    }

    /// <summary>Connects, unless a connection is under way; a player with no name gets one.</summary>
    public void connect()
    {
        if (string.IsNullOrEmpty(Client.Nickname)) Client.Nickname = "Player" + (int)Random.Range(1f, 9998f);
        if (!Client.IsConnecting) RoomService.TryConnect();
    }

    /// <summary>The service has one region, so a change of region is a new connection to it once the old one has closed.</summary>
    public void ChangeRegion(string Region)
    {
        Client.Disconnect();
        StartRoutine(ConnectWhenClosed());
    }

    IEnumerable<Wait> ConnectWhenClosed()
    {
        while (Client.IsConnecting) yield return Wait.Frame;
        connect();
    }

    public void DisConnect() => Client.Disconnect();
}

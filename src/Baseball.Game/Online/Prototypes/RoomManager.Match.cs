using Baseball.Game.Match;
using Baseball.Game.Online.Cloud;
using Baseball.Platform.Rooms;
using Baseball.Platform.Routines;

namespace Baseball.Game.Online.Prototypes;

// The match that the room leads to, the player's data in the room, and the connection itself.
public sealed partial class RoomManager
{
    public const string BatProperty = "BAT_DATA", CharacterProperty = "CUR_CHAR", UniformProperty = "CUR_UNIFORM",
        HandProperty = "LEFT_HAND";

    /// <summary>The room's master sends this to all once the room is full: a count match, the master batting first.</summary>
    [RemoteCall]
    public void StartMatch(string serverAddress)
    {
        gConfig._state = Client.IsMasterClient ? Role.Pitching : Role.Batting;
        (gConfig._sbo_HomeInPoint, gConfig._otherHomeInPoint, gConfig._change) = (0, 0, 0);
        gConfig._scenePlace = ScenePlace.CountMatch;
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
        Client.SetRoomProperties(new()
        {
            [BatProperty] = gConfig.BatData._BatString,
            [CharacterProperty] = gConfig._curCharNum,
            [UniformProperty] = gConfig._curUniNum[gConfig._curCharNum],
            [HandProperty] = gConfig._leftHand,
        });
    }

    /// <summary>Connects, unless a connection is under way; a player with no name gets one.</summary>
    public void connect()
    {
        if (string.IsNullOrEmpty(Client.Nickname)) Client.Nickname = "Player" + (int)Random.Range(1f, 9998f);
        if (!Client.IsConnecting) RoomService.TryConnect();
    }

    /// <summary>The service has one region: a change of region is a new connection to it, once the old one has closed.</summary>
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

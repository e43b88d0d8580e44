using Baseball.Platform.Rooms;
using Baseball.Platform.Routines;

namespace Baseball.Game.Online.Cloud;

/// <summary>
/// Ends a two-player match when the room breaks up. The other player leaving is the match's to settle (a win, its record,
/// then the lobby); losing this player's own connection goes back to the lobby at once, with no result at all.
/// </summary>
public sealed class NetInGameManager : Component, IRoomCallbacks
{
    /// <summary>The last match ended because this player's connection was lost; the lobby says so once.</summary>
    // Static, as it outlives the match for the lobby to read; kept one to each engine, in the engine in use.
    public static bool ConnectionLost { get => WasLost.Value; set => WasLost.Value = value; }
    static readonly EngineStatic<bool> WasLost = new();

    RoomClient Client => Engine.Rooms;

    static bool InCloudMatch => CsGameData.instance._sceneType == SceneType.CloudRoom;

    protected override void OnEnable() => Client.AddCallbackTarget(this);

    protected override void OnDisable() => Client.RemoveCallbackTarget(this);

    /// <summary>Until the avatars are made, nobody else watches for the other player's leaving.</summary>
    void IRoomCallbacks.OnPlayerLeft(RoomPlayer player)
    {
        Log.Info($"Left the room : {player.Nickname}");
        if (InCloudMatch && !Scenes.Root.FindBelow<CloudPlayerData>().Any(avatar => avatar.IsOwn)) StartRoutine(Left());
    }

    IEnumerable<Wait> Left()
    {
        yield return Wait.Frame;
        BaseballManager.OtherDisconnect();
        Ended = true;
        Client.LeaveRoom();
    }

    void IRoomCallbacks.OnDisconnected(DisconnectCause cause) => Lost();

    void IRoomCallbacks.OnLeftRoom()
    {
        Log.Info("This player left the room");
        if (!CsGameData.instance.multiGameEnd && !Ended) Lost();
    }

    /// <summary>The match was settled by the other player's leaving, and this side leaves the room in turn.</summary>
    // Static, as it outlives the match; kept one to each engine, in the engine in use.
    public static bool Ended { get => Settled.Value; set => Settled.Value = value; }
    static readonly EngineStatic<bool> Settled = new();

    void Lost()
    {
        if (!InCloudMatch || Ended || CsGameData.instance.multiGameEnd) return;
        Ended = true;
        Log.Info("The connection to the room is lost");
        ConnectionLost = true;
        BaseballManager.ResetData();
        CsGameData.instance._sceneType = SceneType.SinglePlay;
        if (Client.IsConnecting) Client.Disconnect();
        Scenes.Load(Match.BaseballSingle.LobbyName);
    }

    protected override void OnStart() => Ended = false;
}

using Baseball.Game.Match;

namespace Baseball.Game.Online.Portal;

// A room of the online lobby that fills up goes to its match as any friend match does: the lobby's room handling counts down
// on both sides and loads the match. Here the online lobby only makes way for the lobby's match-up panel, which shows it.
public sealed partial class MultiDemoManager
{
    /// <summary>The room is one that this online lobby made, joined at random or joined by an invitation.</summary>
    bool roomOfTheOnlineLobby;

    void StartMatchWhenFull()
    {
        if (!roomOfTheOnlineLobby || gLobby is null || Rooms.Room is not { } room || room.PlayerCount < room.MaxPlayers) return;
        CloseOnline();
        gLobby.AcceptInvite();
    }

    /// <summary>A match against another player ends by itself: its result comes first, and the lobby after it.</summary>
    bool MatchEndsItself => Scenes.Current == BaseballSingle.SceneName && Data._sceneType == SceneType.CloudRoom;
}

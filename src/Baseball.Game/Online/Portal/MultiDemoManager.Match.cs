namespace Baseball.Game.Online.Portal;

// A room of the online lobby that fills up goes to its match as any friend match does: the lobby's room handling counts down
// on both sides and loads the match. Here the online lobby only makes way for the lobby's match-up panel, which shows it.
public sealed partial class MultiDemoManager
{
    void StartMatchWhenFull()
    {
        if (gLobby is null || Rooms.Room is not { } room || room.PlayerCount < room.MaxPlayers) return;
        CloseOnline();
        gLobby.AcceptInvite();
    }
}

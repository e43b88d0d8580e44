namespace Baseball.Game.Lobby;

/// <summary>The way from a page of its own into the lobby.</summary>
public static class LoadingCtrl
{
    public const string Lobby = "Lobby";
}

namespace Baseball.Game.Lobby;

/// <summary>The way from a page of its own into the lobby.</summary>
public static class LoadingCtrl
{
    public const string Lobby = "Lobby";

    public static void LoadingLobby() => Engine.Current.Scenes.Load(Lobby);
}

namespace Baseball.Game.Lobby;

/// <summary>The way from a page of its own into the lobby.</summary>
public sealed class LoadingCtrl : Component
{
    public const string Lobby = "Lobby";

    public void LoadingLobby() => Scenes.Load(Lobby);
}

namespace Baseball.Game.Lobby;

/// <summary>Keeps its object across scene loads.</summary>
public sealed class DontDistroyCtrl : Component
{
    protected override void OnStart() => Scenes.Keep(Node);
}

namespace Baseball.Game.Lobby;

/// <summary>Keeps its object across scene loads: for what belongs to the whole run rather than to one scene.</summary>
public sealed class DontDistroyCtrl : Component
{
    protected override void OnStart() => Engine.Scenes.Keep(Node);
}

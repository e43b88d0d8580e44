namespace Baseball.Game.Field.Rig;

/// <summary>The hand's pointer rays: shown in the lobby and the derby, where there is something to point at.</summary>
public sealed class HandRayActive : Component
{
    public required Node[] RightRay;

    /// <summary>It is the lobby's rig.</summary>
    public bool _lobby;

    protected override void OnStart()
    {
        var state = CsGameData.instance;
        if (_lobby)
        {
            state._scenePlace = ScenePlace.Derby;
            state._instdeNetwork = false;
        }
        SetRayActive(_lobby || state._scenePlace != ScenePlace.CountMatch);
    }

    public void SetRayActive(bool active)
    {
        foreach (var ray in RightRay) ray.IsActive = active;
    }
}

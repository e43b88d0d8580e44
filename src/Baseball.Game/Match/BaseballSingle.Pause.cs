namespace Baseball.Game.Match;

// The pause menu. Only a match against the other player in a room goes on while it is open.
public sealed partial class BaseballSingle
{
    bool IsCloudMatch => gConfig._scenePlace == ScenePlace.CountMatch && gConfig._sceneType != SceneType.SinglePlay;

    public void StopUIOn()
    {
        if (!IsCloudMatch) Time.Scale = 0;
        (StopUI.IsActive, StopOnOffBall.IsActive) = (true, false);
    }

    public void StopUIOff()
    {
        Time.Scale = 1;
        (StopUI.IsActive, StopOnOffBall.IsActive) = (false, true);
    }

    public void GameContinue()
    {
        Time.Scale = 1;
        if (StopUI.IsActive) (StopUI.IsActive, StopOnOffBall.IsActive) = (false, true);
    }

    /// <summary>The pause is the match's own: a key pressed on the way out must not stop the clock of the scene after it.</summary>
    protected override void OnDestroy()
    {
        if (Time.Scale == 0) Time.Scale = 1;
    }

    public void CallExitButton()
    {
        StopUI.IsActive = false;
        Engine.Quit();
    }

    /// <summary>The hand's pointer rays, shown while an invitation asks the player to point at it.</summary>
    public Node[] Right_Ray = [];

    /// <summary>The head's pointer, put away while the hand answers an invitation, and after it.</summary>
    public required Node Head_Ray;

    /// <summary>A friend's invitation opens over the match: the hand points, and the bat hits nothing meanwhile.</summary>
    public void InvitationUIOn()
    {
        invite = true;
        if (StopUI.IsActive) return;
        StopOnOffBall.IsActive = false;
        ShowRays(true);
        gBat.SetSphereActive(false);
        Head_Ray.IsActive = false;
    }

    public void InvitationUIOff()
    {
        invite = false;
        if (!gConfig._play || StopUI.IsActive) return;
        StopOnOffBall.IsActive = true;
        ShowRays(false);
        gBat.SetSphereActive(true);
        Head_Ray.IsActive = false;
        Time.Scale = 1;
    }

    void ShowRays(bool shown)
    {
        foreach (var ray in Right_Ray) ray.IsActive = shown;
    }
}

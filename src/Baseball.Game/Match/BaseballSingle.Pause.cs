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

    public void CallExitButton()
    {
        StopUI.IsActive = false;
        Engine.Current.Quit();
    }
}

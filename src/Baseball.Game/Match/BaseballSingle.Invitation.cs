namespace Baseball.Game.Match;

// A friend's invitation over the match: the pointer comes back for its panel, and the game waits until it is answered.
public sealed partial class BaseballSingle
{
    public void InvitationUIOn()
    {
        invite = true;
        if (!StopUI.IsActive) StopOnOffBall.IsActive = false;
    }

    public void InvitationUIOff()
    {
        invite = false;
        if (!gConfig._play) return;
        if (StopUI.IsActive) return;
        StopOnOffBall.IsActive = true;
        Time.Scale = 1;
    }
}

namespace Baseball.Game.Match;

// Points where a mode could step in that this game leaves empty: its derby and count match need nothing there.
public abstract partial class BaseballMainParent
{
    /// <summary>A developer's look at a tuning value; no value needs it.</summary>
    public void TestValue() { }

    /// <summary>A batter of another nation's team; every team here bats with the same figures.</summary>
    public void OtherNationalHitter() { }

    /// <summary>The pitch choice panel is shown and hidden by the pitching side's own set-up instead.</summary>
    public void BallSelectUISetActive() { }

    /// <summary>The balls-left counter is written wherever the count changes.</summary>
    public void BallLifeCountSet() { }

    /// <summary>The score texts are written by the count match's board when the score changes.</summary>
    public void ScoreSet() { }
}

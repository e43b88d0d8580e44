namespace Baseball.Game.Field.Hand;

/// <summary>One ball of the selector ring: the kind of pitch that the hand takes from it.</summary>
public sealed class BreakingBallSelect : Component
{
    public required Node Parent;

    /// <summary>0 to 4, or 11 for the fireball.</summary>
    public int _num;

    /// <summary>Where it is held out, as a place on the ring's focus cross (x and y each −1, 0 or 1).</summary>
    public (int X, int Y) Place;

    /// <summary>Its highlight, which blinks while the hand is on it.</summary>
    public required Node Focus;
}

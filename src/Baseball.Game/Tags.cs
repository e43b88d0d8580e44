namespace Baseball.Game;

/// <summary>What things are to the rules. The ball's contacts are judged by these.</summary>
public static class Tags
{
    public const string Ball = "Ball";
    public const string Base = "Base";
    public const string Catcher = "Catcher";
    public const string Hitter = "Hitter";

    /// <summary>Fair territory and the circle around home plate.</summary>
    public const string Ground = "Ground";

    public const string FoulZone = "FoulZone";

    /// <summary>The line behind the catcher that only a wild pitch or a foul tip crosses.</summary>
    public const string FalseLine = "FalseLine";

    /// <summary>The walls along the foul lines.</summary>
    public const string FoulWall = "TestFoul";

    public const string Fence = "fence";

    /// <summary>The stands behind the fence.</summary>
    public const string HomeRun = "homerun";

    /// <summary>Beyond the stands.</summary>
    public const string OutOfPark = "outhome";

    public const string BonusSign = "Point";

    /// <summary>The batting player's bat. The ball ignores it: only the bat's own scripted hit is judged.</summary>
    public const string Bat = "bat";

    /// <summary>The pitching player's hand, which the ball leaves.</summary>
    public const string Hand = "hand";

    /// <summary>A ball of the selector ring, from which the pitching hand takes a kind of pitch.</summary>
    public const string Select = "Select";
}

public static class Layers
{
    /// <summary>The outfield fence alone, which the predictions cast against.</summary>
    public const int Fence = 12;

    /// <summary>The bat's contact spheres while they are in play.</summary>
    public const int OneSelf_NoColl = 8;

    /// <summary>Out of play: meets nothing.</summary>
    public const int blank = 9;

    /// <summary>The base runners, who meet the bases and nothing else; and the bases' triggers.</summary>
    public const int Runner = 10, Bases = 11;

    /// <summary>The pitching hand and the selector ring, which meet each other and nothing else.</summary>
    public const int Selecting = 13;
}

using Baseball.Platform.UI;

namespace Baseball.Game.Match;

// The derby's displays, which the controller fills and shows.
public sealed partial class BaseballSingle
{
    public required Label LevelUI, HomerunCount;
    public required Node UI_Common, MissionUI, EndUI, WinUI, WinUI_5Lv, LoseUI, StopUI, StopOnOffBall, HelpUI_Swing;

    /// <summary>The mission's distance: the first two with their unit.</summary>
    public required Label[] MissionDistance, MissionHomerun;

    /// <summary>The result's totals, on the win card and on the lose card.</summary>
    public required Label[] DistanceResultObj, HomerunResultObj;

    /// <summary>For the distance, for the home runs, and for both.</summary>
    public required Node[] StampUI;
}

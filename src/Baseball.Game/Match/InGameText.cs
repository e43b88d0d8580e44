/*
 * Passes the scene's labels and the caption table to the lobby's localizing manager once, as the
 * component starts.
 */
using Baseball.Game.Lobby;
using Baseball.Platform.UI;

namespace Baseball.Game.Match;

/// <summary>Translates the captions of the match's displays.</summary>
public sealed class InGameText : Component
{
    /// <summary>In the order of the table's columns.</summary>
    public required Label[] text_Local;

    /// <summary>
    /// English row, then Korean; column 11 is "Win" and "승 리", for text_Local[11]. Both rows must
    /// stay equally long, or the initializer won't compile.
    /// </summary>
    public readonly string[,] str_Local =
    {
        {
            "Homerun", "Score", "Distance", "Distance", "Homerun", "Homerun", "Mission", "Distance", "Distance",
            "Homerun", "Homerun", "Win", "Win", "Lose", "Lose", "Menu", "Result",
        },
        {
            "홈 런", "점 수", "비 거 리", "비 거 리", "홈 런", "홈 런", "미 션", "비 거 리", "비 거 리",
            "홈 런", "홈 런", "승 리", "승 리", "패 배", "패 배", "메 뉴", "결 과",
        },
    };

    protected override void OnStart() => LocalizingManager.GetInstance.MatchingLocalizing(text_Local, str_Local);
}

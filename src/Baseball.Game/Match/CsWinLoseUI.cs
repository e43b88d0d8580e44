using Baseball.Game.Match.Count;
using Baseball.Platform.UI;

namespace Baseball.Game.Match;

/// <summary>The panel that shows the score when the sides change, and who won when the match ends.</summary>
public sealed class CsWinLoseUI : Component
{
    public required Node WinText, LoseText, DrawText;
    public required Label MeScoreText, OtherScoreText;

    public void Win() => Show(CountRules.Result.Win);

    public void Lose() => Show(CountRules.Result.Lose);

    public void Show(CountRules.Result result)
    {
        Change();
        (WinText.IsActive, LoseText.IsActive, DrawText.IsActive) =
            (result == CountRules.Result.Win, result == CountRules.Result.Lose, result == CountRules.Result.Draw);
    }

    public void Change()
    {
        MeScoreText.Text = $"{CsGameData.instance._sbo_HomeInPoint}";
        OtherScoreText.Text = $"{CsGameData.instance._otherHomeInPoint}";
    }
}

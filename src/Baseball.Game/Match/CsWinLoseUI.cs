using Baseball.Platform.UI;

namespace Baseball.Game.Match;

/// <summary>The panel that shows the score when the sides change, and who won when the match ends.</summary>
public sealed class CsWinLoseUI : Component
{
    public required Node WinText, LoseText;
    public required Label MeScoreText, OtherScoreText;

    public void Win()
    {
        Change();
        WinText.IsActive = true;
    }

    public void Lose()
    {
        Change();
        LoseText.IsActive = true;
    }

    public void Change()
    {
        MeScoreText.Text = $"{CsGameData.instance._sbo_HomeInPoint}";
        OtherScoreText.Text = $"{CsGameData.instance._otherHomeInPoint}";
    }
}

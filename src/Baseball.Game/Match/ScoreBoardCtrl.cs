using Baseball.Platform.Routines;
using Baseball.Platform.UI;

namespace Baseball.Game.Match;

/// <summary>One side's line on the ballpark's score board.</summary>
public sealed class ScoreBoardCtrl : Component
{
    const float ClearAfter = 5;

    public required Label nameText, setText;
    public required Label[] scoreText;
    public required Image[] scoreLight;

    public void SetPlayer(string playerName) => nameText.Text = playerName;

    /// <param name="count">The column, counted from 1.</param>
    public void SetScore(int count, int score) => Show(scoreText[count - 1], score);

    public void SetSetPts(int score) => Show(setText, score);

    /// <summary>After a while, replaces the figures with this many lights.</summary>
    public void ClearScoreBoard(int pts) => StartRoutine(Clear(pts));

    static void Show(Label label, int score)
    {
        label.Text = $"{score}";
        label.Node.IsActive = true;
    }

    IEnumerable<Wait> Clear(int lit)
    {
        yield return YieldInstructionCache.WaitForSeconds(ClearAfter);
        for (int i = 0; i < scoreLight.Length; i++) scoreLight[i].Enabled = i < lit;
        foreach (var label in scoreText.Append(setText)) label.Node.IsActive = false;
    }
}

using Baseball.Game.Match.Derby;
using Baseball.Platform.UI;

namespace Baseball.Game.Match;

// The end of a stage's totals on the board of ten: the batter's distance, or the pitcher's points.
public sealed partial class BaseballSingle
{
    /// <summary>The points total of a pitching stage.</summary>
    public int _totalPoint;

    public void HitterScoreTotal() =>
        _totalFeet = ScoreTotal(_totalFeet, best => gConfig.HitterBestScore = best, board => gConfig.HitterRankingScoreData = board);

    public void PitcherScoreTotal() =>
        _totalPoint = ScoreTotal(_totalPoint, best => gConfig.PitcherBestScore = best, board => gConfig.PitcherRankingScoreData = board);

    /// <summary>Shows a total as the player's and the best, carries it down the board, and leaves what fell off the end.</summary>
    int ScoreTotal(int total, Action<int> keepBest, Action<int[]> keepBoard)
    {
        YourScore.Text = $"{total}";
        if (Numbers([BestScore])[0] < total)
        {
            BestScore.Text = $"{total}";
            keepBest(total);
        }
        Label[] rows = RankingScore;
        var (board, changed, carried) = Rankings.Push(Numbers(rows), total);
        for (int place = 0; place < rows.Length; place++)
        {
            if (!changed[place]) continue;
            rows[place].Text = $"{board[place]}";
            Log.Info($"RankingScore[{place}] : {board[place]}");
        }
        if (changed.Contains(true)) keepBoard(board);
        Play(CsSound.soundTrack.Score);
        return carried;
    }
}

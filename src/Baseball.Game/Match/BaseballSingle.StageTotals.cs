using Baseball.Game.Match.Derby;

namespace Baseball.Game.Match;

// The end of a stage's totals on the board of ten: the batter's distance, or the pitcher's points.
public sealed partial class BaseballSingle
{
    /// <summary>The points total of a pitching stage.</summary>
    public int _totalPoint;

    public void HitterScoreTotal() => _totalFeet = ScoreTotal(_totalFeet, best => gConfig.HitterBestScore = best,
        board => (gConfig.HitterRankingScoreData, gConfig.HitterRankingNameData) = (Rankings.Scores(board), Rankings.Names(board)));

    public void PitcherScoreTotal() => _totalPoint = ScoreTotal(_totalPoint, best => gConfig.PitcherBestScore = best,
        board => (gConfig.PitcherRankingScoreData, gConfig.PitcherRankingNameData) = (Rankings.Scores(board), Rankings.Names(board)));

    /// <summary>
    /// Shows a total as the player's and the best, carries it down the board with the player's name, and leaves what fell off
    /// the end.
    /// </summary>
    int ScoreTotal(int total, Action<int> keepBest, Action<RankingRow[]> keepBoard)
    {
        MakeRankingRows();
        YourScore.Text = $"{total}";
        if (Numbers([BestScore])[0] < total)
        {
            BestScore.Text = $"{total}";
            keepBest(total);
        }
        var (board, changed, carried) = Rankings.Push(Read(RankingScore, RankingName), new(total, PlayerName));
        for (int place = 0; place < board.Length; place++)
        {
            if (!changed[place]) continue;
            (RankingScore[place].Text, RankingName[place].Text) = ($"{board[place].Score}", board[place].Name);
            Log.Info($"RankingScore[{place}] : {board[place].Score}");
        }
        if (changed.Contains(true)) keepBoard(board);
        Play(CsSound.soundTrack.Score);
        return carried.Score;
    }
}

using Baseball.Game.Match.Derby;
using Baseball.Platform.Routines;
using Baseball.Platform.UI;

namespace Baseball.Game.Match;

// The result's two boards of the ten best stages, by distance and by home runs, with the player's line under them.
public sealed partial class BaseballSingle
{
    const int ResetBest = 1000;

    public required Node RankingScoreParent, RankingHomerunParent, ScoreRankBoard, HomerunRankBoard;
    public required Label YourScore, YourHomerun, YourScoreRanking, YourHomerunRanking, BestScore;

    /// <summary>The player's places on the two boards; 0 when off them.</summary>
    public int _scoreRanking, _homerunRanking;

    /// <summary>The blink of the row that the player's distance took.</summary>
    public Routine? ActCoroutine;

    /// <summary>How the player is named on the boards.</summary>
    public required string PlayerName;

    Label[] RankingScore => Rows(RankingScoreParent, "Score");
    Label[] RankingHomerun => Rows(RankingHomerunParent, "Score");

    static Label[] Rows(Node board, string column) =>
        [.. Enumerable.Range(1, Rankings.Rows).Select(k => board[$"{k}/{column}"].Get<Label>())];

    /// <summary>The stage's totals go onto the boards, and the distance board is kept.</summary>
    public void RankingRecord()
    {
        var stored = Rankings.StoredOr(gConfig.HitterRankingScoreData, Numbers(RankingScore));
        var (distances, place) = Rankings.Insert(stored, _totalFeet);
        if (!distances.SequenceEqual(gConfig.HitterRankingScoreData)) gConfig.HitterRankingScoreData = distances;
        _scoreRanking = place;
        Fill(RankingScore, distances, Distances.WithComma);
        var (homeRuns, homeRunPlace) = Rankings.Insert(Numbers(RankingHomerun), gConfig._homerunCount);
        _homerunRanking = homeRunPlace;
        Fill(RankingHomerun, homeRuns, n => $"{n}");
        TakePlace(RankingScoreParent, place);
        TakePlace(RankingHomerunParent, homeRunPlace);
        YourScore.Text = $"{Distances.WithComma(_totalFeet)} m";
        YourHomerun.Text = $"{gConfig._homerunCount}";
        (YourScoreRanking.Text, YourHomerunRanking.Text) = (Place(_scoreRanking), Place(_homerunRanking));
        KeepBest();
        if (place > 0) ScoreBlank(RankingScore[place - 1].Node);
        if (place > 0) NameBlank(Rows(RankingScoreParent, "Name")[place - 1].Node);
        Play(CsSound.soundTrack.Score);
    }

    void KeepBest()
    {
        int best = Math.Max(gConfig.HitterBestScore, _totalFeet);
        if (best != gConfig.HitterBestScore) gConfig.HitterBestScore = best;
        BestScore.Text = $"{Distances.WithComma(best)} m";
    }

    /// <summary>The names below the player's new place move down a row.</summary>
    void TakePlace(Node board, int place)
    {
        if (place == 0) return;
        var names = Rows(board, "Name");
        for (int row = names.Length - 1; row >= place; row--) names[row].Text = names[row - 1].Text;
        names[place - 1].Text = PlayerName;
    }

    static string Place(int place) => place > 0 ? $"{place}" : "-";

    static int[] Numbers(Label[] rows) => [.. rows.Select(row => int.TryParse(row.Text.Replace(",", ""), out int n) ? n : 0)];

    static void Fill(Label[] rows, int[] values, Func<int, string> format)
    {
        for (int i = 0; i < rows.Length; i++) rows[i].Text = format(values[i]);
    }

    /// <summary>1 shows the distance board, 0 the home-run board.</summary>
    public void ChangeScoreBoard(int board)
    {
        Log.Info("Click!!!");
        if (board is not (0 or 1)) return;
        (ScoreRankBoard.IsActive, HomerunRankBoard.IsActive) = (board == 1, board == 0);
    }

    /// <summary>The board's own rows become the stored ranking again.</summary>
    public void RankingReset()
    {
        var rows = Numbers(RankingScore);
        (gConfig.HitterRankingScoreData, gConfig.PitcherRankingScoreData) = (rows, rows);
        (gConfig.HitterBestScore, gConfig.PitcherBestScore) = (ResetBest, ResetBest);
        Log.Info("What????????????");
    }
}

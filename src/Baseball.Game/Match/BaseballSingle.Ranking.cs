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

    /// <summary>The player's line as it stands after this stage, pinned under each board's rows.</summary>
    public required Label UserCurScore, UserCurScoreRank, UserCurHomerun, UserCurHomerunRank;

    /// <summary>The player's places on the two boards; 0 when off them.</summary>
    public int _scoreRanking, _homerunRanking;

    /// <summary>The blink of the row that the player's distance took.</summary>
    public Routine? ActCoroutine;

    /// <summary>How the player is named on the boards.</summary>
    public required string PlayerName;

    /// <summary>The boards' rows, row 1 first: the results and the names beside them.</summary>
    public Label[] RankingScore = [], RankingName = [], RankingHomerun = [], RankingHomerunName = [];

    void MakeRankingRows()
    {
        (RankingScore, RankingName) = (Rows(RankingScoreParent, "Score"), Rows(RankingScoreParent, "Name"));
        (RankingHomerun, RankingHomerunName) = (Rows(RankingHomerunParent, "Score"), Rows(RankingHomerunParent, "Name"));
    }

    static Label[] Rows(Node board, string column) =>
        [.. Enumerable.Range(1, Rankings.Rows).Select(k => board[$"{k}/{column}"].Get<Label>())];

    /// <summary>The stage's totals go onto the boards, and the distance board is kept with its names.</summary>
    public void RankingRecord()
    {
        MakeRankingRows();
        var stored = Rankings.StoredOr(
            gConfig.HitterRankingScoreData, gConfig.HitterRankingNameData, Read(RankingScore, RankingName), PlayerName);
        var (distances, place) = Rankings.Insert(stored, new(_totalFeet, PlayerName));
        KeepHitterBoard(distances);
        Fill(RankingScore, RankingName, distances, Distances.WithComma);
        var (homeRuns, homeRunPlace) = Rankings.Insert(Read(RankingHomerun, RankingHomerunName), new(gConfig._homerunCount, PlayerName));
        Fill(RankingHomerun, RankingHomerunName, homeRuns, n => $"{n}");
        (_scoreRanking, _homerunRanking) = (place, homeRunPlace);
        ShowPlayersLine();
        KeepBest();
        if (place > 0) ScoreBlank(RankingScore[place - 1].Node);
        if (place > 0) NameBlank(RankingName[place - 1].Node);
        Play(CsSound.soundTrack.Score);
    }

    void ShowPlayersLine()
    {
        string distance = $"{Distances.WithComma(_totalFeet)} m", homeRuns = $"{gConfig._homerunCount}";
        (YourScore.Text, UserCurScore.Text, YourHomerun.Text, UserCurHomerun.Text) = (distance, distance, homeRuns, homeRuns);
        (YourScoreRanking.Text, UserCurScoreRank.Text) = (Place(_scoreRanking), Place(_scoreRanking));
        (YourHomerunRanking.Text, UserCurHomerunRank.Text) = (Place(_homerunRanking), Place(_homerunRanking));
    }

    /// <summary>The values and their names are written together, so that a reload finds each name beside its value.</summary>
    void KeepHitterBoard(RankingRow[] board)
    {
        int[] scores = Rankings.Scores(board);
        string[] names = Rankings.Names(board);
        if (scores.SequenceEqual(gConfig.HitterRankingScoreData) && names.SequenceEqual(gConfig.HitterRankingNameData)) return;
        (gConfig.HitterRankingScoreData, gConfig.HitterRankingNameData) = (scores, names);
    }

    void KeepBest()
    {
        int best = Math.Max(gConfig.HitterBestScore, _totalFeet);
        if (best != gConfig.HitterBestScore) gConfig.HitterBestScore = best;
        BestScore.Text = $"{Distances.WithComma(best)} m";
    }

    static string Place(int place) => place > 0 ? $"{place}" : "-";

    static RankingRow[] Read(Label[] scores, Label[] names) =>
        [.. Numbers(scores).Zip(names, (score, name) => new RankingRow(score, name.Text))];

    static int[] Numbers(Label[] rows) => [.. rows.Select(row => int.TryParse(row.Text.Replace(",", ""), out int n) ? n : 0)];

    static void Fill(Label[] scores, Label[] names, RankingRow[] rows, Func<int, string> format)
    {
        for (int i = 0; i < rows.Length; i++) (scores[i].Text, names[i].Text) = (format(rows[i].Score), rows[i].Name);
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
        MakeRankingRows();
        var rows = Read(RankingScore, RankingName);
        var (scores, names) = (Rankings.Scores(rows), Rankings.Names(rows));
        (gConfig.HitterRankingScoreData, gConfig.PitcherRankingScoreData) = (scores, scores);
        (gConfig.HitterRankingNameData, gConfig.PitcherRankingNameData) = (names, names);
        (gConfig.HitterBestScore, gConfig.PitcherBestScore) = (ResetBest, ResetBest);
        Log.Info("What????????????");
    }
}

namespace Baseball.Game.Match.Derby;

/// <summary>One row of a board: a result and whose it is.</summary>
public readonly record struct RankingRow(int Score, string Name);

/// <summary>A board of the ten best results, best first. A row's name always travels with its result.</summary>
public static class Rankings
{
    public const int Rows = 10;

    /// <summary>The board with a result put in its place, and that place counted from 1; 0 when it does not make the board.</summary>
    public static (RankingRow[] Rows, int Place) Insert(IReadOnlyList<RankingRow> rows, RankingRow result)
    {
        int place = rows.Count(row => row.Score >= result.Score);
        if (place >= rows.Count) return ([.. rows], 0);
        RankingRow[] board = [.. rows.Take(place), result, .. rows.Skip(place).Take(rows.Count - place - 1)];
        return (board, place + 1);
    }

    /// <summary>
    /// The stored board, or the one that the scene offers when none is stored or it is not whole. A board stored before names
    /// were kept with it gets them back from the offered rows with the same results; any other result can only have been the
    /// player's own.
    /// </summary>
    public static RankingRow[] StoredOr(int[] scores, string[] names, IReadOnlyList<RankingRow> offered, string player)
    {
        if (scores.Length != Rows) return [.. offered];
        if (names.Length == Rows) return [.. scores.Zip(names, (score, name) => new RankingRow(score, name))];
        var unclaimed = offered.ToList();
        return [.. scores.Select(score => new RankingRow(score, Claim(unclaimed, score) ?? player))];
    }

    static string? Claim(List<RankingRow> unclaimed, int score)
    {
        int index = unclaimed.FindIndex(row => row.Score == score);
        if (index < 0) return null;
        var name = unclaimed[index].Name;
        unclaimed.RemoveAt(index);
        return name;
    }

    /// <summary>
    /// Carries a result down the board from the best place, swapping it with every row that it beats: the board after, which
    /// rows changed, and the row that is carried off the end.
    /// </summary>
    public static (RankingRow[] Rows, bool[] Changed, RankingRow Carried) Push(IReadOnlyList<RankingRow> rows, RankingRow result)
    {
        RankingRow[] board = [.. rows];
        var changed = new bool[board.Length];
        for (int place = 0; place < board.Length; place++)
            if (board[place].Score < result.Score) (board[place], result, changed[place]) = (result, board[place], true);
        return (board, changed, result);
    }

    public static int[] Scores(IEnumerable<RankingRow> rows) => [.. rows.Select(row => row.Score)];

    public static string[] Names(IEnumerable<RankingRow> rows) => [.. rows.Select(row => row.Name)];
}

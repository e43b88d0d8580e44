namespace Baseball.Game.Match.Derby;

/// <summary>A board of the ten best results, best first.</summary>
public static class Rankings
{
    public const int Rows = 10;

    /// <summary>The board with a result put in its place, and that place counted from 1; 0 when it does not make the board.</summary>
    public static (int[] Rows, int Place) Insert(IReadOnlyList<int> rows, int result)
    {
        int place = rows.Count(row => row >= result);
        if (place >= rows.Count) return ([.. rows], 0);
        int[] board = [.. rows.Take(place), result, .. rows.Skip(place).Take(rows.Count - place - 1)];
        return (board, place + 1);
    }

    /// <summary>A stored board, or the one that the scene offers when none is stored or it is not whole.</summary>
    public static int[] StoredOr(int[] stored, IReadOnlyList<int> offered) => stored.Length == Rows ? stored : [.. offered];

    /// <summary>
    /// Carries a result down the board from the best place, swapping it with every row that it beats: the board after, which
    /// rows changed, and the value that is carried off the end.
    /// </summary>
    public static (int[] Rows, bool[] Changed, int Carried) Push(IReadOnlyList<int> rows, int result)
    {
        int[] board = [.. rows];
        var changed = new bool[board.Length];
        for (int place = 0; place < board.Length; place++)
            if (board[place] < result) (board[place], result, changed[place]) = (result, board[place], true);
        return (board, changed, result);
    }
}

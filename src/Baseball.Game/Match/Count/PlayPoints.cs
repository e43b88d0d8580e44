namespace Baseball.Game.Match.Count;

/// <summary>What a play is worth on the points board, and how a score is said aloud.</summary>
public static class PlayPoints
{
    /// <summary>Points by the hit's value: the base the batter reached, 4 for a home run.</summary>
    static readonly int[] ByHit = [0, 100, 200, 300, 500];

    public const int HomeRunValue = 4, PerRun = 1000;

    public static int For(int hitValue, int multiplication) =>
        hitValue is > 0 and <= HomeRunValue ? ByHit[hitValue] * multiplication : 0;

    /// <summary>The number clips go up to ten; a higher score is read out digit by digit.</summary>
    public static int[] Spoken(int score) =>
        score <= 10 ? [Math.Max(score, 0)] : [.. $"{score}".Select(digit => digit - '0')];
}

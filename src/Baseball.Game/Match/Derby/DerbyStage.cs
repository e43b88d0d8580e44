using Baseball.Platform.Maths;

namespace Baseball.Game.Match.Derby;

/// <summary>What a derby stage asks of the batter, and which of its pitches are special.</summary>
public static class DerbyStage
{
    public const int Balls = 10;
    public const int TopLevel = 4;
    public const int MissionDistance = 1000;

    /// <summary>Only these pitches are drawn from, so the first two of a stage are always normal.</summary>
    const int Drawn = 8;

    static readonly int[] HomeRunsAsked = [1, 2, 3, 3, 4];
    static readonly int[] Fireballs = [1, 1, 2, 2, 2];
    static readonly int[] BreakingBalls = [3, 3, 3, 4, 5];

    public static int MissionHomeRuns(int level) => HomeRunsAsked[level];

    /// <summary>One entry per pitch, the pitch with n balls left using entry n − 1.</summary>
    public static int[] BallPatternCreate(int balls, int level, Dice dice)
    {
        var pattern = new int[balls];
        int[] pool = [.. Enumerable.Range(0, balls)];
        int last = Math.Min(balls, Drawn) - 1;
        foreach (var kind in Enumerable.Repeat(SpecialBall.Fireball, Fireballs[level])
                     .Concat(Enumerable.Repeat(SpecialBall.Breaking, BreakingBalls[level])))
        {
            int r = (int)dice.Range(0, last);
            pattern[pool[r]] = (int)kind;
            (pool[r], pool[last]) = (pool[last], pool[r]);
            last--;
            Log.Info(kind == SpecialBall.Fireball ? "Firball" : "Breaking");
        }
        return pattern;
    }

    /// <summary>The pitch with this many balls left. Balls given back beyond the pattern are normal ones.</summary>
    public static SpecialBall PitchFor(int[] pattern, int ballsLeft) =>
        ballsLeft >= 1 && ballsLeft <= pattern.Length ? (SpecialBall)pattern[ballsLeft - 1] : SpecialBall.Normal;

    public static bool IsWon(int totalDistance, int homeRuns, int level) =>
        totalDistance >= MissionDistance && homeRuns >= MissionHomeRuns(level);

    /// <summary>The levels unlocked after a stage: only a win at the highest unlocked level opens the next.</summary>
    public static int UnlockedAfter(int unlocked, int played, bool won) =>
        won && played == unlocked ? Math.Min(unlocked + 1, TopLevel) : unlocked;
}

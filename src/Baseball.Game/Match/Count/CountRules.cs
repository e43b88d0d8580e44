namespace Baseball.Game.Match.Count;

/// <summary>The count of a count match: strikes, balls and outs, the runs of each side, and when a half or the match ends.</summary>
public static class CountRules
{
    public const int StrikesOut = 3, BallsWalk = 4, OutsInHalf = 3, RunsThatEnd = 5;

    public enum Call { None, StrikeOut, Walk }

    public static (BaseballCount Count, Call Call) Strike(BaseballCount count)
    {
        count = count with { _strike = count._strike + 1 };
        return count._strike >= StrikesOut ? (Out(count), Call.StrikeOut) : (count, Call.None);
    }

    public static (BaseballCount Count, Call Call) Ball(BaseballCount count)
    {
        count = count with { _ball = count._ball + 1 };
        return count._ball >= BallsWalk ? (Cleared(count), Call.Walk) : (count, Call.None);
    }

    /// <summary>A foul is a strike only while it cannot be the third.</summary>
    public static BaseballCount Foul(BaseballCount count) =>
        count._strike < StrikesOut - 1 ? count with { _strike = count._strike + 1 } : count;

    public static BaseballCount Out(BaseballCount count) => Cleared(count) with { _out = count._out + 1 };

    /// <summary>A new batter: the end of a play, a walk or an out.</summary>
    public static BaseballCount Cleared(BaseballCount count) => count with { _strike = 0, _ball = 0 };

    public static bool HalfOver(BaseballCount count) => count._out >= OutsInHalf;

    /// <summary>
    /// The batting player's run counts only while the play has not made the third out; every run of the computer counts.
    /// </summary>
    public static bool RunCounts(BaseballCount count, bool playerBats) => !playerBats || !HalfOver(count);

    /// <summary>
    /// The batting side ends the match at once only while it leads: in the last half as soon as it goes ahead, and in the
    /// first with five runs.
    /// </summary>
    public static bool EndsEarly(int batting, int fielding, bool lastHalf) =>
        batting > fielding && (lastHalf || batting >= RunsThatEnd);

    public enum Result { Win, Draw, Lose }

    public static Result Of(int own, int other) => own > other ? Result.Win : own == other ? Result.Draw : Result.Lose;
}

/// <summary>The count of a count match, kept by the machine that judges it.</summary>
public readonly record struct BaseballCount(int _strike, int _ball, int _out, int _meScore, int _otherScore);

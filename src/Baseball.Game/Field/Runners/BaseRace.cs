
namespace Baseball.Game.Field.Runners;

/// <summary>
/// The race of runners and throws, in seconds from the moment the play is resolved. The match times every runner against the
/// throw that could beat him; a fielder's real throw leaves later than the race reckons, after his wind-up.
/// </summary>
public static class BaseRace
{
    /// <summary>The batter-runner leaves the box this much later than the runners on base.</summary>
    public const float BatterStartsLate = 1;

    /// <summary>A runner takes the extra base when he would reach it this soon after the fielder has the ball.</summary>
    public const float ExtraBaseLead = 3;

    /// <summary>A throw that nobody is to take: no runner is played at that base.</summary>
    public const float NoThrow = 99;

    /// <summary>A thrower starts his wind-up this long before his delay is up, and lets go a catch-to-throw later.</summary>
    public const float WindUp = 0.4f;

    public static float RunTime(Vector3 from, Vector3 to, float speed, bool isBatter) =>
        Vector3.Distance(from, to) / speed + (isBatter ? BatterStartsLate : 0);

    /// <summary>From catch to the base: the time to let go, and the flight to a reach short of it.</summary>
    public static float ThrowTime(Vector3 from, Vector3 to, float reach, float throwSpeed, float catchThrowTime) =>
        (Vector3.Distance(from, to) - reach) / throwSpeed + catchThrowTime;

    /// <summary>The throw beats the runner only when it gets there first.</summary>
    public static bool Beats(float throwArrival, float runTime) => throwArrival < runTime;

    /// <summary>He runs on when he would reach the next base soon enough after the fielder has the ball.</summary>
    public static bool TakesExtraBase(float timeToNextBase, float catchTime) => timeToNextBase < catchTime + ExtraBaseLead;

    /// <summary>The seconds that a throw of a distance flies before it is taken a reach short of its target.</summary>
    public static float CatchDelay(float distance, float reach, float throwSpeed) => (distance - reach) / throwSpeed;

    /// <summary>
    /// Whether the lead runners hold up when the throw beats the first of them, from their bases in list order (the batter
    /// last): the result the match reads, and the base at which each runner who holds stops.
    /// </summary>
    public static (int Result, (int Runner, int AtBase)[] Holds) Holding(float runnerTime, float throwTime, int[] bases)
    {
        if (runnerTime <= throwTime) return (0, []);
        return bases switch
        {
            [4, _] => (1, [(0, 3)]),
            [3, _] => (1, [(0, 2)]),
            [4, 2, _] => (3, [(0, 3)]),
            [4, 3, _] => (2, [(0, 3), (1, 2)]),
            _ => (0, []),
        };
    }

    /// <summary>
    /// Who moves up on a walk, from the bases in list order with the batter last at 0. A runner is forced only by the runner
    /// behind him on the base before; with nobody on first the batter alone moves.
    /// </summary>
    public static bool[] Walk(int[] bases)
    {
        if (!bases.Contains(1)) return [.. bases.Select((_, i) => i == bases.Length - 1)];
        return [.. bases.Select((number, i) => i == bases.Length - 1 || number == bases[i + 1] + 1)];
    }
}

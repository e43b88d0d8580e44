using Baseball.Game.Field.Defence;

namespace Baseball.Game.Match.Count;

/// <summary>
/// The layouts of the match messages between two players: numbers and flags ride in the components of three-float vectors,
/// flags as 1 or 0. The readers are the receiving side's replay.
/// </summary>
public static class MatchMessages
{
    public const int PlayLength = 13;
    const float NoFielding = 99;

    static float Flag(bool set) => set ? 1 : 0;

    /// <summary>The pitch: its start, its velocity, its kind and flight time, the miss and strike flags, and its break.</summary>
    public static Vector3[] Pitch(Vector3 start, Vector3 velocity, int kind, SpecialBall special, float flightTime, bool miss,
        bool strike, bool headset, Vector2 rotateForce) =>
    [
        start, velocity, new(kind, (int)special, flightTime), new(Flag(miss), Flag(strike), Flag(headset)),
        new(rotateForce.X, rotateForce.Y, 0),
    ];

    /// <summary>The hit: where the ball is, how fast it goes, and 0 when the fence sweep saw it strike the fence.</summary>
    public static Vector3[] Hit(Vector3 position, Vector3 velocity, bool fenceHit) => [position, velocity, new(Flag(!fenceHit), 0, 0)];

    /// <summary>The catcher's call: where he took the ball, and 1 for a strike.</summary>
    public static Vector3[] CatcherCall(Vector3 position, bool strike) => [position, new(Flag(strike), 0, 0)];

    /// <summary>A home run: 1 when the ball left the park, 0 when it landed in the home-run zone.</summary>
    public static Vector3[] HomeRun(bool outOfPark) => [Vector3.Zero, new(Flag(outOfPark), 0, 0)];

    /// <summary>
    /// The fielding plan of a batted ball, as the play resolution first knows it: the plan's times, the fielder and the fence,
    /// the landing and catch points, and the ball. The resolution adds the foul, the fly-out, the home run, the ball that
    /// nobody fields, or the race of runners and throws, before the message goes.
    /// </summary>
    public static Vector3[] Play(ReturnDataClass plan, Vector3 position, Vector3 velocity, bool fenceHit)
    {
        var message = new Vector3[PlayLength];
        message[0] = new(plan._firstCatchTime, plan._ballDownTime, plan.cancle);
        message[4] = new(plan._catchID, 0, Flag(fenceHit));
        (message[5], message[6], message[7], message[8]) = (plan.BallDownPos, plan.FirstCatchPos, velocity, position);
        return message;
    }

    public static void Foul(Vector3[] play) => play[1].Z = 1;

    /// <summary>A ball caught in the air: 2 when it was caught low.</summary>
    public static void FlyOut(Vector3[] play, bool low) => play[4].Y = low ? 2 : 1;

    public static void HomeRunExpected(Vector3[] play) => play[4].Z = 2;

    public static void NobodyFields(Vector3[] play) => play[3].Z = NoFielding;

    /// <summary>The race as the batting side settled it.</summary>
    /// <param name="throws">The throws made: where the first goes, where a relay goes and when, and whether there is one.</param>
    /// <param name="lead">The first runner's run time and the throw arrivals at the first two runners (99 when he holds).</param>
    public static void Race(Vector3[] play, ThrowChoice.Choice throws, (int One, int Two, float PowerHit) outs, Vector3 lead,
        float twoBaseThrowDelay, Vector3 fenceRebound)
    {
        play[1] = new(throws.Arrival, throws.SecondArrival, 0);
        play[2] = new(throws.FirstBase, throws.SecondBase, throws.Mark);
        play[3] = new(outs.One, outs.Two, outs.PowerHit);
        play[9] = lead;
        play[10].X = twoBaseThrowDelay;
        play[12] = fenceRebound;
    }

    /// <summary>For the first four runners in list order, the batter-runner last, whether he takes an extra base.</summary>
    public static void ExtraBases(Vector3[] play, IReadOnlyList<bool> extraBase)
    {
        bool Extra(int runner) => runner < extraBase.Count && extraBase[runner];
        play[10].Z = Flag(Extra(0));
        play[11] = new(Flag(Extra(1)), Flag(Extra(2)), Flag(Extra(3)));
    }

    /// <summary>
    /// What the pitching side reads of the race: the throws to replay, and who runs on to an extra base. A throw goes only to a
    /// base or home plate, and a relay only with a double play.
    /// </summary>
    public readonly record struct Replay(bool Throw, int FirstBase, float FirstAt, bool Relay, int SecondBase, float RelayAt, bool[] ExtraBase);

    public static Replay RaceOf(Vector3[] play)
    {
        var (first, second) = ((int)play[2].X, (int)play[2].Y);
        bool relay = (int)play[2].Z == ThrowChoice.DoublePlay && IsBase(second);
        return new(IsBase(first), first, play[0].X, relay, second, play[1].X, [play[10].Z == 1, play[11].X == 1, play[11].Y == 1, play[11].Z == 1]);
    }

    static bool IsBase(int number) => number is >= 0 and <= ThrowChoice.Home;

    /// <summary>A base umpire's call: the runner's base, and 1 for out or 0 for safe.</summary>
    public static Vector3[] UmpireCall(int @base, bool isOut) => [new(@base, Flag(isOut), 0)];

    /// <summary>A runner at the end of a play: his base, and whether he was put out or scored.</summary>
    public readonly record struct RunnerRow(int Base, bool Out, bool Scored);

    /// <summary>
    /// The end of a play: a row for each runner in list order, the batter-runner last; the points; the count; and the batting
    /// side's runs, with the walk and catcher's-call flags.
    /// </summary>
    public static Vector3[] PlayEnd(IReadOnlyList<RunnerRow> runners, int points, BaseballCount count, int runs, bool walk, bool catcherCall)
    {
        var message = new Vector3[8];
        for (int i = 0; i < runners.Count && i < 5; i++) message[i] = new(runners[i].Base, Flag(runners[i].Out), Flag(runners[i].Scored));
        message[5] = new(points, 10, 0);
        message[6] = new(count._strike, count._ball, count._out);
        message[7] = new(runs, Flag(walk), Flag(catcherCall));
        return message;
    }
}

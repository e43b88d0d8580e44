using Baseball.Game.Field.Defence;

namespace Baseball.Game.Match.Count;

/// <summary>
/// The layouts of the match messages between two players: numbers and flags ride in the components of three-float vectors,
/// flags as 1 or 0. The readers are the receiving side's replay.
/// </summary>
public static class MatchMessages
{
    public const int NoThrowBase = 10;
    const float NoFielding = 99, Holds = 99;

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
    /// The fielding plan of a batted ball. The race of throws and runners is settled by the batting side, and the end of the
    /// play carries its outcome; this tells the other side's fielders whom to send after the ball.
    /// </summary>
    public static Vector3[] Play(ReturnDataClass plan, Vector3 position, Vector3 velocity, bool foul, bool fenceHit, bool homeRunExpected,
        bool nobodyFields, Vector3 fenceRebound) =>
    [
        new(plan._firstCatchTime, plan._ballDownTime, plan.cancle),
        new(0, 0, Flag(foul)),
        new(NoThrowBase, NoThrowBase, NoThrowBase),
        new(NoThrowBase, NoThrowBase, nobodyFields ? NoFielding : 0),
        new(plan._catchID, Flag(plan._flyBallOut), fenceHit ? 1 : homeRunExpected ? 2 : 0),
        plan.BallDownPos,
        plan.FirstCatchPos,
        velocity,
        position,
        new(0, Holds, Holds),
        Vector3.Zero,
        Vector3.Zero,
        fenceRebound,
    ];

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

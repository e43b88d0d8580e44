namespace Baseball.Content.Ballpark.Crowd;

enum Held { Nothing, Drink, Pennant, Popcorn }

/// <summary>One picture of a spectator's motion. Hands are placed in the units of a <see cref="Portrait"/>.</summary>
sealed record FanPose(Vector2 LeftHand, Vector2 RightHand)
{
    static readonly Vector2 LeftKnee = new(-11, -25), RightKnee = new(11, -25);

    /// <summary>The loops, by progress from 0 to 1. Most are quiet, to leave the player's eye to the game.</summary>
    public static IReadOnlyList<(BakedAnimation Animation, Func<float, FanPose> At)> Motions { get; } =
    [
        (new("Watch", 2), Watch), (new("LookAround", 1.5f), LookAround), (new("Sip", 2.5f), Sip), (new("Snack", 4), Snack),
        (new("Clap", 10), Clap), (new("Wave", 7), Wave), (new("Cheer", 8), Cheer),
    ];

    /// <summary>How far the body is off the seat.</summary>
    public float Lift { get; init; }

    /// <summary>The head's tilt in degrees.</summary>
    public float Tilt { get; init; }

    /// <summary>How far the face is turned to the side.</summary>
    public float Glance { get; init; }

    public bool Shouts { get; init; }
    public bool Blinks { get; init; }
    public Held Held { get; init; }

    static float Swing(float t) => float.SinPi(2 * t);

    static float Rise(float t) => Ease.In(float.SinPi(t));

    static FanPose Watch(float t) => new(LeftKnee, RightKnee) { Tilt = 3 * Swing(t), Lift = Rise(t) };

    static FanPose LookAround(float t) => new(new(-3, -30), new(3, -30)) { Glance = 5 * Swing(t), Tilt = 3 * Swing(t) };

    static FanPose Sip(float t) =>
        new(LeftKnee, Vector2.Lerp(new(17, -38), new(9, -52), Ease.In(Rise(t)))) { Held = Held.Drink, Blinks = t == 0.5f };

    static FanPose Snack(float t) => new(Vector2.Lerp(new(2, -50), new(-5, -66), Rise(t)), new(11, -32))
    {
        Held = Held.Popcorn, Shouts = Rise(t) > 0.7f,
    };

    static FanPose Clap(float t) => new(new(-9 - 5 * Swing(2 * t + 0.25f), -48), new(9 + 5 * Swing(2 * t + 0.25f), -48))
    {
        Tilt = 2 * Swing(t), Lift = Rise(t),
    };

    static FanPose Wave(float t) => new(LeftKnee, new(28 + 3 * Swing(t), -76)) { Held = Held.Pennant, Tilt = 4 * Swing(t) - 3 };

    static FanPose Cheer(float t) =>
        new(new(-29, -76 - 14 * Rise(t)), new(29, -76 - 14 * Rise(t))) { Lift = 7 * Rise(t), Shouts = true };
}

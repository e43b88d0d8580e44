using Baseball.Content.Figures;
using Baseball.Platform.Animation;

namespace Baseball.Content.Clips;

/// <summary>A pose for every moment, ready to be filmed into a clip.</summary>
sealed record Motion(string Name, float Length, Func<float, Pose> PoseAt)
{
    /// <summary>Pictures a second: for a whipping arm or bat, for ordinary motion, and for standing about.</summary>
    public const int Fast = Clock.FramesPerSecond, Ordinary = 20, Slow = 8;

    const float BreathLength = 2.2f;

    public bool Loops { get; init; }
    public int Rate { get; init; } = Ordinary;

    /// <summary>The moment until which a pitcher's ball is seen in his hand.</summary>
    public float BallUntil { get; init; }

    /// <summary>Through key poses, each with its time in seconds.</summary>
    public static Motion Through(string name, params (float Time, Pose Pose)[] keys) =>
        new(name, keys[^1].Time, new Spline(keys).At);

    /// <summary>Through poses that are evenly apart in time and back to the first, for ever, breathing.</summary>
    public static Motion Idle(string name, float length, params Pose[] poses)
    {
        var keys = new (float, Pose)[poses.Length + 1];
        for (int i = 0; i < keys.Length; i++) keys[i] = (length * i / poses.Length, poses[i % poses.Length]);
        float breaths = MathF.Max(1, MathF.Round(length / BreathLength));
        return Through(name, keys).With(Breath, breaths) with { Loops = true, Rate = Slow };
    }

    public Motion Quick() => this with { Rate = Fast };

    /// <summary>Lays a repeating movement on top. It is given the pose and an angle that goes round once a cycle.</summary>
    public Motion With(Func<Pose, float, Pose> layer, float cycles) =>
        this with { PoseAt = time => layer(PoseAt(time), time / Length * cycles * MathF.Tau) };

    /// <param name="handed">Motions are made for right-handers; a left-hander gets their mirror image.</param>
    public Clip Film(Side? handed = null)
    {
        var poser = new Poser();
        return Clip.Record(Name, poser.Model, Length, time =>
        {
            poser.Strike(PoseAt(time), hasBall: time < BallUntil - Clock.FrameLength / 2);
            if (handed == Side.Left) poser.Mirror();
        }, Loops, Rate);
    }

    public State AsState(Side? handed = null) => new(Film(handed));

    static Pose Breath(Pose pose, float angle) => pose.Shifted(0, 0.018f * (MathF.Cos(angle) - 1)) with
    {
        ChestTurn = pose.ChestTurn + new Vector3(1.4f * MathF.Sin(angle), 0, 0),
    };
}

using Baseball.Platform.Physics;

namespace Baseball.Driving;

/// <summary>
/// A player at the plate. He sees the ball coming and clicks on the field for the moment it will reach the ideal contact point,
/// early or late by his lateness for that pitch, which he settles as he first sees it.
/// </summary>
public sealed class Batter(Engine engine, Func<float> lateness)
{
    Body? faced, swungAt;
    float late;

    /// <summary>A batter early or late by a normally distributed error, of this standard deviation in seconds.</summary>
    public static Batter WithTimingError(Engine engine, float timingError, int seed)
    {
        var dice = new Random(seed);
        return new(engine, () => Normal(dice) * timingError);
    }

    /// <summary>A batter who swings this much late at every pitch (early when negative).</summary>
    public static Batter Late(Engine engine, float seconds) => new(engine, () => seconds);

    /// <summary>How many pitches he has faced.</summary>
    public int Pitches { get; private set; }

    /// <summary>Whether a ball is in play. He clicks when the next frame is the one nearest his chosen moment.</summary>
    public bool Watch()
    {
        if (Plate.Pitch(engine) is not { } ball) return false;
        if (ball != faced)
        {
            (faced, late) = (ball, lateness());
            Pitches++;
        }
        if (swungAt == ball || !Plate.IsDue(ball, late)) return true;
        swungAt = ball;
        Mouse.Click(engine, Plate.FieldPixel);
        return true;
    }

    /// <summary>A standard normal draw.</summary>
    static float Normal(Random dice) => MathF.Sqrt(-2 * MathF.Log(1 - dice.NextSingle())) * MathF.Cos(MathF.Tau * dice.NextSingle());
}

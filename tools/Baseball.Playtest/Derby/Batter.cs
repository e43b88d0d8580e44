using Baseball.Game.Field.Ball;
using Baseball.Platform;
using Baseball.Platform.Input;
using Baseball.Platform.Physics;

namespace Baseball.Playtest.Derby;

/// <summary>
/// A player at the plate. He sees the ball coming and clicks for the moment it will reach the ideal contact point, early or
/// late by a normally distributed error.
/// </summary>
sealed class Batter(Engine engine, float timingError, int seed)
{
    const float IdealZ = 50;

    /// <summary>Anywhere on the field, clear of the displays.</summary>
    static readonly Vector2 FieldPixel = new(640, 420);

    readonly Random dice = new(seed);
    Body? faced, swungAt;
    float error;

    /// <summary>How many pitches he has faced.</summary>
    public int Pitches { get; private set; }

    /// <summary>Whether a ball is in play. He clicks when the next frame is the one nearest his chosen moment.</summary>
    public bool Watch()
    {
        if (Pitch() is not { } ball) return false;
        if (ball != faced)
        {
            (faced, error) = (ball, Normal() * timingError);
            Pitches++;
        }
        if (swungAt == ball || ball.Velocity.Z <= 0) return true;
        float untilMoment = (IdealZ - ball.Position.Z) / ball.Velocity.Z + error;
        if (untilMoment > Clock.FrameLength * 1.5f) return true;
        swungAt = ball;
        Click(FieldPixel);
        return true;
    }

    /// <summary>A pitch is made at the top of the scene.</summary>
    Body? Pitch()
    {
        foreach (var node in engine.Scenes.Root.Children)
            if (node.TryGet<BallMove>() is { IsAlive: true }) return node.Get<Body>();
        return null;
    }

    public void Click(Vector2 pixel)
    {
        engine.Input.Post(new PointerMoved(pixel));
        engine.Input.Post(new KeyChanged(Keys.MouseLeft, IsDown: true));
        engine.Input.Post(new KeyChanged(Keys.MouseLeft, IsDown: false));
    }

    /// <summary>A standard normal draw.</summary>
    float Normal() => MathF.Sqrt(-2 * MathF.Log(1 - dice.NextSingle())) * MathF.Cos(MathF.Tau * dice.NextSingle());
}

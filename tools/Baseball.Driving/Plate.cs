using Baseball.Game.Field.Ball;
using Baseball.Platform.Physics;

namespace Baseball.Driving;

/// <summary>What a batter watches: the pitch in play, and when to swing for it to be met at the ideal contact point.</summary>
public static class Plate
{
    /// <summary>The depth along the pitch's line at which the bat meets the ball best, in front of the plate.</summary>
    public const float IdealZ = 50;

    /// <summary>Anywhere on the field, clear of the displays: a click there is a swing.</summary>
    public static readonly Vector2 FieldPixel = new(640, 420);

    /// <summary>The pitch in play, which is made at the top of the scene.</summary>
    public static Body? Pitch(Engine engine)
    {
        foreach (var node in engine.Scenes.Root.Children)
            if (node.TryGet<BallMove>() is { IsAlive: true }) return node.Get<Body>();
        return null;
    }

    /// <summary>
    /// Whether the click for a ball still coming in is due in this frame, the frame nearest the moment that it reaches the ideal
    /// point, this much later (earlier when negative).
    /// </summary>
    public static bool IsDue(Body ball, float lateSeconds) =>
        ball.Velocity.Z > 0 && (IdealZ - ball.Position.Z) / ball.Velocity.Z + lateSeconds <= Clock.FrameLength * 1.5f;
}

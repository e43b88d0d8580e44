using Baseball.Game.Field.Ball;
using Baseball.Game.State;
using Baseball.Platform.Input;

namespace Baseball.Tests.Match;

/// <summary>A batter who watches the ball and clicks when it will reach a point, early or late by a set time.</summary>
static class DerbyPlayer
{
    public const float IdealZ = 50;

    /// <summary>Runs frames until the ball of the pitch is gone, clicking once for it; false when no ball came.</summary>
    public static bool Bat(Engine engine, float earlySeconds, int patienceFrames = 60 * 12)
    {
        bool swung = false, seen = false;
        for (int frame = 0; frame < patienceFrames; frame++)
        {
            var ball = engine.Scenes.Find<BallMove>();
            if (ball is null && seen) return true;
            if (ball is { } pitch && !swung && IsDue(pitch, earlySeconds))
            {
                Press(engine);
                swung = true;
            }
            seen |= ball is not null;
            engine.Step();
        }
        return seen;
    }

    /// <summary>The next frame is the nearest to the moment when the ball will be at the ideal point, less the error.</summary>
    static bool IsDue(BallMove ball, float earlySeconds)
    {
        var (z, speed) = (ball.Node.Position.Z, ball.Node.Get<Baseball.Platform.Physics.Body>().Velocity.Z);
        if (speed <= 0 || CsGameData.instance._hit) return false;
        float untilIdeal = (IdealZ - z) / speed - earlySeconds;
        return untilIdeal < Clock.FrameLength * 1.5f;
    }

    static void Press(Engine engine)
    {
        engine.Input.Post(new KeyChanged(Keys.MouseLeft, IsDown: true));
        engine.Input.Post(new KeyChanged(Keys.MouseLeft, IsDown: false));
    }
}

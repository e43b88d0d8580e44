using Baseball.Game.Field.Ball;
using Baseball.Game.State;
using Baseball.Platform.Input;
using Baseball.Platform.Physics;

namespace Baseball.Tests.Match;

/// <summary>A batter who watches the ball and clicks for the moment that it reaches the ideal point, early or late by a set time.</summary>
static class DerbyPlayer
{
    public const float IdealZ = 50;

    /// <summary>The pitch in play, which is made at the top of the scene.</summary>
    public static Body? Ball(Engine engine) => engine.Scenes.Root.Children
        .Select(node => node.TryGet<BallMove>()).FirstOrDefault(ball => ball is { IsAlive: true })?.Node.Get<Body>();

    /// <summary>Runs frames until the next pitch is gone, clicking once for it; false when none came.</summary>
    public static bool Bat(Engine engine, float lateSeconds, Action<Body>? watch = null)
    {
        Body? faced = null;
        bool swung = false;
        for (int frame = 0; frame < 60 * 20; frame++)
        {
            var ball = Ball(engine);
            if (ball is null && faced is not null) return true;
            faced ??= ball;
            if (ball is not null && !swung && IsDue(ball, lateSeconds))
            {
                engine.Input.Post(new KeyChanged(Keys.MouseLeft, IsDown: true));
                engine.Input.Post(new KeyChanged(Keys.MouseLeft, IsDown: false));
                swung = true;
            }
            if (ball is not null) watch?.Invoke(ball);
            engine.Step();
        }
        return false;
    }

    /// <summary>Swings at every pitch of a stage until its result is up.</summary>
    public static int Stage(Engine engine, float lateSeconds)
    {
        int pitches = 0;
        while (!(engine.Scenes.Find("EndUI")?.IsActive ?? false) && Bat(engine, lateSeconds)) pitches++;
        for (int frame = 0; frame < 60 * 3; frame++) engine.Step();
        return pitches;
    }

    static bool IsDue(Body ball, float lateSeconds)
    {
        float speed = ball.Velocity.Z;
        if (speed <= 0 || CsGameData.instance._hit) return false;
        return (IdealZ - ball.Position.Z) / speed + lateSeconds < Clock.FrameLength * 1.5f;
    }
}

using Baseball.Platform.Physics;

namespace Baseball.Tests.Match;

/// <summary>The scripted batter at work in a derby stage: he swings at each pitch, early or late by a set time.</summary>
static class DerbyPlayer
{
    /// <summary>The pitch in play.</summary>
    public static Body? Ball(Engine engine) => Plate.Pitch(engine);

    /// <summary>Runs frames until the next pitch is gone, clicking once for it; false when none came.</summary>
    public static bool Bat(Engine engine, float lateSeconds, Action<Body>? watch = null)
    {
        var batter = Batter.Late(engine, lateSeconds);
        Body? faced = null;
        for (int frame = 0; frame < 60 * 20; frame++)
        {
            var ball = Ball(engine);
            if (ball is null && faced is not null) return true;
            faced ??= ball;
            batter.Watch();
            if (ball is not null) watch?.Invoke(ball);
            engine.Step();
        }
        return false;
    }

    /// <summary>Swings at every pitch of a stage until its result is up.</summary>
    public static int Stage(Engine engine, float lateSeconds)
    {
        int pitches = 0;
        while (!(engine.Scenes.Find(ScreenPaths.StageResult)?.IsActive ?? false) && Bat(engine, lateSeconds)) pitches++;
        for (int frame = 0; frame < 60 * 3; frame++) engine.Step();
        return pitches;
    }
}

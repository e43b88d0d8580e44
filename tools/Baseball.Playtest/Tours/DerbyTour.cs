using Baseball.Content.Scenes;
using Baseball.Driving;
using Baseball.Platform;
using Baseball.Platform.Physics;
using Baseball.Platform.Scenes;

namespace Baseball.Playtest.Tours;

/// <summary>A derby stage as the player sees it, played through clicks: missions, pitches, hits and the result.</summary>
static class DerbyTour
{
    /// <summary>The ten of a stage, and a few given back.</summary>
    const int StagePitches = 20;

    public static void Visit(Studio studio, Album album)
    {
        studio.Load(MatchScene.Name);
        studio.Find("MissionUI").IsActive = true;
        studio.Wait(0.5f);
        album.Shot("derby-missions");
        Click(studio, studio.Find(ScreenPaths.StageStart));
        studio.Wait(0.4f);
        album.Shot("derby-swing-help");
        var ball = WaitForPitch(studio);
        album.Shot("derby-windup");
        SwingAt(studio, ball, late: 0);
        studio.Wait(0.1f);
        album.Shot("derby-swing");
        studio.Wait(1.1f);
        album.Shot("derby-hit-distance");
        studio.Wait(2.6f);
        album.Shot("derby-home-run");
        PlayOut(studio, ball);
        for (int pitch = 1; !studio.Find(ScreenPaths.StageResult).IsActive && pitch < StagePitches; pitch++)
        {
            var next = WaitForPitch(studio);
            if (pitch == 1) LetGo(studio, album);
            else SwingAt(studio, next, late: pitch % 3 == 0 ? 0.06f : 0);
            PlayOut(studio, next);
        }
        studio.Wait(2.5f);
        album.Shot("derby-result");
        Click(studio, studio.Find("Ranking/ShowHomerun"));
        studio.Wait(0.5f);
        album.Shot("derby-ranking-home-runs");
        Retry(studio);
        album.Shot("derby-result-retry");
    }

    /// <summary>The same level again, batted a little late: the board keeps the first stage's line beside the new one.</summary>
    static void Retry(Studio studio)
    {
        Click(studio, studio.Find(ScreenPaths.StageRetry));
        studio.Wait(0.5f);
        Click(studio, studio.Find(ScreenPaths.StageStart));
        for (int pitch = 0; !studio.Find(ScreenPaths.StageResult).IsActive && pitch < StagePitches; pitch++)
        {
            var next = WaitForPitch(studio);
            SwingAt(studio, next, late: 0.04f);
            PlayOut(studio, next);
        }
        studio.Wait(2.5f);
    }

    static Body? WaitForPitch(Studio studio)
    {
        Body? ball;
        while ((ball = FindBall(studio)) is null && !studio.Find(ScreenPaths.StageResult).IsActive) studio.Wait(Clock.FrameLength);
        studio.Wait(0.05f);
        return ball;
    }

    /// <summary>Clicks when the ball will be at the ideal point, or this much later.</summary>
    static void SwingAt(Studio studio, Body? ball, float late)
    {
        if (ball is null) return;
        while (ball.IsAlive && ball.Velocity.Z > 0 && !Plate.IsDue(ball, late)) studio.Wait(Clock.FrameLength);
        Mouse.Click(studio.Engine, Plate.FieldPixel);
        studio.Wait(Clock.FrameLength);
    }

    /// <summary>A pitch let go by: the zone over the plate shows where it crossed.</summary>
    static void LetGo(Studio studio, Album album)
    {
        var zone = studio.Find("StrikeZone/Active");
        while (!zone.IsActive && FindBall(studio) is not null) studio.Wait(Clock.FrameLength);
        studio.Wait(0.2f);
        album.Shot("derby-strike-zone");
    }

    static void PlayOut(Studio studio, Body? ball)
    {
        while (ball is { IsAlive: true }) studio.Wait(0.1f);
    }

    static Body? FindBall(Studio studio) => Plate.Pitch(studio.Engine);

    static void Click(Studio studio, Node button) => Mouse.Click(studio.Engine, button);
}

using Baseball.Content.Scenes;
using Baseball.Game.Field.Ball;
using Baseball.Platform;
using Baseball.Platform.Input;
using Baseball.Platform.Physics;
using Baseball.Platform.Scenes;
using Baseball.Platform.UI;

namespace Baseball.Playtest.Tours;

/// <summary>A derby stage as the player sees it, played through clicks: missions, pitches, hits and the result.</summary>
static class DerbyTour
{
    const float IdealZ = 50;

    /// <summary>The ten of a stage, and a few given back.</summary>
    const int StagePitches = 20;

    public static void Visit(Studio studio, Album album)
    {
        studio.Load(MatchScene.Name);
        studio.Find("MissionUI").IsActive = true;
        studio.Wait(0.5f);
        album.Shot("derby-missions");
        Click(studio, PixelOf(studio.Find("MissionUI/Card/Start")));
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
        for (int pitch = 1; !studio.Find("EndUI").IsActive && pitch < StagePitches; pitch++)
        {
            var next = WaitForPitch(studio);
            if (pitch == 1) LetGo(studio, album);
            else SwingAt(studio, next, late: pitch % 3 == 0 ? 0.06f : 0);
            PlayOut(studio, next);
        }
        studio.Wait(2.5f);
        album.Shot("derby-result");
        Click(studio, PixelOf(studio.Find("Ranking/ShowHomerun")));
        studio.Wait(0.5f);
        album.Shot("derby-ranking-home-runs");
        Retry(studio);
        album.Shot("derby-result-retry");
    }

    /// <summary>The same level again, batted a little late: the board keeps the first stage's line beside the new one.</summary>
    static void Retry(Studio studio)
    {
        Click(studio, PixelOf(studio.Find("EndUI/Card/Retry")));
        studio.Wait(0.5f);
        Click(studio, PixelOf(studio.Find("MissionUI/Card/Start")));
        for (int pitch = 0; !studio.Find("EndUI").IsActive && pitch < StagePitches; pitch++)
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
        while ((ball = FindBall(studio)) is null && !studio.Find("EndUI").IsActive) studio.Wait(Clock.FrameLength);
        studio.Wait(0.05f);
        return ball;
    }

    /// <summary>Clicks when the ball will be at the ideal point, or this much later.</summary>
    static void SwingAt(Studio studio, Body? ball, float late)
    {
        if (ball is null) return;
        while (ball.IsAlive && ball.Velocity.Z > 0 && (IdealZ - ball.Position.Z) / ball.Velocity.Z + late > Clock.FrameLength * 1.5f)
            studio.Wait(Clock.FrameLength);
        Click(studio, new Vector2(640, 420));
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

    static Body? FindBall(Studio studio) =>
        studio.Engine.Scenes.Root.Children.Select(node => node.TryGet<BallMove>()).FirstOrDefault(move => move is not null)?.Node.Get<Body>();

    static void Click(Studio studio, Vector2 pixel)
    {
        studio.Engine.Input.Post(new PointerMoved(pixel));
        studio.Engine.Input.Post(new KeyChanged(Keys.MouseLeft, IsDown: true));
        studio.Engine.Input.Post(new KeyChanged(Keys.MouseLeft, IsDown: false));
    }

    static Vector2 PixelOf(Node node) => node.FindAbove<Canvas>()!.Project(node).ToScreen(Vector2.Zero)!.Value;
}

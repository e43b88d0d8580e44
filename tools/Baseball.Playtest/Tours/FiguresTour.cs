using Baseball.Content.Figures;
using Baseball.Content.Props;
using Baseball.Content.Scenes;
using Baseball.Desktop;
using Baseball.Game.Field.Ball;
using Baseball.Game.Field.Defence;
using Baseball.Game.Match;
using Baseball.Game.State;
using Baseball.Platform.Physics;
using Baseball.Platform.Scenes;

namespace Baseball.Playtest.Tours;

/// <summary>
/// The figures in play: infielders diving at a grounder that gets through, a batter hit by a pitch, and what a second
/// monitor shows.
/// </summary>
static class FiguresTour
{
    public static void Visit(Studio studio, Album album)
    {
        Dive(studio, album);
        HitBatter(studio, album);
        SecondDisplay(studio, album);
    }

    /// <summary>A hard grounder through the right side, as the derby puts it in play: both infielders there dive for it.</summary>
    static void Dive(Studio studio, Album album)
    {
        InTheDerby(studio);
        var ball = studio.Engine.Scenes.Add(Balls.Build("Ball").At(Batted.Plate)).Get<Body>();
        ball.Velocity = Batted.Towards(-32, -20, -3, 80);
        studio.Find("GameSetting").Get<BaseballSingle>().HomerunGameHitAndPlay(ball);
        var fielders = studio.Find("GameSetting").Get<DefenderManager>().Defender;
        var between = (fielders[1].Node.Position + fielders[FieldingPlan.Second].Node.Position) / 2;
        studio.Wait(0.9f);
        album.Strip("figures-dive", 8, 0.22f, () => studio.Look(between + new Vector3(2, 5, 22), between + Vector3.UnitY, 38), wide: true);
    }

    /// <summary>A pitch into the ribs, as the player at the plate sees it, and from the side.</summary>
    static void HitBatter(Studio studio, Album album)
    {
        foreach (var (name, side) in new[] { ("figures-hit-batter", false), ("figures-hit-batter-side", true) })
        {
            InTheDerby(studio);
            var state = CsGameData.instance;
            (state._play, state._hit, state._decide) = (false, false, false);
            var batter = studio.Find("PlayerOffense/Batter");
            var hand = Cast.ThrowingHand(studio.Find("PlayerOffense/BM_Parent/BaseballMan"));
            var move = PitchedBall.Template.Instantiate(hand.Position, Quaternion.Identity).Get<BallMove>();
            (move.StartPoint, move.EndPoint) = (hand.Position, batter.Position + new Vector3(0, 3.5f, -0.3f));
            studio.Wait(1.05f);
            if (side) studio.Look(batter.Position + new Vector3(-12, 4, -2), batter.Position + Vector3.UnitY * 2.5f, 35);
            album.Strip(name, 6, 0.3f, wide: !side);
        }
    }

    /// <summary>A derby stage, whatever the stops before left set.</summary>
    static void InTheDerby(Studio studio)
    {
        var state = CsGameData.instance;
        // The role is stored as the opposite of the one played, since the match swaps it as it starts.
        (state._scenePlace, state._sceneType, state._state, state._change) = (ScenePlace.Derby, SceneType.SinglePlay, Role.Pitching, 0);
        studio.Load(MatchScene.Name);
    }

    /// <summary>Where the system reports a second monitor: the main window and the second display, side by side.</summary>
    static void SecondDisplay(Studio studio, Album album)
    {
        studio.Engine.Stage.Displays.Count = SecondWindow.DisplayCount;
        using var second = SecondWindow.Open(studio.Window, studio.Engine);
        if (second is null)
        {
            Console.Error.WriteLine("The system reports no second monitor beside the first, so the second display is not pictured.");
            return;
        }
        studio.Engine.Stage.Displays.SecondSize = second.PixelSize;
        InTheDerby(studio);
        studio.Wait(1);
        album.Pair("figures-second-display", second.ReadPicture);
        var state = CsGameData.instance;
        (state._curDifficult, state._scenePlace, state._sceneType, state._state, state._change) =
            (1, ScenePlace.CountMatch, SceneType.SinglePlay, Role.Batting, 0);
        studio.Load(MatchScene.Name);
        studio.Wait(1);
        album.Pair("figures-second-display-pitching", second.ReadPicture);
    }
}

using Baseball.Content.Props;
using Baseball.Content.Scenes;
using Baseball.Game.Field.Defence;
using Baseball.Platform.Physics;
using Baseball.Platform.Scenes;

namespace Baseball.Playtest.Tours;

/// <summary>The fielders playing batted balls: a fly to centre, a grounder to first, a liner back to the mound, a home run.</summary>
static class DefenceTour
{
    public static void Visit(Studio studio, Album album)
    {
        // The outfielders play far from any fixed camera, so these two keep beside the fielder as he runs.
        Play(studio, album, "defence-fly", Batted.Towards(0, -190, 35, 60), new Vector3(-9, 5, 20), alongside: true);
        Play(studio, album, "defence-grounder", Batted.Towards(-48, -14, -8, 35), new Vector3(-30, 8, 5));
        Play(studio, album, "defence-liner", Batted.Towards(0, 0, 4, 45), new Vector3(-12, 5, 12));
        Play(studio, album, "defence-homerun", Batted.Towards(60, -300, 35, 85), new Vector3(-9, 6, 22), alongside: true);
    }

    /// <summary>
    /// A strip of the play as a camera beside it sees it, following the fielder who plays the ball; a camera
    /// <paramref name="alongside"/> keeps that offset from him.
    /// </summary>
    static void Play(Studio studio, Album album, string name, Vector3 velocity, Vector3 camera, bool alongside = false)
    {
        studio.Load(MatchScene.Name);
        var ball = studio.Engine.Scenes.Add(Balls.Build("Ball").At(Batted.Plate)).Get<Body>();
        ball.Velocity = velocity;
        var defence = studio.Find("GameSetting").Get<DefenderManager>();
        var plan = defence.StartDefence(ball);
        defence.MoveToMyBasePos();
        var fielder = defence.Defender[plan._catchID].Node;
        float length = plan._firstCatchTime < FieldingPlan.Nobody ? plan._firstCatchTime + 0.3f : 3;
        album.Strip(name, 6, length / 5, () =>
            studio.Look(alongside ? fielder.Position + camera : camera, fielder.Position + Vector3.UnitY * 3, 40));
    }
}

using Baseball.Content.Figures;
using Baseball.Content.Props;
using Baseball.Content.Scenes;
using Baseball.Game.Field.Ball;
using Baseball.Game.Field.Bat;
using Baseball.Game.Field.Battery;
using Baseball.Game.State;
using Baseball.Platform.Physics;
using Baseball.Platform.Scenes;

namespace Baseball.Playtest.Tours;

/// <summary>The computer's pitches, from his wind-up to the plate, as the batter sees them; and a scripted hit.</summary>
static class PitchTour
{
    const int Moments = 6;
    /// <summary>The strip runs from the release to the plate, seen through a lens long enough that the ball shows.</summary>
    const float Interval = 0.22f, Aim = 3, Lens = 26;

    /// <summary>Within the flight of any straight pitch of the first level.</summary>
    const float HitAfter = 1;

    /// <summary>Each kind with the seconds after the ball is asked for at which the pitcher lets it go.</summary>
    static readonly (string Name, SpecialBall Kind, int Type, float Release)[] Kinds =
    [
        ("straight", SpecialBall.Normal, 0, 3.05f), ("fireball", SpecialBall.Fireball, 0, 3.2f),
        ("riser", SpecialBall.Breaking, 1, 3.05f), ("slider", SpecialBall.Breaking, 2, 3.05f),
        ("sinker", SpecialBall.Breaking, 4, 3.05f),
    ];

    public static void Visit(Studio studio, Album album)
    {
        foreach (var (name, kind, type, release) in Kinds)
        {
            var ball = Pitch(studio, kind, type, release);
            studio.Look(Viewpoint.Batting.Position, new Vector3(0.3f, 3.6f, 20), Lens);
            album.Strip($"pitch-{name}", Moments, Interval);
            ball.Destroy();
        }
        Pitch(studio, SpecialBall.Normal, 0, 3.05f);
        studio.Wait(0.7f);
        album.Shot("pitch-arriving");
        var hit = Pitch(studio, SpecialBall.Normal, 0, 3.05f);
        // The batter's swing meets the plate a tenth of a second after his cue, as the ball arrives.
        studio.Engine.Scenes.Find<AIHitter>()!.StartSwing(fake: false, time: HitAfter - 0.1f);
        studio.Wait(HitAfter - 0.05f);
        var bat = studio.Find("GameSetting/PlayerOffense/BatFollower").Get<CbatFollower>();
        bat.SetRigid(hit.Get<Body>());
        bat.HitVall(new(12, 40, -70));
        album.Strip("pitch-hit", Moments, 0.1f);
    }

    /// <summary>The pitcher winds up by himself; the ball is made in his hand when he lets go, as the match makes it.</summary>
    static Node Pitch(Studio studio, SpecialBall kind, int type, float release)
    {
        studio.Load(MatchScene.Name);
        var state = CsGameData.instance;
        (state._scenePlace, state._state, state._specialBall, state._breakingType) = (ScenePlace.Derby, Role.Batting, kind, type);
        state._play = true;
        studio.Wait(state.ballInterval + release);
        state._play = false;
        var hand = Cast.ThrowingHand(studio.Find("PlayerOffense/BM_Parent/BaseballMan"));
        var ball = PitchedBall.Template.Instantiate(hand.Position, Quaternion.Identity);
        var move = ball.Get<BallMove>();
        (move.StartPoint, move.EndPoint) = (hand.Position, new Vector3(0.5f, Aim, 50.44f));
        return ball;
    }
}

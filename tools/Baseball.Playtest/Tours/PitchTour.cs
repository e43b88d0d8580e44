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

    /// <summary>The kinds pictured, each let go as its row says.</summary>
    static readonly (string Name, PitchKinds.ComputerKind Kind)[] Kinds =
    [
        ("straight", PitchKinds.Straight), ("fireball", PitchKinds.Fireball), ("riser", PitchKinds.BreakOf(1)),
        ("slider", PitchKinds.BreakOf(2)), ("sinker", PitchKinds.BreakOf(4)),
    ];

    public static void Visit(Studio studio, Album album)
    {
        foreach (var (name, kind) in Kinds)
        {
            var ball = Pitch(studio, kind);
            studio.Look(Viewpoint.Batting.Position, new Vector3(0.3f, 3.6f, 20), Lens);
            album.Strip($"pitch-{name}", Moments, Interval);
            ball.Destroy();
        }
        Pitch(studio, PitchKinds.Straight);
        studio.Wait(0.7f);
        album.Shot("pitch-arriving");
        var hit = Pitch(studio, PitchKinds.Straight);
        // The batter's swing meets the plate a tenth of a second after his cue, as the ball arrives.
        studio.Engine.Scenes.Find<AIHitter>()!.StartSwing(fake: false, time: HitAfter - 0.1f);
        studio.Wait(HitAfter - 0.05f);
        var bat = studio.Find("GameSetting/PlayerOffense/BatFollower").Get<CbatFollower>();
        bat.SetRigid(hit.Get<Body>());
        bat.HitVall(new(12, 40, -70));
        album.Strip("pitch-hit", Moments, 0.1f);
    }

    /// <summary>The pitcher winds up by himself; the ball is made in his hand when he lets go, as the match makes it.</summary>
    static Node Pitch(Studio studio, PitchKinds.ComputerKind kind)
    {
        studio.Load(MatchScene.Name);
        var state = CsGameData.instance;
        (state._scenePlace, state._state, state._specialBall, state._breakingType) =
            (ScenePlace.Derby, Role.Batting, kind.Ball, kind.BreakingType);
        state._play = true;
        studio.Wait(state.ballInterval + kind.WindUpFor(AIPitcher.AskedVariant)!.ReleaseAt(topLevel: false));
        state._play = false;
        var hand = Cast.ThrowingHand(studio.Find("PlayerOffense/BM_Parent/BaseballMan"));
        var ball = PitchedBall.Template.Instantiate(hand.Position, Quaternion.Identity);
        var move = ball.Get<BallMove>();
        (move.StartPoint, move.EndPoint) = (hand.Position, new Vector3(0.5f, Aim, 50.44f));
        return ball;
    }
}

/*
 * Pictures the match scene's effects in sheets, strips and single shots. Visit films the one-off
 * effects through its local Rows, then hands over to the pitches, the fire effects and the home
 * run. Each of these loads the match scene itself before it places anything, so none relies on
 * what the one before left behind.
 */
using Baseball.Content.Effects;
using Baseball.Content.Props;
using Baseball.Content.Scenes;
using Baseball.Game.Match;
using Baseball.Platform;
using Baseball.Platform.Graphics;
using Baseball.Platform.Maths;
using Baseball.Platform.Physics;
using Baseball.Platform.Scenes;
using static Baseball.Game.Match.CsParticle.particleTrack;

namespace Baseball.Playtest.Tours;

/// <summary>Every effect from as far away as a player sees it.</summary>
static class EffectsTour
{
    /// <summary>
    /// Marker is an index into projectileParticle, as are the pitch kinds 0 and 1.
    /// </summary>
    const int Moments = 6, Marker = 2;
    const float PitchSeconds = 0.8f;

    /// <summary>A sheet's cell shows the picture at about half its size, which a lens twice as long makes up for.</summary>
    const float Lens = 0.55f;

    /// <summary>
    /// Indices into projectileParticle; 1 is also the trail of the second pitch kind.
    /// </summary>
    static readonly int[] FireBatTrails = [4, 1];

    /// <summary>Each with the seconds since the one before.</summary>
    static readonly (float Seconds, string Name)[] HomeRunMoments =
        [(0.18f, "hit"), (0.8f, "away"), (2, "flight"), (2.45f, "landing"), (0.7f, "fireworks"), (6.9f, "finale")];

    public static void Visit(Studio studio, Album album)
    {
        var (bat, glove, outfield) = (HomeRuns.Contact, new Vector3(0, 3, 54.6f), new Vector3(20, 0, -150));
        var batter = Viewpoint.Batting.Position;
        Rows("effects-hits", batter, bat, StorngHit, WoodEffect_2, MetalEffect_2);
        Rows("effects-fancy-hits", batter, bat, StoneEffect_2, ToyHammerEffect, BigExplosionEffect);
        Rows("effects-weak-hits", batter, bat, WeakHit, WoodEffect, MetalEffect, StoneEffect, SmallExplosionEffect);
        Rows("effects-calls", Viewpoint.Pitching.Position, glove, Catch, Bound, BonusEffect);
        Rows("effects-marks", new Vector3(10, 7.5f, -90), outfield, Bound, BoundIndicate, ForecastBound);
        ShowPitches(studio, album);
        ShowFire(studio, album);
        ShowHomeRun(studio, album);

        // The cell number gives both effect and moment: cell 8 is moment 2 of tracks[1].
        void Rows(string name, Vector3 eye, Vector3 place, params CsParticle.particleTrack[] tracks) =>
            album.Sheet(name, tracks.Length * Moments, cell =>
            {
                // The gaps grow through a row, 0.04 s, 0.08 s and so on up to 0.2 s, so the quick
                // start is pictured densely and the fading end sparsely. The first cell waits for
                // nothing here and sets up the row below.
                studio.Wait(cell % Moments * 0.04f);
                if (cell % Moments > 0) return;
                studio.Load(MatchScene.Name);
                // From the mound the computer pitcher would stand in front of the lens, as he never does for a player there.
                if (eye == Viewpoint.Pitching.Position) studio.TakeTheMound();
                studio.Look(eye, place, 45 * Lens);
                // The track's enum value is the index into ParticleArray, so the two must keep the
                // same order. The lookup has to follow the load, which brings in the CsParticle of
                // the new scene.
                studio.Engine.Scenes.Find<CsParticle>()!.ParticleArray[(int)tracks[cell / Moments]].Instantiate().At(place);
                studio.Wait(0.05f);
            });
    }

    static void ShowPitches(Studio studio, Album album)
    {
        // The index doubles as the pitch kind: 0 is the plain pitch, 1 the fire pitch.
        foreach (var (kind, name) in new[] { "effects-pitch", "effects-pitch-fire" }.Index())
        {
            studio.Load(MatchScene.Name);
            studio.Look(Viewpoint.Batting.Position, HomeRuns.Contact.WithY(3.7f), 45 * Lens);
            BallEffects.projectileParticle[Marker].Instantiate(Pitch(kind, from: new(1, 4.8f, 4.4f)));
            studio.Wait(0.1f);
            album.Strip($"{name}-batting", Moments, 0.13f);

            studio.Load(MatchScene.Name);
            studio.TakeTheMound();
            Pitch(kind, from: new(0.45f, 4.2f, 2.9f));
            studio.Wait(0.05f);
            album.Strip($"{name}-pitching", Moments, 0.14f);
        }
    }

    static Node Pitch(int kind, Vector3 from)
    {
        var ball = Balls.Template.Instantiate(from, Quaternion.Identity);
        // Half the flight time against gravity cancels the drop, so the ball passes
        // HomeRuns.Contact after PitchSeconds from either starting point.
        var lift = -Engine.Current.Physics.Gravity * (PitchSeconds / 2);
        ball.Get<Body>().Velocity = (HomeRuns.Contact - from) / PitchSeconds + lift;
        ball["newBall"].Get<MeshRenderer>().Materials[0] = Balls.Mat[kind];
        BallEffects.projectileParticle[kind].Instantiate(ball).Scaled(kind == 0 ? 0.5f : 1);
        return ball;
    }

    static void ShowFire(Studio studio, Album album)
    {
        studio.Load(MatchScene.Name);
        FireEffects.PowerBatPF.Instantiate(studio.Find("BatParent"));
        studio.Find("FireBallPower").IsActive = true;
        studio.Wait(1);
        album.Shot("effects-fire");

        var ball = Balls.Template.Instantiate(HomeRuns.Contact, Quaternion.Identity);
        ball.Get<Body>().Velocity = new Vector3(25, 40, -70);
        foreach (int trail in FireBatTrails) BallEffects.projectileParticle[trail].Instantiate(ball);
        studio.Wait(1);
        // Aimed only after the wait, since the ball's position is read once and the camera does
        // not follow it.
        studio.Look(Viewpoint.Batting.Position with { X = 8, Z = 40 }, ball.Position);
        album.Shot("effects-fire-homerun");
    }

    static void ShowHomeRun(Studio studio, Album album)
    {
        studio.Load(MatchScene.Name);
        HomeRuns.Begin(studio);
        // The waits add up: "landing" comes about 5.4 s after the start and "finale" about 13 s.
        foreach (var (seconds, moment) in HomeRunMoments)
        {
            studio.Wait(seconds);
            album.Shot($"effects-homerun-{moment}");
        }
    }
}

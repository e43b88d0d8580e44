/*
 * Photographs the game's figures for the album, in the match scene. Visit loads that scene once
 * and runs the sections in turn on one studio, so the camera and the figures that one step sets up
 * are what the next pictures show until something replaces them. Most sections give the catwalk a
 * function that puts up a figure or starts its motion, and the catwalk takes the pictures. Views
 * from the players' places are staged by hand, with Stage, Look and Shot.
 */
using Baseball.Content.Ballpark;
using Baseball.Content.Figures;
using Baseball.Content.Props.Bats;
using Baseball.Content.Scenes;
using Baseball.Platform;
using Baseball.Platform.Animation;
using Baseball.Platform.Scenes;

namespace Baseball.Playtest.Tours;

/// <summary>Every figure close up and from the players' viewpoints, and strips of its motions.</summary>
sealed class CastTour(Studio studio, Album album)
{
    /// <summary>
    /// One frame, so that intervals written as multiples of it fall on whole frames: 4 * Tick is a
    /// picture every fourth frame.
    /// </summary>
    const float Tick = Clock.FrameLength;

    /// <summary>
    /// Indexed by the computer pitcher's level, so it needs an entry for each of
    /// Cast.PitcherLevels.
    /// </summary>
    static readonly int[] RivalUniforms = [Uniforms.Red, 0, 4, 2, Uniforms.Red];
    static readonly string[] UmpireCalls = ["_strike_01", "_strike_02", "_strike_03", "_out", "_safe", "_throw"];

    readonly Catwalk catwalk = new(studio, album);

    public static void Visit(Studio studio, Album album)
    {
        studio.Load(MatchScene.Name);
        studio.Find("GameSetting").IsActive = false;
        var tour = new CastTour(studio, album);
        tour.Portraits();
        tour.Pitches();
        tour.AtBat();
        tour.BehindThePlate();
        tour.InTheField();
    }

    void Portraits()
    {
        // Functions rather than figures, so that each of the three sheets builds its own figure at
        // the moment its cell is set up.
        Func<Node>[] cast =
        [
            .. Enumerable.Range(0, Cast.PitcherLevels).Select(level => (Func<Node>)(() => Rival(level))),
            () => Batter(Side.Right), () => Cast.Fielder(1), () => Cast.Fielder(2, Uniforms.Blue), () => Cast.Runner(4),
            () => Cast.Catcher(), Cast.PlateUmpire, () => Cast.BaseUmpire(),
        ];
        album.Sheet("cast-front", cast.Length, number => catwalk.Show(cast[number](), angle: -35));
        album.Sheet("cast-back", cast.Length, number => catwalk.Show(cast[number](), angle: 200));
        album.Sheet("cast-faces", cast.Length, number => catwalk.CloseUp(cast[number]()));
    }

    void Pitches()
    {
        // A wait of 0 steps no frame, so these strips begin with the wind-up itself; the release
        // strip first lets 2.58 s of it pass.
        catwalk.Strips("windups", Cast.PitcherLevels, 6, 0.45f, level => WindUp(catwalk.Show(Rival(level), -15, 14), wait: 0));
        catwalk.Strips("release", 1, 18, 4 * Tick, _ => WindUp(catwalk.Show(Rival(0), 90, 14), wait: 2.58f));
        for (int level = 0; level < Cast.PitcherLevels; level++)
        {
            // The pitcher is kept from the staging because his motion may start only once the
            // camera is set. Shot then steps one more frame, so the picture shows him one frame
            // after the 2.3 s.
            catwalk.Stage(Batter(Side.Right), Rival(level).At(Field.Rubber).As(out var pitcher));
            studio.Look(Viewpoint.Batting);
            WindUp(pitcher, wait: 2.3f);
            album.Shot($"cast-view-batting-{level}");
        }
    }

    void AtBat()
    {
        // This one batter serves all strips down to "hit". The first two use the camera set here,
        // and the later ones the view that Frame sets.
        catwalk.Stage(Batter(Side.Right).As(out var batter));
        studio.Look(Viewpoint.Batting.Position, batter.Position + new Vector3(-0.7f, 3.1f, 0), 48);
        catwalk.Strips("swing-wait", 1, 18, 0.28f, _ => Cue(batter, "Pitch", "_idle_0_", 2));
        catwalk.Strips("swing-behind", 1, 12, 2 * Tick, _ => Cue(batter, "Swing", "_tazaBlend", 2));
        catwalk.Frame(batter, -20, 14);
        catwalk.Strips("swing-side", 1, 18, 5 * Tick, _ => Cue(batter, "Swing", "_tazaBlend", 2));
        // Rows count from 0 but the blend values from 1, so the four rows play habits 1 to 4.
        catwalk.Strips("habits", 4, 6, 0.42f, row => Cue(batter, "Idle_Start", "_idleBlend", row + 1));
        catwalk.Strips("hit", 3, 6, 0.2f, row => Cue(batter, "Deadball", "_deadballBlend", row + 1));
        catwalk.Run("run-jog", Batter(Side.Right), speed: 5, 4 * Tick);
        catwalk.Run("run-sprint", Cast.Runner(), speed: 15, 2 * Tick);
    }

    void BehindThePlate()
    {
        var catcher = Cast.Catcher(Uniforms.Blue).At(Cast.CatcherSpot).Turned(0, 180, 0);
        catwalk.Stage(Batter(Side.Left, Uniforms.Red), catcher, Cast.PlateUmpire().At(0.6f, 0, 58.8f).Turned(0, 180, 0));
        studio.Look(Viewpoint.Pitching);
        album.Shot("cast-view-pitching");
        studio.Look(new Vector3(0, 4, 40), Cast.CatcherSpot with { Y = 2.8f }, 26);
        var glove = catcher.Get<ArmIk>().Effector;
        // The glove is the target of the catcher's arm, so moving it moves his reach. It visits x
        // -2, 0 and 2, first at height 4.5 and then at 1: number 4 gives x 0 and height 1.
        album.Sheet("cast-catcher", 6, number => glove.Position = new Vector3(number % 3 * 2 - 2, number < 3 ? 4.5f : 1, 55));
        var umpire = catwalk.Show(Cast.PlateUmpire(), -15).Get<Animator>();
        // The same umpire makes all the calls, one trigger a row, whereas the fielder's strips put
        // up a new figure for each row.
        catwalk.Strips("calls", UmpireCalls.Length, 3, 0.3f, row => umpire.Trigger(UmpireCalls[row]));
    }

    void InTheField()
    {
        int[] catches = [1, 4, 5, 6];
        string[] waits = ["FlyBall", "CatchFlyBall", "BaseCatch"], misses = ["Hut", "FlyMiss"];
        catwalk.Strips("throw", 1, 18, 4 * Tick, _ => Fielder().Trigger("BaseThrow"));
        // Each row asks Fielder for a new figure, so a value or flag set for one row does not
        // carry over into the next.
        catwalk.Strips("catches", catches.Length, 6, 0.1f, row => Fielder().Set("Catch_Value", catches[row]));
        catwalk.Strips("waits", waits.Length, 6, 0.15f, row => Fielder().Set(waits[row], true));
        catwalk.Strips("misses", misses.Length, 6, 0.2f, row => Fielder().Trigger(misses[row]));
        catwalk.Strips("dive", 1, 6, 0.22f, _ =>
        {
            var diver = Fielder(distance: 17);
            diver.Set("RightChase", true);
            diver.Set("RightChaseSlide", true);
        });
    }

    /// <summary>
    /// Starts the throw and lets it run for the given seconds, so that the caller's next picture
    /// catches that moment.
    /// </summary>
    void WindUp(Node pitcher, float wait)
    {
        pitcher.Get<Animator>().Set("Throw_", 2);
        studio.Wait(wait);
    }

    static void Cue(Node figure, string trigger, string parameter, float value)
    {
        // The parameter is set before the trigger, so that the motion starts with the variant
        // already chosen.
        figure.Get<Animator>().Set(parameter, value);
        figure.Get<Animator>().Trigger(trigger);
    }

    Animator Fielder(float distance = 14) => catwalk.Show(Cast.Fielder(3), -55, distance).Get<Animator>();

    static Node Rival(int level) => Cast.ComputerPitcher(level, RivalUniforms[level]);

    static Node Batter(Side bats, int uniform = Uniforms.Blue)
    {
        var batter = Cast.Batter(bats, uniform);
        // The bat is a separate node hung on the figure's bat parent; batters for this tour should
        // come from here to have one in their hands.
        Cast.BatParent(batter).With(BatRack.InHands(0));
        return batter;
    }
}

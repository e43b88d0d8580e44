using Baseball.Content.Ballpark;
using Baseball.Content.Figures;
using Baseball.Content.Scenes;
using Baseball.Platform;
using Baseball.Platform.Animation;
using Baseball.Platform.Graphics;
using Baseball.Platform.Maths;
using Baseball.Platform.Scenes;

namespace Baseball.Playtest.Tours;

/// <summary>Every figure close up, and strips of its motions. It brings its own figures, and shows one scene of them at a time.</summary>
sealed class CastTour(Studio studio, Album album)
{
    /// <summary>An empty stretch of the outfield.</summary>
    static readonly Vector3 Spot = new(40, 0, -110);

    /// <summary>Degrees around a figure from straight ahead. The sun is on this side of it.</summary>
    const float ThreeQuarters = -35, Profile = 90;

    Node? stage;

    public static void Visit(Studio studio, Album album)
    {
        studio.Load(MatchScene.Name);
        var tour = new CastTour(studio, album);
        tour.Portraits();
        tour.Pitches();
        tour.Swings();
        tour.Runs();
        tour.Plays();
        tour.Calls();
    }

    void Portraits()
    {
        Func<Node>[] cast =
        [
            .. Enumerable.Range(0, Cast.PitcherLevels).Select(level => (Func<Node>)(() => Cast.ComputerPitcher(level, new[] { 3, 0, 4, 2, 3 }[level]))),
            () => Batter(Side.Right), () => Cast.Fielder(1), () => Cast.Fielder(2, Uniforms.Blue), () => Cast.Runner(4), () => Cast.Catcher(),
            Cast.PlateUmpire, () => Cast.BaseUmpire(),
        ];
        album.Sheet("cast-front", cast.Length, number => Frame(Show(cast[number]()), ThreeQuarters));
        album.Sheet("cast-back", cast.Length, number => Frame(Show(cast[number]()), 200));
        album.Sheet("cast-faces", cast.Length, number => Face(Show(cast[number]())));
    }

    void Pitches()
    {
        for (int level = 0; level < Cast.PitcherLevels; level++)
        {
            var pitcher = Show(Cast.ComputerPitcher(level));
            Frame(pitcher, 20);
            Play($"windup-{level}", pitcher, 18, 0.2f, animator => animator.Set("Throw_", 2));
        }
        var rookie = Show(Cast.ComputerPitcher(0));
        Frame(rookie, Profile, 14);
        rookie.Get<Animator>().Set("Throw_", 2);
        studio.Wait(2.6f);
        album.Strip("cast-release", 18, 4 * Clock.FrameLength);
    }

    void Swings()
    {
        var batter = Batter(Side.Right);
        Stage(batter, Cast.ComputerPitcher(0).At(Field.Rubber).As(out var pitcher));
        studio.Look(Viewpoint.Batting);
        pitcher.Get<Animator>().Set("Throw_", 2);
        studio.Wait(2.3f);
        album.Shot("cast-view-batting");
        studio.Look(Viewpoint.Batting.Position, batter.Position + new Vector3(-0.7f, 3.1f, 0), 48);
        Play("swing-behind", batter, 18, 2 * Clock.FrameLength, animator => animator.Trigger("Swing"));
        studio.Wait(2);
        Play("swing-wait", batter, 18, 0.28f, animator => Trigger(animator, "Pitch", "_idle_0_", 2));
        Frame(batter, -20, 14);
        Play("swing-side", batter, 18, 5 * Clock.FrameLength, animator => animator.Trigger("Swing"));
        Choices("habits", batter, "Idle_Start", "_idleBlend", [1, 2, 3, 4], 0.42f);
        Choices("hit", batter, "Deadball", "_deadballBlend", [1, 2, 3], 0.2f);
        Battery();
    }

    void Battery()
    {
        var catcher = Cast.Catcher().At(Cast.CatcherSpot).Turned(0, 180, 0);
        Stage(Batter(Side.Left, Uniforms.Red), catcher, Cast.PlateUmpire().At(Cast.CatcherSpot + new Vector3(0.6f, 0, 2.6f)).Turned(0, 180, 0));
        studio.Look(Viewpoint.Pitching);
        album.Shot("cast-view-pitching");
        studio.Look(new Vector3(0, 4, 40), Cast.CatcherSpot.WithY(2.8f), 26);
        Vector2[] corners = [new(-2, 4.5f), new(0, 4.5f), new(2, 4.5f), new(-2, 1), new(0, 1), new(2, 1)];
        album.Sheet("cast-catcher", corners.Length, number => catcher.Get<ArmIk>().Effector.Position = new Vector3(corners[number], 55));
    }

    void Runs()
    {
        foreach (var (name, figure, speed) in new[] { ("sprint", Cast.Runner(), 15), ("jog", Batter(Side.Right), 5) })
        {
            Show(figure).Get<Animator>().Set("Running", true);
            figure.Add(new Mover(speed));
            studio.Wait(0.5f);
            album.Strip($"cast-run-{name}", 12, (speed > 10 ? 2 : 4) * Clock.FrameLength, () => Frame(figure, -Profile));
        }
    }

    void Plays()
    {
        Play("throw", Fielder(), 18, 4 * Clock.FrameLength, animator => animator.Trigger("BaseThrow"));
        Sequences("catches", 0.1f, [.. new[] { 1, 4, 5, 6 }.Select(pose => (Action<Animator>)(animator => animator.Set("Catch_Value", pose)))]);
        Sequences("waits", 0.15f, animator => animator.Set("FlyBall", true), animator => animator.Set("CatchFlyBall", true), animator => animator.Set("BaseCatch", true));
        Sequences("misses", 0.22f, animator => animator.Trigger("Hut"), animator => animator.Trigger("FlyMiss"), animator =>
        {
            animator.Set("RightChase", true);
            animator.Set("RightChaseSlide", true);
        });
    }

    void Calls()
    {
        string[] calls = ["_strike_01", "_strike_02", "_strike_03", "_out", "_safe", "_throw"];
        var umpire = Show(Cast.PlateUmpire());
        Frame(umpire, -15);
        Rows("calls", calls.Length, 3, 0.3f, row => umpire.Get<Animator>().Trigger(calls[row]));
    }

    void Choices(string name, Node figure, string trigger, string parameter, int[] values, float interval) =>
        Rows(name, values.Length, 6, interval, row => Trigger(figure.Get<Animator>(), trigger, parameter, values[row]));

    void Sequences(string name, float interval, params Action<Animator>[] starts) =>
        Rows(name, starts.Length, 6, interval, row => starts[row](Fielder().Get<Animator>()));

    /// <summary>Several short strips on one sheet.</summary>
    void Rows(string name, int rows, int length, float interval, Action<int> start) => album.Sheet($"cast-{name}", rows * length, number =>
    {
        if (number % length == 0) start(number / length);
        studio.Wait(interval - Clock.FrameLength);
    });

    void Play(string name, Node figure, int count, float interval, Action<Animator> start)
    {
        start(figure.Get<Animator>());
        album.Strip($"cast-{name}", count, interval);
    }

    static void Trigger(Animator animator, string trigger, string parameter, float value)
    {
        animator.Set(parameter, value);
        animator.Trigger(trigger);
    }

    Node Fielder() => Frame(Show(Cast.Fielder(3)), -55, 13);

    static Node Batter(Side bats, int uniform = Uniforms.Blue)
    {
        var batter = Cast.Batter(bats, uniform);
        Cast.BatParent(batter).With(new Node("Bat", new MeshRenderer(MeshBuilder.Build(pen => pen.Colored(Color.Hex(0xE0B070)).Lathe(10, new(0,2.55f), new(0.15f,2.5f), new(0.16f,1.7f), new(0.07f,0.6f), new(0.06f,-0.3f), new(0.11f,-0.32f), new(0,-0.37f))), new Material())));
        return batter;
    }

    Node Show(Node figure)
    {
        Stage(figure.At(Spot).Turned(Quaternion.Identity));
        return figure;
    }

    void Stage(params Node[] figures)
    {
        stage?.Destroy();
        stage = studio.Engine.Scenes.Add(new Node("Cast", figures));
        studio.Wait(0.1f);
    }

    Node Frame(Node figure, float angle, float distance = 12)
    {
        var middle = figure.Position + new Vector3(0, 2.85f, 0);
        studio.Look(middle + (figure.Rotation * Rotations.Euler(-6, angle, 0)).Rotate(Vector3.UnitZ) * distance, middle, 30);
        return figure;
    }

    void Face(Node figure)
    {
        var head = figure[Cast.HeadPath];
        var middle = head.ToWorld(new Vector3(0, 0.35f, 0));
        studio.Look(middle + (head.Rotation * Rotations.Euler(0, -20, 0)).Rotate(Vector3.UnitZ) * 5, middle, 30);
    }

    /// <summary>Carries a figure straight ahead, as the rules do with one that runs.</summary>
    sealed class Mover(float speed) : Component
    {
        protected override void OnFrame() => Node.Position += Node.Forward * speed * Time.Delta;
    }
}

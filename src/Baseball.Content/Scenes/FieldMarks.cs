using Baseball.Content.Ballpark;
using Baseball.Game;
using Baseball.Platform.Physics;

namespace Baseball.Content.Scenes;

/// <summary>The unseen points of the field that the rules aim at, run to and measure from.</summary>
public static class FieldMarks
{
    /// <summary>Behind the latest swing that hits, and before the lowest pitch bounces.</summary>
    public const float GloveZ = 55;

    const float BaseReach = 3, Lead = 2;

    /// <summary>A fielder covering a base stands this far inside it, clear of the runner's path across the bag.</summary>
    const float InsideTheBag = 2.5f;

    /// <summary>Where each fielder waits and which spot he covers, by slot from the catcher to the right fielder.</summary>
    public static readonly IReadOnlyList<(Vector3 Stands, Vector3 Covers)> Positions =
    [
        (new(0, 0, GloveZ), Inside(Field.Home)),
        (new(-48, 0, -14), Inside(Field.Bases[1])),
        (new(-26, 0, -50), Inside(Field.Bases[2])),
        (new(48, 0, -14), Inside(Field.Bases[3])),
        (new(26, 0, -50), Inside(Field.Bases[2])),
        Alone(92, -150),
        Alone(0, -190),
        Alone(-92, -150),
    ];

    /// <summary>
    /// Where a runner comes to rest past first and past home. He must still be touching the base there, or he is called out.
    /// </summary>
    static readonly Dictionary<int, Vector3> Overruns = new() { [1] = new(-57.5f, 0, -8.2f), [4] = new(-20.03f, 0, 69.87f) };

    public static Node[] Build() =>
    [
        new Node("Base", Enumerable.Range(0, 5).Select(Base)),
        new Node("Base_Offense", Enumerable.Range(1, 3).Select(LeadOff)),
        new Node("ActiveParent", Positions.Select(Position)),
        Marks("FoulLine", Field.Home, Field.Pole, Field.Pole with { X = -Field.Pole.X }),
        // The swing's window: its late end, its early end, and the perfect moment. It is wider than a fireball's step.
        Marks("HomerunCheckTrs", new(0, 3, 51.1f), new(0, 3, 48.9f), new(0, 3, 50)),
        new Node("EndPoint").At(0.5f, 3, Field.Home.Z),
        new Node("EndPoint_").At(0.5f, 3, Field.Home.Z),
        new Node("PlayerEndPoint").At(0, 3.3f, Field.Home.Z),
        new Node("CatcherPoint").At(0, 2.6f, GloveZ),
        new Node("CatcherGlove").At(0, 2.6f, GloveZ),
        new Node("TargetAimCircle").At(0, 2.6f, GloveZ),
        new Node("HitterStartObj").At(Field.BattersSpot),
        new Node("ExceptBaseOne").At(Field.Bases[1]),
        new Node("SeeView").At(Viewpoint.SeeView.Position).Turned(0, Viewpoint.SeeView.Yaw, 0),
    ];

    static Vector3 Inside(Vector3 bag) => bag - bag.Normalized() * InsideTheBag;

    static (Vector3, Vector3) Alone(float x, float z) => (new(x, 0, z), new(x, 0, z));

    static Node Marks(string name, params Vector3[] points) =>
        new(name, points.Select((point, i) => new Node($"{name}{i}").At(point)));

    static Node Position((Vector3 Stands, Vector3 Covers) spots, int slot) =>
        new Node($"pos{slot}", new Node("MyPos").At(spots.Covers - spots.Stands)).At(spots.Stands);

    static Node LeadOff(int number) =>
        new Node($"Base_Offense{number}")
            .At(Field.Bases[number] + (Field.Bases[number + 1] - Field.Bases[number]).Normalized() * Lead);

    static Node Base(int number)
    {
        var node = new Node($"Base{number}").At(Field.Bases[number]);
        if (number == 0) return node;
        if (!Overruns.TryGetValue(number, out var end))
            return node.Tagged(Tags.Base, Layers.Bases).With(new SphereCollider { Radius = BaseReach, IsTrigger = true });
        float length = Vector3.Distance(node.Position, end);
        node.LookAt(end);
        return node.Tagged(Tags.Base, Layers.Bases).With(new BoxCollider
        {
            Size = new Vector3(2 * BaseReach) + Vector3.UnitZ * length, Center = Vector3.UnitZ * length / 2, IsTrigger = true,
        });
    }
}

namespace Baseball.Content.Ballpark.Stands;

/// <summary>The ring of walls and stands around the field, as a list of bays.</summary>
static class Bowl
{
    const float SideYaw = 45, BattersEyeHalfAngle = 10;
    const int BaysPerMesh = 3, DugoutBay = 1;

    /// <summary>Where the bays of a long side end, as shares of it. The dugout's is where the fielders run off.</summary>
    static readonly float[] SideEnds = [0, 0.25f, 0.42f, 0.61f, 0.8f, 1];

    static readonly float PoleYaw = YawOf(Field.Pole - Field.FenceCenter);

    /// <summary>The top of the wall behind the last row of the outfield stands.</summary>
    public static Vector2 OutfieldParapet => new(Field.StandsDepth, Field.StandsHeight + 4);

    public static Bay Backstop { get; } = Straight(Field.SideWall[0] with { X = -Field.SideWall[0].X }, Field.SideWall[0], 0);

    /// <summary>The long wall beside the third-base line.</summary>
    public static Bay Side { get; } = Straight(Field.SideWall[0], Field.SideWall[1], SideYaw);

    /// <summary>The whole fence, from the left-field pole to the right-field pole.</summary>
    public static Bay Fence { get; } = Arc(BayKind.Bleachers, PoleYaw, 360 - PoleYaw);

    /// <summary>All the way round, starting behind home plate.</summary>
    public static IReadOnlyList<Bay> Bays { get; } =
    [
        Backstop,
        .. ThirdBaseHalf(),
        Arc(BayKind.BattersEye, 180 - BattersEyeHalfAngle, 180 + BattersEyeHalfAngle),
        .. ThirdBaseHalf().Reverse().Select(bay => bay.Mirrored),
    ];

    /// <summary>A few neighbours to a mesh, so that what lies behind the camera is left out.</summary>
    static Mesh[] Meshes => field ??= [.. Bays.Index().Chunk(BaysPerMesh).Select(bays => MeshBuilder.Build(pen =>
    {
        foreach (var (number, bay) in bays) Draw(pen, bay, Bays[(number + 1) % Bays.Count]);
    }))];

    public static Node Build() => new("Stands", Meshes.Select(mesh => Paints.Scenery("Section", mesh)));

    /// <summary>How far along the fence something stands that is so many degrees left of centre field.</summary>
    public static float AlongFence(float degreesLeft) => 0.5f - degreesLeft / Fence.Turn;

    static void Draw(MeshBuilder pen, Bay bay, Bay next)
    {
        if (bay.Kind == BayKind.Dugout) Dugout.Draw(pen, bay);
        else Walls.Draw(pen, bay);
        foreach (var tier in Tier.Of(bay)) tier.Draw(pen, bay);
        if (bay.Kind == BayKind.BattersEye) BattersEye.Draw(pen, bay);
        if (bay.IsOutfield) Facades.BackWall(pen, bay, OutfieldParapet, Palette.Navy, storeys: 2);
        else Grandstand.Draw(pen, bay);
        if (bay.IsOutfield != next.IsOutfield) Junction(pen, bay.IsOutfield ? next : bay, bay.IsOutfield ? 0 : 1);
    }

    /// <summary>Where an end of the grandstand meets the outfield stands.</summary>
    static void Junction(MeshBuilder pen, Bay last, float end)
    {
        Grandstand.End(pen, last, end);
        Walls.FoulPole(last.Pen(pen, end, Vector2.Zero));
    }

    static IEnumerable<Bay> ThirdBaseHalf()
    {
        var (bend, pole) = (Field.SideWall[1], Field.Pole);
        float closingYaw = YawOf(pole - bend) - 90;
        return
        [
            Corner(BayKind.Grandstand, Field.SideWall[0], 0, SideYaw),
            .. SideEnds.Zip(SideEnds[1..], Side.Part)
                .Select((bay, number) => number == DugoutBay ? bay with { Kind = BayKind.Dugout } : bay),
            Corner(BayKind.Grandstand, bend, SideYaw, closingYaw),
            Straight(bend, pole, closingYaw),
            Corner(BayKind.Bleachers, pole, closingYaw, PoleYaw),
            .. Arc(BayKind.Bleachers, PoleYaw, 180 - BattersEyeHalfAngle).Split(4),
        ];
    }

    static Bay Straight(Vector3 from, Vector3 to, float yaw) => new(BayKind.Grandstand, from, to, 0, yaw, yaw);

    static Bay Corner(BayKind kind, Vector3 point, float fromYaw, float toYaw) => new(kind, point, point, 0, fromYaw, toYaw);

    static Bay Arc(BayKind kind, float fromYaw, float toYaw) =>
        new(kind, Field.FenceCenter, Field.FenceCenter, Field.FenceRadius, fromYaw, toYaw);

    static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));
}

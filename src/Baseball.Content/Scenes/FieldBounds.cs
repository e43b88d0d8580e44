using Baseball.Content.Ballpark;
using Baseball.Game;
using Baseball.Platform.Physics;

namespace Baseball.Content.Scenes;

/// <summary>The unseen floors, walls and zones whose tags tell the rules what a ball has done.</summary>
static class FieldBounds
{
    const float HomeCircle = 10, Thickness = 2, BackstopNet = 30, FalseLineZ = 70;
    const float OutOfParkDistance = 420, OutOfParkHeight = 400, OutOfParkAngle = 50;

    /// <summary>The landing probe is put on the ground, and must be well inside the home-run zone there.</summary>
    const float BelowGround = 5;

    const int StandSteps = 6;

    static readonly float PoleAngle = Vectors.Angle(-Vector3.UnitZ, Field.Pole - Field.FenceCenter);

    public static Node Build() => new(
        "Bounds",
        new Node("Ground", new FloorCollider { Covers = IsInPlay }).Tagged(Tags.Ground),
        new Node("FoulZone", new FloorCollider { Covers = point => !IsInPlay(point) }).Tagged(Tags.FoulZone),
        Wall(Across(Field.SideWall[0]), BackstopNet).Tagged(Tags.FoulZone),
        Wall(Across(new Vector3(Field.BaseDistance, 0, FalseLineZ)), OutOfParkHeight, isTrigger: true).Tagged(Tags.FalseLine),
        new Node("SideWalls", SideWalls().Select(span => Wall(span, Field.WallHeight).Tagged(Tags.FoulWall))),
        new Node("Fence", FenceArc(Field.FenceRadius, 28)
            .Select(span => Wall(span, Field.FenceHeight).Tagged(Tags.Fence, Layers.Fence))),
        new Node("Stands", HomeRunZone()),
        new Node("OutOfPark", Arc(Field.Home, OutOfParkDistance, OutOfParkAngle, 10)
            .Select(span => Wall(span, OutOfParkHeight, isTrigger: true).Tagged(Tags.OutOfPark))));

    static bool IsInPlay(Vector3 point) =>
        MathF.Abs(point.X) <= Field.Home.Z - point.Z || Vector3.Distance(point, Field.Home) <= HomeCircle;

    /// <summary>A wall whose face runs along a span, from its left end to its right as seen from the field.</summary>
    static Node Wall((Vector3 Left, Vector3 Right) span, float height, bool isTrigger = false) =>
        Block(span, height, Thickness, isTrigger);

    /// <summary>The stands as steps, each just above its seats; the last is the ground behind them.</summary>
    static IEnumerable<Node> HomeRunZone() =>
        from step in Enumerable.Range(0, StandSteps + 1)
        let isBehind = step == StandSteps
        let top = isBehind ? Field.FenceHeight : float.Lerp(Field.FenceHeight, Field.StandsHeight, (step + 0.75f) / StandSteps)
        from span in FenceArc(Field.FenceRadius + Thickness + Field.StandsDepth * step / StandSteps, 12)
        select Block(span, top, isBehind ? OutOfParkDistance / 3 : Field.StandsDepth / StandSteps, isTrigger: true)
            .Tagged(Tags.HomeRun);

    /// <summary>It is a little wider than its span, so that the pieces of an arc leave no gaps behind their faces.</summary>
    static Node Block((Vector3 Left, Vector3 Right) span, float top, float depth, bool isTrigger) =>
        new Node("Block", new BoxCollider
        {
            Size = new Vector3(Vector3.Distance(span.Left, span.Right) + depth / 4, top + BelowGround, depth),
            Center = new Vector3(0, top - BelowGround, depth) / 2,
            IsTrigger = isTrigger,
        }).At((span.Left + span.Right) / 2).Turned(Rotations.Look(Vector3.Cross(span.Right - span.Left, Vector3.UnitY)));

    static IEnumerable<(Vector3, Vector3)> SideWalls() =>
        Spans(Field.SideWall).Concat(Spans([.. Field.SideWall.Reverse().Select(Mirrored)]));

    static IEnumerable<(Vector3, Vector3)> FenceArc(float radius, int pieces) =>
        Arc(Field.FenceCenter, radius, PoleAngle, pieces);

    /// <summary>The pieces of an arc that reaches an angle to either side of centre field.</summary>
    static IEnumerable<(Vector3, Vector3)> Arc(Vector3 center, float radius, float angle, int pieces) => Spans(
    [
        .. from i in Enumerable.Range(0, pieces + 1)
           let yaw = float.Lerp(-angle, angle, (float)i / pieces)
           select center + Rotations.Euler(0, yaw, 0).Rotate(-Vector3.UnitZ) * radius,
    ]);

    static IEnumerable<(Vector3, Vector3)> Spans(IReadOnlyList<Vector3> corners) => corners.Zip(corners.Skip(1));

    static (Vector3, Vector3) Across(Vector3 thirdBaseEnd) => (Mirrored(thirdBaseEnd), thirdBaseEnd);

    static Vector3 Mirrored(Vector3 point) => point with { X = -point.X };
}

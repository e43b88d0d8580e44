namespace Baseball.Content.Ballpark.Stands;

enum BayKind { Grandstand, Dugout, Bleachers, BattersEye }

/// <summary>
/// A stretch of the wall around the field with all that rises behind it. A straight one runs between two points; a curved one
/// turns about one, at no distance if it is a corner. Its cross-section is measured as (outwards from the wall, up).
/// </summary>
sealed record Bay(BayKind Kind, Vector3 From, Vector3 To, float Radius, float FromYaw, float ToYaw)
{
    const float DegreesPerColumn = 7;

    public float Turn => ToYaw - FromYaw;
    public bool IsOutfield => Kind is BayKind.Bleachers or BayKind.BattersEye;
    public float WallHeight => IsOutfield ? Field.FenceHeight : Field.WallHeight;
    public Bay Mirrored => new(Kind, To with { X = -To.X }, From with { X = -From.X }, Radius, -ToYaw, -FromYaw);

    /// <summary>The direction away from the field.</summary>
    public float YawAt(float along) => float.Lerp(FromYaw, ToYaw, along);

    /// <param name="along">From 0 at the left end to 1 at the right, as seen from the field.</param>
    public Vector3 At(float along, Vector2 place) =>
        (Vector3.Lerp(From, To, along) + Pens.Heading(YawAt(along)) * (Radius + place.X)).WithY(place.Y);

    public float Length(float outwards) => Vector3.Distance(From, To) + float.DegreesToRadians(Turn) * (Radius + outwards);

    /// <summary>A pen at a place in the bay, whose panels face the field.</summary>
    public MeshBuilder Pen(MeshBuilder pen, float along, Vector2 place) => pen.At(At(along, place)).Turned(0, YawAt(along), 0);

    public Bay Part(float from, float to) =>
        new(Kind, Vector3.Lerp(From, To, from), Vector3.Lerp(From, To, to), Radius, YawAt(from), YawAt(to));

    public IEnumerable<Bay> Split(int count) =>
        Enumerable.Range(0, count).Select(number => Part((float)number / count, (number + 1f) / count));

    /// <summary>Equal parts, each about so wide at that distance from the wall.</summary>
    public IEnumerable<Bay> Split(float width, float outwards) => Split((int)MathF.Round(Length(outwards) / width));

    /// <summary>Sweeps a line of the cross-section along the bay. Rising, it faces the field; level, the sky.</summary>
    public void Band(MeshBuilder pen, Vector2 foot, Vector2 top) =>
        pen.Surface(Math.Max(1, (int)MathF.Round(Turn / DegreesPerColumn)), 1, (u, v) => At(u, Vector2.Lerp(top, foot, v)));

    public void Sweep(MeshBuilder pen, params Vector2[] section)
    {
        foreach (var (foot, top) in section.Zip(section[1..])) Band(pen, foot, top);
    }

    /// <summary>A thin wall across the bay with a convex outline, seen from both sides.</summary>
    public void Partition(MeshBuilder pen, float along, params Vector2[] outline)
    {
        Vector3[] corners = [.. outline.Select(place => At(along, place))];
        pen.Face(corners);
        pen.Face([.. corners.Reverse()]);
    }
}

namespace Baseball.Content.Ballpark.Stands;

/// <summary>A flight of seat rows, as it lies in a bay's cross-section.</summary>
/// <param name="Front">The front edge of the first row's floor.</param>
/// <param name="Step">From one row to the next.</param>
/// <param name="IsUpper">An upper tier has a fascia, and is so far away that a flip-book stands in for its crowd.</param>
sealed record Tier(Vector2 Front, Vector2 Step, int Rows, bool IsUpper = false)
{
    const float HalfAisle = 1.6f, WidestAisleShare = 0.2f;
    const int RowsOverDugout = 2;

    static readonly Color Seats = Color.Lerp(Palette.Navy, Palette.Blue, 0.45f), Stairs = Palette.Steel * 0.8f;

    public static Tier Boxes { get; } = new(new(1, 4.9f), new(4.4f, 2.3f), 8);
    public static Tier UpperDeck { get; } = new(new(35, 36), new(4.6f, 3.1f), 7, IsUpper: true);
    public static Tier Benches { get; } = new(new(1, 9.4f), new(5.4f, 2.6f), 6);
    public static Tier HighBenches { get; } = new(new(34.4f, 30.5f), new(7.12f, 2.9f), 5, IsUpper: true);

    /// <summary>The top of the last row's back rest.</summary>
    public Vector2 Back => Edge(Rows);

    /// <summary>The top and the bottom edge of an upper tier's fascia.</summary>
    public Vector2 Railing => Front + new Vector2(-1, 1);

    public Vector2 FasciaFoot => Railing - new Vector2(0, 6.3f);

    public static Tier[] Of(Bay bay) => bay.Kind switch
    {
        BayKind.Grandstand => [Boxes, UpperDeck],
        BayKind.Dugout => [Boxes with { Front = Boxes.Edge(RowsOverDugout), Rows = Boxes.Rows - RowsOverDugout }, UpperDeck],
        BayKind.Bleachers => [Benches, HighBenches],
        _ => [],
    };

    public Vector2 Edge(float row) => Front + Step * row;

    /// <summary>Where a row's people sit.</summary>
    public Vector2 Seat(float row) => Edge(row + 0.15f);

    /// <summary>The part of a bay between its aisles, less some room at both ends.</summary>
    public Bay Seating(Bay bay, float elbowRoom = 0) => bay.Part(AisleShare(bay, elbowRoom), 1 - AisleShare(bay, elbowRoom));

    public void Draw(MeshBuilder pen, Bay bay)
    {
        if (IsUpper) Facades.Fascia(pen, bay, this);
        float aisle = AisleShare(bay, 0);
        Steps(pen.Shaded(Seats), Seating(bay));
        Steps(pen.Shaded(Stairs), bay.Part(0, aisle));
        Steps(pen.Shaded(Stairs), bay.Part(1 - aisle, 1));
    }

    float AisleShare(Bay bay, float elbowRoom) =>
        MathF.Min(WidestAisleShare, (HalfAisle + elbowRoom) / bay.Length(Edge(Rows / 2f).X));

    /// <summary>A ramp with the steps painted on, which looks the same from the field for half the triangles.</summary>
    void Steps(MeshBuilder pen, Bay bay)
    {
        for (int row = 0; row < Rows; row++) bay.Band(pen, Edge(row), Edge(row + 1));
    }
}

namespace Baseball.Content.Ballpark.Stands;

/// <summary>A flight of seat rows, as it lies in a bay's cross-section.</summary>
/// <param name="Front">The front edge of the first row's floor.</param>
/// <param name="Step">From one row to the next.</param>
/// <param name="IsFar">Whether it is so far from the play that a flip-book can stand in for its crowd.</param>
sealed record Tier(Vector2 Front, Vector2 Step, int Rows, Color Seats, bool IsFar = false)
{
    const float HalfAisle = 1.3f;
    const int RowsOverDugout = 2;

    public static Tier Boxes { get; } = new(new(1, 4.6f), new(4, 1.9f), 9, Palette.Blue);
    public static Tier UpperDeck { get; } = new(new(35, 34), new(4, 2.8f), 8, Palette.Red, IsFar: true);
    public static Tier Benches { get; } = new(new(1, 9), new(4.6f, 2.3f), 7, Palette.Blue);
    public static Tier HighBenches { get; } = new(new(35, 29), new(5, 2.3f), 7, Palette.Red, IsFar: true);

    /// <summary>The top of the last row's back rest.</summary>
    public Vector2 Back => Edge(Rows);

    public static Tier[] Of(Bay bay) => bay.Kind switch
    {
        BayKind.Grandstand => [Boxes, UpperDeck],
        BayKind.Dugout => [Boxes with { Front = Boxes.Edge(RowsOverDugout), Rows = Boxes.Rows - RowsOverDugout }, UpperDeck],
        BayKind.Bleachers => [Benches, HighBenches],
        _ => [],
    };

    public Vector2 Edge(float row) => Front + Step * row;

    /// <summary>Where a row's people sit.</summary>
    public Vector2 Seat(float row) => Edge(row) + new Vector2(Step.X * 0.55f, 0);

    /// <summary>The part of a bay between its aisles, less some room at both ends.</summary>
    public Bay Seating(Bay bay, float elbowRoom = 0)
    {
        float margin = MathF.Min(0.22f, (HalfAisle + elbowRoom) / bay.Length(Edge(Rows / 2f).X));
        return bay.Part(margin, 1 - margin);
    }

    public void Draw(MeshBuilder pen, Bay bay)
    {
        var seating = Seating(bay);
        float margin = (1 - seating.Length(Back.X) / bay.Length(Back.X)) / 2;
        Steps(pen, seating, Paints.Concrete * Paints.Shade, Seats);
        Steps(pen, bay.Part(0, margin), Paints.Concrete, Paints.Concrete);
        Steps(pen, bay.Part(1 - margin, 1), Paints.Concrete, Paints.Concrete);
    }

    void Steps(MeshBuilder pen, Bay bay, Color tread, Color riser)
    {
        for (int row = 0; row < Rows; row++)
        {
            var nook = Edge(row) + Step with { Y = 0 };
            bay.Band(pen.Faded(tread * 0.8f, tread), Edge(row), nook);
            bay.Band(pen.Shaded(riser), nook, Edge(row + 1));
        }
    }
}

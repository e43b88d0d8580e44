namespace Baseball.Platform.Graphics;

/// <summary>A ribbon along the way that the node has come, thinning and fading with age.</summary>
public sealed class Trail : Visual
{
    /// <summary>A longer move in one frame is a jump, and leaves no ribbon.</summary>
    const float LongestMove = 6;

    readonly List<(Vector3 Place, double Time)> points = [];

    /// <summary>Stretched across the ribbon from top to bottom, and along it from the newest end on the left.</summary>
    public required Texture Texture { get; init; }

    public required float Width { get; init; }
    public required float Seconds { get; init; }
    public Color Color { get; init; } = Color.White;
    public Color EndColor { get; init; } = Color.White.WithAlpha(0);

    /// <summary>From 0, which covers what is behind, to 1, which only adds light.</summary>
    public float Glow { get; init; }

    /// <summary>Far away, the ribbon is widened so that it never covers less than this share of the picture's height.</summary>
    public float SmallestShare { get; init; }

    public int Count => points.Count;

    /// <summary>A point of the ribbon, oldest first, with its age from 0 to 1.</summary>
    public (Vector3 Place, float Age) this[int index] => (points[index].Place, (float)(Time.Now - points[index].Time) / Seconds);

    protected override void OnDisable()
    {
        base.OnDisable();
        points.Clear();
    }

    internal override void Capture(long frame)
    {
        base.Capture(frame);
        if (Time.Delta == 0) return;
        var place = Node.DrawnPosition;
        if (Count > 0 && Vector3.Distance(points[^1].Place, place) > LongestMove) points.Clear();
        while (Count > 0 && this[0].Age >= 1) points.RemoveAt(0);
        points.Add((place, Time.Now));
    }
}

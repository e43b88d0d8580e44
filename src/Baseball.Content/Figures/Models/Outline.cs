namespace Baseball.Content.Figures.Models;

/// <summary>
/// An oval cut through a rounded shape at a height: half its width and depth, and how far forward its middle lies.
/// </summary>
readonly record struct Ring(float Y, float Width, float Depth, float Forward = 0)
{
    public Ring(float y, float radius) : this(y, radius, radius) { }

    public static Ring Lerp(Ring a, Ring b, float t) => new(
        float.Lerp(a.Y, b.Y, t), float.Lerp(a.Width, b.Width, t), float.Lerp(a.Depth, b.Depth, t),
        float.Lerp(a.Forward, b.Forward, t));

    public Ring Scaled(float factor) => this with { Width = Width * factor, Depth = Depth * factor };

    /// <summary>A point of the oval, or that far outside it. 0 and 1 are at the back, and one half is the front.</summary>
    public Vector3 At(float around, float lift = 0)
    {
        var (sin, cos) = MathF.SinCos(around * MathF.Tau);
        return new Vector3(sin * (Width + lift), Y, Forward - cos * (Depth + lift));
    }
}

/// <summary>A rounded shape as a stack of rings, top first.</summary>
sealed class Outline(params Ring[] rings)
{
    public int Bands => rings.Length - 1;

    /// <summary>Every other ring, and both ends.</summary>
    public Outline Coarse => new([.. rings.Where((_, number) => number % 2 == 0 || number == Bands)]);

    public Outline Each(Func<Ring, Ring> change) => new([.. rings.Select(change)]);

    /// <summary>The ring at a share of the way through the stack.</summary>
    public Ring Through(float share)
    {
        int band = Math.Min((int)(share * Bands), Bands - 1);
        return Ring.Lerp(rings[band], rings[band + 1], share * Bands - band);
    }

    public Ring AtHeight(float y)
    {
        int band = 0;
        while (band < Bands - 1 && rings[band + 1].Y > y) band++;
        return Ring.Lerp(rings[band], rings[band + 1], (rings[band].Y - y) / (rings[band].Y - rings[band + 1].Y));
    }

    /// <summary>0 at the top and 1 at the bottom.</summary>
    public float DepthOf(float y) => (rings[0].Y - y) / (rings[0].Y - rings[^1].Y);
}

namespace Baseball.Game.Match.Derby;

/// <summary>What a pitch that the catcher took is worth to the pitcher, by how near it came to his aim.</summary>
public static class PitchPoints
{
    public const int Perfect = 2000, Outside = 100;

    /// <summary>Each ring round the perfect spot is as wide as the spot, and worth a hundred less than the one inside it.</summary>
    const int FirstRing = 900, RingStep = 100, Rings = 9;

    /// <summary>The points, and whether the pitch was perfect; a pitch that is no strike is worth nothing.</summary>
    public static (int Points, bool IsPerfect) Of(bool strike, float miss, float perfectRadius)
    {
        if (!strike) return (0, false);
        if (miss <= perfectRadius) return (Perfect, true);
        int ring = (int)MathF.Ceiling(miss / perfectRadius) - 1;
        return ring <= Rings ? (FirstRing - RingStep * (ring - 1), false) : (Outside, false);
    }
}

namespace Baseball.Content.Figures.Paint;

/// <summary>A team's name and colours.</summary>
/// <param name="Shirt">The shirt and the crown of the hat.</param>
/// <param name="Dark">Brim, socks and belt.</param>
/// <param name="Trim">Piping, stripes and the badge.</param>
sealed record Kit(string Team, Color Shirt, Color Dark, Color Trim)
{
    /// <summary>Trousers of this colour down to the shoes, instead of white ones with knee socks.</summary>
    public Color? LongTrousers { get; init; }

    public Color Trousers => LongTrousers ?? Color.Hex(0xFBF8F0);
}

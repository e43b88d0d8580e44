namespace Baseball.Content.Figures.Paint;

/// <summary>A team's name and colours.</summary>
/// <param name="Dark">Cap, socks and belt.</param>
/// <param name="Trim">Piping, stripes and the badge.</param>
sealed record Kit(string Team, Color Shirt, Color Dark, Color Trim)
{
    public Color Trousers { get; init; } = Color.Hex(0xFBF8F0);
    public Color Lettering { get; init; } = Color.White;
    public Color Hat { get; init; } = Shirt;

    /// <summary>Trousers down to the shoes, instead of knee socks.</summary>
    public bool HasLongTrousers { get; init; }
}

using Baseball.Content.Figures.Paint;

namespace Baseball.Content.Figures;

/// <summary>The teams' textures, by the numbers that the rules know them by. One dresses both a body and its hat.</summary>
public static class Uniforms
{
    public const int Red = 3, Blue = 5;

    /// <summary>One for each human pitcher. Every physique wears the same cut, so they all hold the same textures.</summary>
    static readonly string[] Folders = ["MAN01_RE", "MAN01_OLD", "WOMAN01", "MAN02"];

    static readonly Dictionary<int, Texture> Teams = new()
    {
        [0] = UniformSheet.Of(new("BUMBLES", Palette.Gold, Color.Hex(0x2B2633), Color.White)),
        [2] = UniformSheet.Of(new("MANGOS", Palette.Orange, Color.Hex(0x0C5A5E), Palette.Cream)),
        [Red] = UniformSheet.Of(new("EMBERS", Palette.Red, Color.Hex(0x6E1420), Palette.Gold)),
        [4] = UniformSheet.Of(new("ORBITS", Color.Hex(0x8447D6), Color.Hex(0x2E1A5E), Color.Hex(0x6FF0DC))),
        [Blue] = UniformSheet.Of(new("BREEZE", Palette.Blue, Palette.Navy, Palette.Gold)),
    };

    internal static Texture Umpire { get; } = UniformSheet.Of(
        new("", Color.Hex(0x3C465E), Color.Hex(0x161A24), Color.Hex(0x9CCBF2)) { LongTrousers = Color.Hex(0xA3ACBB) });

    public static Texture Of(int number) => Teams[number];

    public static void AddTo(ResourceLibrary resources)
    {
        foreach (string folder in Folders)
            foreach (var (number, texture) in Teams) resources.Add($"Uniform/ZQ/{folder}_UNIFORMS/{number}", () => texture);
    }
}

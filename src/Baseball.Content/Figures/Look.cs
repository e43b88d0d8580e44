/*
 * Describes the people that figures can be: colours of skin, hair and eyes, painted marks,
 * expression and hairdo. `Cast` picks a look, and `Figure.WithBody` hands all of it to `FaceSheet`
 * for the texture but only the hairdo to `Body` for the mesh. Looks that differ in nothing but
 * paint can therefore share one model.
 */
namespace Baseball.Content.Figures;

enum Hairdo { Short, Ponytail, Moustache, Beard, Robot }

/// <summary>What is painted on a face besides its features.</summary>
enum Marking { None, Freckles, EyeBlack, Stubble, Goatee, Wrinkles, Lashes }

/// <summary>Who a figure is, whatever he wears.</summary>
/// <param name="Frown">How far the brows dip towards the nose: 0 is open and 1 is fierce.</param>
/// <param name="Smile">From a set mouth at 0 to a grin at 1.</param>
sealed record Look(Color Skin, Color Hair, Color Eyes, Marking Marking, float Frown, float Smile, Hairdo Hairdo = Hairdo.Short)
{
    /// <summary>
    /// These shades must stay above the looks. Static initializers run in the order of the text, so
    /// a look placed before them would be made with default colours.
    /// </summary>
    static readonly Color Fair = Color.Hex(0xFFD2B0), Warm = Color.Hex(0xF5BC8C), Tan = Color.Hex(0xDC9C68);
    static readonly Color Brown = Color.Hex(0xB0724A), Deep = Color.Hex(0x86533A);
    static readonly Color Black = Color.Hex(0x2A2026), Chestnut = Color.Hex(0x63391F), Ginger = Color.Hex(0xC8571E);
    static readonly Color Blond = Color.Hex(0xE2AC45), Grey = Color.Hex(0xDDE0E6), Hazel = Color.Hex(0x6B3E1C);

    /// <summary>
    /// `Cast.Player` takes the variant modulo the count, so the order decides who appears: the
    /// catcher's variant 3 is the stubbled one, and variant 9 wraps round to 2, the freckled one.
    /// </summary>
    public static IReadOnlyList<Look> Squad { get; } =
    [
        new(Warm, Chestnut, Hazel, Marking.EyeBlack, Frown: 0.6f, Smile: 0.6f),
        new(Deep, Black, Hazel, Marking.Goatee, Frown: 0.3f, Smile: 1),
        new(Fair, Ginger, Palette.Green, Marking.Freckles, Frown: 0.1f, Smile: 0.9f),
        new(Tan, Black, Hazel, Marking.Stubble, Frown: 0.8f, Smile: 0.3f),
        new(Fair, Blond, Palette.Blue, Marking.None, Frown: 0.4f, Smile: 0.6f),
        new(Brown, Black, Hazel, Marking.EyeBlack, Frown: 0.5f, Smile: 0.8f),
        new(Warm, Black, Hazel, Marking.None, Frown: 0.2f, Smile: 0.5f),
    ];

    public static Look Rookie { get; } = new(Fair, Chestnut, Palette.Blue, Marking.Freckles, Frown: 0.2f, Smile: 1);
    public static Look Veteran { get; } = new(Warm, Grey, Palette.Teal, Marking.Wrinkles, 0.6f, 0.1f, Hairdo.Moustache);
    public static Look Captain { get; } = new(Warm, Ginger, Palette.Green, Marking.Lashes, 0.4f, 0.7f, Hairdo.Ponytail);
    public static Look Ace { get; } = new(Brown, Black, Hazel, Marking.EyeBlack, Frown: 1, Smile: 0.1f, Hairdo.Beard);
    /// <summary>
    /// The hairdo is more than paint here: it makes `Body` draw a machine's head and limbs, and
    /// `Figure` use the polished gloss.
    /// </summary>
    public static Look Robot { get; } = new(Palette.Steel, Palette.Navy, Color.Hex(0x4DF3FF), Marking.None, 1, 0, Hairdo.Robot);
    public static Look Judge { get; } = new(Tan, Chestnut, Hazel, Marking.Wrinkles, Frown: 0.7f, Smile: 0.1f, Hairdo.Moustache);
}

using Baseball.Game.Field.Bat;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>
/// The hitting zone over the plate, seen from the batter's box. It stays hidden until a pitch that the catcher took shows,
/// for a moment, where it crossed the plate.
/// </summary>
static class StrikeZone
{
    const float UnitsPerMetre = 100, Width = 3.2f, Height = 2.2f, Edge = 0.06f, BallSize = 0.3f;

    /// <summary>The middle of the zone that the bat's scripted hit keeps the ball in.</summary>
    static readonly Vector3 Middle = new(0.4f, 2.1f, BatExit.PlateZ);

    public static Node Build() => new Node("StrikeZone", new Canvas { InWorld = true }).At(Middle).Turned(0, 180, 0).With(
        new Node("Active", [Plate(Width * UnitsPerMetre, Height * UnitsPerMetre, Palette.Navy.WithAlpha(0.3f), 4), .. Frame(),
            new Node("Ball", Plate(BallSize * UnitsPerMetre, BallSize * UnitsPerMetre, Color.White, BallSize * UnitsPerMetre / 2))])
            .Hidden().Scaled(1 / UnitsPerMetre));

    /// <summary>The zone's four edges.</summary>
    static IEnumerable<Node> Frame()
    {
        var (w, h, e) = (Width * UnitsPerMetre, Height * UnitsPerMetre, Edge * UnitsPerMetre);
        foreach (int side in new[] { -1, 1 })
        {
            yield return Plate(w + e, e, Palette.Gold, e / 2).At(0, side * h / 2);
            yield return Plate(e, h + e, Palette.Gold, e / 2).At(side * w / 2, 0);
        }
    }
}

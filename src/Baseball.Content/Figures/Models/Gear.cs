/*
 * Models the catcher's helmet, mask, chest protector and shin guards, and the umpire's mask, each
 * set made at its first use and then kept. `Figure.WithGear` skins a set to the bones with one
 * untextured material, so the colours have to come from the pen. The umpire's set has no hat
 * because `Cast` gives him a cap; the catcher gets none there, so his helmet is drawn here.
 */
namespace Baseball.Content.Figures.Models;

/// <summary>What is worn behind the plate. It is in the park's own colours, whichever team is in the field.</summary>
static class Gear
{
    const float Front = 0.5f;

    static readonly Color Padding = Color.Hex(0x56688F);

    static readonly (float Y, float Width)[] Bars = [(0.17f, 0.52f), (-0.2f, 0.54f), (-0.37f, 0.48f), (-0.53f, 0.32f)];

    /// <summary>
    /// Each rib starts 0.04 above the end of the one before, as 3.42 does over 3.38, so that no
    /// shirt shows between them. Move neighbours together.
    /// </summary>
    static readonly (float Top, float Bottom, float Spread, Color Color)[] Ribs =
    [
        (3.92f, 3.38f, 0.17f, Padding), (3.42f, 3.16f, 0.19f, Palette.Gold),
        (3.2f, 2.94f, 0.19f, Padding), (2.98f, 2.72f, 0.16f, Padding),
    ];

    public static Model Catcher => field ??= Mould.Fine.Make((pen, mould) =>
    {
        mould.Loft(pen.OnHead().Colored(Padding).Turned(-16, 0, 0), 16, Hats.Shell);
        Mask(pen.OnHead(), mould);
        ChestProtector(pen.OnTrunk(), mould);
        foreach (var side in Side.Both) ShinGuard(pen.OnLeg(side), mould);
    });

    public static Model Umpire => field ??= Mould.Fine.Make((pen, mould) => Mask(pen.OnHead(), mould));

    static void Mask(MeshBuilder head, Mould mould)
    {
        foreach (var side in Side.Both) Cushion(side.Of(head).Colored(Palette.Navy), mould);
        var steel = head.Colored(Palette.Steel);
        // A coarse mould draws only the first two bars, so their order matters. Wider bars bulge
        // further: the middle point is at z 1.114 for a width of 0.52, and at 0.974 for 0.32.
        foreach (var (y, width) in mould.IsFine ? Bars : Bars[..2])
            mould.Sausage(steel, new(-width, y, 0.42f), new(0, y, 0.75f + width * 0.7f), new(width, y, 0.42f), 0.034f, sides: 5);
        if (!mould.IsFine) return;
        foreach (var side in Side.Both)
            side.Of(steel).Tube(new(0.13f, -0.2f, 0.74f), new(0.1f, -0.55f, 0.65f), 0.025f, 0.025f, 4);
    }

    static void Cushion(MeshBuilder head, Mould mould) =>
        mould.Sausage(head, new(0.46f, 0.3f, 0.36f), new(0.66f, -0.56f, 0.38f), new(-0.06f, -0.58f, 0.48f), 0.1f);

    static void ChestProtector(MeshBuilder trunk, Mould mould)
    {
        // This is the physique that `Cast.Player` gives the catcher. On another build the pads
        // would no longer follow the shirt.
        var shirt = Clothes.ShirtOf(Physique.Athlete);
        foreach (var (top, bottom, spread, color) in Ribs)
            mould.Pad(trunk.Colored(color), shirt, Front, spread, 0.12f, _ => (top, bottom), 8, 3);
    }

    static void ShinGuard(MeshBuilder leg, Mould mould)
    {
        mould.Pad(leg.Colored(Padding), Clothes.Leg, Front, 0.27f, 0.1f, _ => (1.15f, 0.36f), 6, 4);
        // This sits at the height of the knee's joint, 1.33, and covers the knee above the pad,
        // which ends at 1.15.
        mould.Blob(leg.Colored(Padding).At(0, 1.33f, 0.17f), 0.27f, 0.28f, 0.22f);
        if (mould.IsFine) mould.Pad(leg.Colored(Palette.Gold), Clothes.Leg, Front, 0.06f, 0.14f, _ => (1.02f, 0.45f), 3, 3);
    }
}

/*
 * Shapes the shirt, belt, trousers and sleeves from outlines, which are stacks of rings listed
 * from the top down, and lays the number on the shirt's back. A ring holds a height, a width, a
 * depth and a forward shift, and the physique rescales it before it is lofted. `Body` passes in
 * the pen of the uniform's part, and skips `Legs` for a robot. `Gear` fits its padding to the same
 * shirt and leg outlines, so changing those moves the padding too.
 */
using Baseball.Content.Figures.Paint;

namespace Baseball.Content.Figures.Models;

/// <summary>The parts of a body that take the team's texture.</summary>
static class Clothes
{
    /// <summary>
    /// The last ring turns in at 2.69, below the belt's top at 2.73, and the seat starts at 2.62,
    /// above the belt's end at 2.58. These overlaps keep gaps from showing at the waist.
    /// </summary>
    static readonly Outline Shirt = new(
        new(3.99f, 0.2f), new(3.93f, 0.38f, 0.3f), new(3.83f, 0.58f, 0.37f), new(3.62f, 0.64f, 0.44f), new(3.35f, 0.62f, 0.46f),
        new(3.05f, 0.56f, 0.43f), new(2.82f, 0.54f, 0.41f), new(2.73f, 0.53f, 0.4f), new(2.69f, 0.46f, 0.34f));

    static readonly Outline Belt = new(new(2.73f, 0.5f, 0.375f), new(2.58f, 0.525f, 0.4f));

    static readonly Outline Seat = new(
        new(2.62f, 0.5f, 0.38f), new(2.47f, 0.54f, 0.4f, -0.01f), new(2.3f, 0.48f, 0.36f, -0.02f), new(2.12f, 0.3f, 0.24f),
        new(2.04f, 0));

    static readonly Outline Sleeve = new(
        new(0.3f, 0), new(0.2f, 0.14f, 0.2f), new(0.06f, 0.235f, 0.28f), new(-0.08f, 0.26f, 0.28f), new(-0.26f, 0.255f, 0.265f),
        new(-0.5f, 0.24f), new(-0.52f, 0.15f));

    public static Outline Leg { get; } = new(
        new(2.66f, 0.1f), new(2.56f, 0.215f, 0.3f), new(2.4f, 0.3f, 0.385f, -0.02f), new(2.2f, 0.325f, 0.39f, -0.02f),
        new(1.92f, 0.315f, 0.345f), new(1.6f, 0.28f, 0.3f), new(1.42f, 0.26f, 0.28f), new(1.25f, 0.25f, 0.27f),
        new(0.97f, 0.235f), new(0.93f, 0.195f), new(0.76f, 0.195f, 0.21f, -0.02f), new(0.5f, 0.15f), new(0.28f, 0.14f));

    /// <summary>
    /// Where the girth is 1.2, a ring's depth is multiplied by 1.2 but its width by only 1.15, and
    /// its centre moves 0.03 forwards.
    /// </summary>
    public static Outline ShirtOf(Physique physique) => Fitted(Shirt, physique);

    public static void Trunk(MeshBuilder pen, Mould mould, Physique physique)
    {
        var trunk = pen.OnTrunk();
        mould.Loft(trunk, 16, ShirtOf(physique), UniformSheet.Shirt);
        mould.Loft(trunk.In(UniformSheet.Dark), 16, Fitted(Belt, physique));
        mould.Loft(trunk.In(UniformSheet.Trousers), 14, Fitted(Seat, physique));
        if (mould.IsFine) trunk.In(UniformSheet.Trim).At(Fitted(Belt, physique).Through(0.55f).At(0.5f)).Box(0.17f, 0.12f, 0.05f);
    }

    public static void Sleeves(MeshBuilder pen, Mould mould, Physique physique)
    {
        foreach (var side in Side.Both)
            mould.Loft(pen.OnArm(side), 12, Sleeve.Each(ring => ring.Scaled(physique.Limbs)), UniformSheet.Sleeve);
    }

    public static void Legs(MeshBuilder pen, Mould mould, Physique physique)
    {
        // From y 1.4 up to 2.4 the scale passes from the limbs' to the hips'. Limbs count by half
        // at the lower end, so 1.2 gives 1.1 there.
        var leg = Leg.Each(ring => ring.Scaled(float.Lerp((1 + physique.Limbs) / 2, physique.Hips, Ease.Linear(ring.Y - 1.4f))));
        foreach (var side in Side.Both) mould.Loft(pen.OnLeg(side), 13, leg, UniformSheet.Leg);
    }

    /// <summary>Two digits sewn on the back, since the team's texture cannot know who wears it.</summary>
    public static void Number(MeshBuilder pen, Mould mould, Physique physique, int number)
    {
        // The lift holds the digits just off the cloth, since two surfaces in the same place would
        // flicker through each other.
        const float Top = 3.72f, Bottom = 3, Width = 0.105f, Lift = 0.012f;
        var shirt = ShirtOf(physique);
        // Each start is a share of the way round the shirt, with 0 at the middle of the back. For
        // 17, the 1 covers −0.105 to 0 and the 7 covers 0 to 0.105. Numbers must lie from 0 to 99:
        // 7 shows as 07, and 123 would ask for a digit 12.
        foreach (var (digit, start) in new[] { (number / 10, -Width), (number % 10, 0) })
            pen.OnTrunk().In(UniformSheet.Digit(digit))
                .Surface(mould.Steps(4, 1), mould.Steps(8, 2),
                    (u, v) => shirt.AtHeight(float.Lerp(Top, Bottom, v)).At(start + u * Width, Lift));
    }

    /// <summary>A belly grows forwards more than sideways.</summary>
    static Outline Fitted(Outline outline, Physique physique) => outline.Each(ring =>
        new Ring(ring.Y, ring.Width * float.Lerp(1, physique.GirthAt(ring.Y), 0.75f), ring.Depth * physique.GirthAt(ring.Y),
            ring.Forward + (physique.GirthAt(ring.Y) - 1) * 0.15f));
}

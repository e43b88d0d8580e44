/*
 * Models the fielder's glove and the catcher's mitt, which `Body.DrawHand` puts on the left hand
 * alone. Both are drawn in the space that `Joints` describes for a right hand, with the fingers
 * along +z, the thumb at +y and the palm towards −x. `Fielding` adds fingers, thumb, heel and web
 * to a palm, while `Mitt` is lofted round a single axis.
 */
namespace Baseball.Content.Figures.Models;

/// <summary>Leather for catching, drawn in a hand's space.</summary>
static class Gloves
{
    static readonly Color Tan = Color.Hex(0xC47A36), Worn = Color.Hex(0x7A421C), Lace = Color.Hex(0xF3D9A4);

    public static void Fielding(MeshBuilder hand, Mould mould)
    {
        var leather = hand.Colored(Tan);
        // One blob stands for palm, fingers and thumb here. It reaches z 0.94, about as far as the
        // fingertips of the fine glove.
        if (!mould.IsFine)
        {
            mould.Blob(leather.At(0, 0.05f, 0.42f), 0.2f, 0.42f, 0.52f, 15);
            return;
        }
        mould.Blob(leather.At(0.03f, 0, 0.27f), 0.17f, 0.31f, 0.36f);
        mould.Blob(hand.Colored(Worn).At(-0.06f, 0.06f, 0.42f), 0.08f, 0.27f, 0.3f);
        for (int finger = 0; finger < 4; finger++) Finger(hand, mould, finger);
        mould.Sausage(leather, new(-0.04f, 0.12f, 0), new(-0.06f, 0.48f, 0.2f), new(-0.24f, 0.5f, 0.68f), 0.125f, 0.85f);
        mould.Sausage(leather, new(-0.1f, 0.22f, 0.12f), new(-0.2f, -0.1f, -0.04f), new(-0.12f, -0.32f, 0.3f), 0.09f);
        Web(hand, mould);
    }

    /// <summary>Centred on the wrist, so that the pocket is wherever the arm is sent.</summary>
    public static void Mitt(MeshBuilder hand, Mould mould)
    {
        // The quarter turn about z lays the outline's +y along −x, so that the hollow opens the
        // way the palm faces.
        var pocket = hand.At(-0.12f, 0, 0.08f).Turned(0, 0, 90).Scaled(0.95f, 1, 1.08f);
        mould.Loft(pocket.Colored(Worn), 14, new(new(0.03f, 0), new(0.06f, 0.2f), new(0.17f, 0.3f)));
        // The first ring repeats the last one of the pocket, with the same 14 sides, so the two
        // lofts meet without a gap. Change both together.
        mould.Loft(pocket.Colored(Tan), 14, new(
            new(0.17f, 0.3f), new(0.22f, 0.39f), new(0.15f, 0.49f), new(0, 0.49f), new(-0.16f, 0.34f), new(-0.24f, 0.15f),
            new(-0.24f, 0)));
        // Twelve steps of 30 degrees close the circle. The test for a fine mould is in the loop's
        // condition, so a coarse mitt gets no stitches.
        for (int stitch = 0; mould.IsFine && stitch < 12; stitch++)
            pocket.Colored(Lace).Turned(0, stitch * 30, 0).Tube(new(0.42f, 0.21f, 0), new(0.505f, 0.11f, 0.04f), 0.02f, 0.02f, 3);
    }

    static void Finger(MeshBuilder hand, Mould mould, int number)
    {
        // Finger 0 is the farthest from the thumb. The sine gives reaches of about 0.83, 0.91,
        // 0.96 and 0.95, so finger 2 is the longest.
        float y = number * 0.135f - 0.23f, reach = 0.8f + 0.16f * MathF.Sin((number + 0.3f) * 0.6f);
        var tip = new Vector3(-0.17f, y * 1.35f, reach);
        var leather = hand.Colored(Tan * (1 - number % 2 * 0.08f));
        mould.Sausage(leather, new(0.04f, y * 0.8f, 0.2f), new(0.13f, y * 1.3f, 0.68f), tip, 0.105f);
        hand.Colored(Lace).At(tip).Tube(new(-0.02f, 0, -0.13f), new(-0.02f, 0.18f, -0.11f), 0.02f, 0.02f, 3);
    }

    static void Web(MeshBuilder hand, Mould mould)
    {
        // The web fills the gap between finger 3, whose tip is at y 0.24, and the thumb, which
        // ends at y 0.5.
        mould.Blob(hand.Colored(Worn).At(-0.08f, 0.33f, 0.6f).Turned(0, -22, 20), 0.05f, 0.17f, 0.27f, 6);
        foreach (float z in new[] { 0, 0.13f })
            hand.Colored(Lace).Tube(new(-0.16f, 0.2f, 0.68f + z), new(-0.23f, 0.48f, 0.5f + z), 0.022f, 0.022f, 3);
    }
}

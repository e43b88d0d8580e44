/*
 * Builds a spectator from flat shapes, back to front: back hair, torso, knees, head, then arms.
 * The order is what gives depth, for a hand raised to the mouth must cover the face. The fan
 * supplies colours and clothing, the pose supplies hands, tilt and lift, and nothing is kept
 * between paintings.
 */
using SkiaSharp;
using static Baseball.Content.Sketch;

namespace Baseball.Content.Ballpark.Crowd;

/// <summary>Paints a seated spectator from the knees up. Its units are measured from between the unseen feet, y down.</summary>
sealed partial class Portrait(SKCanvas canvas, Fan fan, FanPose pose)
{
    /// <summary>The room that the liveliest pose needs.</summary>
    public const int Width = 80, Height = 104;

    /// <summary>
    /// Paint moves its origin down by BelowKnees, so the lap's lower edge at -13 lands at -1, just
    /// above the canvas's origin. A waved pennant's top, at about -76 - 36, comes to -100, inside
    /// the height of 104.
    /// </summary>
    const float BelowKnees = 12, HeadScale = 0.88f;

    static readonly Vector2 Neck = new(0, -60);
    static readonly Color Shadow = Palette.Navy.WithAlpha(0.22f), Denim = Color.Hex(0x36507E);

    /// <summary>Paints upwards from the canvas's origin.</summary>
    public void Paint() => canvas.At(new Vector2(0, BelowKnees - pose.Lift), () =>
    {
        // Neck, scale and tilt must match those of the Head call below, or the back hair would
        // come away from the head.
        canvas.At(Neck, BackHair, HeadScale, pose.Tilt);
        Torso();
        Knees();
        canvas.At(Neck, Head, HeadScale, pose.Tilt);
        Arm(1, pose.RightHand, pose.Held);
        Arm(-1, pose.LeftHand, Held.Nothing);
    });

    void Torso()
    {
        canvas.Block(-20, -62, 20, -16, Ink(fan.Shirt * 0.8f), 13);
        // Narrower and shorter than the shape beneath, which stays visible as shade on the right
        // and along the bottom.
        canvas.Block(-20, -62, 15, -24, Ink(fan.Shirt), 13);
        Pattern();
        // The head's shadow comes after the pattern, so that it darkens the pattern too.
        canvas.Oval(1, -58, 13, 6, Ink(Shadow));
    }

    void Pattern()
    {
        if (fan.Top == Top.Hooped) canvas.Shape("M-20-48h40v5h-40z M-20-38h40v5h-40z", Ink(fan.Accent));
        if (fan.Top == Top.Jersey) canvas.Shape("M-10-61L0-51 10-61v5L2-48v24h-4v-24L-10-56z", Ink(fan.Accent));
        if (fan.Top == Top.Badge) canvas.Disc(0, -43, 7, Ink(fan.Accent));
    }

    void Knees()
    {
        canvas.Block(-20, -24, 20, -13, Ink(Denim * 0.75f), 4);
        foreach (int side in new[] { -1, 1 }) canvas.Oval(side * 10, -21, 10, 7, Ink(Denim));
    }

    void Arm(int side, Vector2 hand, Held held)
    {
        var shoulder = new Vector2(side * 17, -53);
        // The elbow is the midpoint pushed 7 outwards and 5 down. For a right hand on the knee at
        // (11, -25) the midpoint is (14, -39) and the elbow (21, -34). Arm lengths are not fixed:
        // the arm stretches to wherever the hand is.
        var elbow = (shoulder + hand) / 2 + new Vector2(side * 7, 5);
        canvas.Stroke(shoulder, elbow, Line(fan.Skin * 0.88f, 9));
        // The sleeve covers the upper half of the upper arm, and is darker on the right, the
        // shaded side of the torso.
        canvas.Stroke(shoulder, Vector2.Lerp(shoulder, elbow, 0.5f), Line(fan.Shirt * (side < 0 ? 1 : 0.86f), 13));
        canvas.Stroke(elbow, hand, Line(fan.Skin * 0.94f, 8.5f));
        // A pennant swings by twice the head's tilt, while other things stay upright. The hand is
        // painted afterwards, to close over what it holds.
        canvas.At(hand, () => Prop(held), degrees: held == Held.Pennant ? 2 * pose.Tilt : 0);
        canvas.Disc(hand.X, hand.Y, 5.6f, Ink(fan.Skin));
    }

    void Prop(Held held)
    {
        foreach (var (color, outline) in ShapesOf(held)) canvas.Shape(outline, Ink(color));
    }

    (Color Color, string Outline)[] ShapesOf(Held held) => held switch
    {
        Held.Drink => [(Palette.Cream, "M-10-12h13v3h-13z M-6-20h2v9h-2z"), (Palette.Orange, "M-9-9h11l-1 15h-9z")],
        Held.Pennant => [(Palette.Cream, "M-1.5-36h3v38h-3z"), (fan.Accent, "M0-36L-28-29 0-20z")],
        Held.Popcorn =>
        [
            (Color.Hex(0xFFE9A8), "M-16-12a5 5 0 0 1 5-6a5 5 0 0 1 9 0a5 5 0 0 1 5 6z"),
            (Color.White, "M-16-12h19l-3 18h-13z"), (Palette.Red, "M-13-12h4l1 18h-3z M-5-12h4l-1 18h-3z"),
        ],
        _ => [],
    };
}

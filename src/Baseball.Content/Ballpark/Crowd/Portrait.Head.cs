/*
 * Paints the head in two passes, because the body comes between them. BackHair lays down what
 * shows from behind the head and shoulders; Head then covers its middle with ears, skull, beard,
 * face and whatever is worn on top. Both read the same fan and pose, and within each pass later
 * shapes cover earlier ones.
 */
using static Baseball.Content.Sketch;

namespace Baseball.Content.Ballpark.Crowd;

// The head is painted with the origin at the neck.
sealed partial class Portrait
{
    const string Fringe = "M-21-17C-25-48 25-48 21-17C19-24 15-27 12-30C4-25-8-25-15-28C-18-25-20-21-21-17z";
    const string Parting = "M-22-12C-27-49 27-49 22-12C17-22 8-25 2-32C-6-25-17-22-22-12z";
    const string Crown = "M-21-26C-21-49 21-49 21-26z";

    static readonly Color Dark = Color.Hex(0x2B1E26);

    void BackHair()
    {
        var hair = fan.Hair * 0.85f;
        if (fan.Hairdo == Hairdo.Long) canvas.Block(-24, -36, 24, 8, Ink(hair), 16);
        if (fan.Hairdo == Hairdo.Bun) canvas.Disc(0, -44, 9, Ink(hair));
        // The band is wider than the skull, so hair shows only at the sides of a bald head.
        if (fan.Hairdo == Hairdo.Bald) canvas.Block(-22, -29, 22, -15, Ink(hair), 6);
        // Seven curls sit on a half circle, from (19, -21) over the top at (0, -40) to (-19, -21).
        for (int curl = 0; fan.Hairdo == Hairdo.Curly && curl < 7; curl++)
            canvas.Disc(19 * float.CosPi(curl / 6f), -21 - 19 * float.SinPi(curl / 6f), 9, Ink(hair));
    }

    void Head()
    {
        var shaded = fan.Skin * new Color(0.9f, 0.84f, 0.82f);
        canvas.Block(-24, -21, 24, -12, Ink(shaded), 4.5f);
        canvas.Oval(0, -19, 20.5f, 20, Ink(shaded));
        // The lit oval is smaller and set up and to the left. It stops at 17 on the right where
        // the shaded one reaches 20.5, which leaves a shadow along that side and under the chin.
        canvas.Oval(-1.5f, -20.5f, 18.5f, 18, Ink(fan.Skin));
        if (fan.HasBeard) canvas.Shape("M-20-17C-20 8 20 8 20-17C14-9 8-13 0-13C-8-13-14-9-20-17z", Ink(fan.Hair));
        // Only the features slide with the glance. Skull, beard and headgear stay put, and that
        // difference makes the head seem to turn.
        canvas.At(new Vector2(pose.Glance, 0), Face);
        // The list's order matters: a cap's crown must cover the fringe, and its brim the crown.
        foreach (var (color, outline) in Headgear()) canvas.Shape(outline, Ink(color));
    }

    void Face()
    {
        foreach (int side in new[] { -1, 1 })
        {
            // A beard makes the blush fully transparent, so it does not tint the hair.
            canvas.Oval(side * 12, -11.5f, 4, 2.6f, Ink(Palette.Red.WithAlpha(fan.HasBeard ? 0 : 0.18f)));
            canvas.Oval(side * 7.5f, -18, 2.3f, pose.Blinks ? 0.9f : 3.2f, Ink(Dark));
        }
        if (fan.HasGlasses) canvas.Shape("M-16-22h32v4c0 7-13 7-14 0h-4c-1 7-14 7-14 0z", Ink(Dark));
        canvas.Oval(0, -13.5f, 2.4f, 1.7f, Ink(fan.Skin * 0.82f));
        canvas.Shape(pose.Shouts ? "M-5-10h10c0 10-10 10-10 0z" : "M-6-10Q0-7 6-10Q0-1-6-10z", Ink(Color.Hex(0x7A2630)));
    }

    (Color Color, string Outline)[] Headgear() => fan.Hairdo switch
    {
        Hairdo.Short or Hairdo.Curly => [(fan.Hair, Fringe)],
        Hairdo.Long or Hairdo.Bun => [(fan.Hair, Parting)],
        Hairdo.Cap =>
        [
            (fan.Hair, Fringe), (fan.Accent, Crown), (fan.Accent * 0.72f, "M-23-24C-16-34 16-34 23-24C12-26-12-26-23-24z"),
            (fan.Shirt, "M-3.5-36a3.5 3.5 0 1 1 0 .1z"),
        ],
        Hairdo.SunHat =>
        [
            (fan.Hair, Fringe), (Color.Hex(0xF2D9A0), Crown), (fan.Accent, "M-20-34h40v5h-40z"),
            (Color.Hex(0xE0BF7E), "M-31-25C-24-34 24-34 31-25C16-27-16-27-31-25z"),
        ],
        _ => [],
    };
}

/*
 * Paints one texture per look and keeps it in Sheets for the next call. Of picks a human face or
 * the robot's display, paints it on the head patch, then fills three plain spots. Faces are drawn
 * with x 0 at the front and y growing downwards, and mostly as one half that is mirrored. Later
 * strokes cover earlier ones, so the order within Face matters.
 */
namespace Baseball.Content.Figures.Paint;

/// <summary>
/// A person's own texture: the head unrolled, and the colours of skin and hair. One mesh thus serves many people.
/// </summary>
static class FaceSheet
{
    /// <summary>The head's girth and height, and how far below the crown the eyes and the mouth are.</summary>
    const float Girth = 3.5f, Height = 1.2f, EyeLine = 0.63f, MouthLine = 0.93f;

    const float EyeApart = 0.215f;

    /// <summary>
    /// Girth and Height stretch over this patch. A head runs from y 0.6 to −0.6 and is wrapped
    /// evenly by height, so paint at y sits at 0.6 − y on the model: the eyes at −0.03, the mouth
    /// at −0.33.
    /// </summary>
    public static readonly Patch Head = new(0, 0, 1, 0.86f);
    /// <summary>
    /// With no size, only the margin gets painted: 16 by 8 pixels around each point. Strokes would
    /// be scaled to nothing here, so only a ground colour is given.
    /// </summary>
    public static readonly Patch Skin = new(0.2f, 0.95f), Hair = new(0.5f, 0.95f), White = new(0.8f, 0.95f);

    static readonly Color Ink = Color.Hex(0x2B1A1C), Lips = Color.Hex(0x8C3030), Blush = Color.Hex(0xFF5A48, 0.3f);
    static readonly Dictionary<Look, Texture> Sheets = [];

    public static Texture Of(Look look) => Sheets.Once(look, _ => new Texture(512, 256, canvas =>
    {
        Action<Brush, Look> features = look.Hairdo == Hairdo.Robot ? Display : Face;
        Head.Paint(canvas, look.Skin, Girth, Height, brush => features(brush, look));
        Skin.Paint(canvas, look.Skin);
        Hair.Paint(canvas, look.Hair);
        White.Paint(canvas, Color.White);
    }));

    static void Face(Brush brush, Look look)
    {
        brush.Pair(() => brush.Glow(Blush, 0.35f, EyeLine + 0.2f, 0.19f));
        // Marks go under the eyes and mouth, which stubble would otherwise tint.
        brush.Pair(() => Mark(brush, look));
        brush.Pair(() => Eye(brush, look));
        // Both glints are on the same side, as from one sun.
        foreach (float x in new[] { -EyeApart + 0.012f, EyeApart - 0.012f })
            brush.Oval(Color.White, x - 0.022f, EyeLine - 0.025f, 0.02f, 0.022f);
        Mouth(brush, look);
        // A shadow beneath the hair. The hairline comes last and covers its upper part.
        brush.Fade(Color.Hex(0x4A1E14, 0.35f), 0.32f, 0.55f);
        brush.Pair(() => Hairline(brush, look.Hair));
    }

    static void Eye(Brush brush, Look look)
    {
        const float X = EyeApart, Y = EyeLine;
        // Larger than the white and set higher, so a dark rim of 0.024 shows at the top and none
        // at the bottom.
        brush.Oval(Ink, X + 0.003f, Y - 0.014f, 0.106f, 0.112f);
        brush.Oval(Color.White, X, Y + 0.002f, 0.097f, 0.104f);
        brush.Oval(look.Eyes, X - 0.012f, Y + 0.004f, 0.066f, 0.08f);
        brush.Oval(Ink, X - 0.012f, Y + 0.002f, 0.042f, 0.053f);
        // A frown of 1 lowers the brow's inner end by 0.07 and its bend by 0.049, while the outer
        // end stays.
        float weight = look.Marking == Marking.Lashes ? 0.032f : 0.056f, dip = look.Frown * 0.07f;
        brush.Curve(look.Hair * 0.85f, weight, new(X - 0.11f, Y - 0.175f + dip), new(X, Y - 0.215f + dip * 0.7f),
            new(X + 0.125f, Y - 0.175f));
    }

    static void Mouth(Brush brush, Look look)
    {
        // A smile of 1 gives a half width of 0.2 and a sag of 0.1, of which the curve itself dips
        // half, since the bend only pulls it.
        float width = 0.12f + look.Smile * 0.08f, y = MouthLine - look.Smile * 0.02f, sag = look.Smile * 0.1f;
        void Line(Color color, float weight, float inset, float drop) =>
            brush.Curve(color, weight, new(inset - width, y + drop / 3), new(0, y + sag + drop),
                new(width - inset, y + drop / 3));
        Line(Lips, look.Marking == Marking.Lashes ? 0.045f : 0.028f, 0, 0);
        if (look.Smile < 0.75f) return;
        // A broad smile opens: the white stroke is thinner than this one, which leaves lips around
        // the teeth.
        Line(Lips, 0.075f, 0.04f, 0.04f);
        Line(Color.White, 0.04f, 0.045f, 0.025f);
    }

    static void Hairline(Brush brush, Color hair)
    {
        brush.Band(hair, -1, 0.3f);
        brush.Box(hair, 0.66f, 0.45f, 0.075f, 0.3f, 0.05f);
        // Runs past the patch's edge at 1.75, so that with its mirror image it closes around the
        // back of the head.
        brush.Box(hair, 1.4f, 0.3f, 0.75f, 0.28f);
    }

    static void Mark(Brush brush, Look look)
    {
        const float X = EyeApart, Y = EyeLine;
        var crease = look.Skin * 0.76f;
        switch (look.Marking)
        {
            case Marking.EyeBlack: brush.Box(Ink, X + 0.03f, Y + 0.16f, 0.095f, 0.025f, 0.02f); break;
            // Centred, so the mirrored pass paints it again: two coats of 0.13 make about 0.24.
            case Marking.Stubble: brush.Oval(look.Hair.WithAlpha(0.13f), 0, 1.16f, 0.72f, 0.32f); break;
            case Marking.Goatee: brush.Oval(look.Hair, 0, 1.14f, 0.24f, 0.085f); break;
            case Marking.Wrinkles:
                brush.Curve(crease, 0.016f, new(X - 0.06f, Y + 0.14f), new(X + 0.05f, Y + 0.17f), new(X + 0.14f, Y + 0.09f));
                break;
            case Marking.Lashes:
                brush.Curve(Ink, 0.035f, new(X, Y - 0.11f), new(X + 0.09f, Y - 0.04f), new(X + 0.15f, Y - 0.09f));
                break;
            case Marking.Freckles:
                for (int i = 0; i < 4; i++) brush.Oval(crease, 0.2f + i * 0.05f, Y + 0.16f + i % 2 * 0.04f, 0.012f, 0.012f);
                break;
        }
    }

    /// <summary>The robot's face: two lamps behind a dark visor, and a grille.</summary>
    static void Display(Brush brush, Look look)
    {
        // The visor goes first, since the lamps and their glow lie on it.
        brush.Box(Color.Hex(0x0B1426), 0, EyeLine, 0.56f, 0.19f, 0.16f);
        brush.Pair(() =>
        {
            brush.Glow(look.Eyes.WithAlpha(0.6f), EyeApart, EyeLine, 0.2f);
            brush.Curve(look.Eyes, 0.13f, new(0.14f, EyeLine + 0.03f), new(0.24f, EyeLine), new(0.34f, EyeLine - 0.04f));
        });
        for (int slot = -2; slot <= 2; slot++) brush.Box(look.Hair, slot * 0.1f, MouthLine + 0.05f, 0.026f, 0.075f, 0.02f);
    }
}

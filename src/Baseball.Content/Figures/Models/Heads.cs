/*
 * Builds a head in order: skull, neck, nose and ears, hair. Draw first fits the lower skull to the
 * physique's jaw, then hands that same outline to the hair and beard, so that they lie on the head
 * as drawn. Nose and ears need a fine mould, while neck and hair are drawn in coarse ones too.
 */
using Baseball.Content.Figures.Paint;

namespace Baseball.Content.Figures.Models;

/// <summary>A head, with all that stands out from it. The rest of the face is painted.</summary>
static class Heads
{
    const float Back = 0, Front = 0.5f;

    static readonly Color Rosy = new(1, 0.9f, 0.86f);

    static readonly Outline Skull = new(
        new(0.6f, 0), new(0.52f, 0.3f), new(0.33f, 0.49f), new(0.12f, 0.55f), new(-0.08f, 0.56f, 0.555f),
        new(-0.25f, 0.545f, 0.53f, 0.02f), new(-0.4f, 0.47f, 0.46f, 0.06f), new(-0.51f, 0.35f, 0.35f, 0.11f),
        new(-0.575f, 0.19f, 0.2f, 0.16f), new(-0.6f, 0, 0, 0.17f));

    public static void Draw(MeshBuilder pen, Mould mould, Physique physique, Hairdo hairdo)
    {
        // The ease gets 0 at y 0 and 1 at y −0.4, so the jaw's factor comes in between those
        // heights. Rings above pass negative values, and the crown keeps its width only if the
        // ease holds at 0.
        var skull = Skull.Each(ring =>
            ring with { Width = ring.Width * float.Lerp(1, physique.Jaw, Ease.InOut(-ring.Y / 0.4f)) });
        var head = pen.OnHead();
        mould.Loft(head, 20, skull, FaceSheet.Head);
        Neck(pen, mould, physique);
        if (mould.IsFine) NoseAndEars(head.In(FaceSheet.Skin).Colored(Rosy), mould, physique.Jaw);
        Hair(head.In(FaceSheet.Hair).LitFrom(Vector3.UnitY, 0.7f), mould, skull, hairdo);
    }

    /// <summary>
    /// Tied to the chest and placed in the figure's own coordinates, so it stays put when the head
    /// turns.
    /// </summary>
    static void Neck(MeshBuilder pen, Mould mould, Physique physique) =>
        pen.On(Bone.Chest).In(FaceSheet.Skin).Colored(Rosy * 0.86f)
            .Tube(new(0, 3.88f, 0), new(0, 4.25f, 0), 0.23f * physique.Jaw, 0.21f * physique.Jaw, mould.Steps(10));

    static void NoseAndEars(MeshBuilder skin, Mould mould, float size)
    {
        mould.Blob(skin.At(0, -0.165f, 0.555f), 0.085f * size * size, 0.072f * size * size, 0.09f * size);
        foreach (var side in Side.Both)
        {
            var ear = side.Of(skin).At(0.565f, -0.1f, -0.02f).Turned(0, -25, -8);
            mould.Blob(ear, 0.06f, 0.135f, 0.105f);
            // Reaches 0.04 + 0.028 = 0.068 outwards, just past the ear's own 0.06, so the darker
            // hollow shows.
            mould.Blob(ear.Colored(Rosy * 0.78f).At(0.04f, 0, 0.01f), 0.028f, 0.075f, 0.055f, 5);
        }
    }

    /// <summary>
    /// The hair's lower edge is at −0.45 at the nape (across 0) and about −0.19 at either end
    /// (across ±1).
    /// </summary>
    static void Hair(MeshBuilder hair, Mould mould, Outline skull, Hairdo hairdo)
    {
        // Locks: the lower edge comes down in points, furthest at the nape.
        mould.Pad(hair, skull, Back, 0.235f, 0.085f,
            across => (0.3f, -0.41f + 0.26f * across * across - 0.04f * MathF.Cos(across * 19)), 16, 4);
        if (hairdo == Hairdo.Ponytail) Ponytail(hair, mould);
        if (hairdo == Hairdo.Beard) Beard(hair, mould, skull);
        // A beard brings a moustache with it.
        if (hairdo is not (Hairdo.Moustache or Hairdo.Beard)) return;
        foreach (var side in Side.Both) Moustache(side.Of(hair), mould);
    }

    static void Moustache(MeshBuilder half, Mould mould) =>
        mould.Sausage(half, new(-0.02f, -0.25f, 0.57f), new(0.17f, -0.24f, 0.59f), new(0.3f, -0.37f, 0.48f), 0.085f, 0.6f);

    /// <summary>Long and swept to one side, so that it shows from home plate.</summary>
    static void Ponytail(MeshBuilder hair, Mould mould)
    {
        mould.Sausage(hair, new(0, 0.12f, -0.5f), new(-0.85f, 0.75f, -1.15f), new(-1.05f, -0.85f, -0.7f), 0.3f, 0.55f, 10);
        foreach (var temple in Side.Both.Select(side => side.Of(hair)))
            mould.Sausage(temple, new(0.36f, 0.24f, 0.33f), new(0.64f, 0.02f, 0.26f), new(0.53f, -0.52f, 0.2f), 0.12f, 0.5f);
    }

    static void Beard(MeshBuilder hair, Mould mould, Outline skull)
    {
        // Starts with the skull's own rings, then runs on to −0.95, well below the skull's end at
        // −0.6. The pad's heights must stay within these rings.
        var chin = new Outline(
            skull.AtHeight(0.1f), skull.AtHeight(-0.38f), new(-0.65f, 0.42f, 0.36f, 0.22f), new(-0.95f, 0.1f, 0.1f, 0.42f));
        mould.Pad(hair, chin, Front, 0.27f, 0.1f,
            across => (-0.39f + 0.45f * Ease.InOut(MathF.Abs(across) * 1.3f - 0.15f), -0.95f), 14, 6);
    }
}

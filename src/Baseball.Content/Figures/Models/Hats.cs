using Baseball.Content.Figures.Paint;

namespace Baseball.Content.Figures.Models;

/// <summary>Caps and helmets in the team's texture, in the space of the head's bone.</summary>
static class Hats
{
    static readonly Outline CapCrown = new(
        new(0.73f, 0), new(0.7f, 0.22f), new(0.62f, 0.4f, 0.42f, 0.01f), new(0.5f, 0.51f, 0.53f, 0.02f),
        new(0.35f, 0.57f, 0.585f, 0.01f), new(0.19f, 0.59f, 0.6f));

    static readonly Dictionary<Side, Model> Helmets = [];

    public static Outline Shell { get; } = new(
        new(0.76f, 0), new(0.742f, 0.18f), new(0.68f, 0.35f), new(0.59f, 0.48f, 0.49f), new(0.47f, 0.58f, 0.59f),
        new(0.33f, 0.64f, 0.655f), new(0.17f, 0.66f, 0.675f));

    public static Model Cap => field ??= Mould.Fine.Make((pen, mould) =>
    {
        var cap = Worn(pen);
        mould.Loft(cap, 20, CapCrown, UniformSheet.Hat);
        Brim(cap.In(UniformSheet.Dark), mould, CapCrown.Through(1), 0.48f);
        if (mould.IsFine) mould.Blob(cap.In(UniformSheet.Trim).At(0, 0.735f, 0), 0.065f, 0.04f, 0.065f, 6);
    });

    /// <summary>With a flap over the ear that faces the pitcher.</summary>
    public static Model Helmet(Side flap) => Helmets.Once(flap, _ => Mould.Finest.Make((pen, mould) =>
    {
        var helmet = Worn(pen);
        mould.Loft(helmet, 22, Shell, UniformSheet.Hat);
        Brim(helmet.In(UniformSheet.Dark), mould, Shell.Through(1), 0.36f);
        Nape(helmet, mould);
        Flap(flap.Of(helmet), mould);
        if (mould.IsFine) Stripe(helmet.In(UniformSheet.Trim));
    }));

    /// <summary>Pushed back a little, clear of the brows.</summary>
    static MeshBuilder Worn(MeshBuilder pen) => pen.At(Joints.Skull).Turned(-11, 0, 0);

    /// <summary>A curved peak: out along its top, and back underneath.</summary>
    static void Brim(MeshBuilder pen, Mould mould, Ring rim, float length) => pen.Surface(mould.Steps(12), Folds(mould), (u, v) =>
    {
        float across = 2 * u - 1, jut = length * MathF.Sqrt(1.02f - across * across) * Ease.Out(float.SinPi(v));
        float droop = jut * (0.08f + 0.3f * across * across);
        return rim.At(0.5f + across * 0.18f, -0.035f) + new Vector3(0, 0.07f - 0.12f * v - droop, jut);
    });

    static int Folds(Mould mould) => mould.IsFine ? 4 : 2;

    /// <summary>The shell comes down behind the ears, and turns in to the head.</summary>
    static void Nape(MeshBuilder helmet, Mould mould) => helmet.In(UniformSheet.Crown).Colored(new(0.86f, 0.87f, 0.9f))
        .Surface(mould.Steps(14), Folds(mould), (u, v) =>
        {
            float across = 2 * u - 1, drop = 0.36f * MathF.Sqrt(1.01f - MathF.Pow(MathF.Abs(across), 3)) * Ease.Linear(v / 0.75f);
            return Shell.Through(1).At(across * 0.255f, -0.13f * MathF.Pow(v, 5)) - new Vector3(0, drop, 0);
        });

    static void Flap(MeshBuilder helmet, Mould mould)
    {
        var flap = helmet.At(0.585f, -0.08f, 0.04f).Turned(0, -6, -7);
        mould.Blob(flap.In(UniformSheet.Crown), 0.12f, 0.36f, 0.3f, 10);
        if (mould.IsFine) mould.Blob(flap.In(UniformSheet.Dark).At(0.105f, -0.04f, 0), 0.025f, 0.075f, 0.075f);
    }

    /// <summary>From above the badge over the crown and down the back, which is what the batting view shows.</summary>
    static void Stripe(MeshBuilder pen)
    {
        foreach (var (way, rings) in new[] { (1, Shell.Bands), (-1, 3) })
            pen.Surface(1, rings, (u, v) => Shell.Through(v * rings / Shell.Bands).At(way > 0 ? 0 : 0.5f) * 1.012f
                + new Vector3(way * (u - 0.5f) * 0.13f, 0, 0));
    }
}

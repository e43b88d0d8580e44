using Baseball.Content.Figures.Paint;

namespace Baseball.Content.Figures.Models;

/// <summary>What a figure has on its hands.</summary>
enum Handwear { Bare, Glove, Mitt, BattingGloves }

/// <summary>All that decides the shape of a body. Its mesh has two parts: the person's own, and the team's uniform.</summary>
/// <param name="UniformPart">Which of the two is the uniform.</param>
sealed record Body(Physique Physique, Hairdo Hairdo, Handwear Handwear, int UniformPart)
{
    static readonly Dictionary<Body, Model> Blanks = [];
    static readonly Dictionary<(Body, int), Model> Numbered = [];

    /// <summary>The model with a two-digit number on its back. Far away, where nobody could read it, teammates share one mesh.</summary>
    public Model Wearing(int number) => Numbered.Once((this, number), _ =>
    {
        var blank = Blanks.Once(this, _ => (Handwear == Handwear.BattingGloves ? Mould.Finest : Mould.Fine).Make(Draw));
        return blank with { Near = Sewn(blank.Near, MeshBuilder.Build(pen => Clothes.Number(pen, Physique, number))) };
    });

    void Draw(MeshBuilder pen, Mould mould)
    {
        var (uniform, own) = (pen.Part(UniformPart), pen.Part(1 - UniformPart));
        Clothes.Trunk(uniform, mould, Physique);
        Clothes.Sleeves(uniform, mould, Physique);
        if (Hairdo == Hairdo.Robot) DrawMachine(own, mould);
        else DrawPerson(own, uniform, mould);
        foreach (var side in Side.Both) Limbs.Shoe(own, mould, side);
        foreach (var side in Side.Both) DrawHand(own.OnHand(side), mould, side);
    }

    void DrawPerson(MeshBuilder own, MeshBuilder uniform, Mould mould)
    {
        Heads.Draw(own, mould, Physique, Hairdo);
        Clothes.Legs(uniform, mould, Physique);
        foreach (var side in Side.Both) Limbs.BareArm(own, mould, side, Physique);
    }

    static void DrawMachine(MeshBuilder own, Mould mould)
    {
        Machinery.Head(own, mould);
        foreach (var side in Side.Both) Machinery.Limbs(own, mould, side);
    }

    void DrawHand(MeshBuilder hand, Mould mould, Side side)
    {
        if (Handwear == Handwear.Glove && side == Side.Left) Gloves.Fielding(hand.In(FaceSheet.White), mould);
        else if (Handwear == Handwear.Mitt && side == Side.Left) Gloves.Mitt(hand.In(FaceSheet.White), mould);
        else if (Handwear == Handwear.BattingGloves) Limbs.Fist(hand.In(FaceSheet.White).Colored(Palette.Cream), mould, opening: 0);
        else Limbs.Fist(hand.In(FaceSheet.Skin), mould, opening: Handwear == Handwear.Bare ? 0 : 0.1f);
    }

    Mesh Sewn(Mesh body, Mesh patch) => new(
        [.. body.Vertices, .. patch.Vertices],
        [.. body.Parts.Select((part, number) => number == UniformPart ? [.. part, .. patch.Parts[0].Select(corner => corner + body.Vertices.Length)] : part)]);
}

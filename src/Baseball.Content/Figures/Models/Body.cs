/*
 * Builds the meshes of a person or a robot and keeps them for reuse. For a number not yet made,
 * `Wearing` takes the blank body, which `Draw` shapes, models the two digits apart and lets `Sewn`
 * join them at each level of detail. Both dictionaries go by the record's value, so figures with
 * equal physique, hairdo, handwear and uniform part share a blank whatever their faces. The
 * uniform's part must agree with the order of materials in `Figure.WithBody`.
 */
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

    /// <summary>The model with a two-digit number on its back. Only the number is modelled anew for each player.</summary>
    public Model Wearing(int number) => Numbered.Once((this, number), _ =>
    {
        // This runs while `Numbered` is locked and then locks `Blanks`, so code that took the two
        // in the other order could deadlock.
        var blank = Blanks.Once(this, _ => (Handwear == Handwear.BattingGloves ? Mould.Finest : Mould.Fine).Make(Draw));
        var digits = Mould.Fine.Make((pen, mould) => Clothes.Number(pen, mould, Physique, number));
        var middle = blank.Middle is { } shape ? Sewn(shape, digits.Middle!) : null;
        return new Model(Sewn(blank.Near, digits.Near), Sewn(blank.Far, digits.Far), middle);
    });

    void Draw(MeshBuilder pen, Mould mould)
    {
        // The uniform's part is 0 or 1, so the subtraction gives the other one.
        var (uniform, own) = (pen.Part(UniformPart), pen.Part(1 - UniformPart));
        Clothes.Trunk(uniform, mould, Physique);
        Clothes.Sleeves(uniform, mould, Physique);
        if (Hairdo == Hairdo.Robot) DrawMachine(own, mould);
        else DrawPerson(own, uniform, mould);
        foreach (var side in Side.Both) Limbs.Shoe(own, mould, side);
        foreach (var side in Side.Both) DrawHand(own.OnHand(side), uniform.OnHand(side), mould, side);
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

    void DrawHand(MeshBuilder hand, MeshBuilder uniform, Mould mould, Side side)
    {
        var (gloved, bare) = (hand.In(FaceSheet.White), hand.In(FaceSheet.Skin));
        switch (Handwear)
        {
            // The guards leave the right hand of whoever wears a glove or mitt to the default
            // case, a bare fist opened a little.
            case Handwear.Glove when side == Side.Left: Gloves.Fielding(gloved, mould); break;
            case Handwear.Mitt when side == Side.Left: Gloves.Mitt(gloved, mould); break;
            case Handwear.BattingGloves: Limbs.Fist(gloved, uniform.In(UniformSheet.Crown), mould); break;
            case Handwear.Bare: Limbs.Fist(bare, bare, mould); break;
            default: Limbs.Fist(bare, bare, mould, opening: 0.1f); break;
        }
    }

    Mesh Sewn(Mesh body, Mesh patch)
    {
        // The blank serves other numbers too, so the outer array is copied before one of its
        // entries is replaced.
        int[][] parts = [.. body.Parts];
        // The patch's corners count from its own first vertex, but its vertices are stored after
        // the body's. On a body of 1000 vertices, the patch's corner 5 becomes 1005.
        parts[UniformPart] = [.. parts[UniformPart], .. patch.Parts[0].Select(corner => corner + body.Vertices.Length)];
        return new Mesh([.. body.Vertices, .. patch.Vertices], parts);
    }
}

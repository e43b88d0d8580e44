using Baseball.Content.Figures.Models;
using Baseball.Content.Figures.Paint;
using Baseball.Game.State;
using Baseball.Platform.Animation;

namespace Baseball.Content.Figures;

/// <summary>A figure while it is put together. Its children are the bones, then the body, then any gear.</summary>
sealed class Figure
{
    /// <summary>
    /// Cloth and skin hardly shine, but any gloss brings the rim of sky light that lifts a figure off the grass.
    /// </summary>
    const float Matt = 0.05f, Polished = 0.55f;

    static readonly Material Plastic = new() { Gloss = 0.25f };

    readonly List<Node> parts = [];
    readonly Texture uniform;
    readonly Skin skin;

    public Figure(string name, Texture uniform)
    {
        (this.uniform, Root) = (uniform, new Node(name, Skeleton.Root));
        skin = new Skin(Root, Skeleton.Bones);
    }

    public Skeleton Skeleton { get; } = new();
    public Node Root { get; }

    public Figure WithBody(
        Look look, Physique physique, Handwear hands, int number, string name = "BODY_LOW", int uniformPart = 1)
    {
        var own = new Material { Texture = FaceSheet.Of(look), Gloss = look.Hairdo == Hairdo.Robot ? Polished : Matt };
        var model = new Body(physique, look.Hairdo, hands, uniformPart).Wearing(number);
        return WithPart(Root, Skinned(name, model, uniformPart == 0 ? [Cloth(Matt), own] : [own, Cloth(Matt)]));
    }

    public Figure WithGear(Model gear) => WithPart(Root, Skinned("GEAR_LOW", gear, Plastic));

    public Figure WithCap(string name = "CAP_LOW", bool isWorn = true) => WithHat(name, Hats.Cap, Matt, isWorn);

    public Figure WithHelmet(Side flap, bool isWorn = true) => WithHat("HELMET_LOW", Hats.Helmet(flap), Polished, isWorn);

    /// <summary>Finishes the figure. The further components run after its animator, in their order.</summary>
    public Node Playing(AnimatorGraph graph, params Component[] components)
    {
        var animator = new Animator(graph);
        if (graph.Parameters.Contains(Pace.Parameter)) Root.With(new Pace(animator));
        return Root.With([animator, new CsCharData { Parts = [.. parts] }, .. components]);
    }

    /// <summary>Lets the shirt change teams with the hat, which is all that the rules dress on some figures.</summary>
    public Figure WithMatchingShirt()
    {
        Root.With(new MatchingShirt(parts[0].Get<MeshRenderer>(), parts[^1].Get<MeshRenderer>()));
        return this;
    }

    Figure WithHat(string name, Model model, float gloss, bool isWorn)
    {
        var hat = new Node(name, new MeshRenderer(model.Near, Cloth(gloss))
        {
            FarMesh = model.Far, MiddleMesh = model.Middle, Shadow = Shadow.Moving,
        });
        if (isWorn) return WithPart(Skeleton.Head, hat);
        Skeleton.Head.With(hat.Hidden());
        return this;
    }

    Figure WithPart(Node parent, Node part)
    {
        parent.With(part);
        parts.Add(part);
        return this;
    }

    Node Skinned(string name, Model model, params Material[] materials) =>
        new(name, new MeshRenderer(model.Near, materials)
        {
            Skin = skin, FarMesh = model.Far, MiddleMesh = model.Middle, Shadow = Shadow.Moving,
        });

    Material Cloth(float gloss) => new() { Texture = uniform, Gloss = gloss };
}

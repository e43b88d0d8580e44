using Baseball.Game;
using Baseball.Platform.Physics;

namespace Baseball.Content.Props;

/// <summary>The ball, in play and on show.</summary>
public static class Balls
{
    public const float Radius = 0.22f;

    /// <summary>Any more bounce would send grounders over the fence.</summary>
    const float Restitution = 0.35f;

    /// <summary>About a dozen pixels, however far the ball flies.</summary>
    const float SmallestShare = 0.026f;

    /// <summary>Brighter than white, so that even its shaded side stands out against the crowd.</summary>
    public static Material Leather { get; } = Cover(1.15f, Color.Hex(0xFAF8FF), Color.Hex(0xB08F84), Color.Hex(0xD01824));

    /// <summary>So bright that the sun turns its orange to yellow.</summary>
    public static Material Fire { get; } = Cover(1.8f, Color.Hex(0xFF9430), Color.Hex(0xE03008), Color.Hex(0x801404));

    /// <summary>The normal material, then the fireball's.</summary>
    public static Material[] Mat => [Leather, Fire];

    public static Template Template { get; } = new(() => Build("Ball"));

    static Mesh Near => field ??= MeshBuilder.Build(pen => pen.Sphere(Radius, 24));
    static Mesh Far => field ??= MeshBuilder.Build(pen => pen.Sphere(Radius, 14));

    /// <summary>
    /// A ball that flies and bounces. The rules count on "newBall" being its only child until they add the trails.
    /// </summary>
    public static Node Build(string name) => new Node(
        name,
        new SphereCollider { Radius = Radius },
        new Body { Restitution = Restitution },
        new Node("newBall", new MeshRenderer(Near, Leather)
        {
            FarMesh = Far, Shadow = Shadow.Spot, SmallestShare = SmallestShare,
        })).Tagged(Tags.Ball);

    /// <summary>A ball that is only looked at, as in a hand.</summary>
    public static Node Image(string name, Material material) => new(name, new MeshRenderer(Near, material));

    /// <summary>The ball in a figure's hand, which from the plate is a few pixels wide.</summary>
    public static Node Held(string name) => new(name, new MeshRenderer(Near, Leather) { FarMesh = Far });

    static Material Cover(float brightness, Color leather, Color groove, Color thread) =>
        new() { Texture = BallSkin.Paint(leather, groove, thread), Color = Color.White * brightness, Gloss = 0.15f };
}

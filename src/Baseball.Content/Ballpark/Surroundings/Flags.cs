/*
 * Build makes a node for each flag and gives them all to one CsFlagWave, which a Breeze then
 * steers. The poles never move, so they share one cached mesh, while each flag gets a mesh of its
 * own. Feet is the common list of places: it sets where poles and flags stand, and its order picks
 * the colours.
 */
using Baseball.Content.Ballpark.Stands;
using Baseball.Game.Lobby.Ambience;

namespace Baseball.Content.Ballpark.Surroundings;

/// <summary>The pennants above centre field and on the roof behind home plate.</summary>
static class Flags
{
    /// <summary>The cloth is modelled small, at the size that the wave's measures suit, and its node enlarges it.</summary>
    const float Length = 0.42f, Hoist = 0.24f, Enlargement = 29;

    /// <summary>
    /// WindYaw is both the angle at which the flags are built and the mean that Breeze strays from,
    /// so they start close to the wind.
    /// </summary>
    const float PoleHeight = 19, WindYaw = 15, Flutter = 6;

    static readonly Color[] Colors = [Palette.Red, Palette.Gold, Palette.Blue, Palette.Orange, Palette.Teal];
    static readonly Material Cloth = new() { DoubleSided = true, Color = Color.White * 1.25f };

    /// <summary>
    /// Five stand along the fence and two on the roof, each of the latter mirrored in X, which
    /// makes nine. The roof offset puts them at (58, 74), between the eaves and the ridge.
    /// </summary>
    static readonly Vector3[] Feet =
    [
        .. new[] { -7, -3.5f, 0, 3.5f, 7 }.Select(degrees => Bowl.Fence.At(Bowl.AlongFence(degrees), Bowl.OutfieldParapet)),
        .. new[] { 0.05f, 0.18f }.Select(along => Bowl.Side.At(along, Grandstand.Eaves + new Vector2(12, 5)))
            .SelectMany(foot => new[] { foot, foot with { X = -foot.X } }),
    ];

    static Mesh Poles => field ??= MeshBuilder.Build(pen =>
    {
        foreach (var foot in Feet)
        {
            pen.At(foot).Tube(Vector3.Zero, new(0, PoleHeight, 0), 0.6f, 0.45f, 5);
            pen.At(foot).At(0, PoleHeight, 0).Colored(Palette.Gold).Sphere(1, 5);
        }
    });

    public static Node Build()
    {
        // Nine flags share five colours, so the roof's four begin again at red.
        Node[] flags = [.. Feet.Select((foot, number) => Flag(foot, Colors[number % Colors.Length]))];
        var wave = new CsFlagWave { FlagObj = flags, windRots = flags, randomize = true, scaleY = 0.014f, scaleZ = 0.03f };
        Array.Fill(wave.speed, Flutter);
        return new Node("Flags", [new MeshRenderer(Poles, Paints.Plain), wave, new Breeze(wave, WindYaw), .. flags]);
    }

    /// <summary>The wave bends the mesh itself, so each flag has one of its own.</summary>
    static Node Flag(Vector3 foot, Color color) =>
        new Node("Flag", new MeshRenderer(MeshBuilder.Build(pen => Pennant(pen, color)), Cloth))
            .At(foot + new Vector3(0, PoleHeight - 1 - Hoist * Enlargement / 2, 0)).Turned(0, WindYaw, 0).Scaled(Enlargement);

    static void Pennant(MeshBuilder pen, Color color)
    {
        Stripe(pen.Colored(color), 0.5f, 0.13f);
        Stripe(pen.Colored(Palette.Cream), 0.13f, -0.13f);
        Stripe(pen.Colored(color), -0.13f, -0.5f);
    }

    /// <summary>
    /// The edge at u = 1 lies on the pole at x = 0 and has the full hoist. The free end at u = 0
    /// lies at −Length and narrows to 0.35 of it, so the cloth streams along −x, as Breeze expects.
    /// </summary>
    static void Stripe(MeshBuilder pen, float top, float bottom) => pen.Surface(8, 1, (u, v) =>
        new Vector3((u - 1) * Length, float.Lerp(top, bottom, v) * Hoist * float.Lerp(0.35f, 1, u), 0));
}

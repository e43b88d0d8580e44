using Baseball.Content.Props;
using Baseball.Game;
using Baseball.Game.Field.Hand;
using Baseball.Platform.Input;
using Baseball.Platform.Physics;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>
/// The ring of pitch kinds that the hand controller takes a ball from: two rows of balls held out at arm's length below the
/// batter, each named and told, all within reach of the mouse and of the stick.
/// </summary>
static class SelectorRing
{
    public sealed record Links(Node Ring, BreakingBallRotate Rotate);

    const float Spacing = 0.6f, BallSize = 0.12f, Reach = 0.24f, LabelScale = 1f / 360, LabelBelow = -0.18f;
    const int PerRow = 3;
    // Low enough that the hand held in the middle touches none, and each within a stick's throw of it.
    static readonly float[] Rows = [-0.32f, -0.74f];

    static readonly Material Halo = new()
    {
        Color = Palette.Gold.WithAlpha(0.5f), Shading = Shading.Unlit, Blending = Blending.Additive,
    };

    static Mesh HaloMesh => field ??= MeshBuilder.Build(pen => pen.Sphere(BallSize * 1.45f, 20));

    public static Links Build()
    {
        PitchKinds.Kind[] kinds = [.. PitchKinds.Ordinary, PitchKinds.Fireball];
        var balls = kinds.Select((kind, i) => Choice(kind, Place(i))).ToArray();
        var fire = balls[^1].Node;
        var count = Text(out var left, "x 3", Figure with { Size = 30 }, 90, Palette.Gold);
        fire.With(new Node("Count", new Canvas { InWorld = true }, count).Scaled(LabelScale).At(0.24f, 0.02f, 0));
        var rotate = new BreakingBallRotate { RotateBall = balls, SpecialObj = fire, SpacialCount = left, FocusMat = Halo };
        return new(new Node("UIBallSelect", rotate).With(balls.Select(ball => ball.Node)).Hidden(), rotate);
    }

    static Vector3 Place(int i) => new((i % PerRow - (PerRow - 1) / 2f) * Spacing, Rows[i / PerRow], HandController.ArmLength);

    static BreakingBallSelect Choice(PitchKinds.Kind kind, Vector3 place)
    {
        bool fireball = kind == PitchKinds.Fireball;
        var ball = Balls.Image("Ball", fireball ? Balls.Fire : Balls.Leather).Scaled(BallSize / Balls.Radius);
        var focus = new Node("Focus", new MeshRenderer(HaloMesh, Halo)).Hidden();
        var label = new Node(
            "Label",
            new Canvas { InWorld = true },
            Plate(196, 58, Palette.Navy.WithAlpha(0.8f)).At(0, -7),
            Text(kind.Name, Caption with { Size = 23 }, 190, fireball ? Palette.Orange : Color.White).At(0, 7),
            Text(kind.What, Caption with { Size = 15 }, 190, Palette.Cream).At(0, -20)).Scaled(LabelScale).At(0, LabelBelow, 0);
        var select = new BreakingBallSelect { Parent = ball, _num = kind.Number, Focus = focus };
        new Node($"Select{kind.Number}", new SphereCollider { Radius = Reach, IsTrigger = true }, select)
            .Tagged(Tags.Select, Layers.Selecting).At(place).With(focus, ball, label);
        return select;
    }
}

using Baseball.Game.State;
using Baseball.Content.Props;
using Baseball.Game;
using Baseball.Game.Field.Hand;
using Baseball.Platform.Input;
using Baseball.Platform.Physics;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>
/// The ring of pitch kinds that the hand controller takes a ball from, each named and told, all within reach of the mouse and
/// of the stick: a cross held out at arm's length, the fastball in the middle, the curve and the slider on the side they break
/// to, the drop below and the fireball above, out of the hand's way; the surprise waits in the corner.
/// </summary>
static class SelectorRing
{
    public sealed record Links(Node Ring, BreakingBallRotate Rotate);

    const float Spacing = 0.6f, BallSize = 0.12f, Reach = 0.24f, LabelScale = 1f / 360, LabelApart = 0.18f;

    // Far enough from the hand held in the middle that it touches none, and each within a stick's throw of it. The top row's
    // names go above it, clear of the batter.
    static readonly float[] Rows = [0.42f, -0.32f, -0.74f];

    /// <summary>The places of the focus cross, in the order that the ring names them.</summary>
    static readonly (int X, int Y)[] Cross = [(0, 0), (0, 1), (0, -1), (-1, 0), (1, 0)];

    static readonly Material Halo = new()
    {
        Color = Palette.Gold.WithAlpha(0.5f), Shading = Shading.Unlit, Blending = Blending.Additive,
    };

    static readonly Material Faint = new()
    {
        Color = Palette.Cream.WithAlpha(0.12f), Shading = Shading.Unlit, Blending = Blending.Additive,
    };

    static Mesh HaloMesh => field ??= MeshBuilder.Build(pen => pen.Sphere(BallSize * 1.45f, 20));

    public static Links Build()
    {
        var balls = PitchKinds.Player.Select(Choice).ToArray();
        var fire = balls[^1].Node;
        var count = Text(out var left, "x 3", Figure with { Size = 30 }, 90, Palette.Gold);
        fire.With(new Node("Count", new Canvas { InWorld = true }, count).Scaled(LabelScale).At(0.24f, 0.02f, 0));
        var rotate = new BreakingBallRotate
        {
            RotateBall = balls, SpecialObj = fire, SpacialCount = left, FocusMat = Halo, UnFocusMat = Faint,
            FocusMesh = [.. Cross.Select(place => balls.First(ball => ball.Place == place).Focus)],
        };
        var touchpad = new TouchpadCross { Up = rotate.TouchUp, Down = rotate.TouchDown, Left = rotate.TouchLeft, Right = rotate.TouchRight };
        return new(new Node("UIBallSelect", rotate, touchpad).With(balls.Select(ball => ball.Node)).Hidden(), rotate);
    }

    /// <summary>A kind's ball at its place on the cross, x to the right and y up.</summary>
    static BreakingBallSelect Choice(PitchKinds.PlayerKind kind)
    {
        var place = kind.Place;
        bool fireball = kind.IsFireball;
        var ball = Balls.Image("Ball", fireball ? Balls.Fire : Balls.Leather).Scaled(BallSize / Balls.Radius);
        var focus = new Node("Focus", new MeshRenderer(HaloMesh, Faint));
        var label = new Node(
            "Label",
            new Canvas { InWorld = true },
            Plate(196, 58, Palette.Navy.WithAlpha(0.8f)).At(0, -7),
            Text(Words.In(kind.Name), Caption with { Size = 23 }, 190, fireball ? Palette.Orange : Color.White).At(0, 7),
            Text(Words.In(kind.What), Caption with { Size = 15 }, 190, Palette.Cream).At(0, -20)).Scaled(LabelScale).At(0, place.Y > 0 ? LabelApart : -LabelApart, 0);
        var select = new BreakingBallSelect { Parent = ball, _num = kind.Number, Focus = focus, Place = place };
        new Node($"Select{kind.Number}", new SphereCollider { Radius = Reach, IsTrigger = true }, select)
            .Tagged(Tags.Select, Layers.Selecting).At(place.X * Spacing, Rows[1 - place.Y], HandController.ArmLength).With(focus, ball, label);
        return select;
    }
}

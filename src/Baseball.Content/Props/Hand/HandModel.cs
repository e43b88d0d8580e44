namespace Baseball.Content.Props.Hand;

/// <summary>The skeleton and the skin of a right hand, and its forearm, in ball radii.</summary>
static class HandModel
{
    const int Sides = 12;

    /// <summary>Long enough to leave the picture wherever the hand is.</summary>
    public const float ArmLength = 20;

    static readonly Color Skin = Color.Hex(0xFFC096), Flush = Color.Hex(0xFF9C80);

    public static Mesh Mesh => field ??= MeshBuilder.Build(pen => Draw(pen, Skeleton()));

    /// <summary>From the wrist along +z, to the elbow; the palm's side is +y.</summary>
    public static Mesh ForearmMesh => field ??= MeshBuilder.Build(pen => Forearm(pen.Turned(-90, 0, 0)));

    public static Node Skeleton() => new("Arm", new Node("Palm", Digit.All.Select(digit => digit.Build())));

    static void Draw(MeshBuilder pen, Node arm)
    {
        var bones = arm.Tree();
        Palm(On(arm["Palm"]));
        foreach (var digit in Digit.All)
            foreach (var (number, joint) in arm["Palm"][digit.Name].Tree().Index()) Phalanx(On(joint), digit, number);

        MeshBuilder On(Node bone) =>
            pen.At(bone.Position).Turned(bone.Rotation).Each(vertex => vertex with { Bone = bones.IndexOf(bone) });
    }

    static void Forearm(MeshBuilder pen)
    {
        var oval = pen.Scaled(1, 1, 0.85f);
        oval.Colored(Skin).Lathe(16, new(0.72f, -0.3f), new(0.85f, -1.8f), new Vector2(1.02f, -3.2f));
        oval.Colored(Color.White).Drum(0.92f, -1, 0.12f, 20);
        oval.Colored(Palette.Red).Drum(0.95f, -0.6f, -0.28f, 20);
        oval.Colored(Palette.Navy).At(0, -2.5f, 0).Hoop(1.02f, 0.2f, 20);
        oval.Colored(Palette.Blue).Lathe(16, new(1.12f, -2.5f), new(1.35f, -5), new Vector2(1.7f, -ArmLength));
    }

    /// <summary>A cushion that widens from the wrist to the knuckles, with the ball of the thumb on it.</summary>
    static void Palm(MeshBuilder pen)
    {
        pen.Colored(Skin).At(0.05f, 0.95f, 0).Scaled(1.1f, 1, 0.56f).Lathe(16, 12, v =>
        {
            var (sin, cos) = MathF.SinCos(v * MathF.PI);
            return new Vector2(MathF.Sqrt(MathF.Abs(sin)) * (1 + 0.16f * cos), 1.18f * cos);
        });
        pen.Colored(Skin).At(0, 0.1f, 0).Scaled(1, 1.2f, 0.8f).Sphere(0.72f, Sides);
        pen.Colored(Skin).At(-0.4f, 0.55f, 0.2f).Scaled(1, 1.25f, 0.9f).Sphere(0.56f, Sides);
    }

    /// <summary>
    /// A capsule whose ends are its joints, so that a bent finger shows no gap. Fingers blush towards their tips.
    /// </summary>
    static void Phalanx(MeshBuilder pen, Digit digit, int number)
    {
        var (length, from, to) = (digit.Lengths[number], digit.RadiusAt(number), digit.RadiusAt(number + 1));
        pen.Colored(Blush(number)).Sphere(from, Sides);
        pen.Colored(Blush(number)).Tube(Vector3.Zero, Vector3.UnitY * length, from, to, Sides);
        if (number + 1 < digit.Lengths.Length) return;
        pen.Colored(Blush(number)).At(0, length, 0).Sphere(to, Sides);
        pen.Colored(Palette.Cream).At(0, length - 0.04f, -to * 0.78f).Scaled(1, 1.2f, 0.45f).Sphere(to * 0.62f, 8);
    }

    static Color Blush(int bone) => Color.Lerp(Skin, Flush, bone * 0.08f);
}

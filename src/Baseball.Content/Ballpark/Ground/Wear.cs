namespace Baseball.Content.Ballpark.Ground;

/// <summary>What the batter sees close up: rake marks and cleat prints, and blades along the edge of the grass.</summary>
static class Wear
{
    const float Level = 0.008f;

    static readonly Color Blade = Color.Hex(0x63BC45), Root = Color.Hex(0x35903A);

    public static void AroundPlate(MeshBuilder pen)
    {
        var dice = new Dice(6);
        for (float radius = 5.9f; radius < 10.8f; radius += 0.55f) RakeMarks(pen.At(0, Level, 0), radius, dice);
        foreach (var side in pen.At(0, 2 * Level, 0).BothSides)
            for (int i = 0; i < 4; i++)
                Print(side.At(dice.Range(2.3f, 4.1f), 0, i * 0.95f - 1.8f).Turned(0, dice.Range(200, 320), 0));
        for (int stride = 0; stride < 7; stride++)
            Print(pen.Turned(0, 225, 0).At(stride % 2 * 0.7f - 1.5f, 2 * Level, 5 + stride * 1.7f));
    }

    public static void Fringe(MeshBuilder pen, Vector3[] edge)
    {
        const float Reach = 24, Spacing = 0.15f;
        var dice = new Dice(7);
        foreach (var (from, to) in edge.Zip(edge[1..]).Where(span => Vector3.Distance(span.First, Field.Home) < Reach))
        {
            float height = 0.1f + Ease.Out(2 - 2 * Vector3.Distance(from, Field.Home) / Reach);
            for (float t = 0; t < 1; t += Spacing / Vector3.Distance(from, to))
                Sprout(pen.At(Vector3.Lerp(from, to, t)).Scaled(1, height, 1), dice);
        }
    }

    /// <summary>It faces only the batter: from anywhere else it is too small to miss.</summary>
    static void Sprout(MeshBuilder pen, Dice dice) => pen.Sunlit.Each(at => at with { Color = at.Position.Y > 0 ? Blade : Root })
        .Face(new(dice.Range(-0.1f, 0.1f), dice.Range(0.12f, 0.3f), 0), new(-0.1f, 0, 0), new(0.1f, 0, 0));

    static void RakeMarks(MeshBuilder pen, float radius, Dice dice)
    {
        for (float yaw = dice.Range(85, 110); yaw < 260; yaw += dice.Range(4, 14))
        {
            float from = yaw, to = yaw += dice.Range(25, 50);
            Marking(pen, 1.07f, 0.88f).Surface(6, 1, (u, v) =>
                Pens.Heading(float.Lerp(from, to, u)) * (radius + (0.5f - v) * 0.24f * float.SinPi(u)));
        }
    }

    static void Print(MeshBuilder pen)
    {
        var pressed = Marking(pen, 0.95f, 0.9f);
        pressed.At(0, 0, 0.12f).Scaled(0.7f, 1, 1).Lathe(9, Vector2.Zero, new Vector2(0.27f, 0));
        pressed.At(0, 0, -0.33f).Lathe(7, Vector2.Zero, new Vector2(0.14f, 0));
    }

    /// <summary>A pen that lightens or darkens the clay's own colour, so that a mark fades into what lies around it.</summary>
    static MeshBuilder Marking(MeshBuilder pen, float top, float bottom) =>
        pen.Sunlit.Faded(Color.White * top, Color.White * bottom).Each(Clay.Watered).Grained();
}

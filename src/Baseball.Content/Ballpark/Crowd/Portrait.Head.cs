namespace Baseball.Content.Ballpark.Crowd;

// The head is painted with the origin at the neck.
sealed partial class Portrait
{
    const string Fringe = "M-21-17C-25-48 25-48 21-17C19-24 15-27 12-30C4-25-8-25-15-28C-18-25-20-21-21-17z";
    const string Parting = "M-22-12C-27-49 27-49 22-12C17-22 8-25 2-32C-6-25-17-22-22-12z";
    const string Crown = "M-21-26C-21-49 21-49 21-26z";

    static readonly Color Ink = Color.Hex(0x2B1E26);

    void BackHair()
    {
        var hair = canvas.In(fan.Hair * 0.85f);
        if (fan.Hairdo == Hairdo.Long) hair.Box(-24, -36, 48, 44, 16);
        if (fan.Hairdo == Hairdo.Bun) hair.Disc(0, -44, 9);
        if (fan.Hairdo == Hairdo.Bald) hair.Box(-22, -29, 44, 14, 6);
        for (int curl = 0; fan.Hairdo == Hairdo.Curly && curl < 7; curl++)
            hair.Disc(19 * float.CosPi(curl / 6f), -21 - 19 * float.SinPi(curl / 6f), 9);
    }

    void Head()
    {
        var shaded = canvas.In(fan.Skin * new Color(0.9f, 0.84f, 0.82f));
        shaded.Box(-24, -21, 48, 9, 4.5f);
        shaded.Oval(0, -19, 20.5f, 20);
        canvas.In(fan.Skin).Oval(-1.5f, -20.5f, 18.5f, 18);
        if (fan.HasBeard) canvas.In(fan.Hair).Shape("M-20-17C-20 8 20 8 20-17C14-9 8-13 0-13C-8-13-14-9-20-17z");
        canvas.At(new Vector2(pose.Glance, 0), Face);
        foreach (var (color, outline) in Headgear()) canvas.In(color).Shape(outline);
    }

    void Face()
    {
        foreach (int side in new[] { -1, 1 })
        {
            canvas.In(Palette.Red.WithAlpha(fan.HasBeard ? 0 : 0.18f)).Oval(side * 12, -11.5f, 4, 2.6f);
            canvas.In(Ink).Oval(side * 7.5f, -18, 2.3f, pose.Blinks ? 0.9f : 3.2f);
        }
        if (fan.HasGlasses) canvas.In(Ink).Shape("M-16-22h32v4c0 7-13 7-14 0h-4c-1 7-14 7-14 0z");
        canvas.In(fan.Skin * 0.82f).Oval(0, -13.5f, 2.4f, 1.7f);
        canvas.In(Color.Hex(0x7A2630)).Shape(pose.Shouts ? "M-5-10h10c0 10-10 10-10 0z" : "M-6-10Q0-7 6-10Q0-1-6-10z");
    }

    (Color Color, string Outline)[] Headgear() => fan.Hairdo switch
    {
        Hairdo.Short or Hairdo.Curly => [(fan.Hair, Fringe)],
        Hairdo.Long or Hairdo.Bun => [(fan.Hair, Parting)],
        Hairdo.Cap =>
        [
            (fan.Hair, Fringe), (fan.Accent, Crown), (fan.Accent * 0.72f, "M-23-24C-16-34 16-34 23-24C12-26-12-26-23-24z"),
            (fan.Shirt, "M-3.5-36a3.5 3.5 0 1 1 0 .1z"),
        ],
        Hairdo.SunHat =>
        [
            (fan.Hair, Fringe), (Color.Hex(0xF2D9A0), Crown), (fan.Accent, "M-20-34h40v5h-40z"),
            (Color.Hex(0xE0BF7E), "M-31-25C-24-34 24-34 31-25C16-27-16-27-31-25z"),
        ],
        _ => [],
    };
}

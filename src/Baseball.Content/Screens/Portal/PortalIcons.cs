using SkiaSharp;

namespace Baseball.Content.Screens.Portal;

/// <summary>The message box's icons, white on clear so that the box gives them its colour, at the paths that the box asks for.</summary>
static class PortalIcons
{
    const int Side = 128;
    const float Middle = Side / 2f;

    public static void AddTo(ResourceLibrary resources)
    {
        resources.Add("Images/icon-wifi", () => Icon(Wifi));
        resources.Add("Images/icon-error", () => Icon(Warning));
        resources.Add("Images/icon-lou-out-2", () => Icon(LogOut));
        resources.Add("Images/icon-update", () => Icon(Update));
    }

    static Texture Icon(Action<SKCanvas> paint) => new(Side, Side, paint);

    static SKPaint Pen => Sketch.Line(Color.White, 11);

    /// <summary>Three arcs over a dot: the wireless network.</summary>
    static void Wifi(SKCanvas canvas)
    {
        foreach (float radius in new[] { 52f, 35f, 18f })
        {
            using var pen = Pen;
            canvas.DrawArc(new SKRect(Middle - radius, 96 - radius, Middle + radius, 96 + radius), 225, 90, false, pen);
        }
        canvas.Disc(Middle, 100, 8, Sketch.Ink(Color.White));
    }

    /// <summary>An exclamation mark in a rounded triangle.</summary>
    static void Warning(SKCanvas canvas)
    {
        canvas.Shape("M64,12 L120,112 L8,112 Z", Sketch.Line(Color.White, 10));
        canvas.Stroke(new(Middle, 48), new(Middle, 80), Sketch.Line(Color.White, 12));
        canvas.Disc(Middle, 97, 7, Sketch.Ink(Color.White));
    }

    /// <summary>An open door with an arrow going out of it.</summary>
    static void LogOut(SKCanvas canvas)
    {
        canvas.Shape("M72,20 L22,20 L22,108 L72,108", Sketch.Line(Color.White, 10));
        canvas.Stroke(new(50, Middle), new(112, Middle), Sketch.Line(Color.White, 10));
        canvas.Shape("M92,42 L112,64 L92,86", Sketch.Line(Color.White, 10));
    }

    /// <summary>An arrow turning round on itself: a new version.</summary>
    static void Update(SKCanvas canvas)
    {
        using (var pen = Pen) canvas.DrawArc(new SKRect(20, 20, 108, 108), -60, 290, false, pen);
        canvas.Shape("M86,10 L110,28 L84,44 Z", Sketch.Ink(Color.White));
        canvas.Stroke(new(Middle, 44), new(Middle, 74), Sketch.Line(Color.White, 10));
        canvas.Shape("M48,62 L64,80 L80,62", Sketch.Line(Color.White, 10));
    }
}

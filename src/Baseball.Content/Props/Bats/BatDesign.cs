using SkiaSharp;

namespace Baseball.Content.Props.Bats;

/// <summary>
/// The look of one bat. It is modelled in millimetres along +y, from the knob through the origin between the hands to the tip,
/// and painted lying down in the same measure: x runs along the bat, and y across one of its two like sides.
/// </summary>
abstract class BatDesign
{
    protected const float Millimetre = 0.001f;
    protected const float Knob = -110, GripEnd = 190, Tip = 800, HandleRadius = 21, BarrelRadius = 56;

    /// <summary>From the middle of the painted side to its edge.</summary>
    protected const int Edge = 80;

    const int PaintStart = -160, PaintLength = 1024, NearSides = 16, FarSides = 6;

    /// <summary>An upright bat gets little of the high sun, so its colours are lifted.</summary>
    static readonly Color Lift = Color.White * 1.15f;

    // With a texture, trim and paintwork share one shader.
    static readonly Material Trim = new() { Texture = Texture.White, Color = Lift, Gloss = 0.6f };

    Mesh Near => field ??= Model(NearSides);
    Mesh Far => field ??= Model(FarSides);

    Material Paintwork => field ??= new()
    {
        Texture = new Texture(PaintLength, 2 * Edge, PaintAll) { Repeats = true },
        Color = Lift,
        Gloss = Gloss,
    };

    protected virtual float Gloss => 0.7f;

    protected abstract Color Tape { get; }

    /// <summary>The colour of the knob and of the collar above the grip.</summary>
    protected abstract Color Accent { get; }

    public virtual Node Build(string name) =>
        new(name, new MeshRenderer(Near, Trim, Paintwork) { Shadow = Shadow.Moving, FarMesh = Far });

    protected abstract void Paint(SKCanvas canvas);

    /// <summary>Everything above the grip.</summary>
    protected virtual void Shape(MeshBuilder pen, int sides) => Turn(Painted(pen), sides, GripEnd, Tip, RadiusAt);

    /// <summary>The classic outline: a slim handle that swells into the barrel, and a rounded end.</summary>
    protected static float RadiusAt(float y) =>
        float.Lerp(HandleRadius, BarrelRadius, Ease.InOut((y - 130) / 480)) * Dome((y - Tip + 36) / 36);

    /// <summary>A quarter circle, from 1 at 0 and below to 0 at 1.</summary>
    protected static float Dome(float t) => MathF.Sqrt(1 - Ease.In(t));

    /// <summary>Turns an outline, with its rings closest together at the top, where it rounds off.</summary>
    protected static void Turn(MeshBuilder pen, int sides, float bottom, float top, Func<float, float> radiusAt) =>
        pen.Lathe(sides, sides * 3 / 2, v => float.Lerp(top, bottom, v * v) is var y ? new Vector2(radiusAt(y), y) : default);

    /// <summary>A pen whose turned shapes wear the painting, once on either side.</summary>
    protected static MeshBuilder Painted(MeshBuilder pen) => pen.Part(1).Each(vertex =>
        vertex with { Uv = new((vertex.Position.Y / Millimetre - PaintStart) / PaintLength, vertex.Uv.X * 2 + 0.5f) });

    protected static void Band(SKCanvas canvas, float from, float to, params Color[] colors) =>
        canvas.Block(from, -Edge, to, Edge, Sketch.Fade(new(from, 0), new(to, 0), colors));

    /// <summary>Paints in the long reflections by which the eye knows polished metal.</summary>
    protected static void Polish(SKCanvas canvas)
    {
        var (light, dark, none) = (Color.White.WithAlpha(0.5f), Palette.Navy.WithAlpha(0.22f), Color.White.WithAlpha(0));
        Color[] across = [none, none, light, none, none, none, dark, none];
        canvas.Block(GripEnd, -Edge, Tip, Edge, Sketch.Fade(new(0, -Edge), new(0, Edge), across));
    }

    Mesh Model(int sides) => MeshBuilder.Build(whole =>
    {
        var pen = whole.Scaled(Millimetre, Millimetre, Millimetre);
        pen.Colored(Accent).Drum(36, Knob, Knob + 28, sides);
        Painted(pen).Lathe(sides, new Vector2(HandleRadius + 2, GripEnd), new Vector2(HandleRadius + 2, Knob + 20));
        pen.Colored(Accent).Drum(HandleRadius + 7, GripEnd - 8, GripEnd + 10, sides);
        Shape(pen, sides);
    });

    void PaintAll(SKCanvas canvas)
    {
        canvas.Translate(-PaintStart, Edge);
        Paint(canvas);
        PaintTape(canvas);
    }

    void PaintTape(SKCanvas canvas)
    {
        const float Pitch = 30;
        canvas.ClipRect(new SKRect(PaintStart, -Edge, GripEnd, Edge));
        canvas.Skew(Pitch / (2 * Edge), 0);
        for (float x = PaintStart; x < GripEnd + Pitch; x += Pitch)
            Band(canvas, x, x + Pitch + 1, Tape * 0.55f, Tape, Color.Lerp(Tape, Color.White, 0.2f), Tape);
    }
}

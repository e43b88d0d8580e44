using static Baseball.Content.Effects.Bits;

namespace Baseball.Content.Effects;

/// <summary>The home run's ten-second show, high over the outfield stands.</summary>
static class Fireworks
{
    /// <summary>A rocket's climb to its burst.</summary>
    const float ClimbSeconds = 0.55f, ClimbHeight = 60, ArcRadius = 255;

    /// <summary>The shells burst on an arc around this point: further back, the big screens would hide them.</summary>
    static readonly Vector3 ArcCenter = new(0, 0, 370);

    /// <summary>It opens high, while the view looks up after the ball, and ends low enough to be seen from the plate.</summary>
    static readonly Shell[] Programme =
    [
        new(0, 0, 35, 46, Amber, Scarlet), new(0.2f, -22, 22, 38, Scarlet, White), new(0.4f, 22, 24, 38, Pink, Yellow),
        new(0.9f, -40, 14, 32, Lime, Yellow), new(1.1f, 40, 16, 32, Yellow, Scarlet), new(1.5f, -9, 48, 38, Pink, White),
        new(1.9f, 14, 30, 42, Lime, White), new(2.3f, -27, 30, 38, Amber, White), new(2.7f, 31, 28, 36, Scarlet, Yellow),
        new(3.2f, 0, 32, 46, Yellow, Pink), new(3.7f, -19, 16, 34, Scarlet, Yellow), new(4.2f, 20, 14, 34, Amber, White),
        new(4.9f, -6, 6, 34, Violet, White), new(5.5f, -34, 2, 32, Yellow, Scarlet), new(6, 34, 2, 32, Lime, Yellow),
        new(6.9f, -21, 4, 38, Scarlet, White), new(7.1f, 21, 4, 38, Pink, White), new(7.5f, 0, 10, 52, Amber, Scarlet),
    ];

    public static Template Show(string name)
    {
        var stations = Programme.SelectMany(StationsOf).ToArray();
        return new(() => new Node(name, stations.Select(station => Layered("Shell", station.Layers).At(station.Place))));
    }

    static IEnumerable<(Vector3 Place, ParticleStyle[] Layers)> StationsOf(Shell shell)
    {
        var place = ArcCenter + Rotations.Euler(0, shell.Bearing, 0).Rotate(new Vector3(0, shell.Height, -ArcRadius));
        yield return (place, [.. Burst(shell).Select(layer => layer with { Delay = layer.Delay + shell.Time })]);
        if (shell.Time >= ClimbSeconds) yield return (place - Vector3.UnitY * ClimbHeight, [Rocket(shell)]);
    }

    static ParticleStyle Rocket(Shell shell) => new(Sprites.Tracer)
    {
        Delay = shell.Time - ClimbSeconds, Burst = 1, Life = ClimbSeconds, Spread = 0, Speed = ClimbHeight / ClimbSeconds,
        Size = 1.8f, Streak = 0.2f, Colors = [Yellow], FadeOut = 0.1f,
    };

    static ParticleStyle[] Burst(Shell shell) =>
    [
        Bang(shell.Radius * 0.7f, White) with { Texture = Sprites.Sparkle, Life = 0.2f },
        Petals(90, shell.Radius, shell.Outer),
        Petals(36, shell.Radius * 0.6f, shell.Inner),
        Flung(Sprites.Sparkle, 30, shell.Radius, (4.5f, 7.5f), White, shell.Inner) with
        {
            Delay = 0.8f, Life = (0.6f, 1.3f), Radius = (shell.Radius * 0.6f, shell.Radius * 1.2f),
            Speed = 6, Drag = 1, Gravity = 9, Tumbles = true, FadeIn = 0.25f,
        },
    ];

    static ParticleStyle Petals(int count, float radius, Color color) => new(Sprites.Tracer)
    {
        Burst = count, Life = (1.5f, 1.9f), Speed = (radius * 2, radius * 2.15f), Drag = 1.6f, Gravity = 16,
        Size = (2.4f, 3), Growth = 0.9f, Streak = 0.5f, FadeOut = 0.3f,
        Colors = [color, color, color, Color.Lerp(color, White, 0.6f)],
    };

    /// <param name="Time">Seconds into the show at which it bursts.</param>
    sealed record Shell(float Time, float Bearing, float Height, float Radius, Color Outer, Color Inner);
}

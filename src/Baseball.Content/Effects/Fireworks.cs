using static Baseball.Content.Effects.Bits;

namespace Baseball.Content.Effects;

/// <summary>The home run's ten-second show, high behind the outfield stands.</summary>
static class Fireworks
{
    /// <summary>A rocket's climb to its burst.</summary>
    const float ClimbSeconds = 0.55f, ClimbHeight = 90;

    /// <summary>It opens at once and across the whole sky, since the view soon goes back to the plate, and ends on a salvo.</summary>
    static readonly Shell[] Programme =
    [
        new(0, 0, 55, 66, Scarlet, Yellow), new(0.25f, -125, 35, 52, Amber, White), new(0.45f, 125, 38, 52, Pink, White),
        new(1.1f, -215, 25, 46, Lime, Yellow), new(1.35f, 215, 28, 46, Amber, Scarlet), new(1.8f, -55, 62, 56, Violet, Pink),
        new(2.3f, 75, 50, 58, Lime, White), new(2.8f, -150, 45, 54, Scarlet, White), new(3.2f, 165, 40, 52, Violet, Yellow),
        new(3.7f, 0, 50, 66, Amber, Scarlet), new(4.4f, -105, 30, 50, Pink, Yellow), new(4.9f, 110, 32, 50, Scarlet, Amber),
        new(5.6f, -190, 28, 48, Amber, White), new(6, 190, 28, 48, Lime, Yellow),
        new(6.9f, -115, 36, 56, Violet, White), new(7.1f, 115, 36, 56, Pink, White), new(7.5f, 0, 45, 78, Amber, Scarlet),
    ];

    static readonly (Vector3 Place, ParticleStyle[] Layers)[] Stations = [.. Programme.SelectMany(StationsOf)];

    public static Node Build(string name) => new(name, Stations.Select(station => Layered("Shell", station.Layers).At(station.Place)));

    static IEnumerable<(Vector3, ParticleStyle[])> StationsOf(Shell shell)
    {
        yield return (new(shell.X, shell.Y, 0), [.. Burst(shell).Select(layer => layer with { Delay = layer.Delay + shell.Time })]);
        if (shell.Time >= ClimbSeconds) yield return (new(shell.X, shell.Y - ClimbHeight, 0), [Rocket(shell)]);
    }

    static ParticleStyle Rocket(Shell shell) => new(Sprites.Tracer)
    {
        Delay = shell.Time - ClimbSeconds, Burst = 1, Life = ClimbSeconds, Spread = 0, Speed = ClimbHeight / ClimbSeconds,
        Size = 2.6f, Streak = 0.2f, Colors = [Yellow], FadeOut = 0.1f,
    };

    static ParticleStyle[] Burst(Shell shell) =>
    [
        Bang(shell.Radius * 0.7f, White) with { Texture = Sprites.Sparkle, Life = 0.2f },
        Petals(100, shell.Radius, shell.Outer),
        Petals(44, shell.Radius * 0.6f, shell.Inner),
        Flung(Sprites.Sparkle, 30, shell.Radius, (7, 11), White, shell.Inner) with
        {
            Delay = 0.8f, Life = (0.6f, 1.3f), Radius = (shell.Radius * 0.6f, shell.Radius * 1.2f), Speed = 6, Drag = 1, Gravity = 14,
            Tumbles = true, FadeIn = 0.25f,
        },
    ];

    static ParticleStyle Petals(int count, float radius, Color color) => new(Sprites.Tracer)
    {
        Burst = count, Life = (1.5f, 1.9f), Speed = (radius * 2, radius * 2.15f), Drag = 1.6f, Gravity = 22,
        Size = (2.8f, 3.4f), Growth = 0.8f, Streak = 0.42f, Colors = [color, color, Color.Lerp(color, White, 0.5f)], FadeOut = 0.3f,
    };

    /// <param name="Time">Seconds into the show at which it bursts.</param>
    sealed record Shell(float Time, float X, float Y, float Radius, Color Outer, Color Inner);
}

using static Baseball.Content.Effects.Bits;

namespace Baseball.Content.Effects;

/// <summary>The fire that players carry.</summary>
public static class FireEffects
{
    /// <summary>With this the last flame is out before the release, when the batter must pick up the ball.</summary>
    const float ChargeSeconds = 2.4f;

    /// <summary>The blaze burns this far behind the pitcher, since the batter times his swing by the wind-up.</summary>
    const float Behind = 3.5f;

    /// <summary>Heights along the barrel of a bat of match size.</summary>
    static readonly float[] Burners = [1.15f, 1.5f, 1.85f, 2.2f, 2.5f];

    /// <summary>The fire bat's flames, for the bat's holder.</summary>
    public static Template PowerBatPF { get; } = new(() => new Node(
        "PowerBat",
        Burners.Select(height => Layered("Burner", Burning(0.5f + height * 0.22f)).At(0, height))
            .Append(Layered("Embers", Glitter(14, 0.16f, Yellow) with { Radius = (0, 0.5f), Gravity = -5 }).At(0, 2))));

    /// <summary>
    /// The blaze of a pitcher winding up for a fireball. It stands at his feet, and plays whenever it is shown.
    /// </summary>
    public static Node FireBallPower() => new Node(
        nameof(FireBallPower),
        Layered("Scorch", Wave(16, Palette.Orange) with { Rate = 2.5f, Duration = ChargeSeconds, Life = 0.6f, LiesFlat = true })
            .At(0, 0.3f).Turned(90, 0, 0),
        Layered("Blaze", Blaze(90, 4.2f)).At(0, 1, -Behind),
        Layered("Heart", Wave(12, Yellow) with { Life = 0.4f }, Indrawn, Blaze(30, 3.4f)).At(0, 3, -Behind)).Hidden();

    /// <summary>The licks of flame on a fireball that is still in the hand.</summary>
    public static Node Kindling() => Layered("Kindling", Flames(40, 0.6f, 0.55f) with
    {
        Radius = 0.05f,
        Speed = 0.5f,
        Gravity = -6.5f,
        Growth = 0.55f,
        Colors = [Amber],
        Follows = true,
        Setback = 0.4f,
    });

    /// <summary>A lit fuse.</summary>
    public static Node Fuse() => Layered("Fuse", Glitter(26, 0.05f, Yellow, Palette.Orange), Flames(16, 0.07f, 0.15f));

    static ParticleStyle Burning(float size) => Flames(26, size, 0.55f) with { Setback = 0.25f, Colors = [Amber, Palette.Gold] };

    static ParticleStyle Blaze(float rate, float size) =>
        Flames(rate, size, 0.7f) with { Duration = ChargeSeconds, Radius = 2.2f, Gravity = -24, FadeIn = 0.12f };

    static ParticleStyle Indrawn => Rays(0, 6, Yellow, White) with
    {
        Rate = 45,
        Duration = ChargeSeconds,
        Life = 0.35f,
        Radius = (7, 9),
        Speed = -17,
        Drag = 0,
        Streak = 0.12f,
        FadeIn = 0.4f,
    };
}

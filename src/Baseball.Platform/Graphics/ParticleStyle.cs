using Baseball.Platform.Maths;

namespace Baseball.Platform.Graphics;

/// <summary>The two ends of a random draw.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) ends) => new(ends.Min, ends.Max);
}

/// <summary>What an emitter sends out, when, and how it then moves and fades. Lengths scale with the emitter's node.</summary>
public sealed record ParticleStyle(Texture Texture)
{
    /// <summary>From 0, which covers what is behind, to 1, which only adds light.</summary>
    public float Glow { get; init; }

    /// <summary>Seconds before anything is sent out.</summary>
    public float Delay { get; init; }

    /// <summary>Particles sent out at once.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public Between Life { get; init; } = 1;
    public Between Speed { get; init; }

    /// <summary>Degrees by which a particle's direction may stray from the node's +y; 180 is all around.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>How far from the node a particle starts.</summary>
    public Between Radius { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly speed dies away, a second.</summary>
    public float Drag { get; init; }

    public Between Size { get; init; } = 1;

    /// <summary>The size at the end of life, as a multiple of the first. Most of the change comes early.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>What a particle's colour is multiplied by at the end of its life.</summary>
    public Color EndTint { get; init; } = Color.White;

    /// <summary>The first share of its life, in which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The last share of its life, in which a particle fades away.</summary>
    public float FadeOut { get; init; } = 0.5f;

    /// <summary>Degrees a second. A style with spin also starts at a random angle.</summary>
    public Between Spin { get; init; }

    /// <summary>Turns over as it spins, so that it flutters or glitters.</summary>
    public bool Tumbles { get; init; }

    /// <summary>Draws a particle out along its path, by the way it covers in this many seconds.</summary>
    public float Streak { get; init; }

    /// <summary>Lies in the node's x-y plane instead of facing the camera.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>Travels and grows with the node instead of being left behind.</summary>
    public bool Follows { get; init; }

    /// <summary>
    /// Draws particles this much further from the eye, so that flames do not cover what burns.
    /// Below 0 it brings them nearer, clear of the ground or the glove that they start in.
    /// </summary>
    public float Setback { get; init; }

    /// <summary>How many particles can be in the air together.</summary>
    internal int MostAtOnce => Burst + (int)MathF.Ceiling(Rate * MathF.Min(Duration, Life.Max));

    /// <summary>How much of a particle is seen at an age from 0 to 1.</summary>
    public float OpacityAt(float age) => Ease.Linear((1 - age) / FadeOut) * (age < FadeIn ? age / FadeIn : 1);
}

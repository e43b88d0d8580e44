/*
 * Builds the effect templates that a CsParticle carries, one for each particleTrack value.
 * TemplateOf picks the layers, and Aloft or OnGround wraps them in a node with a Magnifier; the
 * fireworks place their own shells and get none. The array is filled once, and each Build hands
 * out that same array.
 */
using Baseball.Game.Match;
using static Baseball.Game.Match.CsParticle.particleTrack;

namespace Baseball.Content.Effects;

/// <summary>The match's numbered effects.</summary>
public static class EffectTable
{
    const float Plain = 1, Good = 1.5f;

    /// <summary>Shares of the picture's height for one unit of an effect that may happen anywhere in the park.</summary>
    const float AloftShare = 0.055f, GroundShare = 0.035f;

    /// <summary>Clear of the grass and the chalk.</summary>
    const float MarkHeight = 0.15f;

    /// <summary>
    /// Enum.GetValues sorts by value, so a template's index equals its track's number only while
    /// the numbers run from 0 without gaps.
    /// </summary>
    static readonly Template[] Templates = [.. Enum.GetValues<CsParticle.particleTrack>().Select(TemplateOf)];

    public static CsParticle Build() => new() { ParticleArray = Templates };

    /// <summary>
    /// A track without an arm here throws while Templates is being filled, which makes the whole
    /// class fail to initialise.
    /// </summary>
    static Template TemplateOf(CsParticle.particleTrack track) => track switch
    {
        ForecastBound => OnGround(track, FieldEffects.Forecast),
        StorngHit => Aloft(track, HitEffects.Strong),
        WeakHit => Aloft(track, HitEffects.Weak),
        FireCracker => Fireworks.Show($"{track}"),
        Catch => Aloft(track, FieldEffects.Catch),
        Bound => Aloft(track, FieldEffects.Bound),
        BonusEffect => Aloft(track, FieldEffects.Bonus),
        BoundIndicate => OnGround(track, FieldEffects.Landing),
        WoodEffect => Aloft(track, HitEffects.Wood(Plain)),
        StoneEffect => Aloft(track, HitEffects.Stone(Plain)),
        MetalEffect => Aloft(track, HitEffects.Metal(Plain)),
        ToyHammerEffect => Aloft(track, HitEffects.Toy),
        BigExplosionEffect => Aloft(track, HitEffects.Explosion(Good)),
        SmallExplosionEffect => Aloft(track, HitEffects.Explosion(Plain)),
        WoodEffect_2 => Aloft(track, HitEffects.Wood(Good)),
        StoneEffect_2 => Aloft(track, HitEffects.Stone(Good)),
        MetalEffect_2 => Aloft(track, HitEffects.Metal(Good)),
        _ => throw new ArgumentOutOfRangeException(nameof(track)),
    };

    /// <summary>
    /// The layers are made once and shared, while each run of the lambda makes its own node and
    /// Magnifier.
    /// </summary>
    static Template Aloft(CsParticle.particleTrack track, ParticleStyle[] layers) =>
        new(() => Bits.Layered($"{track}", layers).With(new Magnifier(AloftShare)));

    /// <summary>Turned 90° about x, as the rules place it, its −z is up.</summary>
    static Template OnGround(CsParticle.particleTrack track, ParticleStyle[] layers) => new(() =>
        new Node($"{track}", new Magnifier(GroundShare), Bits.Layered("Mark", layers).At(0, 0, -MarkHeight)).Turned(90, 0, 0));
}

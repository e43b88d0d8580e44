using Baseball.Game.Match;
using static Baseball.Game.Match.CsParticle.particleTrack;

namespace Baseball.Content.Effects;

/// <summary>The match's numbered effects.</summary>
public static class EffectTable
{
    const float Plain = 1, Good = 1.5f;

    /// <summary>Shares of the picture's height for one unit of an effect that may happen anywhere in the park.</summary>
    const float Small = 0.035f, Large = 0.055f;

    /// <summary>Clear of the grass and the chalk.</summary>
    const float MarkHeight = 0.15f;

    static readonly Template[] Templates = [.. Enum.GetValues<CsParticle.particleTrack>().Select(TemplateOf)];

    public static CsParticle Build() => new() { ParticleArray = Templates };

    static Template TemplateOf(CsParticle.particleTrack track) => track switch
    {
        ForecastBound => OnGround(track, FieldEffects.Forecast),
        StorngHit => Hit(track, HitEffects.Strong),
        WeakHit => Hit(track, HitEffects.Weak),
        FireCracker => new(() => Fireworks.Build($"{track}")),
        Catch => Magnified(track, Large, FieldEffects.Catch),
        Bound => Magnified(track, Large, FieldEffects.Bound),
        BonusEffect => Magnified(track, Large, FieldEffects.Bonus),
        BoundIndicate => OnGround(track, FieldEffects.Landing),
        WoodEffect => Hit(track, HitEffects.Wood(Plain)),
        StoneEffect => Hit(track, HitEffects.Stone(Plain)),
        MetalEffect => Hit(track, HitEffects.Metal(Plain)),
        ToyHammerEffect => Hit(track, HitEffects.Toy),
        BigExplosionEffect => Hit(track, HitEffects.Explosion(Good)),
        SmallExplosionEffect => Hit(track, HitEffects.Explosion(Plain)),
        WoodEffect_2 => Hit(track, HitEffects.Wood(Good)),
        StoneEffect_2 => Hit(track, HitEffects.Stone(Good)),
        MetalEffect_2 => Hit(track, HitEffects.Metal(Good)),
        _ => throw new ArgumentOutOfRangeException(nameof(track)),
    };

    static Template Hit(CsParticle.particleTrack track, ParticleStyle[] layers) => Magnified(track, Large, layers);

    static Template Magnified(CsParticle.particleTrack track, float share, ParticleStyle[] layers) =>
        new(() => Bits.Layered($"{track}", layers).With(new Magnifier(share)));

    /// <summary>Turned 90° about x, as the rules place it, its −z is up.</summary>
    static Template OnGround(CsParticle.particleTrack track, ParticleStyle[] layers) => new(() =>
        new Node($"{track}", new Magnifier(Small), Bits.Layered("Mark", layers).At(0, 0, -MarkHeight)).Turned(90, 0, 0));
}

using static Baseball.Game.Match.CsParticle.particleTrack;
using static Baseball.Game.Match.CsSound.soundTrack;

namespace Baseball.Game.Match;

/// <summary>How a hit looks and sounds, by what the bat is made of and how well the ball was met.</summary>
public static class HitLooks
{
    public sealed record Look(float Volume, CsParticle.particleTrack? Effect, params CsSound.soundTrack[] Sounds);

    /// <summary>By bat type, then by grade: weak, hit, home run.</summary>
    static readonly Look[][] Table =
    [
        [new(0.8f, WoodEffect, Anta_Two), new(1, WoodEffect_2, Anta_Two), new(1, WoodEffect_2, Anta_Three)],
        [new(0.8f, MetalEffect, Aluminium_1), new(1, MetalEffect_2, Aluminium_2), new(1, MetalEffect_2, Aluminium_2, Anta_Three)],
        [new(0.8f, StorngHit, MissingHit_1, Tennis_1), new(1, StorngHit, MissingHit_1, Tennis_2), new(1, StorngHit, Tennis_2, Anta_Three)],
        [
            new(0.7f, ToyHammerEffect, MissingHit_1, ToyHammer_1), new(1, ToyHammerEffect, MissingHit_1, ToyHammer_1),
            new(1, ToyHammerEffect, ToyHammer_2, Anta_Three),
        ],
        [new(0.8f, StoneEffect, Stone_1), new(1, StoneEffect_2, Stone_2), new(1, StoneEffect_2, Stone_2, Anta_Three)],
        [
            new(0.8f, SmallExplosionEffect, MissingHit_1, FireBoom_1), new(1, BigExplosionEffect, FireBoom_2, Stone_2),
            new(1, BigExplosionEffect, FireBoom_2, Anta_Three),
        ],
        [new(0.8f, null, ice_1), new(1, null, ice_2), new(1, null, ice_Special, Anta_Three)],
        [new(0.8f, MetalEffect, royal_1), new(1, MetalEffect_2, royal_2), new(1, MetalEffect_2, royal_Special, Anta_Three)],
    ];

    /// <summary>Nothing for a bat type or grade that has no row.</summary>
    public static Look? For(int batType, int grade) =>
        batType >= 0 && batType < Table.Length && grade >= 0 && grade < 3 ? Table[batType][grade] : null;
}

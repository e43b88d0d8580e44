namespace Baseball.Game.Match;

/// <summary>The match's effects. Events name them by number, so their order is fixed.</summary>
public sealed class CsParticle : Component
{
    public enum particleTrack
    {
        ForecastBound, StorngHit, WeakHit, FireCracker, Catch, Bound, BonusEffect, BoundIndicate, WoodEffect, StoneEffect,
        MetalEffect, ToyHammerEffect, BigExplosionEffect, SmallExplosionEffect, WoodEffect_2, StoneEffect_2, MetalEffect_2,
    }

    /// <summary>By <see cref="particleTrack"/>.</summary>
    public required Template[] ParticleArray;
}

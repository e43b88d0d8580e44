using Baseball.Content.Effects;
using Baseball.Game.Field.Ball;

namespace Baseball.Content.Props;

/// <summary>The ball that is pitched: it flies, wears its trails and is judged.</summary>
public static class PitchedBall
{
    /// <summary>The normal trail, the fireball's flame, and the marker of a pitch that comes at the batter.</summary>
    const int Effects = 3;

    public static Template Template { get; } = new(Build);

    static Node Build() => Balls.Build("Ball").With(
        new BallMove { projectileParticle = BallEffects.projectileParticle[..Effects], Mat = Balls.Mat });
}

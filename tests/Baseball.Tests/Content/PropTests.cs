/*
 * Checks the bats, the match's effects and the pitching hand as they come from their templates and
 * builders. Bats are read as soon as they are made, while effects and the hand need frames to run
 * before their particles or animator states can be judged.
 */
using Baseball.Content.Effects;
using Baseball.Content.Props.Hand;
using Baseball.Game.Match;
using Baseball.Game.State;
using Baseball.Platform.Graphics;
using static Baseball.Game.Match.CsParticle.particleTrack;

namespace Baseball.Tests.Content;

public class PropTests : TestGame
{
    [Fact]
    public void The_bats_have_the_racks_types_and_locks_and_fit_the_same_swing()
    {
        var bats = Enumerable.Range(1, 10)
            .Select(number => Engine.Resources.Load<Template>($"Bats/Set{number}").Instantiate()).ToList();
        // The lists go by bat number: the seventh entries say that Set7 has type 7 and level limit
        // 3.
        Assert.Equal([0, 1, 1, 1, 1, 0, 7, 4, 3, 5], bats.Select(bat => bat.Get<CsBatState>().Type));
        Assert.Equal([0, 1, 1, 2, 2, 3, 3, 4, 4, 4], bats.Select(bat => bat.Get<CsBatState>().LevelLimit));
        Assert.All(bats, bat =>
        {
            var heights = bat.Get<MeshRenderer>().Mesh.Vertices.ToArray().Select(vertex => vertex.Position.Y).ToList();
            // The lowest and highest points must agree among the bats, because one swing has to
            // fit them whatever their shape.
            Assert.Equal(-0.11f, heights.Min(), 0.01f);
            Assert.Equal(0.8f, heights.Max(), 0.015f);
        });
    }

    /// <summary>The seconds are those after which the match destroys an effect.</summary>
    [Theory]
    [InlineData(0.75f, StorngHit, WeakHit, Catch, Bound, WoodEffect_2)]
    [InlineData(1, BonusEffect)]
    [InlineData(3, WoodEffect, StoneEffect, StoneEffect_2, MetalEffect, MetalEffect_2)]
    [InlineData(3, ToyHammerEffect, BigExplosionEffect, SmallExplosionEffect)]
    [InlineData(5, BoundIndicate, ForecastBound)]
    [InlineData(10, FireCracker)]
    public void An_effect_shows_at_once_and_is_over_before_it_is_cut_off(float seconds, params CsParticle.particleTrack[] tracks)
    {
        Engine.Stage.IsWatched = true;
        // The track's number is its index in ParticleArray, so the enum and the table must keep
        // the same order.
        var effects = tracks.Select(track => EffectTable.Build().ParticleArray[(int)track].Instantiate()).ToList();
        Frames();
        Assert.All(effects, effect => Assert.True(IsShowing(effect), effect.Name));
        // One frame has already passed for the first check; taking it off makes the second check
        // fall exactly at the given time.
        Seconds(seconds - Clock.FrameLength);
        Assert.All(effects, effect => Assert.False(IsShowing(effect), effect.Name));
    }

    [Fact]
    public void The_hand_holds_every_pitch_and_opens_after_the_throw()
    {
        var hand = PitchingHand.Build();
        Add(hand.Node);
        // The four steps share one hand and build on each other: "Open" comes from a PitchValue of
        // 3 while _pitch is still 1 from the step before.
        Assert.Equal("Grip0", After("_pitch", 2));
        Assert.Equal("Grip2", After("PitchValue", 2));
        Assert.Equal("Release", After("_pitch", 1));
        Assert.Equal("Open", After("PitchValue", 3));

        string After(string parameter, float value)
        {
            hand.Animator.Set(parameter, value);
            Seconds(0.3f);
            return hand.Animator.State.Name;
        }
    }

    /// <summary>
    /// An effect counts as showing while any emitter below it has a live particle, so one slow
    /// emitter keeps the whole effect on.
    /// </summary>
    static bool IsShowing(Node effect) => effect.FindBelow<ParticleEmitter>().Any(emitter => !emitter.Particles.IsEmpty);
}

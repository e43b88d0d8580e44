/*
 * Pitches a ball straight at the batter in the loaded derby scene and follows his animator from
 * the flinch back to idle. The test starts the stage, aims the ball itself, and steps frames until
 * the hit shows in the animator's state.
 */
using Baseball.Content.Figures;
using Baseball.Content.Props;
using Baseball.Content.Scenes;
using Baseball.Game.Field.Ball;
using Baseball.Game.State;
using Baseball.Platform.Animation;
using Baseball.Platform.Maths;

namespace Baseball.Tests.Match;

/// <summary>A pitch that strikes the batter, in the derby's real scene.</summary>
public class HitBatterTests : TestGame
{
    [Theory]
    [InlineData(1.2f, 3)]
    [InlineData(3.5f, 2)]
    public void A_batter_hit_by_a_pitch_flinches_where_it_struck_him_and_then_settles_himself(float height, int hurt)
    {
        Load(MatchScene.Name);
        Click(Find(ScreenPaths.StageStart));
        CsGameData.instance._play = false;
        var batter = Find("PlayerOffense/Batter");
        var animator = batter.Get<Animator>();

        var hand = Cast.ThrowingHand(Find("PlayerOffense/BM_Parent/BaseballMan"));
        var move = PitchedBall.Template.Instantiate(hand.Position, Quaternion.Identity).Get<BallMove>();
        (move.StartPoint, move.EndPoint) = (hand.Position, batter.Position.WithY(height) + new Vector3(0, 0, -0.3f));
        // Stops on the frame the flinch begins; a ball that misses runs out the 240 frames and
        // fails the assertion below instead of hanging.
        for (int frame = 0; frame < 240 && animator.State.Name != "_deadballBlend"; frame++) Frames(1);

        Assert.Equal(("_deadballBlend", hurt, false), (animator.State.Name, (int)animator["_deadballBlend"], CsGameData.instance._sphereHitEnter));
        Seconds(2.2f);
        Assert.Equal("_idleBlend", animator.State.Name);
    }
}

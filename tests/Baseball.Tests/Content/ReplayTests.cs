/*
 * Plays the start of a match under a given seed and compares what came out, so that a random draw
 * made only when the stage is watched shows up as a difference.
 */
using Baseball.Content.Effects;
using Baseball.Content.Scenes;
using Baseball.Game.Match;

namespace Baseball.Tests.Content;

public class ReplayTests : TestGame
{
    [Fact]
    public void The_seed_decides_a_game_and_being_drawn_does_not()
    {
        Assert.Equal(Play(seed: 5, isWatched: false), Play(seed: 5, isWatched: true));
        Assert.NotEqual(Play(seed: 5, isWatched: false), Play(seed: 6, isWatched: false));
    }

    (Vector3 Sign, Vector3 Hand, float NextDraw) Play(int seed, bool isWatched)
    {
        Restart(seed: seed);
        Engine.Stage.IsWatched = isWatched;
        Load(MatchScene.Name);
        FireEffects.PowerBatPF.Instantiate();
        Seconds(2);
        // The next draw shows how far the random source has advanced, even where both positions
        // agree.
        return (Engine.Scenes.Find<CsPoint>()!.Node.Position, Find("BallStart").Position, Engine.Random.Value);
    }
}

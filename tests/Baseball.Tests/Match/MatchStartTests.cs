using Baseball.Content.Scenes;
using Baseball.Game.State;

namespace Baseball.Tests.Match;

/// <summary>The match scene's start in each mode: the stored role is swapped, and the match is on at once or after a moment.</summary>
public class MatchStartTests : TestGame
{
    static CsGameData State => CsGameData.instance;

    [Theory]
    // The derby waits for its start button; the computer's pitcher waits 1.4 s for the batter; in a room the other player pitches.
    [InlineData(ScenePlace.Derby, SceneType.SinglePlay, false, Role.Pitching, Role.Batting, false, false)]
    [InlineData(ScenePlace.CountMatch, SceneType.SinglePlay, false, Role.Batting, Role.Pitching, true, true)]
    [InlineData(ScenePlace.CountMatch, SceneType.SinglePlay, false, Role.Pitching, Role.Batting, false, true)]
    [InlineData(ScenePlace.CountMatch, SceneType.SinglePlay, true, Role.Pitching, Role.Batting, false, true)]
    [InlineData(ScenePlace.CountMatch, SceneType.CloudRoom, false, Role.Pitching, Role.Batting, true, true)]
    public void Each_mode_starts_in_the_swapped_role_and_lets_play_begin_when_its_pitcher_may(
        ScenePlace place, SceneType type, bool lan, Role stored, Role played, bool playAtOnce, bool playSoon)
    {
        (State._scenePlace, State._sceneType, State._instdeNetwork, State._state, State._change) = (place, type, lan, stored, 0);
        Load(MatchScene.Name);
        Frames(3);
        Assert.Equal((played, playAtOnce), (State._state, State._play));
        Seconds(1.5f);
        Assert.Equal(playSoon, State._play);
    }
}

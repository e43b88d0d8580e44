/*
 * Ends a single-player match at a given score, with the room service connected, and looks in the
 * game's log for the award's line. The last case, 0 to 0, has nothing scored against either, so it
 * shows that the win itself is needed.
 */
using Baseball.Content.Scenes;
using Baseball.Game.Match;
using Baseball.Game.State;

namespace Baseball.Tests.Rooms;

/// <summary>The shutout award: a tournament win in which the computer scored nothing, played while the room service is on.</summary>
public sealed class ShutoutTests : RoomTest
{
    const string Shutout = "토너먼트 모드 업적 무실점 윈!";

    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(2, 1, false)]
    [InlineData(0, 0, false)]
    public void Only_a_win_with_nothing_against_counts_as_a_shutout(int own, int other, bool counted)
    {
        Engine.Rooms.Connect();
        Until(() => Engine.Rooms.IsConnected);
        var state = CsGameData.instance;
        (state._scenePlace, state._sceneType, state._state, state._change) = (ScenePlace.CountMatch, SceneType.SinglePlay, Role.Pitching, 1);
        (state._sbo_HomeInPoint, state._otherHomeInPoint, state._curDifficult) = (own, other, 0);
        Load(MatchScene.Name);
        Frames(3);
        Find("GameSetting").Get<BaseballSingle>().EndGameUI(false);
        // The whole line must match, so a change to the award's text fails the first case.
        Assert.Equal(counted, Logged.Any(line => line.Message == Shutout));
    }
}

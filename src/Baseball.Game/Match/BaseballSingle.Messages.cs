using Baseball.Game.Field.Runners;
using Baseball.Platform.Physics;
using Baseball.Game.Match.Count;
using static Baseball.Game.Match.Count.MatchMessages;

namespace Baseball.Game.Match;

// What this side tells the other player in a two-player match: the pitch when pitching, every verdict when batting.
// The room's senders carry them only in such a match, so a match against the computer raises them for nobody.
public sealed partial class BaseballSingle
{
    /// <summary>The runners of the play being settled, and those who left the field in it.</summary>
    readonly List<CsOffense> runnersOfThePlay = [];
    readonly HashSet<CsOffense> outOfThePlay = [], homeInThePlay = [];

    bool TellsTheOther => gConfig._sceneType == SceneType.CloudRoom;

    /// <summary>The pitching side of a two-player match replays the plays that the batting side judges.</summary>
    bool ReplaysThePlay => gConfig is { _sceneType: SceneType.CloudRoom, _state: Role.Pitching };

    /// <summary>The cues to the other player's figure of this pitcher: he sets himself, and he lets the ball go.</summary>
    static class ThrowCue
    {
        public const int SetUp = 0, Release = 1;
    }

    void SendPitch(Vector3 velocity)
    {
        if (!TellsTheOther) return;
        BaseballManager.Net_ThrowBall(Pitch(ReleasePoint, velocity, gConfig._pitch, gConfig._specialBall, gConfig._multi_BallTime,
            gConfig._sbo_ThrowMiss, gConfig._throwStrike, gConfig.me_DeviceCheck == 1, gConfig._rotateForce));
    }

    void SendHit(Body ball) => BaseballManager.Net_HitBall(Hit(ball.Position, ball.Velocity, gConfig._fenceHit));

    void SendCatcherCall(Body ball, bool strike)
    {
        if (!TellsTheOther) return;
        _catchBall = true;
        BaseballManager.Net_CatcherBall(MatchMessages.CatcherCall(ball.Position, strike));
    }

    /// <summary>The fielding plan of the play being resolved, filled in as the resolution goes and sent when it is done.</summary>
    Vector3[] playMessage = new Vector3[MatchMessages.PlayLength];

    void SendPlay()
    {
        if (PlayerBats) BaseballManager.Call_HitSendResultData(playMessage);
    }

    void BeginPlayEnd()
    {
        runnersOfThePlay.Clear();
        outOfThePlay.Clear();
        homeInThePlay.Clear();
        runnersOfThePlay.AddRange(gDefManager.ListOffense);
    }

    void LeftTheField(CsOffense runner, bool isOut) => (isOut ? outOfThePlay : homeInThePlay).Add(runner);

    void SendPlayEnd(bool walk, bool catcherCall)
    {
        var rows = runnersOfThePlay.Concat(gDefManager.ListOffense.Except(runnersOfThePlay))
            .Select(runner => new RunnerRow(runner._base, outOfThePlay.Contains(runner), homeInThePlay.Contains(runner))).ToList();
        BaseballManager.Net_HitterResultData(PlayEnd(rows, gConfig._sbo_TotalPoint + 1000 * gConfig._sbo_HomeInPoint, SBOCount,
            gConfig._sbo_HomeInPoint, walk, catcherCall));
        (_handycap, _catchBall) = (false, false);
    }
}

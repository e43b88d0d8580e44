using Baseball.Game.Lobby.Ambience;
using Baseball.Game.Match.Derby;

namespace Baseball.Game.Match;

// What the park does for a play: the crowd roars at a home run and at runs, groans at a long ball caught, and in a
// two-player match the batter's points spring up with a burst where the bat met the ball.
public sealed partial class BaseballSingle
{
    /// <summary>The pop-up counts a play's points in hundreds, up to its "+10".</summary>
    const int PointsAShownPoint = 100, MostShownPoints = 10;

    /// <summary>The pop-up calls its number out; the score's own announcement waits for it.</summary>
    const float PointCallSeconds = 1;

    bool IsTwoPlayer => gConfig._sceneType == SceneType.CloudRoom;

    /// <summary>The stands' cheer or their groan.</summary>
    void Crowd(bool cheer)
    {
        if (SpectatorSoundCtrl.instance.Exists()) SpectatorSoundCtrl.instance.StartSpectatorSound(cheer);
    }

    /// <summary>Runs are cheered as they go up on the board, unless a home run brought them and had its roar already.</summary>
    void CheerTheRuns()
    {
        if (!gConfig._oneHomerunEffect) Crowd(cheer: true);
    }

    /// <summary>A fly ball taken in the outfield: the crowd had hoped for more.</summary>
    void LongFlyCaught(Vector3 landing)
    {
        if (Distances.LandingDistance(landing) > Distances.HitBeyond) Crowd(cheer: false);
    }

    /// <summary>In a two-player match a good hit bursts where the bat met the ball, on both machines.</summary>
    void TwoPlayerHitBurst(Vector3 at, Distances.Grade grade)
    {
        if (!IsTwoPlayer || grade == Distances.Grade.Weak) return;
        EffectManager_Mul.GetInstance.HitEffect(at.X, at.Y, at.Z);
    }

    /// <summary>What the batter's batted ball earned him, in a two-player match: its points spring up and are called out.</summary>
    bool PopTheirPoints(int points)
    {
        if (!IsTwoPlayer) return false;
        EffectManager_Mul.GetInstance.StartPointUp(ShownPoints(points));
        return true;
    }

    /// <summary>A play's points as the pop-up shows them: a single's 100 is "+1", a doubled home run's 1000 "+10".</summary>
    public static int ShownPoints(int points) => Math.Clamp(points / PointsAShownPoint, 0, MostShownPoints);
}

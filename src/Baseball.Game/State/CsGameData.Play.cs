namespace Baseball.Game.State;

// What the current play of a count match has produced so far, and the score.
public sealed partial class CsGameData
{
    /// <summary>The batted ball has touched the ground or been decided in another way.</summary>
    public bool _sbo_Decide;

    /// <summary>The batted ball has bounced, and is a grounder to the fielders.</summary>
    public bool _alreadyBound;

    public bool _sbo_Foul;

    /// <summary>The ball struck a wall of the foul zone.</summary>
    public bool _sbo_FoulFenceCrush;

    public bool _sbo_Homerun;

    /// <summary>A home run is expected, and the runners trot home.</summary>
    public bool _sbo_Homerun_Expect;

    /// <summary>The sweep at contact, and the fielding plan after it, predict that the ball strikes the outfield fence.</summary>
    public bool _fenceHit, _fenceHitTwo;

    public Vector3 _fenceHitPos;

    /// <summary>Seconds from the bat to the fence.</summary>
    public float _fenceHitTime;

    /// <summary>The velocity with which the ball rebounds from the fence.</summary>
    public Vector3 FenceHitVel;

    /// <summary>The ball has in fact rebounded from the fence.</summary>
    public bool _sbo_FenceHit;

    public bool _sbo_FlyOut, _sbo_CatcherCatch;

    /// <summary>A throw to first base has been ordered.</summary>
    public bool _sbo_ThrowOneBase;

    /// <summary>The catcher has the ball, and makes the next throw.</summary>
    public bool _sbo_CatcherThrow;

    /// <summary>The ball is already being removed as a foul.</summary>
    public bool _exceptDestroy;

    /// <summary>The batter-runner is running, has touched a base, and has his footstep effect on.</summary>
    public bool _sbo_HitterMove, _sbo_HitterBaseTouch, _sbo_FootEffect;

    /// <summary>Where the play's last throw went; a throw home is 0.</summary>
    public int _sbo_LastThrowBase;

    /// <summary>Where the play's first throw is caught.</summary>
    public int _sbo_FirstCatchBase;

    /// <summary>The base that the batter reached, or 4 for a home run.</summary>
    public int _sbo_HitPoint;

    /// <summary>Points for hits. They add up over all count matches until the game is closed.</summary>
    public int _sbo_TotalPoint;

    public int _homerunCount;

    /// <summary>The runs of the player's side and of the other.</summary>
    public int _sbo_HomeInPoint, _otherHomeInPoint;
}

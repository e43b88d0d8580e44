using Baseball.Platform.Physics;
using Baseball.Platform.Animation;
using Baseball.Platform.Routines;
using Baseball.Game.Field.Bat;

namespace Baseball.Game.Match;

/// <summary>
/// The match controller: it sets the match up by mode and role, creates the pitches, judges what the ball does, counts
/// and shows the result. One of these lives in the match scene.
/// </summary>
public sealed partial class BaseballSingle : BaseballMainParent
{
    /// <summary>The derby's pitches: 0 normal, 1 fireball, 2 breaking; the pitch with n balls left uses entry n − 1.</summary>
    public int[] BallPattern = [];

    public int _missionTotalFeet, _missionTotalHomerun;

    /// <summary>Fireballs that the computer may still throw in this half of a count match.</summary>
    public int _singleSboFireball = CsGameData.instance._curDifficult / 2 + 1;

    /// <summary>Seconds since the last swing.</summary>
    public float dummySwing = SwingRest;

    /// <summary>The ball in play.</summary>
    public Body? BallRigid;

    public bool invite, change;

    /// <summary>The batting view is flying after the ball.</summary>
    Routine? viewFollow;

    const float SwingRest = 0.75f;

    public required Node[] HomerunCheckTrs;
    public required Template BallPrefab, PowerBatPF;

    /// <summary>The ball's effects beyond its own: [3] and [4] the home-run trails, [5] the landing in the stands.</summary>
    public required Template[] projectileParticle;
    public required Node EndPoint, BatParent, Catcher, SignPoint, FireBallPower;

    /// <summary>What holds the computer catcher's figure, whose body is hidden while the player bats.</summary>
    public required Node CatcherParent;

    /// <summary>The bat holder of a left-handed batter.</summary>
    public required Node LeftBat;

    /// <summary>The bat that follows the player's hand.</summary>
    public required Node TrackerBat;

    /// <summary>
    /// In a count match the fire bat goes on the bat in the player's hand while it is shown; a mount that carries no bat
    /// leaves it on the batter's.
    /// </summary>
    bool TrackedBatShown => TrackerBat.IsActiveInScene && TrackerBat.FindBelow<CsBatState>().Any();

    /// <summary>The computer's batters by mode: [0] the derby's, [1] the count match's. The mode's one is shown at the start.</summary>
    public required Node[] InitAIHitterObj;

    /// <summary>The batter on the field of this mode, who swings when the player does.</summary>
    public Animator AIHitter = null!;

    /// <summary>The batting advice, which a player on the mound has no use for.</summary>
    public required Node AdviceObj;

    public required CsReferee Referee;
    public required CbatFollower gBat;

    public Node? PowerBat;
}

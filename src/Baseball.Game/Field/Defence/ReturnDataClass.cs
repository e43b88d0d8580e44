namespace Baseball.Game.Field.Defence;

/// <summary>How the defence plays a batted ball, from which the match times runners and throws. One for each decision.</summary>
public sealed record ReturnDataClass
{
    /// <summary>The slot of the fielder who plays the ball.</summary>
    public int _catchID;

    /// <summary>The ball is caught in the air.</summary>
    public bool _flyBallOut;

    /// <summary>A low ball caught in the air. No decision tells it apart from a fly out yet.</summary>
    public bool _underBallOut;

    /// <summary>Seconds until the fielder has the ball; <see cref="FieldingPlan.Nobody"/> in the derby when nobody can.</summary>
    public float _firstCatchTime;

    public Vector3 FirstCatchPos;

    /// <summary>Seconds until the ball lands, when nobody can take it first.</summary>
    public float _ballDownTime;

    /// <summary>The first runner's time. No decision sets it.</summary>
    public float _firstRunnerTime;

    public Vector3 BallDownPos;

    /// <summary><see cref="FieldingPlan.OutfieldGrounder"/> when an outfielder takes the ball on the ground.</summary>
    public float cancle;

    /// <summary>The derby's liner deflects off the fielder instead of being caught.</summary>
    public bool pong;

    /// <summary>The derby's ball lands behind the plate.</summary>
    public bool foul;
}

namespace Baseball.Game.Field;

/// <summary>The fielding plan of a batted ball.</summary>
public sealed class ReturnDataClass
{
    public int _catchID;
    public bool _flyBallOut;
    public float _firstCatchTime = 99;
    public Vector3 FirstCatchPos, BallDownPos;
}

namespace Baseball.Game.Match;

// A pitch thrown by the player, helped onto the aim point.
public sealed partial class BaseballSingle
{
    /// <summary>How far from the aim a throw may cross and still be helped, and how much its sideways speed moves it.</summary>
    public float _reviseRadius = 30, _reviseX = 0.25f;

    public required Node PlayerEndPoint;

    /// <summary>The player's throw at the ball's release: its launch, or a dud for a throw out of reach.</summary>
    public Vector3 onBallRevise(Node ball, Vector3 velocity, float power)
    {
        BallRigid = BodyOf(ball);
        Referee.Throw();
        Play(CsSound.soundTrack.Throw);
        Play(CsSound.soundTrack.MaleVoice_one);
        return Revised(ball.Position, velocity, power);
    }

    /// <summary>The dragged pitch's launch from the release point, worked out as it is let go, for the pitch message.</summary>
    public Vector3 onBallRevise__Phone(Vector3 velocity, float power) => Revised(ReleasePoint, velocity, power);

    Vector3 Revised(Vector3 from, Vector3 velocity, float power)
    {
        var pitch = new AimAssist.Throw(velocity, power, gConfig._pitch, gConfig._specialBall == SpecialBall.Fireball, BatterX > 0);
        if (AimAssist.Revise(pitch, from, PlayerEndPoint.Position, gConfig._rotateForce, _gravity, _reviseRadius, _reviseX) is not { } help)
            return AimAssist.Dud;
        (gConfig._throwStrike, gConfig._reviseValue, gConfig._rotateForce, gConfig._tempTime) =
            (help.Strike, help.Centred, help.Spin, help.Seconds);
        Log.Info($"dummyX : {help.Offset}, x : {help.Launch.X}");
        return help.Launch;
    }

    /// <summary>Where the batter stands whom the pitch is thrown to: the computer's, or the other player's.</summary>
    float BatterX => gConfig._sceneType == SceneType.SinglePlay ? AIHitter.Node.Position.X : 3;
}

using Baseball.Platform.UI;

namespace Baseball.Game.Match;

// A pitch thrown by the player, helped onto the aim point.
public sealed partial class BaseballSingle
{
    /// <summary>How far from the aim a throw may cross and still be helped, and how much its sideways speed moves it.</summary>
    public float _reviseRadius = 30, _reviseX = 0.25f;

    public required Node PlayerEndPoint;

    /// <summary>A developer's readout of the last helped throw: its speed and how far aside it was put.</summary>
    public required Label DummyText;

    /// <summary>The player's throw at the ball's release: its launch, or a dud for a throw out of reach.</summary>
    public Vector3 onBallRevise(Node ball, Vector3 velocity, float power)
    {
        BallRigid = BodyOf(ball);
        Referee.Throw();
        Play(CsSound.soundTrack.Throw);
        Play(CsSound.soundTrack.MaleVoice_one);
        return Revised(ball.Position, velocity, power, BatterX);
    }

    /// <summary>
    /// The dragged pitch's launch from the release point, worked out as it is let go, for the pitch message. In a room it is
    /// thrown to wherever the other player's batter figure stands.
    /// </summary>
    public Vector3 onBallRevise__Phone(Vector3 velocity, float power) =>
        Revised(ReleasePoint, velocity, power, gConfig._sceneType == SceneType.CloudRoom ? OtherBatterX : BatterX);

    Vector3 Revised(Vector3 from, Vector3 velocity, float power, float batterX)
    {
        var pitch = new AimAssist.Throw(velocity, power, gConfig._pitch, gConfig._specialBall == SpecialBall.Fireball, batterX > 0);
        if (AimAssist.Revise(pitch, from, PlayerEndPoint.Position, gConfig._rotateForce, _gravity, _reviseRadius, _reviseX) is not { } help)
            return AimAssist.Dud;
        (gConfig._throwStrike, gConfig._reviseValue, gConfig._rotateForce, gConfig._tempTime) =
            (help.Strike, help.Centred, help.Spin, help.Seconds);
        DummyText.Text = $"{velocity.X}   {velocity.Y}   {velocity.Z}\ndummyX : {help.Offset}";
        Log.Info($"dummyX : {help.Offset}, x : {help.Launch.X}");
        return help.Launch;
    }

    /// <summary>
    /// Where the batter stands whom the pitch is thrown to: the computer's; in a room the right-hander's box, unless the other
    /// player bats from another device than a headset, whose batter figure stands where it stands.
    /// </summary>
    float BatterX => gConfig._sceneType switch
    {
        SceneType.SinglePlay => AIHitter.Node.Position.X,
        SceneType.CloudRoom => gConfig.other_DeviceCheck == OtherDevice ? OtherBatterX : RightHandersBox,
        _ => 0,
    };

    float OtherBatterX => MultiHitter.Children[0].Position.X;

    const float RightHandersBox = 3;
    const int OtherDevice = 2;
}

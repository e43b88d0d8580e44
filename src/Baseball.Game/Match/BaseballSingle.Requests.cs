using Baseball.Platform.Graphics;
using Baseball.Platform.Routines;

namespace Baseball.Game.Match;

// What the match's components may ask of the pitch beyond the pitches themselves: a solved throw, a ball's size, the
// catcher's aim for a pitching player, and the view parented to another object.
public sealed partial class BaseballSingle
{
    /// <summary>What a pitched ball is scaled to when it is asked to be resized.</summary>
    public float _ballResize = 0.93f;

    /// <summary>The catcher's aim for a pitching player, where the circle shows it.</summary>
    public Vector2 CatcherInducePos;

    /// <summary>The circle that the pitching player aims at, by the catcher's mitt.</summary>
    public required Node ObjCircle;

    /// <summary>The velocity that takes a ball from one point to another in a time: straight for kinds 0 and 1, else bent.</summary>
    public Vector3 onBallSpeed(Vector3 StartPos, Vector3 EndPos, float _speed, int _kind, float x_pow, float y_pow) =>
        _kind <= 1
            ? CsPhysics.getShotVelocityAtoB(StartPos, EndPos, _speed, 0, 0)
            : CsPhysics.getShotVelocityAtoB(StartPos, EndPos, _speed, x_pow, y_pow);

    public void onThrowBallResizing(Node ball) => ball.LocalScale = new Vector3(_ballResize);

    /// <summary>The catcher sets his mitt where the pitching player is to aim, and the circle moves there a frame later.</summary>
    public void onCatcherTakeAimBall(Vector3 target)
    {
        if (ObjCircle.TryGet<MeshRenderer>() is { } circle) circle.Enabled = false;
        StartRoutine(AimNextFrame(target));
    }

    IEnumerable<Wait> AimNextFrame(Vector3 target)
    {
        yield return Wait.Frame;
        CatcherInducePos = new Vector2(target.X, target.Y);
        AICatcher.CatcherTakeAimBall(target with { Z = 0 });
        ObjCircle.Position = ObjCircle.Position with { X = target.X, Y = target.Y };
    }

    /// <summary>The player's view rides on another object.</summary>
    public void onSetCamera(Node parent) => PlayerObject.SetParent(parent);

    /// <summary>Back to the lobby after the connection to the other player was lost.</summary>
    public void ReconnectFunc()
    {
        ResetData();
        Scenes.Load(LobbyName);
    }
}

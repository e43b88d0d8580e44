using Baseball.Platform.Animation;
using Baseball.Platform.Physics;

namespace Baseball.Game.Field.Battery;

/// <summary>The catcher: his mitt goes where the match predicts the pitch will cross, and his head follows the ball.</summary>
public sealed class AICatcher : Component
{
    /// <summary>The figure, with his box, his <see cref="CatcherIK"/> and his look.</summary>
    public required Node pCatcher;

    /// <summary>The mitt's rest.</summary>
    public required Node pCatcherPoint;

    /// <summary>Shown where a player is to aim.</summary>
    public required Node pTargetAimCircle;

    public CatcherIK myCatcher = null!;

    protected override void OnStart()
    {
        var box = pCatcher.Get<BoxCollider>();
        myCatcher = pCatcher.Get<CatcherIK>();
        myCatcher.Prepare(pCatcherPoint.Position, box.Size);
        // The batting side judges every catch.
        if (CsGameData.instance is { _scenePlace: ScenePlace.CountMatch, _sceneType: SceneType.CloudRoom, _state: Role.Pitching })
            box.Enabled = false;
    }

    public void CatcherMovement(Vector3 point) => myCatcher.setTargetPos(point with { Z = pCatcherPoint.Position.Z });

    public void CatcherIdle() => myCatcher.setTargetPos(pCatcherPoint.Position);

    public void CatcherTakeAimBall(Vector3 target)
    {
        pTargetAimCircle.Position = target with { Z = pTargetAimCircle.Position.Z };
        myCatcher.setTargetPos(pTargetAimCircle.Position);
    }

    public void CatcherLookAt(Node? ball) => pCatcher.Get<LookAtIk>().Target = ball;
}

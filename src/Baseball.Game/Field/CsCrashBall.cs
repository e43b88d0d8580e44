using Baseball.Platform.Physics;

namespace Baseball.Game.Field;

/// <summary>
/// The landing probe. Put where a ball is foretold to land, it tells whether that is in the stands behind the fence.
/// </summary>
public sealed class CsCrashBall : Component
{
    /// <summary>Out of play, below the field.</summary>
    static readonly Vector3 Away = new(0, -10, 0);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag != Tags.HomeRun) return;
        CsGameData.instance._sbo_Homerun_Expect = true;
        Node.Position = Away;
    }
}

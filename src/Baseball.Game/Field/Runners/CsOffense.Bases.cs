using Baseball.Platform.Physics;
using static Baseball.Game.Match.CsSound;

namespace Baseball.Game.Field.Runners;

// Touching a base. Only the base he runs to or stands on makes him safe: the batter starts beside home plate, and a runner
// rounds the bases he passes.
public sealed partial class CsOffense
{
    readonly HashSet<Node> touching = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Base) return;
        touching.Add(other.Node);
        if (IsOwnBase(other.Node)) Touch();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != Tags.Base) return;
        touching.Remove(other.Node);
        RefreshSafe();
    }

    /// <summary>His base changes as he runs on or is sent back; he is safe while he touches the one that is his.</summary>
    protected override void OnPhysicsStep() => RefreshSafe();

    void RefreshSafe() => _realSave = touching.Any(IsOwnBase);

    void Touch()
    {
        _realSave = true;
        if (_Hitter)
        {
            gConfig._sbo_HitterBaseTouch = true;
            Log.Info($"gConfig._sbo_HitterBaseTouch : {gConfig._sbo_HitterBaseTouch}");
        }
        if (!_realOut && _base == Home) BaseballManager.ThrowSound((int)soundTrack.Homerun_two);
    }

    bool IsOwnBase(Node node) => _base is >= First and <= Home && Vector3.Distance(node.Position, Base[_base]) < 0.01f;
}

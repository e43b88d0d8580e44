namespace Baseball.Game.Field.Rig;

/// <summary>Never turns, whatever its parents do: flames that rise straight up from a hand that rolls.</summary>
public sealed class NoTurn : Component
{
    protected override void OnLateFrame() => Node.Rotation = Quaternion.Identity;
}

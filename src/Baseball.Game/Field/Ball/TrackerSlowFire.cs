namespace Baseball.Game.Field.Ball;

/// <summary>The flame of a fireball's replica: it goes where the replica goes, without taking on its spin.</summary>
public sealed class TrackerSlowFire : Component
{
    public Node? Target;
    public required Node Fire;

    protected override void OnFrame()
    {
        if (Target is not null) Fire.Position = Target.Position;
    }
}

namespace Baseball.Game.State;

/// <summary>Describes the bat whose model carries it.</summary>
public sealed class CsBatState : Component
{
    /// <summary>The derby levels that must be cleared to unlock it.</summary>
    public int LevelLimit;

    public int IDNumber;
    public float Power = 1, Radius = 0.2f, Height = 1.8f;
    public int Type;
    public Template? BatPF;
}

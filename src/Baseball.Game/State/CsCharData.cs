namespace Baseball.Game.State;

/// <summary>Lists a character's body parts, so that the defence can show and hide them.</summary>
public sealed class CsCharData : Component
{
    public required Node[] Parts;
}

using Baseball.Platform.Scenes;

namespace Baseball.Platform.UI;

/// <summary>Fades everything on and below its node, and can make it all deaf to the pointer.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool TakesPointer { get; set; } = true;
}

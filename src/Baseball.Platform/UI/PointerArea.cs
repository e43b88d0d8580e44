namespace Baseball.Platform.UI;

/// <summary>A control that hears only the pointer: where it goes down, where it is dragged to, and that it has gone up.</summary>
public sealed class PointerArea : Control
{
    public Action<Vector2>? Dragged { get; init; }
    public Action? Released { get; init; }

    internal override void Drag(Vector2 pointer) => Dragged?.Invoke(pointer);

    internal override void Release() => Released?.Invoke();
}

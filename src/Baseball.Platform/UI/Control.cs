using Baseball.Platform.Scenes;

namespace Baseball.Platform.UI;

/// <summary>
/// Hears the pointer on the blocking graphics on and below its node. Positions are pixels of the screen. Being reached with the
/// keys or the gamepad counts as the pointer entering.
/// </summary>
public class Control : Component
{
    public Action? Entered { get; init; }
    public Action? Exited { get; init; }
    public Action<Vector2>? Pressed { get; init; }

    public bool IsHighlighted => Engine.Interface.Highlighted == this;
    public bool IsPressed => Engine.Interface.Pressed == this;

    /// <summary>Where the control lies on the screen.</summary>
    public Projection Projection => Node.FindAbove<Canvas>()!.Project(Node);

    internal virtual void Press(Vector2 pointer) => Pressed?.Invoke(pointer);

    internal virtual void Drag(Vector2 pointer) { }

    /// <summary>The pointer has gone up after a press on the control, wherever it is now.</summary>
    internal virtual void Release() { }

    /// <summary>A press and release on the control, or the confirm key while it is highlighted.</summary>
    internal virtual void Activate() { }

    /// <summary>An arrow key while it is highlighted. False leaves the key to move the highlight.</summary>
    internal virtual bool Nudge(Vector2 direction) => false;
}

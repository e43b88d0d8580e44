using Baseball.Platform.Scenes;

namespace Baseball.Platform.UI;

/// <summary>Keeps a child of a screen canvas at an edge or corner, whatever the window's shape.</summary>
/// <param name="x">From −1, the left edge, to 1, the right.</param>
/// <param name="y">From −1, the bottom edge, to 1, the top.</param>
public sealed class ScreenAnchor(float x, float y) : Component
{
    protected override void OnEnable() => OnLateFrame();

    protected internal override void OnLateFrame() =>
        Node.LocalPosition = new Vector3(new Vector2(x, y) * Canvas.ScreenSize(Stage.Viewport) / 2, 0);
}

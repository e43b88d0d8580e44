using Baseball.Platform.Graphics;
using Baseball.Platform.Scenes;

namespace Baseball.Platform.UI;

/// <summary>A rectangle of a canvas, centred on its node, that shows something.</summary>
public abstract class Graphic : Component
{
    public virtual Vector2 Size { get; set; }

    /// <summary>Multiplies what the graphic shows. Changing it costs nothing.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Stops the pointer, and hands it to the nearest control on or above the node, if there is one.</summary>
    public bool BlocksPointer { get; init; }

    internal static bool Contains(Vector2 size, Vector2? point) =>
        point is { } inside && Vector2.LessThanOrEqualAll(Vector2.Abs(inside), size / 2);
}

/// <summary>A picture, or without one a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>
    /// Above 0, the texture's four quarters become corners of this size and its middle lines are stretched between them, so that
    /// one rounded picture serves every size of panel.
    /// </summary>
    public float CornerSize { get; init; }

    /// <summary>For fades and dimmers: on a screen canvas, it covers the window whatever its shape.</summary>
    public bool FillsScreen { get; init; }

    public override Vector2 Size => FillsScreen ? Canvas.ScreenSize(Stage.Viewport) : base.Size;
}

using Baseball.Platform.Scenes;

namespace Baseball.Platform.UI;

/// <summary>A window, centred on the node, onto a taller content. The wheel, a drag or the moving highlight scrolls it.</summary>
public sealed class ScrollView : Control
{
    const float WindowsANotch = 0.2f;

    Vector2? grip;

    public required Vector2 Size { get; init; }

    /// <summary>A child whose origin is the middle of the content's top edge.</summary>
    public required Node Content { get; init; }

    public float ContentHeight { get; set; }

    /// <summary>Whether the wheel and a drag scroll it; the moving highlight still brings what it reaches into view.</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>How much of the content lies above the window.</summary>
    public float Offset { get; private set; }

    protected internal override void OnLateFrame() => Scroll(0);

    internal void Turn(float notches) => Scroll(Vertical ? -notches * WindowsANotch * Size.Y : 0);

    internal override void Press(Vector2 pointer)
    {
        base.Press(pointer);
        grip = Projection.ToLocal(pointer);
    }

    internal override void Drag(Vector2 pointer)
    {
        var point = Projection.ToLocal(pointer);
        Scroll(Vertical ? (point - grip)?.Y ?? 0 : 0);
        grip = point;
    }

    /// <summary>Scrolls a node of the content into the middle half of the window.</summary>
    internal void Reveal(Node node)
    {
        float height = Node.ToLocal(node.Position).Y;
        Scroll(Math.Clamp(height, -Size.Y / 4, Size.Y / 4) - height);
    }

    void Scroll(float distance)
    {
        Offset = Math.Clamp(Offset + distance, 0, MathF.Max(0, ContentHeight - Size.Y));
        Content.At(0, Size.Y / 2 + Offset);
    }
}

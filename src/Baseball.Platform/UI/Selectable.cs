using Baseball.Platform.Graphics;

namespace Baseball.Platform.UI;

/// <summary>The colours of a control's face, and the seconds in which it changes between them.</summary>
public sealed record ControlColors(Color Normal, Color Highlighted, Color Pressed, Color Disabled, float FadeSeconds = 0.1f);

/// <summary>A control that keys and gamepad can reach too, and whose face answers to the highlight and to a press.</summary>
public abstract class Selectable : Control
{
    const float HighlightedScale = 1.04f, PressedScale = 0.97f;

    float swell = 1;

    public Graphic? Face { get; init; }

    /// <summary>Grows a little under the highlight and gives under a press.</summary>
    public bool Swells { get; init; }

    public ControlColors Colors { get; set; } = new(Color.White * 0.88f, Color.White, Color.White * 0.7f, Color.White * 0.5f);

    /// <summary>The one that the confirm key presses, and the arrow keys start from, while nothing is highlighted.</summary>
    public bool IsDefault { get; init; }

    protected override void OnEnable() => Face?.Color = Colors.Normal;

    protected override void OnDisable()
    {
        Face?.Color = Colors.Disabled;
        Swell(1);
    }

    protected internal override void OnFrame()
    {
        var (color, scale) = IsPressed ? (Colors.Pressed, PressedScale)
            : IsHighlighted ? (Colors.Highlighted, HighlightedScale)
            : (Colors.Normal, 1);
        // Menus answer during a pause too, so this runs on real time.
        float share = MathF.Min(1, 3 * Clock.FrameLength / Colors.FadeSeconds);
        Face?.Color = Color.Lerp(Face.Color, color, share);
        Swell(MathF.Abs(scale - swell) < 1e-3f ? scale : float.Lerp(swell, scale, share));
    }

    void Swell(float to)
    {
        if (to == swell || !Swells) return;
        Node.LocalScale *= to / swell;
        swell = to;
    }
}

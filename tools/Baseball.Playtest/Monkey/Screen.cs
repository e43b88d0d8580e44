using Baseball.Platform;
using Baseball.Platform.UI;

namespace Baseball.Playtest.Monkey;

/// <summary>What a player sees of the controls: those that a click on their middle would reach, and where that is.</summary>
static class Screen
{
    public static List<Control> Controls(Engine engine) =>
    [
        .. engine.Stage.Visuals.OfType<Canvas>().SelectMany(canvas => canvas.Node.FindBelow<Control>()).Distinct()
            .Where(engine.Interface.CanReach),
    ];

    public static Vector2 Middle(Control control) => control.Projection.ToScreen(Vector2.Zero) ?? default;

    /// <summary>Whether the control lies within a node of the name, as a button lies within its menu.</summary>
    public static bool IsWithin(Control control, string name)
    {
        for (var node = control.Node; node is not null; node = node.Parent)
            if (node.Name == name) return true;
        return false;
    }
}

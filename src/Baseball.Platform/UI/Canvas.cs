using Baseball.Platform.Graphics;
using Baseball.Platform.Scenes;

namespace Baseball.Platform.UI;

/// <summary>
/// A graphic as it is shown: how far its groups have faded it, whether they let the pointer reach it, and what clips it.
/// </summary>
public readonly record struct Shown(Graphic Graphic, float Alpha, bool TakesPointer, ScrollView? Window);

/// <summary>
/// Shows the graphics on and below its node, later ones on top. On the screen, its origin is the middle, y is up, and
/// <see cref="DesignSize"/> always fits. In the world, it is read by someone looking along its +z; a world canvas with one label
/// is a 3D text.
/// </summary>
public sealed class Canvas : Visual
{
    public static readonly Vector2 DesignSize = new(1280, 720);

    readonly List<Shown> shown = [];

    public bool InWorld { get; init; }

    /// <summary>Of two canvases on the screen, the one with the higher order lies on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The whole screen in the units of a screen canvas.</summary>
    public static Vector2 ScreenSize(Vector2 viewport) =>
        viewport / MathF.Min(viewport.X / DesignSize.X, viewport.Y / DesignSize.Y);

    /// <summary>What is shown now, bottom first. The list is reused by the next call.</summary>
    public List<Shown> Collect()
    {
        shown.Clear();
        Collect(Node, Inherited(Node.Parent));
        return shown;
    }

    /// <summary>Where a node of this canvas lies in the canvas, whatever is done to the nodes above that.</summary>
    public Matrix4x4 ToCanvas(Node node) => node == Node ? Matrix4x4.Identity : node.Local * ToCanvas(node.Parent!);

    /// <summary>Where a node of this canvas lies on the screen.</summary>
    public Projection Project(Node node) => new(ToCanvas(node) * ToClip(), Stage.Viewport);

    Matrix4x4 ToClip() =>
        !InWorld ? Matrix4x4.CreateScale(new Vector3(new Vector2(2) / ScreenSize(Stage.Viewport), 0))
        : Stage.Camera is { } camera ? Node.World * camera.WorldToClip(camera.Node.World)
        : default;

    static Shown Inherited(Node? above) =>
        above is null ? new Shown(null!, 1, true, null) : Grouped(above, Inherited(above.Parent));

    static Shown Grouped(Node node, Shown state) => node.TryGet<CanvasGroup>() is { } group
        ? state with { Alpha = state.Alpha * group.Alpha, TakesPointer = state.TakesPointer && group.TakesPointer }
        : state;

    void Collect(Node node, Shown state)
    {
        state = Grouped(node, state);
        if (state.Alpha <= 0) return;
        foreach (var component in node.Components)
            if (component is Graphic { IsRunning: true } graphic) shown.Add(state with { Graphic = graphic });
        state = state with { Window = node.TryGet<ScrollView>() ?? state.Window };
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i] is { IsActive: true } child && child.TryGet<Canvas>() is null) Collect(child, state);
    }
}

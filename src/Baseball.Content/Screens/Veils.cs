using Baseball.Game.Lobby;
using Baseball.Platform.UI;

namespace Baseball.Content.Screens;

/// <summary>The black that hides a change of scene.</summary>
public static class Veils
{
    /// <summary>Just beyond the camera's near plane, and wide enough to fill the widest view.</summary>
    const float PaneDistance = 0.4f, PaneSize = 2;

    static Mesh PaneMesh => field ??= MeshBuilder.Build(pen => pen.Panel(PaneSize, PaneSize));

    /// <summary>A black pane in front of a camera, for the views that no canvas covers; its own material fades it.</summary>
    public static Node Pane(string name, float alpha) => new Node(name, new MeshRenderer(PaneMesh, new Material
    {
        Color = Color.Black.WithAlpha(alpha), Shading = Shading.Unlit, Blending = Blending.Alpha, DoubleSided = true,
    })).At(0, 0, PaneDistance);

    /// <summary>Black as the scene opens, lifting by itself.</summary>
    public static Node Lifting() =>
        new(nameof(CamFadeCtrl), new Canvas { SortingOrder = 100 }, Black("Black"), new CamFadeCtrl());

    /// <summary>Clear until the scene is to be left.</summary>
    public static Node Falling() => Faded(Black("Black", alpha: 0).Hidden());

    /// <summary>Black as the scene opens, until the scene's own manager fades it in.</summary>
    public static Node Lifted() => Faded(Black("Black"));

    static Node Faded(Node black) =>
        new(nameof(FadeManager), new Canvas { SortingOrder = 101 }, black, new FadeManager { Image = black.Get<Image>() });

    static Node Black(string name, float alpha = 1) =>
        new(name, new Image { FillsScreen = true, Color = Color.Black.WithAlpha(alpha) });
}

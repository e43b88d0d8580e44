using Baseball.Game.Lobby;
using Baseball.Platform.UI;

namespace Baseball.Content.Screens;

/// <summary>The black that hides a change of scene.</summary>
public static class Veils
{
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

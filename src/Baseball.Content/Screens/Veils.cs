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
    public static Node Falling()
    {
        var black = Black("Black", alpha: 0);
        return new Node(nameof(FadeManager), new Canvas { SortingOrder = 101 }, black.Hidden(), new FadeManager
        {
            Image = black.Get<Image>(),
        });
    }

    static Node Black(string name, float alpha = 1) =>
        new(name, new Image { FillsScreen = true, Color = Color.Black.WithAlpha(alpha) });
}

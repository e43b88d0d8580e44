/*
 * Builds a hidden panel with a picture, a caption and a close button, and hands picture and panel
 * to the view that stands beside it on a canvas sorted at 200.
 */
using Baseball.Game.Lobby.Adverts;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>The full-screen advert over everything else, the fades too, with its close button in the corner.</summary>
static class Interstitial
{
    static readonly Vector2 Picture = new(1120, 630);

    public static Node Build()
    {
        var image = new Image { Size = Picture };
        // The button's lambda captures this variable, not its value, so the view can be made after
        // the panel it needs; it must be assigned before any click.
        InterstitialView view = null!;
        var panel = new Node("Panel",
            new Image { FillsScreen = true, BlocksPointer = true, Color = Palette.Navy.WithAlpha(0.92f) },
            new Node("Picture", image),
            Text(Words.In("Advert", "광고", "广告"), Caption with { Size = 18 }, 200, Palette.Cream).At(-Picture.X / 2 + 60, Picture.Y / 2 + 18),
            Button("Close", "X", () => view.Close(), size: new(64, 64)).At(Picture.X / 2 + 6, Picture.Y / 2 + 6)).Hidden();
        view = new InterstitialView { picture = image, panel = panel };
        return new Node("Interstitial", new Canvas { SortingOrder = 200 }, view, panel);
    }
}

using Baseball.Game.Online.Portal;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens.Portal;

/// <summary>The portal's message box and toast, stored as templates, above the fades and the panels.</summary>
static class PortalTemplates
{
    const float WindowScale = 0.55f;

    public static void AddTo(ResourceLibrary resources)
    {
        PortalIcons.AddTo(resources);
        resources.Add(VRMessageBox.TemplatePath, () => new Template(MessageBox));
        resources.Add(VRToast.TemplatePath, () => new Template(Toast));
    }

    /// <summary>A window of a title, a text and an icon, with yes and no below and a closing cross in its corner.</summary>
    static Node MessageBox()
    {
        VRMessageBox box = null!;
        var window = new Node("Image_Window",
            Plate(1008, 828, Palette.Cream, 44),
            Plate(1000, 820, Palette.Navy, 40),
            new Node("Image_Icon", new Image { Size = new(170, 170), Color = Palette.Gold }),
            Named("Text_Title", Text("", Figure with { Size = 60 }, 900, Palette.Gold)),
            // Two lines of text, as most states have.
            new Node("Text_Info", new Label { Text = "", Style = Caption with { Size = 40 }, Size = new(900, 120), Color = Palette.Cream }),
            Button("Button_Yes", "예", () => box.ClickButton(0), isDefault: true, size: new(380, 104)),
            Button("Button_No", "아니요", () => box.ClickButton(1), size: new(380, 104)),
            Button("Button_Cancel", "X", () => box.ClickButton(2), size: new(90, 90)).At(455, 365)).Scaled(WindowScale);
        box = new VRMessageBox
        {
            canvasGroup = new CanvasGroup(),
            yesButton = window["Button_Yes"].Get<Button>(), noButton = window["Button_No"].Get<Button>(),
            cancelButton = window["Button_Cancel"].Get<Button>(),
        };
        return new Node("MessageBoxCtrl", new Canvas { SortingOrder = 250 }, box.canvasGroup,
            new Node("Image_Fade", new Image { FillsScreen = true, BlocksPointer = true, Color = Palette.Navy.WithAlpha(0) }),
            window, box);
    }

    /// <summary>A band of text near the top of the view.</summary>
    static Node Toast()
    {
        var window = new Node("Image_Window", Plate(640, 76, Palette.Navy.WithAlpha(0.92f), 30),
            Named("Text_Info", Text(out var info, "", Caption with { Size = 26 }, 600, Palette.Cream))).At(0, 250);
        var group = new CanvasGroup { TakesPointer = false };
        return new Node("ToastCtrl", new Canvas { SortingOrder = 240 }, group, window,
            new VRToast { text_info = info, group = group });
    }

    static Node Named(string name, Node node)
    {
        node.Name = name;
        return node;
    }
}

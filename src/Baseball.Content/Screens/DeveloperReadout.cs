using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>A 3D text beside the pitcher's view, where the pitch helper writes what it made of a throw; only a developer sees it.</summary>
static class DeveloperReadout
{
    public const string Path = "DummyText/Text";

    /// <summary>The text's units are a hundredth of a metre, as on the park's other boards.</summary>
    const float UnitsPerMetre = 100;

    public static Node Build()
    {
        var node = new Node("DummyText", new Canvas { InWorld = true })
            .With(Text("", Caption with { Align = Align.Left }, 360, Palette.Gold))
            .At(2.2f, 5.4f, 7)
            .Scaled(1 / UnitsPerMetre);
        node.IsActive = Engine.Current.Settings.Developer;
        return node;
    }
}

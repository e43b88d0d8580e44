using Baseball.Game.Lobby;
using Baseball.Platform.UI;

namespace Baseball.Content.Screens;

/// <summary>The developer's frame time in the top left corner, made by the first scene and kept through all that follow.</summary>
public static class FrameOverlay
{
    public static Node[] IfMissing() =>
        Engine.Current.Settings.Developer && Engine.Current.Scenes.Find<UpdateFrame>() is null ? [Build()] : [];

    static Node Build() => new(
        nameof(UpdateFrame),
        new Canvas { SortingOrder = 50 },
        new Node("Corner", new ScreenAnchor(-1, 1), Widgets.Text(out var text, "", Widgets.Caption with
        {
            Size = 20,
            Align = Align.Left,
        }, 400, new Color(0, 1, 1)).At(210, -18)),
        new UpdateFrame { FrameText = text },
        new DontDistroyCtrl());
}

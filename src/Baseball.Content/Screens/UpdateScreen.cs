using Baseball.Game.Lobby;
using Baseball.Platform.UI;
using Baseball.Protocol;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>The title's version gate: the update panel, its first child, over the page that the gate shows or hides.</summary>
static class UpdateScreen
{
    /// <param name="onwards">The page's way on (the start and exit buttons), which the gate shows after a pass.</param>
    public static Node Build(Node[] onwards)
    {
        var note = Text(Words.In($"Version {Release.Version}", $"버전 {Release.Version}", $"版本 {Release.Version}"),
            Caption with { Size = 20 }, 400, Palette.Cream).At(0, -300);
        var checking = Text(Words.In("Checking for a new version", "새 버전을 확인하는 중", "正在检查新版本"),
            Caption, 500, Palette.Cream).At(0, -180);
        return new Node("Update", new Canvas { SortingOrder = 40 }, new UpdateCtrl { activeGO = [.. onwards, note, checking] }
            .As(out var gate), Panel(gate), note, checking);
    }

    static Node Panel(UpdateCtrl gate) => new("UpdatePanel", Dimmer(), Card(640, 330, out _,
        Words.In("Update", "업데이트", "更新"),
        Text(Words.In("A new version of the game is out.", "새 버전이 나왔습니다.", "游戏有新版本了。"), Caption with { Size = 28 },
            560).At(0, 60),
        Text(Words.In("Get it from the store to play on.", "계속하려면 스토어에서 받아 주세요.", "请从商店下载后继续游戏。"),
            Caption, 560, Palette.Cream).At(0, 10),
        Button("OK", "OK", gate.Click_OK, isDefault: true, size: new(220, 62)).At(0, -95)));
}

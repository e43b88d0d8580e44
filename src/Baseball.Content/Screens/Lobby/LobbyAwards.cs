using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens.Lobby;

/// <summary>The achievements that the game services will record.</summary>
static class LobbyAwards
{
    public static Node Build()
    {
        string[] names =
        [
            Words.In("Home-run king", "홈런왕", "本垒打王"), Words.In("Longest hit", "비거리왕", "距离王"),
            Words.In("Beat a friend", "친구 대전 승리", "战胜朋友"), Words.In("Strike-out king", "삼진왕", "三振王"),
            Words.In("Perfect tournament", "토너먼트 완승", "锦标赛完胜"), Words.In("Tournament hits", "토너먼트 안타", "锦标赛安打"),
        ];
        var rows = names.Select((name, i) => new Node("Row", Plate(500, 44, Palette.Blue.WithAlpha(0.5f), 14),
            Text(name, Caption with { Size = 24 }, 460, Palette.Cream)).At(0, 140 - 50 * i));
        var card = Card(600, 480, out _, Words.In("Awards", "업적", "成就"), new Node("Rows", rows),
            Text(Words.In("They are recorded once the game services can be reached.", "게임 서비스에 연결되면 기록됩니다.",
                "连接游戏服务后即可记录。"), Caption with { Size = 20 }, 520, Palette.Steel).At(0, -162),
            LobbyMenus.Back("Return").At(0, -212));
        return new Node("Achievements", card.At(0, -10));
    }
}

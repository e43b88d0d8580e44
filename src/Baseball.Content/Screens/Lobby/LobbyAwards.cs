using Baseball.Game.Lobby;
using Baseball.Game.Lobby.Services;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens.Lobby;

/// <summary>The game services' achievements, each with how far the player has come in it.</summary>
static class LobbyAwards
{
    public static Node Build(out AchievementView view)
    {
        string[] names =
        [
            Words.In("Home-run king: home runs", "홈런왕: 홈런", "本垒打王：本垒打"),
            Words.In("Strike-out king: strike-outs", "삼진왕: 삼진", "三振王：三振"),
            Words.In("Winner: matches won", "승리자: 승리", "胜利者：胜场"),
            Words.In("Distance: metres hit", "비거리: 미터", "距离：米"),
            Words.In("Shutout: tournament shutouts", "완봉: 토너먼트 무실점", "完封：锦标赛零失分"),
        ];
        var progress = new Platform.UI.Label[names.Length];
        var rows = names.Select((name, i) => new Node("Row", Plate(520, 48, Palette.Blue.WithAlpha(0.5f), 14),
            Text(name, Caption with { Size = 24, Align = Platform.UI.Align.Left }, 360, Palette.Cream).At(-70, 0),
            Text(out progress[i], "0", Figure with { Size = 30 }, 140).At(180, 0)).At(0, 130 - 56 * i));
        var card = Card(600, 480, out _, Words.In("Awards", "업적", "成就"), new Node("Rows", rows),
            Text(out var player, "", Caption with { Size = 20 }, 520, Palette.Steel).At(0, -155),
            LobbyMenus.Back("Return").At(0, -205));
        view = new AchievementView { progress = progress, player = player, open = () => LobbyMainUIManager.GetInstance.ClickAnimButton("Achievements") };
        return new Node("Achievements", card.At(0, -10));
    }
}

/*
 * Builds the result panel of a count match and a black sheet for fading out. Build lays out the
 * score, the three outcome words and the ways on, hiding all but the score, and gives the outcome
 * words and both run labels to CsWinLoseUI. What else must be shown later goes out in Links.
 */
using Baseball.Game.Match;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>The score between the halves and at the end of a count match, with the ways on from the result.</summary>
static class WinLosePanel
{
    public sealed record Links(
        Node Panel, CsWinLoseUI Score, Node CalledGame, Node Next, Node Retry, Node Lobby, Node MultiEnd, Node FadeObj, Image Fade,
        Label OtherName, Node[] Results);

    /// <summary>
    /// The controller is asked for at each click and not while building, so it need not exist yet
    /// when this runs.
    /// </summary>
    public static Links Build(Func<BaseballSingle> controller, out Label win, out Label lose)
    {
        var big = Headline with { Size = 110, Outline = 8 };
        // Next and Retry share one place, and so do the two lobby buttons, so only one of each
        // pair should be shown at a time.
        var panel = Popping(
            "WinLoseUI",
            new Node("Band", new Image { Size = new(6000, 400), Color = Palette.Navy.WithAlpha(0.8f) }).At(0, 40),
            Popping("Win", Text(out win, Captions.Win, big, 700, Palette.Gold)).At(0, 150).Hidden().As(out var winText),
            Popping("Lose", Text(out lose, Captions.Lose, big, 700, Palette.Steel)).At(0, 150).Hidden().As(out var loseText),
            Popping("Draw", Text(Words.In("Draw", "무승부", "平局"), big, 700, Palette.Cream)).At(0, 150).Hidden().As(out var drawText),
            Text(Words.In("Called game", "콜드 게임", "提前结束"), Caption with { Size = 30 }, 400, Palette.Gold).At(0, 235).Hidden()
                .As(out var called),
            Side(out var own, Words.In("You", "나", "我方"), Palette.Blue, out _).At(-125, -30),
            Text(":", Headline, 60).At(0, -25),
            Side(out var other, Words.In("CPU", "컴퓨터", "电脑"), Palette.Red, out var otherName).At(125, -30),
            Button("SBONextButton", Words.In("Next level", "다음 레벨", "下一关"), () => controller().NextGame(), isDefault: true)
                .At(-170, -200).Hidden().As(out var next),
            Button("SBOReButton", Words.In("Retry", "다시 하기", "重试"), () => controller().RetryGame(), isDefault: true)
                .At(-170, -200).Hidden().As(out var retry),
            Button("SBOEndButton", Words.In("Lobby", "로비", "大厅"), () => controller().RoomGo()).At(170, -200).Hidden().As(out var lobby),
            Button("MultiEndButton", Words.In("Lobby", "로비", "大厅"), () => controller().RoomGo()).At(170, -200).Hidden().As(out var multi),
            new CsWinLoseUI { WinText = winText, LoseText = loseText, DrawText = drawText, MeScoreText = own, OtherScoreText = other });
        // Hidden as well as fully clear, so a fade has to activate the node and then raise the
        // image's alpha. It is not part of the panel, and the caller has to add both to the scene.
        var fade = new Node("FadeObj", new Image { FillsScreen = true, Color = Color.Black.WithAlpha(0) }.As(out var image)).Hidden();
        // The results are listed as win, lose, draw.
        return new Links(panel, panel.Get<CsWinLoseUI>(), called, next, retry, lobby, multi, fade, image, otherName, [winText, loseText, drawText]);
    }

    /// <summary>
    /// Both labels are handed out, but Build keeps the caption only for the opponent, whose name
    /// can change.
    /// </summary>
    static Node Side(out Label runs, string name, Color color, out Label caption) => new(
        "Side",
        Plate(188, 188, Palette.Cream, 28),
        Plate(180, 180, color, 24),
        Text(out caption, name, Caption with { Size = 26 }, 160).At(0, 58),
        Text(out runs, "0", Figure with { Size = 96 }, 160).At(0, -20));
}

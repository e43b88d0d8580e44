using Baseball.Game.Match;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>The score between the halves and at the end of a count match.</summary>
static class WinLosePanel
{
    public static Node Build(out Label win, out Label lose)
    {
        var big = Headline with { Size = 110, Outline = 8 };
        return Popping(
            "WinLoseUI",
            new Node("Band", new Image { Size = new(6000, 400), Color = Palette.Navy.WithAlpha(0.8f) }).At(0, 40),
            Popping("Win", Text(out win, Captions.Win, big, 700, Palette.Gold)).At(0, 150).Hidden().As(out var winText),
            Popping("Lose", Text(out lose, Captions.Lose, big, 700, Palette.Steel)).At(0, 150).Hidden().As(out var loseText),
            Side(out var own, Words.In("You", "나", "我方"), Palette.Blue).At(-125, -30),
            Text(":", Headline, 60).At(0, -25),
            Side(out var other, Words.In("Rival", "상대", "对手"), Palette.Red).At(125, -30),
            new CsWinLoseUI { WinText = winText, LoseText = loseText, MeScoreText = own, OtherScoreText = other });
    }

    static Node Side(out Label runs, string name, Color color) => new(
        "Side",
        Plate(188, 188, Palette.Cream, 28),
        Plate(180, 180, color, 24),
        Text(name, Caption with { Size = 26 }, 160).At(0, 58),
        Text(out runs, "0", Figure with { Size = 96 }, 160).At(0, -20));
}

using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>What is always readable in a count match: the half, both sides' runs, the count, the outs and the runners.</summary>
static class CountBoard
{
    public sealed record Links(
        Node Board, Node[] Halves, Label OwnRuns, Label OtherRuns, Label Balls, Label Strikes, Node[] Outs, Node[] Bases,
        Label OwnName, Label OtherName);

    /// <summary>The half says nothing of the player's part in it: the host on the local network bats the first.</summary>
    public static Links Build()
    {
        Node[] outs = [.. Enumerable.Range(0, 3).Select(i => Lamp(Palette.Red).At(-20 + 34 * i, 0))];
        // First, second and third base, laid out as the diamond is seen from home plate.
        Node[] bases = [Diamond().At(40, 0), Diamond().At(0, 40), Diamond().At(-40, 0)];
        var board = new Node(
            "CountUI",
            new ScreenAnchor(-1, 1),
            Plate(330, 250, Palette.Navy.WithAlpha(0.85f)).At(190, -150),
            Text(FirstHalf, Caption, 300, Palette.Gold).At(190, -45).As(out var first),
            Text(SecondHalf, Caption, 300, Palette.Gold).At(190, -45).As(out var second),
            Side(Words.In("You", "나", "我方"), out var own, Palette.Blue, out var ownName).At(110, -95),
            Side(Words.In("CPU", "컴퓨터", "电脑"), out var other, Palette.Red, out var otherName).At(270, -95),
            // Balls, strikes and outs in a column on the left, the diamond of runners on the right, apart from each other.
            Count("B", out var balls).At(80, -155),
            Count("S", out var strikes).At(80, -195),
            Text("O", Figure with { Size = 28 }, 40).At(60, -235),
            new Node("Outs", outs).At(115, -235),
            new Node("Bases", bases).At(270, -195));
        return new Links(board, [first, second], own, other, balls, strikes, [.. outs.Select(o => o["On"])], [.. bases.Select(b => b["On"])],
            ownName, otherName);
    }

    /// <summary>The runs, brought up in the middle of the screen when a run scores and when the sides change, under the half.</summary>
    public static Node ScorePanel(out Label own, out Label other, out Label ownName, out Label otherName, out Node[] halves)
    {
        var panel = Popping(
            "ScorePanel_UI",
            new ScreenAnchor(0, 1),
            Plate(420, 110, Palette.Navy.WithAlpha(0.9f), 24).At(0, -150),
            Side(Words.In("You", "나", "我方"), out own, Palette.Blue, out ownName).At(-100, -150),
            Text(":", Figure, 30).At(0, -150),
            Side(Words.In("CPU", "컴퓨터", "电脑"), out other, Palette.Red, out otherName).At(100, -150),
            HalfTab(FirstHalf).At(0, -78).As(out var first),
            HalfTab(SecondHalf).At(0, -78).As(out var second));
        halves = [first, second];
        return panel.Hidden();
    }

    static readonly string FirstHalf = Words.In("1st half", "초", "上半局"), SecondHalf = Words.In("2nd half", "말", "下半局");

    /// <summary>The half's caption on a tab above the panel; the match shows the one of the half being played.</summary>
    static Node HalfTab(string half) => new(
        half, Plate(160, 34, Palette.Navy.WithAlpha(0.9f), 12), Text(half, Caption with { Size = 20 }, 150, Palette.Gold));

    /// <summary>A side's caption and runs; a two-player match puts the players' names in place of the captions.</summary>
    static Node Side(string name, out Label runs, Color color, out Label caption) => new(
        name,
        Plate(140, 60, color, 14),
        Text(out caption, name, Caption with { Size = 18 }, 70).At(-30, 0),
        Text(out runs, "0", Figure with { Size = 36 }, 60).At(35, 0));

    static Node Count(string letter, out Label value) => new(
        letter,
        Text(letter, Figure with { Size = 28 }, 40).At(-20, 0),
        Text(out value, "0", Figure with { Size = 30 }, 50, Palette.Gold).At(25, 0));

    static Node Lamp(Color color) => new(
        "Lamp", Plate(24, 24, Color.White.WithAlpha(0.4f), 12), new Node("On", Plate(24, 24, color, 12)).Hidden());

    static Node Diamond() => new Node(
        "Base", Plate(26, 26, Color.White.WithAlpha(0.4f), 4), new Node("On", Plate(26, 26, Palette.Gold, 4)).Hidden()).Turned(0, 0, 45);
}

/*
 * Builds the ranking panel of the derby's result: two boards of ten rows laid on the same spot,
 * tabs that switch between them, and three summary lines below. Build makes both boards through
 * Board, which stacks a Row for each place and pins a Current line beneath. The distance board
 * starts visible and the home-run board hidden; after that the tabs only report a number to the
 * caller's show action, which has to do the switching. The labels and nodes that change later go
 * out in Links.
 */
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>The result's two boards of the ten best stages, with tabs between them and the player's line under them.</summary>
static class RankingBoards
{
    const float Width = 420, RowHeight = 30;

    /// <summary>The rows that a new player's boards start with.</summary>
    static readonly string[] Names = ["Ace", "Slugger", "Rocket", "Lefty", "Moose", "Dusty", "Chip", "Sparky", "Rookie", "Kid"];
    /// <summary>
    /// Pairs with Names by index, as HomeRuns does, and runs from best to worst because a row's
    /// place is its index plus one. Board walks the values and reads a name for each, so there may
    /// not be more values than names.
    /// </summary>
    static readonly int[] Distances = [2400, 2100, 1850, 1600, 1400, 1250, 1100, 1000, 900, 800];
    static readonly int[] HomeRuns = [10, 9, 8, 7, 6, 5, 4, 3, 2, 1];

    /// <summary>
    /// Holds what later code writes to or switches. Nine members in a row are labels, so a swapped
    /// pair in the constructor call would still compile.
    /// </summary>
    public sealed record Links(
        Node Distances, Node HomeRuns, Node DistanceBoard, Node HomeRunBoard,
        Label YourScore, Label YourHomerun, Label YourScoreRanking, Label YourHomerunRanking, Label BestScore,
        Label UserCurScore, Label UserCurScoreRank, Label UserCurHomerun, Label UserCurHomerunRank);

    /// <summary>
    /// Worked out on each read, but a row keeps the wording it was built with.
    /// </summary>
    static string Player => Words.In("You", "나", "我");

    public static Node Build(Action<int> show, out Links links)
    {
        // The title is worded once, while the format turns each starting distance into text.
        var distances = Board("Distance", Words.In("Distance ranking", "비거리 랭킹", "距离排行"), Distances,
            Game.Match.Derby.Distances.WithComma, out var curScore, out var curScoreRank);
        var homeRuns = Board("Homerun", Words.In("Home-run ranking", "홈런 랭킹", "本垒打排行"), HomeRuns, n => $"{n}",
            out var curHomers, out var curHomersRank).Hidden();
        var node = Popping(
            "Ranking",
            Plate(Width + 8, 560, Palette.Cream, 28),
            Plate(Width, 552, Palette.Navy, 24),
            Tab("ShowDistance", Words.In("Distance", "비거리", "距离"), () => show(1)).At(-105, 240),
            Tab("ShowHomerun", Words.In("Home runs", "홈런", "本垒打"), () => show(0)).At(105, 240),
            distances.At(0, 30), homeRuns.At(0, 30),
            Line(Player, out var score, out var scoreRank).At(0, -190),
            Line(Words.In("Home runs", "홈런", "本垒打"), out var homers, out var homerRank).At(0, -220),
            Line(Words.In("Best", "최고", "最佳"), out var best, out _).At(0, -250));
        // The two values come first and then their two ranks, unlike the order in which Line hands
        // them out.
        links = new Links(distances["Rows"], homeRuns["Rows"], distances, homeRuns, score, homers, scoreRank, homerRank, best,
            curScore, curScoreRank, curHomers, curHomersRank);
        return node;
    }

    static Node Tab(string name, string text, Action clicked) => Button(name, text, clicked, size: new(190, 48));

    /// <summary>
    /// Rows count from 1, so place k takes index k - 1. With ten values, the player's line lands at
    /// 150 - 11 * 30 = -180, one row height under the tenth row at -150.
    /// </summary>
    static Node Board(string name, string title, int[] values, Func<int, string> format, out Label current, out Label place) => new(
        name,
        Text(title, Caption with { Size = 24 }, Width - 40, Palette.Gold).At(0, 170),
        new Node("Rows", Enumerable.Range(1, values.Length).Select(k => Row(k, Names[k - 1], format(values[k - 1])))),
        Current(out current, out place).At(0, 150 - (values.Length + 1) * RowHeight));

    /// <summary>The player's own line as this stage left it, pinned under the ten rows.</summary>
    static Node Current(out Label value, out Label place) => new(
        "Current",
        Plate(Width - 24, RowHeight - 2, Palette.Gold, 8),
        Plate(Width - 28, RowHeight - 6, Palette.Navy, 6),
        Text(out place, "-", Caption, 40, Palette.Gold).At(-165, 0),
        Text(Player, Caption with { Align = Align.Left }, 180, Palette.Gold).At(-45, 0),
        Text(out value, "0", Caption with { Align = Align.Right }, 140, Palette.Gold).At(115, 0));

    /// <summary>
    /// The node is named by its place, "1" to "10", and its two changing texts by their role, so
    /// that each can be found by name under "Rows". Place 1 sits at 150 - 30 = 120.
    /// </summary>
    static Node Row(int place, string name, string value) => new Node(
        $"{place}",
        Text($"{place}", Caption, 40, Palette.Steel).At(-165, 0),
        Called("Name", Text(name, Caption with { Align = Align.Left }, 180)).At(-45, 0),
        Called("Score", Text(value, Caption with { Align = Align.Right }, 140, Palette.Gold)).At(115, 0))
        .At(0, 150 - place * RowHeight);

    /// <summary>
    /// Text names its node "Text" every time, so this renames the node in place and returns it for
    /// chaining.
    /// </summary>
    static Node Called(string name, Node node)
    {
        node.Name = name;
        return node;
    }

    /// <summary>
    /// The value starts at "0" and the rank empty, so a line without a rank, such as the best
    /// score, shows nothing there.
    /// </summary>
    static Node Line(string caption, out Label value, out Label place) => new(
        "Line",
        Text(caption, Caption, 150, Palette.Steel).At(-110, 0),
        Text(out value, "0", Caption with { Align = Align.Right }, 150).At(40, 0),
        Text(out place, "", Caption, 60, Palette.Gold).At(160, 0));
}

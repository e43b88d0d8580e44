/*
 * Builds the big board as a free-standing node, with a heading row above one Line for each side.
 * The caller picks the width and gets the two heading labels back, while each Line wires its texts
 * and lamps to a ScoreBoardCtrl of its own.
 */
using Baseball.Game.Match;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>What the ballpark's big board shows: a line for each side, with a lamp for each of the five runs that end a match.</summary>
static class Scoreboard
{
    const float Width = 800, NameX = -235, LampsX = -50, HomeRunsX = 185, RunsX = 320;
    const int Lamps = 5;

    static readonly TextStyle Heading = new(30), Numbers = new(84);

    /// <summary>
    /// The layout is drawn 800 units wide and then scaled to the asked width, so a width of 8 gives
    /// a scale of 0.01.
    /// </summary>
    public static Node Build(float width, out Label homeRuns, out Label score) => new Node(
        "Scoreboard",
        new Canvas { InWorld = true },
        Text(out homeRuns, Captions.HomeRun, Heading, 150, Palette.Steel).At(HomeRunsX, 118),
        Text(out score, Captions.Score, Heading, 120, Palette.Steel).At(RunsX, 118),
        Line("Player1", Words.In("HOME", "홈", "主队"), Palette.Blue).At(0, 38),
        Line("Player2", Words.In("GUEST", "원정", "客队"), Palette.Red).At(0, -78)).Scaled(width / Width);

    static Node Line(string name, string team, Color color)
    {
        // The list is needed because the sockets are walked twice, once to fill them and once to
        // place them. A lazy query would make new plates each time, and the lamps would hang in
        // plates that are not on the board.
        var sockets = Enumerable.Range(0, Lamps).Select(i => Plate(26, 26, Color.White.WithAlpha(0.15f)).At(LampsX + 33 * i, 0)).ToList();
        // Walking this query is what adds the lamps, so it must run exactly once; the spread into
        // scoreLight below does that.
        var lamps = sockets.Select(socket => socket.Add(new Image { Texture = Skins.Round, Size = new(26), Color = Palette.Gold, Enabled = false }));
        return new Node(
            name,
            Plate(290, 96, color).At(NameX, 0),
            Text(out var nameText, team, Numbers with { Size = 62, Italic = true }, 270).At(NameX, 0),
            new Node("Lamps", sockets),
            Text(out var homeRuns, "0", Numbers, 110).At(HomeRunsX, 0),
            Text(out var runs, "0", Numbers, 110, Palette.Gold).At(RunsX, 0),
            new ScoreBoardCtrl { nameText = nameText, scoreText = [homeRuns], setText = runs, scoreLight = [.. lamps] });
    }
}

/*
 * Puts the contents of the big board onto a face that the ballpark already has. WithWelcome and
 * ShowScore each choose the contents, and Show finds the face and hangs a world canvas on it. Each
 * side's Line carries its own ScoreBoardCtrl, wired to that line's texts and lamps.
 */
using Baseball.Content.Ballpark.Signs;
using Baseball.Game.Match;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>
/// What the ballpark's big board shows: a line for each side, with a lamp for each of the five runs that end a match.
/// </summary>
static class ScoreDisplay
{
    /// <summary>
    /// Measured in canvas units, from the middle of the board. Headings and numbers share the same
    /// x values, which keeps the columns aligned.
    /// </summary>
    const float Width = 840, NameX = -235, LampsX = -50, HomeRunsX = 185, RunsX = 320;
    const int Lamps = 5;

    static readonly TextStyle Heading = new(34), Numbers = new(84);

    /// <summary>What the board shows while there is no match.</summary>
    public static Node WithWelcome(Node park)
    {
        Show(park, Text(Words.In("WELCOME!", "환영합니다!", "欢迎光临！"), Figure with { Size = 150 }, 780, Palette.Gold));
        return park;
    }

    /// <summary>
    /// The two headings are handed out so that the caller can reword them; the sides' numbers stay
    /// with their controllers.
    /// </summary>
    public static void ShowScore(Node park, out Label homeRuns, out Label score) => Show(
        park,
        Text(out homeRuns, Captions.HomeRun, Heading, 160, Palette.Cream).At(HomeRunsX, 118),
        Text(out score, Captions.Score, Heading, 110, Palette.Cream).At(RunsX, 118),
        Line("Player1", Words.In("HOME", "홈", "主队"), Palette.Blue).At(0, 38),
        Line("Player2", Words.In("GUEST", "원정", "客队"), Palette.Red).At(0, -78));

    /// <summary>
    /// Single throws unless exactly one node in the park bears the face's name. The scale makes the
    /// 840 units of the layout span the face's width.
    /// </summary>
    static void Show(Node park, params SceneElement[] contents) => park.Tree().Single(node => node.Name == Scoreboard.FaceName)
        .With(new Node("Display", new Canvas { InWorld = true }).With(contents).Scaled(Scoreboard.FaceWidth / Width));

    static Node Line(string name, string team, Color color)
    {
        // Made into an array first, because the sockets below are a lazy query: the lamps hung in
        // them must be the same objects that the controller lights.
        Image[] lamps = [.. Enumerable.Range(0, Lamps).Select(_ => Lamp())];
        // Sockets stand 33 apart, from -50 to -50 + 4 * 33 = 82, and stay faintly visible while
        // their lamps are off.
        var sockets = lamps.Select((lamp, i) => Plate(26, 26, Color.White.WithAlpha(0.15f)).With(lamp).At(LampsX + 33 * i, 0));
        return new Node(
            name,
            Plate(290, 96, color).At(NameX, 0),
            Text(out var nameText, team, Numbers with { Size = 62, Italic = true }, 270).At(NameX, 0),
            new Node("Lamps", sockets),
            Text(out var homeRuns, "0", Numbers, 110).At(HomeRunsX, 0),
            Text(out var runs, "0", Numbers, 110, Palette.Gold).At(RunsX, 0),
            new ScoreBoardCtrl { nameText = nameText, scoreText = [homeRuns], setText = runs, scoreLight = lamps });
    }

    static Image Lamp() => new() { Texture = Skins.Round, Size = new(26), Color = Palette.Gold, Enabled = false };
}

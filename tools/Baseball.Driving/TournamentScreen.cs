using System.Globalization;
using Baseball.Platform.UI;

namespace Baseball.Driving;

/// <summary>What the player reads off a count match's screens: the board, the pitcher's panel and the result.</summary>
public sealed class TournamentScreen
{
    readonly Node panel, ball, fireball, result, win, lose, draw, next, retry, lobby, roomLobby, ring;
    readonly Node[] outs;
    readonly Node board;
    readonly Label own, other, strikes, balls, panelOwn, panelOther;

    public TournamentScreen(Engine engine)
    {
        Node Find(string path) => ScreenPaths.Find(engine, path);
        (panel, ring) = (Find(ScreenPaths.PitchPanel), Find(ScreenPaths.BallRing));
        (ball, fireball) = (Find(ScreenPaths.PanelBall), Find(ScreenPaths.PanelFireball));
        Hand = Find(ScreenPaths.Hand);
        result = Find(ScreenPaths.MatchResult);
        (win, lose, draw) = (Find(ScreenPaths.MatchWon), Find(ScreenPaths.MatchLost), Find(ScreenPaths.MatchDrawn));
        (next, retry, lobby) = (Find("WinLoseUI/SBONextButton"), Find("WinLoseUI/SBOReButton"), Find(ScreenPaths.ResultLobby));
        roomLobby = Find("WinLoseUI/MultiEndButton");
        board = Find(ScreenPaths.CountBoard);
        outs = [.. board["Outs"].Children.Select(lamp => lamp["On"])];
        Label Value(string path) => board[path].FindBelow<Label>().Last();
        (own, other, strikes, balls) = (Value("You"), Value("CPU"), Value("S"), Value("B"));
        var sides = result.Children.Where(node => node.Name == "Side").Select(side => side.FindBelow<Label>().Last()).ToArray();
        (panelOwn, panelOther) = (sides[0], sides[1]);
    }

    public Node[] KindButtons() => panel.IsActiveInScene
        ? [.. panel["Kinds"].Children.Where(kind => kind.IsActive).Select(kind => kind["Kind"])]
        : [];

    /// <summary>The balls of the hand controller's ring that can be taken now.</summary>
    public Node[] SelectorBalls() => ring.IsActiveInScene ? [.. ring.Children.Where(choice => choice.IsActive)] : [];

    /// <summary>The tracked hand, as the player sees it in front of him.</summary>
    public Node Hand { get; }

    /// <summary>The half's scene is still the one loaded; a reload for the next half replaces it.</summary>
    public bool IsCurrent => board.IsAlive;

    public bool BallToDrag => ball.IsActiveInScene || fireball.IsActiveInScene;

    public int Outs => outs.Count(lamp => lamp.IsActive);
    public int Strikes => Number(strikes.Text);
    public int Balls => Number(balls.Text);
    public int OwnRuns => Number(own.Text);
    public int OtherRuns => Number(other.Text);

    /// <summary>The match is over once the result offers its ways on.</summary>
    public bool IsOver => result.IsActiveInScene && (lobby.IsActive || roomLobby.IsActive);

    public bool Won => win.IsActive;

    /// <summary>A fault when the result or its buttons say other than the board's score.</summary>
    public string? Contradiction()
    {
        if (Number(panelOwn.Text) != OwnRuns || Number(panelOther.Text) != OtherRuns)
            return $"The result shows {panelOwn.Text}:{panelOther.Text}, the board {OwnRuns}:{OtherRuns}";
        bool[] shown = [win.IsActive, draw.IsActive, lose.IsActive];
        bool[] due = [OwnRuns > OtherRuns, OwnRuns == OtherRuns, OwnRuns < OtherRuns];
        if (!shown.SequenceEqual(due)) return $"The result panel contradicts the score {OwnRuns}:{OtherRuns}";
        return next.IsActive == retry.IsActive ? "The result offers both or neither of next and retry" : null;
    }

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}

/*
 * Assembles a single node tree for what is shown over a match, and hands the rules references to
 * the parts they fill or show. Builders return their branch of the tree and pass labels and nodes
 * out beside it. Caption labels go into a numbered array given to InGameText, and the remaining
 * references are gathered in Links. The controller and the starter come as functions, so the tree
 * can be built before either exists.
 */
using Baseball.Game.Match;
using Baseball.Platform.UI;

namespace Baseball.Content.Screens;

/// <summary>The match's displays. All but the menu's button wait hidden until the rules show them.</summary>
static class MatchScreens
{
    /// <summary>What the rules fill and show.</summary>
    public sealed record Links(
        DerbyScreens.Counts Counts, Node Common, Node Missions, Label[] Goals, Node SwingHelp, Label[] HitDistance, Node HitDistanceParent,
        Node End, DerbyResult.Links Result, Node Menu, Node MenuButton, CountBoard.Links Count, PitchPanel.Links Pitch,
        WinLosePanel.Links WinLose, Node ScorePanel, Label PanelOwnRuns, Label PanelOtherRuns, Label PanelOwnName, Label PanelOtherName,
        Node[] PanelHalves);

    public static Node Build(Node park, Node hitEffect, Func<BaseballSingle> controller, Func<JIPManager> starter, out Links links)
    {
        // A caption is known by its slot, not by the order of filling: the missions call writes
        // slots 6, 3 and 5, in that order. InGameText is handed the array before the later
        // builders write to it, so it has to read this same array afterwards.
        var captions = new Label[17];
        ScoreDisplay.ShowScore(park, homeRuns: out captions[0], score: out captions[1]);
        var (count, pitch) = (CountBoard.Build(), PitchPanel.Build(controller));
        var winLose = WinLosePanel.Build(controller, win: out captions[12], lose: out captions[14]);
        var node = new Node(
            "Screens",
            new Canvas(),
            new InGameText { text_Local = captions },
            DerbyScreens.Counters(distance: out captions[2], homeRuns: out captions[4], out var counts).As(out var common),
            HitDistance.Build(out var distance).As(out var distanceParent),
            SwingHelp.Build().As(out var help),
            DerbyScreens.Missions(out captions[6], out captions[3], out captions[5], out var goals, () => starter().StartButtonClick())
                .Hidden().As(out var missions),
            DerbyResult.Build(controller, captions, out var result).As(out var end),
            count.Board.Hidden(),
            pitch.Panel, pitch.Help, pitch.Ball, pitch.Fireball, pitch.Trail, pitch.HandHelp,
            CountBoard.ScorePanel(out var ownRuns, out var otherRuns, out var ownName, out var otherName, out var halves).As(out var scorePanel),
            winLose.Panel.Hidden(),
            PointPopup.Build(hitEffect),
            PauseMenu.Build(controller, title: out captions[15], out var menu, out var opener),
            winLose.FadeObj);
        // These go by position and many share the type Node, so two swapped arguments would still
        // compile.
        links = new Links(
            counts, common, missions, goals, help, distance, distanceParent, end, result, menu, opener, count, pitch, winLose, scorePanel,
            ownRuns, otherRuns, ownName, otherName, halves);
        return node;
    }
}

using Baseball.Game.Match;
using Baseball.Platform.UI;

namespace Baseball.Content.Screens;

/// <summary>The match's displays. All but the menu's button wait hidden until the rules show them.</summary>
static class MatchScreens
{
    public static Node Build(Node park, Node hitEffect)
    {
        var captions = new Label[17];
        ScoreDisplay.ShowScore(park, homeRuns: out captions[0], score: out captions[1]);
        return new Node(
            "Screens",
            new Canvas(),
            new InGameText { text_Local = captions },
            DerbyScreens.Counters(distance: out captions[2], homeRuns: out captions[4]).Hidden(),
            DerbyScreens.Missions(title: out captions[6], distance: out captions[3], homeRuns: out captions[5]).Hidden(),
            new Node(
                "EndUI",
                Widgets.Dimmer(),
                DerbyScreens.Result(title: out captions[16]).With(
                    DerbyScreens.Outcome(
                        won: true, verdict: out captions[11], distance: out captions[7], homeRuns: out captions[9]),
                    DerbyScreens.Outcome(
                        won: false, verdict: out captions[13], distance: out captions[8], homeRuns: out captions[10])))
                .Hidden(),
            WinLosePanel.Build(win: out captions[12], lose: out captions[14]).Hidden(),
            PointPopup.Build(hitEffect),
            PauseMenu.Build(title: out captions[15]));
    }
}

using Baseball.Platform.Animation;
using Baseball.Platform.UI;

namespace Baseball.Content.Screens.Lobby;

/// <summary>
/// Which of the lobby's panels is shown for each of its triggers. The panel chosen rises and fades in as the one before fades
/// away; the rack of bats replaces the bat in hand.
/// </summary>
static class LobbyGraph
{
    const float Seconds = 0.35f, Crossfade = 0.2f, Rise = 24;

    /// <param name="panels">Each panel by name, with the triggers that show it; the first is shown at the start.</param>
    public static AnimatorGraph Build((string Panel, string[] Triggers)[] panels, Action racksOpened)
    {
        var shown = panels.Select(entry => new Node(entry.Panel, new CanvasGroup()).Hidden()).ToArray();
        var (rack, hand) = (new Node("MainWindow").Hidden(), new Node("Hand"));
        var model = new Node("Model", new Node("Canvas", shown), new Node("Rack", rack), hand);
        var states = shown.Select((panel, index) => new State(Clip.Record(panel.Name, model, Seconds, time =>
        {
            panel.IsActive = true;
            panel.Get<CanvasGroup>().Alpha = Ease.Out(time / Seconds);
            panel.At(0, Rise * (Ease.Out(time / Seconds) - 1));
            (rack.IsActive, hand.IsActive) = (panel.Name == "Bats", panel.Name != "Bats");
        }))
        { Entered = panel.Name == "Bats" ? _ => racksOpened() : null }).ToArray();
        return new AnimatorGraph(states[0], panels.SelectMany((entry, index) =>
            entry.Triggers.Select(trigger => new Transition(null, states[index], Crossfade, When.Trigger(trigger)))));
    }
}

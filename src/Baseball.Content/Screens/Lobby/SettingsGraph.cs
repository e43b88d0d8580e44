using Baseball.Platform.Animation;
using Baseball.Platform.UI;

namespace Baseball.Content.Screens.Lobby;

/// <summary>How the settings panel opens and closes, and how the page chosen fades in over the one left.</summary>
static class SettingsGraph
{
    const float Seconds = 0.25f;

    public static AnimatorGraph Build()
    {
        var pages = SettingsPanel.Pages.Select(page => new Node(page, new CanvasGroup())).ToArray();
        var markers = Enumerable.Range(0, 3).Select(_ => new Node("Marker").Hidden()).ToArray();
        var tabs = new Node("Tabs", markers.Select((marker, page) => new Node($"Tab{page}", marker)));
        var window = new Node("Window", new CanvasGroup(), new Node("Card", tabs, new Node("Pages", pages))).Hidden();
        var model = new Node("Model", window);
        var group = window.Get<CanvasGroup>();

        var open = Record("Open", time =>
        {
            (window.IsActive, group.Alpha, markers[0].IsActive) = (true, Ease.Out(time / Seconds), true);
        });
        var close = Record("Close", time => (window.IsActive, group.Alpha) = (time < Seconds, 1 - Ease.In(time / Seconds)));
        var states = Enumerable.Range(0, 3).Select(page => Record($"State0{page + 1}", time =>
        {
            (window.IsActive, markers[page].IsActive) = (true, true);
            foreach (var (other, node) in pages.Index())
                node.Get<CanvasGroup>().Alpha = other == page ? Ease.Out(time / Seconds) : 0;
        })).ToArray();
        return new AnimatorGraph(
            new State(Clip.Record("Closed", model, 1, _ => { })),
            [
                new Transition(null, open, 0, When.Trigger("Open")), new Transition(null, close, 0, When.Trigger("Close")),
                .. states.Select((state, page) => new Transition(null, state, 0, When.Trigger($"State0{page + 1}"))),
            ]);

        State Record(string name, Action<float> pose) => new(Clip.Record(name, model, Seconds, pose));
    }
}

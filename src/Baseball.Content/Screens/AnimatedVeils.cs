using Baseball.Game.Lobby;
using Baseball.Platform.Animation;
using Baseball.Platform.UI;

namespace Baseball.Content.Screens;

/// <summary>The black of the two-player scenes, played by an animator: a quick fade each way, and a slow one for a change of time.</summary>
public static class AnimatedVeils
{
    const float Quick = 0.5f, Slow = 2;

    /// <summary>How long a two-player scene stays black before its veil lifts, and the rate at which it lifts.</summary>
    const float OpeningPause = 0.1f, OpeningRate = 3;

    static readonly AnimatorGraph FadeGraph = BuildFadeGraph();

    /// <summary>Black as the scene opens, lifting by its first clip; the four triggers play the others.</summary>
    public static Node Animated() => new(
        nameof(FadeCtrl),
        new Canvas { SortingOrder = 102 },
        new Node("Black", new CanvasGroup { TakesPointer = false }, new Image { FillsScreen = true, Color = Color.Black }),
        new Animator(FadeGraph),
        new FadeCtrl());

    /// <summary>Black as the scene opens; a moment later the animation's own event lifts it at a rate.</summary>
    public static Node Opening()
    {
        var black = new Image { FillsScreen = true, Color = Color.Black };
        var fade = new FadeManager_Mul { Image = black };
        var lift = new State(Clip.Record("Lift", new Node("Model"), 1, _ => { })) { Entered = _ => fade.StartFadeIn(OpeningRate) };
        var graph = new AnimatorGraph(
            new State(Clip.Record("Pause", new Node("Model"), OpeningPause, _ => { })), new Transition(null, lift, 0, When.Finished));
        return new Node(nameof(FadeManager_Mul), new Canvas { SortingOrder = 101 }, new Node("Black", black), new Animator(graph), fade);
    }

    static AnimatorGraph BuildFadeGraph()
    {
        var model = new Node("Model", new Node("Black", new CanvasGroup().As(out var group)));
        State Fading(string name, float seconds, float from, float to) =>
            new(Clip.Record(name, model, seconds, time => group.Alpha = float.Lerp(from, to, time / seconds)));
        State Held(string name, float alpha) => new(Clip.Record(name, model, 1, _ => group.Alpha = alpha, loops: true));
        var (clear, black) = (Held("Clear", 0), Held("Black", 1));
        var opening = Fading("FadeIn", Quick, 1, 0);
        (State Fade, State End, string Trigger)[] fades =
        [
            (Fading("FadeOut", Quick, 0, 1), black, "FadeOut"), (Fading("FadeIn", Quick, 1, 0), clear, "FadeIn"),
            (Fading("TimeFadeOut", Slow, 0, 1), black, "TimeFadeOut"), (Fading("TimeFadeIn", Slow, 1, 0), clear, "TimeFadeIn"),
        ];
        return new AnimatorGraph(
            opening,
            [
                new Transition(opening, clear, 0, When.Finished),
                .. fades.Select(fade => new Transition(null, fade.Fade, 0, When.Trigger(fade.Trigger))),
                .. fades.Select(fade => new Transition(fade.Fade, fade.End, 0, When.Finished)),
            ]);
    }
}

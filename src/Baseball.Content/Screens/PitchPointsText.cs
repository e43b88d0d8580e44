/*
 * Supplies a template for text that stands in the world, not on the screen. Points builds the same
 * node for the template and for the model on which the clip is recorded, so the two match. The
 * clip moves only that child, leaving the root free to be placed.
 */
using Baseball.Platform.Animation;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>The points of a caught pitch, in gold at the catcher's mitt: they spring up, rise a little and fade.</summary>
static class PitchPointsText
{
    /// <summary>
    /// Rise is in world units, as it moves the scaled node within its unscaled parent; the text's
    /// width of 300 shrinks to 3.
    /// </summary>
    const float Seconds = 1.5f, Rise = 0.8f, UnitsPerMetre = 100;

    static readonly Clip Rising = Record();

    public static Template Template { get; } = new(Build);

    static Node Build() => new Node("PointsText", new Canvas { InWorld = true }, new ClipPlayer(Rising) { PlaysWhenShown = true })
        .With(Points());

    static Node Points() => new Node("Points", new CanvasGroup { TakesPointer = false })
        .With(Text("", Headline with { Size = 48 }, 300, Palette.Gold))
        .Scaled(1 / UnitsPerMetre);

    static Clip Record()
    {
        var points = Points();
        var group = points.Get<CanvasGroup>();
        var model = new Node("Model", points);
        return Clip.Record("Rise", model, Seconds, time =>
        {
            points.At(0, Rise * Ease.Out(time / Seconds));
            group.Alpha = 1 - Ease.In(time / Seconds);
        });
    }
}

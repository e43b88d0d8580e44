/*
 * Builds a plus and three digits under a group that starts at alpha 0, with an animator that waits
 * in Hidden until the "Play" trigger. EffectManager_Mul receives the animator, the images and the
 * ten numerals, indexed by digit. The clip is recorded on a model whose child is also named
 * Points, so a rename must be made in both places.
 */
using Baseball.Game.Lobby.Ambience;
using Baseball.Platform.Animation;
using Baseball.Platform.UI;

namespace Baseball.Content.Screens;

/// <summary>The "+7" that springs up in the middle of the screen and floats away.</summary>
static class PointPopup
{
    const float Seconds = 1.6f;

    /// <summary>The rules place the digits in units about one digit wide.</summary>
    const float DigitScale = 75;

    static readonly Texture[] Digits = [.. Enumerable.Range(0, 10).Select(digit => Gilding.Numeral($"{digit}"))];
    static readonly Texture Plus = Gilding.Numeral("+");
    static readonly AnimatorGraph Graph = BuildGraph();

    public static Node Build(Node hitEffect)
    {
        Image[] images = [Digit(Plus), Digit(Digits[1]), Digit(Digits[0]), Digit(Digits[0])];
        return new Node(
            nameof(EffectManager_Mul),
            new Node("Points", new CanvasGroup { Alpha = 0 }).With(images.Select(image => new Node("Digit", image))),
            new Animator(Graph).As(out var animator),
            new EffectManager_Mul { anim = animator, viewImage = images, numSprite = Digits, hitEffect = hitEffect })
                .Scaled(DigitScale);
    }

    /// <summary>
    /// With the root's scale of 75, a digit measures 157.5 by 210.
    /// </summary>
    static Image Digit(Texture picture) => new() { Texture = picture, Size = new(2.1f, 2.8f) };

    static AnimatorGraph BuildGraph()
    {
        var model = new Node("Model", new Node("Points", new CanvasGroup { Alpha = 0 }.As(out var group)).As(out var points));
        var play = new State(Clip.Record("Play", model, Seconds, time =>
        {
            // Zero until 1.1 s, then up to 1 at 1.6 s. This needs the eases to hold their end
            // values outside 0 to 1, as the argument here starts negative and time / 0.1 reaches
            // 16.
            float leaving = Ease.In((time - 1.1f) / (Seconds - 1.1f));
            points.At(0, 1 + leaving).Scaled(float.Lerp(0.3f, 1, Ease.Pop(time / 0.3f)));
            // At the end both terms are 1, so the alpha returns to 0.
            group.Alpha = Ease.Out(time / 0.1f) - leaving;
        }));
        return new AnimatorGraph(
            new State(Clip.Record("Hidden", model, 1, _ => { })), new Transition(null, play, 0, When.Trigger("Play")));
    }
}

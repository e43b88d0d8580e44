using Baseball.Platform.Graphics;
using Baseball.Platform.Routines;
using Baseball.Platform.UI;

namespace Baseball.Game.Lobby;

/// <summary>The scene's black veil, faded at a rate of alpha a second. A fade-out leaves it black for the next scene.</summary>
public sealed class FadeManager : Singleton<FadeManager>
{
    public required Image Image;
    public float fadeAlpha;

    /// <summary>Alpha a second: 1 is a whole fade in one second.</summary>
    public float fadeTime;

    public void StartFadeOut(float m_fadeTime)
    {
        (Image.Node.IsActive, fadeTime, fadeAlpha) = (true, m_fadeTime, 0);
        StartRoutine(Fade.ToBlack(Image, () => fadeAlpha += fadeTime * Time.Delta));
    }

    public void StartFadeIn(float m_fadeTime)
    {
        (Image.Node.IsActive, fadeTime, fadeAlpha) = (true, m_fadeTime, 1);
        StartRoutine(Fade.FromBlack(Image, () => fadeAlpha -= fadeTime * Time.Delta));
    }
}

static class Fade
{
    public static Color Black(float alpha) => new(0, 0, 0, Math.Clamp(alpha, 0, 1));

    /// <summary>Darkens an image frame by frame to the alpha that each step reckons, until it is black; it stays shown.</summary>
    public static IEnumerable<Wait> ToBlack(Image image, Func<float> step)
    {
        while (image.Color.A < 1)
        {
            image.Color = Black(step());
            yield return Wait.Frame;
        }
    }

    /// <summary>Lightens an image frame by frame to the alpha that each step reckons, and hides it once it is clear.</summary>
    public static IEnumerable<Wait> FromBlack(Image image, Func<float> step)
    {
        while (image.Color.A > 0)
        {
            image.Color = Black(step());
            yield return Wait.Frame;
        }
        image.Node.IsActive = false;
    }
}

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
        StartRoutine(FadeOut());
    }

    public void StartFadeIn(float m_fadeTime)
    {
        (Image.Node.IsActive, fadeTime, fadeAlpha) = (true, m_fadeTime, 1);
        StartRoutine(FadeIn());
    }

    IEnumerable<Wait> FadeOut()
    {
        while (Image.Color.A < 1)
        {
            fadeAlpha += fadeTime * Time.Delta;
            Image.Color = Fade.Black(fadeAlpha);
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> FadeIn()
    {
        while (Image.Color.A > 0)
        {
            fadeAlpha -= fadeTime * Time.Delta;
            Image.Color = Fade.Black(fadeAlpha);
            yield return Wait.Frame;
        }
        Image.Node.IsActive = false;
    }
}

static class Fade
{
    public static Color Black(float alpha) => new(0, 0, 0, Math.Clamp(alpha, 0, 1));
}

using Baseball.Platform.UI;

namespace Baseball.Game.Lobby;

/// <summary>The black of a two-player scene, on an image of its canvas, faded at a rate of alpha a second.</summary>
public sealed class FadeManager_Mul : Component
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

using Baseball.Platform.Routines;
using Baseball.Platform.UI;

namespace Baseball.Game.Lobby;

/// <summary>A black image before the camera that lifts when its scene starts. A new fade replaces the one running.</summary>
public sealed class CamFadeCtrl : Component
{
    // Static, so that the game reaches its one manager by name; kept one to each engine, in the engine in use.
    public static ref CamFadeCtrl? instance => ref OnePerEngine.Value;
    static readonly EngineStatic<CamFadeCtrl?> OnePerEngine = new();

    public bool FadeOnAwake = true;
    public Image blackImage = null!;
    public Routine? fadeCoroutine;
    public float fadeAlpha;

    /// <summary>Alpha a second.</summary>
    public float fadeTime;

    public void StartFadeIn(float m_fadeTime)
    {
        fadeCoroutine?.Stop();
        (blackImage.Node.IsActive, fadeTime, fadeAlpha) = (true, m_fadeTime, 1);
        fadeCoroutine = StartRoutine(FadeIn());
    }

    public void StartFadeOut(float m_fadeTime)
    {
        fadeCoroutine?.Stop();
        (blackImage.Node.IsActive, fadeTime, fadeAlpha) = (true, m_fadeTime, 0);
        fadeCoroutine = StartRoutine(FadeOut());
    }

    protected override void OnCreate() => this.ClaimOrLeave(ref instance);

    protected override void OnStart()
    {
        blackImage = Node.Children[0].Get<Image>();
        blackImage.Enabled = true;
        if (FadeOnAwake) StartFadeIn(0.35f);
    }

    IEnumerable<Wait> FadeIn()
    {
        while (blackImage.Color.A > 0)
        {
            blackImage.Color = Fade.Black(fadeAlpha);
            fadeAlpha -= fadeTime * Time.Delta;
            yield return Wait.Frame;
        }
        blackImage.Node.IsActive = false;
    }

    IEnumerable<Wait> FadeOut()
    {
        while (blackImage.Color.A < 1)
        {
            blackImage.Color = Fade.Black(fadeAlpha);
            fadeAlpha += fadeTime * Time.Delta;
            yield return Wait.Frame;
        }
    }
}

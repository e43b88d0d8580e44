using Baseball.Platform.Animation;

namespace Baseball.Game.Lobby;

/// <summary>Fades to black and back that an animator plays: a quick pair, and a slow pair for a change of time.</summary>
public sealed class FadeCtrl : Component
{
    // Static, so that the game reaches its one manager by name; kept one to each engine, in the engine in use.
    public static ref FadeCtrl? instance => ref OnePerEngine.Value;
    static readonly EngineStatic<FadeCtrl?> OnePerEngine = new();

    public Animator anim = null!;

    protected override void OnCreate()
    {
        this.ClaimOrLeave(ref instance);
        anim = Node.Get<Animator>();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void StartFadeOut() => anim.Trigger("FadeOut");

    public void StartFadeIn() => anim.Trigger("FadeIn");

    public void StartTimeFadeOut() => anim.Trigger("TimeFadeOut");

    public void StartTimeFadeIn() => anim.Trigger("TimeFadeIn");
}

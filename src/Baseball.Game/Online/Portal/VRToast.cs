using Baseball.Platform.Routines;
using Baseball.Platform.UI;

namespace Baseball.Game.Online.Portal;

/// <summary>The toast: it springs in, stays a few seconds and fades away; one for the scene, reused by every toast.</summary>
public sealed class VRToast : Component
{
    public const string TemplatePath = "Prefabs/ToastCtrl";

    // Static, so that the game reaches its one manager by name; kept one to each engine, in the engine in use.
    static ref VRToast? _instance => ref OnePerEngine.Value;
    static readonly EngineStatic<VRToast?> OnePerEngine = new();

    public float viewTime = 5;
    public required Label text_info;
    public required CanvasGroup group;
    public string text = "";
    Routine? showCoroutine;

    public static VRToast instance => _instance.Exists() ? _instance
        : Engine.Current.Resources.Load<Template>(TemplatePath).Instantiate().Get<VRToast>();

    /// <summary>Where the toast's window stands on the screen.</summary>
    public Node Window => text_info.Node.Parent!;

    public void Show()
    {
        showCoroutine?.Stop();
        text_info.Text = text;
        showCoroutine = StartRoutine(Showing());
    }

    public void SystemShow(SystemToastState state)
    {
        showCoroutine?.Stop();
        text_info.Text = MessageBoxContents.TextOf(state);
        viewTime = 3.5f;
        showCoroutine = StartRoutine(Showing());
    }

    /// <summary>A third of a second in, the view time less a second held (at most nine), a second out; on real time.</summary>
    IEnumerable<Wait> Showing()
    {
        for (float weight = 0; ; weight = MathF.Min(1, weight + Clock.FrameLength * 3))
        {
            Pose(weight);
            if (weight >= 1) break;
            yield return Wait.Frame;
        }
        yield return Wait.RealSeconds(MathF.Min(9, MathF.Max(0, viewTime - 1)));
        for (float weight = 0; ; weight = MathF.Min(1, weight + Clock.FrameLength))
        {
            group.Alpha = 1 - weight;
            if (weight >= 1) break;
            yield return Wait.Frame;
        }
    }

    void Pose(float shown)
    {
        group.Alpha = shown;
        Window.Scaled(float.Lerp(0.8f, 1, shown));
    }

    protected override void OnCreate()
    {
        if (_instance.Exists() && _instance != this)
        {
            Node.Destroy();
            return;
        }
        _instance = this;
        group.Alpha = 0;
    }
}

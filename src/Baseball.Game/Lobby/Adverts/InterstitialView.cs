using Baseball.Platform.Graphics;
using Baseball.Platform.UI;

namespace Baseball.Game.Lobby.Adverts;

/// <summary>
/// Shows a full-screen advert over whatever comes next: it is kept across scene loads, and holds the game's time until the
/// player closes it.
/// </summary>
public sealed class InterstitialView : Component
{
    // Static, so that the game reaches its one manager by name; kept one to each engine, in the engine in use.
    public static ref InterstitialView? instance => ref OnePerEngine.Value;
    static readonly EngineStatic<InterstitialView?> OnePerEngine = new();

    /// <summary>The advert's picture, inside the panel that the view shows.</summary>
    public required Image picture;

    public required Node panel;

    Action? closed;

    public bool IsShowing => panel.IsActive;

    public void Show(Texture advert, Action onClosed)
    {
        (picture.Texture, closed) = (advert, onClosed);
        panel.IsActive = true;
    }

    /// <summary>The close button: the game goes on at once.</summary>
    public void Close()
    {
        if (!IsShowing) return;
        panel.IsActive = false;
        Time.Scale = 1;
        closed?.Invoke();
        closed = null;
    }

    protected override void OnCreate() => this.ClaimAndKeep(ref instance);

    // A scene that starts beneath the advert must not start its clock.
    protected override void OnLateFrame()
    {
        if (IsShowing) Time.Scale = 0;
    }
}

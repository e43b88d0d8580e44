using Baseball.Platform.Animation;
using Baseball.Platform.Maths;
using Baseball.Platform.Routines;
using Baseball.Platform.UI;

namespace Baseball.Game.Field.Hand;

// The in-match menu, opened and closed from the hand controller: the window of a match against the computer, and that of a
// match against another player.
public sealed partial class BallVelocity
{
    const float MenuSettles = 0.3f;
    const string Closing = "MenuSacle1", Opening = "MenuSacle2";

    static readonly Vector3 BattingMenu = new(2.44f, 3.6f, 41.5f), PitchingMenu = new(0.14f, 3.6f, 7.51f);

    public Node? SingleMenuWindow, MultiMenuWindow;

    /// <summary>The pointer's way into the menu, put away while the window is open.</summary>
    public Node? MenuOpener;

    /// <summary>The menu is open; it has settled since the last toggle.</summary>
    public bool _menu, _menuDelay = true;

    public void SingleMenuWindowActive() => ToggleMenu(SingleMenuWindow);

    public void MultiMenuWindowActive() => ToggleMenu(MultiMenuWindow);

    void ToggleMenu(Node? window)
    {
        if (window is null) return;
        // The menu may have been opened or closed another way since it last settled.
        if (_menuDelay) _menu = window.IsActive;
        _menuDelay = false;
        _menu = !_menu;
        if (_menu) window.IsActive = true;
        // A menu that paused the match lets it go on as it closes.
        else if (Time.Scale == 0) Time.Scale = 1;
        if (MenuOpener is not null) MenuOpener.IsActive = !_menu;
        window.Get<ClipPlayer>().Play(_menu ? Opening : Closing);
        Place(window);
        StartRoutine(SettleMenu(window));
    }

    /// <summary>A window that stands in the ballpark is put before the player, where he bats or pitches; one on the screen is there already.</summary>
    void Place(Node window)
    {
        if (window.FindAbove<Canvas>() is not { InWorld: true }) return;
        bool batting = gConfig._state == Role.Batting;
        window.Position = batting ? BattingMenu : PitchingMenu;
        window.Rotation = batting ? Quaternion.Identity : Rotations.Euler(0, 180, 0);
    }

    IEnumerable<Wait> SettleMenu(Node window)
    {
        yield return Wait.RealSeconds(MenuSettles);
        _menuDelay = true;
        if (!_menu) window.IsActive = false;
    }
}

using Baseball.Game.Online.Portal;
using Baseball.Platform.Input;

namespace Baseball.Game.Lobby;

/// <summary>
/// While the online lobby's exit box is open, the hand controller's APP button or the key L answers it as its no button does:
/// the player leaves the game without pointing at the box.
/// </summary>
public sealed class StopUI : Component
{
    /// <summary>Whether this player's keys answer the box; set in the scene.</summary>
    public bool _me = true;

    /// <summary>The exit box, while it is open.</summary>
    public static VRMessageBox? StopMessage => MultiDemoManager.instance?.exitBox;

    protected override void OnFrame()
    {
        if (!Headset.Controller.App.WasPressed && !Input[Keys.L].WasPressed) return;
        if (_me && StopMessage.Exists() && StopMessage.Node.IsActiveInScene) StopMessage.ClickButton(1);
    }

    /// <summary>For a control of the scene: the box is the lobby's to open, so here it shows nothing.</summary>
    public void ShowExitMsg() { }
}

using Baseball.Game.Online.Portal;
using Baseball.Platform.UI;

namespace Baseball.Game.Lobby;

/// <summary>
/// Locks the online lobby's friend list against scrolling, so that a row under the pointer stays there while it is pressed.
/// </summary>
public sealed class DontScrollerCtrl : Component
{
    public ScrollView? scrollRect;

    public void DontScroller() => scrollRect?.Vertical = false;

    public void DoScroller() => scrollRect?.Vertical = true;

    protected override void OnCreate() => scrollRect = MultiDemoManager.instance?.Node.FindBelow<ScrollView>().FirstOrDefault();
}

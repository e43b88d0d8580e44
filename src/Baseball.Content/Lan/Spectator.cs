using Baseball.Content.Screens;
using Baseball.Game.Lobby;
using Baseball.Game.Online;

namespace Baseball.Content.Lan;

/// <summary>
/// What a machine that only watches a game on the local network sees: the view from a player's head, opening from black, with
/// the black that hides the change of innings. Other machines have it switched off.
/// </summary>
public static class Spectator
{
    const float ViewWidth = 70;

    /// <param name="players">The figures that the two players' heads move, the batter's first.</param>
    public static Node Build(Node players)
    {
        Node[] heads = [players["OtherCharacter_Hitter/Data/Head"], players["OtherCharacter_Pitcher/Data/Head"]];
        Node[] rigs = [Rig("ViewCamera0"), Rig("ViewCamera1")];
        var viewer = new Node(nameof(ViewerFadeInOut), [.. rigs, AnimatedVeils.Animated()]).With(new ViewerFadeInOut
        {
            CharHead = heads, ViewCameraParent = rigs, FadeInOutObjs = [.. rigs.Select(rig => rig["Veil"])],
        });
        viewer.IsActive = LAN_Identity.instance.connectState == ConnectState.Observer;
        return viewer;
    }

    /// <summary>
    /// One player's view. Its camera stays off until the watching machine moves the figures' heads with the players' poses;
    /// till then the match's own view is the better one.
    /// </summary>
    static Node Rig(string name) => new(
        name,
        new Camera { FieldOfView = ViewWidth, Enabled = false },
        Veils.Pane("Veil", alpha: 0).Hidden());
}

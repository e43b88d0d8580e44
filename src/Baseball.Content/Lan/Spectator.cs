using Baseball.Content.Screens;
using Baseball.Game.Lobby;
using Baseball.Game.Online;

namespace Baseball.Content.Lan;

/// <summary>
/// What a machine that only watches a game on the local network sees: the view from a player's head, opening from black, with
/// the black that hides the change of innings and the slow black of the end. Other machines have it switched off.
/// </summary>
public static class Spectator
{
    const float ViewWidth = 70;

    /// <summary>The two teams' figures, in the order of the players' numbers: the first player is on the blue team.</summary>
    static readonly string[] Teams = ["BLUE", "RED"];

    /// <param name="players">The figures that the two players' poses move.</param>
    /// <param name="ownParts">The match's displays and its computer pitcher, which give way to the view.</param>
    public static Node Build(Node players, params Node[] ownParts)
    {
        Node[] figures = [.. Teams.Select(team => players[team])];
        Node[] rigs = [Rig("ViewCamera0"), Rig("ViewCamera1")];
        var fades = AnimatedVeils.Animated();
        var viewer = new ViewerFadeInOut
        {
            CharHead = [.. figures.Select(figure => figure["Data/Head"])], ViewCameraParent = rigs,
            FadeInOutObjs = [.. rigs.Select(rig => rig["Veil"])],
        };
        var node = new Node(nameof(ViewerFadeInOut), [.. rigs, fades]).With(viewer, new SpectatorDirector
        {
            Viewer = viewer, Fades = fades.Get<FadeCtrl>(), Figures = figures,
            Cameras = [.. rigs.Select(rig => rig.Get<Camera>())], OwnParts = ownParts,
        });
        node.IsActive = LAN_Identity.instance.connectState == ConnectState.Observer;
        return node;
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

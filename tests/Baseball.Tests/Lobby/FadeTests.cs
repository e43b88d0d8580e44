/*
 * Times the different veils that darken the screen: the lobby's fade manager, the camera fade, the
 * two-player and animated veils, and the quad before a spectator's view. The tests step a set
 * number of frames or seconds and then read the alpha and whether the node is active. A finished
 * fade-in must switch its veil off, not just make it clear. The expected values depend on the
 * rates given here and on the step of sixty frames a second.
 */
using Baseball.Content.Lan;
using Baseball.Content.Scenes;
using Baseball.Content.Screens;
using Baseball.Game.Lobby;
using Baseball.Platform.Graphics;
using Baseball.Platform.UI;

namespace Baseball.Tests.Lobby;

/// <summary>
/// Tests of one collection do not run in parallel with each other, and the two-player lobby is
/// loaded here.
/// </summary>
[Collection(LocalNetwork.Name)]
public class FadeTests : TestGame
{
    [Fact]
    public void A_fade_runs_at_its_rate_of_alpha_a_second()
    {
        Load(LobbyScene.Name);
        var veil = Find("FadeManager/Black").Get<Image>();
        FadeManager.GetInstance.StartFadeOut(1);
        // At one alpha a second, 58 frames give about 58 / 60 = 0.97, and three more pass the end,
        // where the value is held at exactly 1.
        Frames(58);
        Assert.InRange(veil.Color.A, 0.9f, 0.99f);
        Frames(3);
        Assert.Equal(1, veil.Color.A);
        Assert.True(veil.Node.IsActive);

        FadeManager.GetInstance.StartFadeIn(2);
        Seconds(0.55f);
        Assert.False(veil.Node.IsActive);
    }

    [Fact]
    public void The_scene_opens_out_of_black_and_a_new_fade_replaces_the_one_running()
    {
        Load(LobbyScene.Name);
        var black = Find("CamFadeCtrl/Black");
        Seconds(2.8f);
        Assert.True(black.IsActive);
        Seconds(0.2f);
        Assert.False(black.IsActive);

        CamFadeCtrl.instance!.StartFadeOut(0.5f);
        Seconds(1);
        // The fade-out at 0.5 a second is only half done after one second. Were it still running
        // beside the quick fade-in, the veil would not be off 0.2 seconds later.
        CamFadeCtrl.instance.StartFadeIn(10);
        Seconds(0.2f);
        Assert.False(black.IsActive);
    }

    [Fact]
    public void A_two_player_scene_opens_out_of_black_and_its_animated_veil_plays_each_trigger()
    {
        Load(LanLobbyScene.Name);
        var black = Find("FadeManager_Mul/Black");
        Frames(3);
        Assert.Equal(1, black.Get<Image>().Color.A);
        Seconds(0.5f);
        Assert.False(black.IsActive);

        Load();
        var veil = Add(AnimatedVeils.Animated())["FadeCtrl/Black"].Get<CanvasGroup>();
        Seconds(0.6f);
        Assert.Equal(0, veil.Alpha);
        var fade = FadeCtrl.instance!;
        (Action Start, float Seconds, float Alpha)[] plays =
        [
            (fade.StartFadeOut, 0.6f, 1), (fade.StartTimeFadeIn, 1, 0.5f), (() => { }, 1.1f, 0), (fade.StartTimeFadeOut, 1, 0.5f),
            (fade.StartFadeIn, 0.6f, 0),
        ];
        foreach (var (start, seconds, alpha) in plays)
        {
            start();
            Seconds(seconds);
            Assert.Equal(alpha, veil.Alpha, 0.05f);
        }
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void The_spectators_veil_covers_the_change_of_innings_and_lifts_once_at_the_end()
    {
        Load();
        // The smallest tree of players with a head on both sides, enough for the spectator's view
        // to follow.
        var players = new Node(
            "Players",
            new Node("BLUE", new Node("Data", new Node("Head"))),
            new Node("RED", new Node("Data", new Node("Head"))));
        Add(players);
        var built = Spectator.Build(players, new Node("Screens"));
        Assert.False(built.IsActive, "Only a machine that watches sees through the players' eyes.");
        built.IsActive = true;
        var viewer = Add(built)["ViewerFadeInOut"].Get<ViewerFadeInOut>();
        var (head, view) = (players["BLUE/Data/Head"], viewer.ViewCameraParent[0]);
        head.Position = new Vector3(1, 5, 60);
        Frames(1);
        Near(head.Position, view.Position);

        var quad = viewer.FadeInOutObjs[0];
        float Alpha() => quad.Get<MeshRenderer>().Materials[0].Color.A;
        // The change of innings darkens in 49 frames, stays black for at least a second and a
        // half, then clears and switches the quad off.
        viewer.ChangeInning();
        Frames(48);
        Assert.InRange(Alpha(), 0.95f, 0.99f);
        Frames(1);
        Assert.Equal(1, Alpha());
        Seconds(1.5f);
        Assert.Equal(1, Alpha());
        Frames(48);
        Assert.True(quad.IsActive && Alpha() < 0.1f);
        Frames(5);
        Assert.False(quad.IsActive);

        viewer.FadeOutFunc();
        Frames(1);
        Assert.False(quad.IsActive);
        // The call before this one left the quad off. This one plays a slower lift, about half
        // clear after 50 frames and gone by 110.
        viewer.FadeOutFunc();
        Frames(50);
        Assert.True(quad.IsActive && Alpha() is > 0.4f and < 0.6f);
        Frames(60);
        Assert.False(quad.IsActive);

        viewer.CameraSetEndGame();
        // After the end-of-game call the view no longer follows the head, so moving the head must
        // leave the view where it was.
        head.Position = Vector3.Zero;
        Frames(1);
        Near(new Vector3(1, 5, 60), view.Position);
        Near(new Vector3(0, 4, 7), quad.Position);
    }
}

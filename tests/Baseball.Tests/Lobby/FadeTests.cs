using Baseball.Content.Scenes;
using Baseball.Game.Lobby;
using Baseball.Platform.UI;

namespace Baseball.Tests.Lobby;

public class FadeTests : TestGame
{
    [Fact]
    public void A_fade_runs_at_its_rate_of_alpha_a_second()
    {
        Load(LobbyScene.Name);
        var veil = Find("FadeManager/Black").Get<Image>();
        FadeManager.GetInstance.StartFadeOut(1);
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
        CamFadeCtrl.instance.StartFadeIn(10);
        Seconds(0.2f);
        Assert.False(black.IsActive);
    }
}

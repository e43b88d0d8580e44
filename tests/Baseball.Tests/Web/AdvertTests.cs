using Baseball.Content.Scenes;
using Baseball.Game.Lobby.Adverts;
using Baseball.Game.Match;
using Baseball.Platform.Adverts;

namespace Baseball.Tests.Web;

/// <summary>The full-screen advert that the server offers, shown as the player leaves a match.</summary>
public sealed class AdvertTests : TestGame
{
    WebSite? site;

    protected override void Close() => site?.Dispose();

    Node Panel => Find("Interstitial/Panel");

    int LeaveOnceLoaded()
    {
        Load(MatchScene.Name);
        Until(() => Engine.Scenes.Find<AdsManager>()!.interstitial is not null);
        Engine.Scenes.Find<BaseballSingle>()!.RetryGame();
        return Engine.Scenes.Loads;
    }

    [Fact]
    public void An_advert_holds_the_game_over_the_next_scene_until_it_is_closed()
    {
        site = new WebSite(Path.Combine(DataFolder, "Host"));
        Engine.Settings.Server = site.Server;
        int loads = LeaveOnceLoaded();
        Frames(3);
        Assert.Equal(loads + 1, Engine.Scenes.Loads);
        Assert.True(Panel.IsActiveInScene, "The advert outlives the scene that showed it.");
        double held = Engine.Time.Now;
        Frames(30);
        Assert.Equal(held, Engine.Time.Now);
        Assert.Equal(1280, Panel.Find("Picture")!.Get<Baseball.Platform.UI.Image>().Texture!.Width);

        Click(Find("Interstitial/Panel/Close"));
        Assert.False(Panel.IsActive);
        Frames(3);
        Assert.True(Engine.Time.Now > held, "The game goes on once it is closed.");
        Assert.Single(Engine.Scenes.Root.FindBelow<InterstitialView>());
    }

    [Fact]
    public void With_no_server_there_is_no_advert_and_the_game_goes_on()
    {
        LeaveOnceLoaded();
        Frames(3);
        Assert.False(Panel.IsActive);
        Assert.Contains(Logged, entry => entry.Message.StartsWith("HandleFailedToReceiveAd", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(new byte[] { 1, 2, 3 }, 0)]
    [InlineData(new byte[] { 0xFF, 0xD8, 7, 0xFF, 0xD9, 0xFF, 0xD8, 9, 9, 0xFF, 0xD9 }, 2)]
    [InlineData(new byte[] { 0xFF, 0xD8, 7, 7 }, 0)]
    public void A_motion_jpeg_is_cut_at_its_pictures_markers(byte[] video, int pictures) =>
        Assert.Equal(pictures, MotionJpeg.Split(video).Count);
}

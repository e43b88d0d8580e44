using Baseball.Content.Scenes;
using Baseball.Game.Lobby.Adverts;
using Baseball.Game.Match;
using Baseball.Game.Lobby.Ambience;
using Baseball.Platform.Adverts;
using Baseball.Platform.Graphics;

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

    Texture? Board(int number) => Find($"AdvertScreens/Screen{number}").Get<MeshRenderer>().Materials[0].Texture;

    [Fact]
    public void The_boards_show_the_hosts_picture_and_play_its_video()
    {
        site = new WebSite(Path.Combine(DataFolder, "Host"));
        Engine.Settings.Server = site.Server;
        Load(LobbyScene.Name);
        var own = (Board(0), Board(1));
        Until(() => Board(0) != own.Item1 && Board(1) != own.Item2);
        Assert.Equal((1024, 480), (Board(0)!.Width, Board(0)!.Height));
        var first = Board(1);
        Seconds(0.2f);
        Assert.NotSame(first, Board(1));
        Assert.False(Find("AdvertScreens/Screen0").Get<CsMoveTexture>().Enabled, "The board's own adverts stop rolling.");
    }

    [Fact]
    public void With_no_server_the_boards_keep_their_own_adverts()
    {
        Load(LobbyScene.Name);
        var own = (Board(0), Board(1));
        Until(() => Logged.Count(entry => entry.Message.Contains("refused", StringComparison.OrdinalIgnoreCase)) >= 2);
        Frames(2);
        Assert.Equal(own, (Board(0), Board(1)));
        // Playing offline is no fault: only the developer log hears of it.
        Assert.DoesNotContain(Logged, entry => entry.Level != LogLevel.Info);
        Assert.True(Find("AdvertScreens/Screen1").Get<CsMoveTexture>().Enabled);
    }

    [Fact]
    public void An_advert_that_does_not_decode_is_a_logged_failure_and_none_is_shown()
    {
        using var host = new FakeHost(AdvertClient.InterstitialPath, "200 OK", "\u00ff\u00d8 not a picture");
        Engine.Settings.Server = host.Server;
        LeaveOnceLoaded();
        Frames(3);
        Assert.False(Panel.IsActive);
        Assert.Contains(Logged, entry => entry.Message.Contains("not a picture that can be shown", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(new byte[] { 1, 2, 3 }, 0)]
    [InlineData(new byte[] { 0xFF, 0xD8, 7, 0xFF, 0xD9, 0xFF, 0xD8, 9, 9, 0xFF, 0xD9 }, 2)]
    [InlineData(new byte[] { 0xFF, 0xD8, 7, 7 }, 0)]
    public void A_motion_jpeg_is_cut_at_its_pictures_markers(byte[] video, int pictures) =>
        Assert.Equal(pictures, MotionJpeg.Split(video).Count);
}

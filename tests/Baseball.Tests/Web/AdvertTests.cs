/*
 * Runs the game's match and lobby scenes against a WebSite, a FakeHost or no server, and checks
 * the interstitial panel and the two lobby boards. A test that wants a host sets
 * Engine.Settings.Server before it loads the scene that is to ask it. Interstitial tests then go
 * through LeaveOnceLoaded, while board tests compare the textures found just after loading with
 * later ones. Failures are read from the log, since the game itself goes on.
 */
using Baseball.Content.Scenes;
using Baseball.Game.Lobby.Adverts;
using Baseball.Game.Match;
using Baseball.Game.Lobby.Ambience;
using Baseball.Platform.Adverts;
using Baseball.Platform.Graphics;
using SkiaSharp;
using Xunit.Abstractions;

namespace Baseball.Tests.Web;

/// <summary>The full-screen advert that the server offers, shown as the player leaves a match.</summary>
[Collection(WholeProcess.Name)]
public sealed class AdvertTests(ITestOutputHelper output) : TestGame
{
    /// <summary>
    /// Stays null in tests that use a FakeHost or no server, so Close disposes it only if it was
    /// made.
    /// </summary>
    WebSite? site;

    protected override void Close() => site?.Dispose();

    /// <summary>
    /// Looked up afresh at each use, so it is also right after a scene change.
    /// </summary>
    Node Panel => Find("Interstitial/Panel");

    /// <summary>
    /// Returns the load count as it stands right after RetryGame, before another frame runs; the
    /// scene change itself comes in a later frame. A non-null interstitial does not mean that a
    /// picture came: the test without a server passes the same wait.
    /// </summary>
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
        // Exactly one more load shows that the next scene came in although the advert is up.
        Assert.Equal(loads + 1, Engine.Scenes.Loads);
        Assert.True(Panel.IsActiveInScene, "The advert outlives the scene that showed it.");
        double held = Engine.Time.Now;
        Frames(30);
        // The clock must stand exactly still over 30 frames, so the two times are compared without
        // a tolerance.
        Assert.Equal(held, Engine.Time.Now);
        Assert.Equal(1280, Panel.Find("Picture")!.Get<Baseball.Platform.UI.Image>().Texture!.Width);

        Click(Find("Interstitial/Panel/Close"));
        Assert.False(Panel.IsActive);
        Frames(3);
        Assert.True(Engine.Time.Now > held, "The game goes on once it is closed.");
        // The view outlives scene loads, so a second one here would mean that the new scene had
        // added its own.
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
        // Taken before any frame runs after the load, while both boards still show their own
        // textures.
        var own = (Board(0), Board(1));
        Until(() => Board(0) != own.Item1 && Board(1) != own.Item2);
        Assert.Equal((1024, 480), (Board(0)!.Width, Board(0)!.Height));
        var first = Board(1);
        Seconds(0.2f);
        // A video frame is a new texture object, so a change of reference within 0.2 seconds shows
        // that the video plays.
        Assert.NotSame(first, Board(1));
        Assert.False(Find("AdvertScreens/Screen0").Get<CsMoveTexture>().Enabled, "The board's own adverts stop rolling.");
    }

    [Fact]
    public void With_no_server_the_boards_keep_their_own_adverts()
    {
        Load(LobbyScene.Name);
        var own = (Board(0), Board(1));
        // Unchanged boards prove nothing while requests are pending, so two refusals must be
        // logged first; the frames after them give a wrong replacement time to appear.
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
        // The status is 200, so the failure can come only from decoding the body, not from the
        // request.
        using var host = new FakeHost(AdvertClient.InterstitialPath, "200 OK", "\u00ff\u00d8 not a picture");
        Engine.Settings.Server = host.Server;
        LeaveOnceLoaded();
        Frames(3);
        Assert.False(Panel.IsActive);
        Assert.Contains(Logged, entry => entry.Message.Contains("not a picture that can be shown", StringComparison.Ordinal));
    }

    /// <summary>
    /// Plain frames that pack small: decoded up front, 150 of 1024 by 1024 took 620 MB, and a full download gigabytes. The
    /// second case is the whole download of the largest frames that a board takes.
    /// </summary>
    [Theory]
    [InlineData(1024, 150)]
    [InlineData(2048, 330)]
    public void A_video_packed_with_large_frames_leaves_the_games_memory_bounded(int side, int frames)
    {
        using var frame = new SKBitmap(side, side);
        frame.Erase(SKColors.OrangeRed);
        byte[] jpeg = frame.Encode(SKEncodedImageFormat.Jpeg, 50).ToArray();
        // A motion JPEG here is just whole JPEG files end to end, so one encoded frame repeated
        // makes the video.
        byte[] video = [.. Enumerable.Repeat(jpeg, frames).SelectMany(bytes => bytes)];
        using var host = new FakeHost("/Adverts/board.mjpeg", "200 OK", video);
        Load(LobbyScene.Name);
        // Measured with the lobby already loaded once without a host, so that the growth counts
        // the video and not the lobby.
        long before = Resident();

        Engine.Settings.Server = host.Server;
        Load(LobbyScene.Name);
        var own = Board(1);
        Until(() => Board(1) != own);
        // Six rounds of 0.1 seconds let several frames be decoded and painted, so that frames kept
        // after use would add up.
        for (int shown = 0; shown < 6; shown++)
        {
            // Painted as the window paints a board's frame when it comes.
            using (Board(1)!.Paint()) Seconds(0.1f);
        }
        long grown = Resident() - before;
        output.WriteLine($"{frames} frames of {side} by {side} in {video.Length >> 10} KB: {grown >> 20} MB more held");
        // The bound is 64 MB. At four bytes a pixel a frame of 1024 by 1024 takes 4 MB and one of
        // 2048 by 2048 takes 16 MB, so 16 or 4 decoded frames would already reach it.
        Assert.True(grown < 64 << 20, $"The video took {grown >> 20} MB.");
    }

    /// <summary>
    /// The second collection frees what the finalizers of the first released. The working set is
    /// read because it also counts native memory, such as bitmaps, which the managed heap's size
    /// leaves out.
    /// </summary>
    static long Resident()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    /// <summary>
    /// A picture runs from FF D8 to the next FF D9. The second case holds one of 5 bytes and one of
    /// 6, giving 2; the last case opens a picture but never ends it, so it counts 0.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 2, 3 }, 0)]
    [InlineData(new byte[] { 0xFF, 0xD8, 7, 0xFF, 0xD9, 0xFF, 0xD8, 9, 9, 0xFF, 0xD9 }, 2)]
    [InlineData(new byte[] { 0xFF, 0xD8, 7, 7 }, 0)]
    public void A_motion_jpeg_is_cut_at_its_pictures_markers(byte[] video, int pictures) =>
        Assert.Equal(pictures, MotionJpeg.Split(video).Count);
}

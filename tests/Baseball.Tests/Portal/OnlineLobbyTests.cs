/*
 * Plays the online lobby with and without a server, through clicks, key taps and direct calls.
 * StartInTheLobby loads the scene in either state, and can be called a second time in one test to
 * go from no server to a running one. The last test manages the server itself, to follow the
 * portal service as it moves from its offline player to the signed-in user and back.
 */
using Baseball.Content.Scenes;
using Baseball.Game.State;
using Services = Baseball.Game.Lobby.Services;
using Baseball.Game.Online.Portal;
using Baseball.Platform.Input;

namespace Baseball.Tests.Portal;

/// <summary>The online lobby's exit box and its achievement toasts, in the lobby beside the whole server.</summary>
public sealed class OnlineLobbyTests : TestGame
{
    readonly DirectoryInfo serverData = Directory.CreateTempSubdirectory("baseball-site-");
    PortalSite? site;

    protected override void Close()
    {
        site?.Dispose();
        serverData.Delete(recursive: true);
    }

    static MultiDemoManager Online => MultiDemoManager.instance!;

    static VRMessageBox? OpenBox => Engine.Current.Scenes.Find<VRMessageBox>();

    void StartInTheLobby(bool withServer = true)
    {
        if (withServer)
        {
            site = new PortalSite(serverData.FullName);
            ServerAddress = site.Server;
            Restart();
        }
        Load(LobbyScene.Name);
        // With a server the lobby is ready once GetStopData turns false. Without one the test does
        // not wait for that and simply runs two seconds.
        if (withServer) Until(() => !Online.GetStopData(), seconds: 10);
        else Seconds(2);
    }

    [Fact]
    public void The_exit_box_waits_for_the_portal_and_the_app_key_leaves_the_game_from_it()
    {
        StartInTheLobby(withServer: false);
        Online.ExitBox(1);
        Frames();
        // Without the portal the request for an exit box opens nothing.
        Assert.Null(OpenBox);

        StartInTheLobby();
        Tap(Keys.L);
        // With no box open this key does not quit.
        Assert.False(Engine.IsQuitting);
        Online.OpenOnline();
        Seconds(1);
        Click(Find("MultiDemoManager/CanvasUIImage/OnlineCard/Card/Exit"));
        // The box exists before it can be used, so the wait also asks that its canvas group takes
        // the pointer.
        Until(() => OpenBox is { canvasGroup.TakesPointer: true });
        Assert.Equal(SystemMessageBoxState.Exit, OpenBox!.state);
        // In the exit state the yes button is hidden; button 2 closes the box and the game stays
        // open.
        Assert.False(OpenBox.yesButton.Node.IsActive);
        OpenBox.ClickButton(2);
        Until(() => OpenBox is null);
        Assert.False(Online.GetStopData());
        Assert.False(Engine.IsQuitting);

        Online.ExitBox(1);
        Frames();
        // Pressed while the box is open, this key quits the game.
        Tap(Keys.Backspace);
        Assert.True(Engine.IsQuitting);
    }

    [Fact]
    public void An_achievement_that_reaches_its_portal_count_is_toasted_once()
    {
        StartInTheLobby(withServer: false);
        string[] codes = ["HOMERUN10", "DISTANCE1K", "FRIENDWIN5", "STRIKEOUT10", "PERFECT10", "HITS10"];
        // Without a portal the test supplies the achievement codes itself.
        CsGameData.Achieve.instance.Ach_Code = codes;
        var toast = VRToast.instance.text_info;
        // Goes one past the goal to show that the eleventh home run brings no second toast.
        for (int homeRun = 1; homeRun <= 11; homeRun++)
        {
            // Cleared in each round, so that the toast of the tenth cannot be taken for one of the
            // eleventh.
            toast.Text = "";
            Services.User.IncreaseAchievement(Services.User.AchievementType.HomeRunKing, 1);
            Frames();
            Assert.Equal(homeRun == 10 ? "홈런 : 10" : "", toast.Text);
        }
        // A single step from 0 to 10 reaches the goal just as ten single steps do.
        Services.User.IncreaseAchievement(Services.User.AchievementType.Shutout, 10);
        Frames();
        Assert.Equal("토너먼트 무실점 : 10", toast.Text);
        Online.SetToast("UNKNOWN");
        Assert.Equal("ERROR", toast.Text);
    }

    [Fact]
    public void The_portal_follows_the_server_that_comes_up_after_the_game_and_goes_again()
    {
        int port = PortalSite.FreePort();
        // Nothing listens on this port yet; the server started later must take the same one for
        // the game to find it.
        ServerAddress = $"127.0.0.1:{port}";
        Restart();
        Load(LobbyScene.Name);
        var service = ZQHalvyrGameService.Instance!;
        // Without a server the service reports a test user of its own as the player.
        Until(() => service.Player?.UserId == "testuid1");

        site = new PortalSite(serverData.FullName, port);
        Until(() => service.Player?.UserId == Engine.UserId && Engine.Rooms.InLobby && service.JIP().CanChat, seconds: 15);
        List<User>? friends = null;
        // Asks again on each pass until the service accepts the request and its callback has
        // filled the list.
        Until(() => service.GetFriends(list => friends = list) && friends is not null);
        // The offline test users must not be mixed into the server's list.
        Assert.DoesNotContain(friends!, friend => friend.UserId.StartsWith("testuid", StringComparison.Ordinal));

        site.Dispose();
        // Keeps Close from disposing the same server again.
        site = null;
        Until(() => service.Player?.UserId == "testuid1", seconds: 15);
    }
}

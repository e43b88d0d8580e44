/*
 * Checks the portal service, and the store page, message boxes and lobby start that lean on it.
 * Tests that need a portal install a FakePlugin into Engine.Portal.Calls before the service or the
 * lobby starts, so that the calls made at start already reach it. Its Answers map a method name to
 * a code and a text, and its Calls record what was asked of it. An answer arrives after the
 * request returns, so a test moves the engine on with Frames, Seconds or Until before it looks at
 * one. The lobby name test runs against the whole server through PortalSite instead.
 */
using Baseball.Content.Scenes;
using Baseball.Game.Online.Portal;

namespace Baseball.Tests.Portal;

/// <summary>The portal service over the test data of no portal, and over a plugin that answers from its own thread.</summary>
public sealed class PortalServiceTests : TestGame
{
    /// <summary>
    /// Relies on Add having set the static Instance by the time it returns. A test that wants a
    /// plugin must install it before calling this.
    /// </summary>
    ZQHalvyrGameService StartService()
    {
        Add(new ZQHalvyrGameService());
        return ZQHalvyrGameService.Instance!;
    }

    [Fact]
    public void Without_a_portal_the_test_user_signs_in_at_once_and_the_answers_come_in_the_next_frame()
    {
        var service = StartService();
        var heard = new List<string>();
        // Asked before the sign-in, so it is answered with 1001 even though the user is signed in
        // before the answer is handed over. The outcome is settled when the request is made, not
        // when its callback runs.
        service.CheckVersion(result => heard.Add($"{result.Code} {result.ErrorMessage}"));
        service.OnFriendListUpdateEvent += friends => heard.Add($"friends {friends.Count}");
        service.Authenticate(result => heard.Add(result.ToString()));
        // The user is there at once, while the list of callbacks is still empty: state changes
        // inside the call, and the callbacks wait for the next frame.
        Assert.Equal("testuid1", service.Player?.UserId);
        Assert.Empty(heard);
        Frames();
        // A line that begins with "Result" is replaced by one fixed text, so this pins the order
        // of the three answers and leaves the user's data out.
        Assert.Equal(["1001 Not authenticated.", "Result [SUCCESS data: ]", "friends 3"],
            heard.Select(line => line.StartsWith("Result", StringComparison.Ordinal) ? "Result [SUCCESS data: ]" : line));
    }

    [Fact]
    public void A_sign_in_that_names_no_user_fails_and_nothing_is_signed_in()
    {
        var plugin = new FakePlugin().Install(Engine.Portal.Calls);
        // Code 0 alone would mean success, but the empty object names no user, so the service has
        // to turn it into ERROR_UNKNOWN.
        plugin.Answers["checkAuthenticate"] = (0, "{}");
        var service = StartService();
        Result<Authentication>? answer = null;
        service.Authenticate(result => answer = result);
        Until(() => answer is not null);
        Assert.Equal(Constants.ERROR_UNKNOWN, answer!.Code);
        Assert.Null(service.Player);
        // With nobody signed in the request is turned down by its return value.
        Assert.False(service.GetFriends(_ => { }));
    }

    /// <summary>
    /// The game's id takes the place of {id}, so the first page opens as .../games/777. A null in
    /// the second column means refused: Open returns false and no address is asked for, as with the
    /// file address and the empty setting.
    /// </summary>
    [Theory]
    [InlineData("https://store.test/games/{id}", "https://store.test/games/777")]
    [InlineData("http://store.test/?game={id}", "http://store.test/?game=777")]
    [InlineData("file:///etc/{id}", null)]
    [InlineData("", null)]
    public void The_store_page_is_a_web_address_opened_in_the_browser(string page, string? opened)
    {
        var asked = new List<string>();
        // Takes the place of the browser. It records the address and reports success, so the
        // result of Open depends on the page setting alone.
        Engine.OpenAddress = address =>
        {
            asked.Add(address);
            return true;
        };
        Engine.Settings.StorePage = page;
        Assert.Equal(opened is not null, StorePage.Open("777", "com.baseball.game"));
        Assert.Equal(opened is null ? [] : [opened], asked);
    }

    [Fact]
    public void A_push_sets_the_connection_by_its_command_and_always_reaches_the_listener()
    {
        // The plugin has to be in place before StartService, since the test needs the service's
        // bridge to be exactly an AndroidBridge.
        new FakePlugin().Install(Engine.Portal.Calls);
        var bridge = Assert.IsType<AndroidBridge>(StartService().Bridge);
        var heard = new List<int>();
        bridge.SetCallbackListener(callback => heard.Add(callback.Command));
        // The rows run on one bridge, so each expectation builds on the row before. Command 1
        // connects and 2 disconnects, while 3 leaves the state as it was: true after the 1, false
        // after the 2. The text that does not parse changes nothing either.
        foreach (var (message, connected) in new[]
        {
            ("""{"cmd":1,"data":""}""", true), ("""{"cmd":3,"data":""}""", true), ("""{"cmd":2,"data":""}""", false),
            ("""{"cmd":3,"data":""}""", false), ("not a message", false), ("""{"cmd":1,"data":"x"}""", true),
        })
        {
            Engine.Portal.Calls.SendMessage("Bridge", nameof(AndroidBridge.OnZQGamePortalServiceCallback), message);
            Frames();
            Assert.Equal(connected, bridge.IsConnected());
        }
        // Six messages were sent but five are heard. The unreadable one goes to the log instead of
        // the listener.
        Assert.Equal([1, 3, 2, 3, 1], heard);
        Assert.Contains(Logged, entry => entry.Message == "Callback: not a message");
    }

    [Fact]
    public void A_named_lobby_is_joined_under_the_application_without_a_second_connected_event_and_an_impossible_name_is_refused()
    {
        var serverData = Directory.CreateTempSubdirectory("baseball-site-");
        using (var site = new PortalSite(serverData.FullName))
        {
            // The address must be set before Restart, so that the restarted game finds this server
            // when the lobby connects.
            ServerAddress = site.Server;
            Restart();
            Load(LobbyScene.Name);
            Until(() => Engine.Rooms.InLobby, seconds: 10);
            var service = ZQHalvyrGameService.Instance!;
            Assert.Equal((false, false), (service.JoinLobby(""), service.JoinLobby(new string('x', 64))));
            int connected = 0;
            // Attached after the first lobby has been joined, so the count takes in just the
            // events of the second joining, and must stay at 0.
            service.OnServerConnectedEvent += () => connected++;
            Assert.True(service.JoinLobby("Garden"));
            Until(() => Engine.Rooms.Lobby?.Name == "com.baseball.game:Garden");
            Frames(2);
            // Its name begins with the application's too, yet the connection was told of once already.
            Assert.Equal((Baseball.Protocol.LobbyKind.SqlFilter, 0), (Engine.Rooms.Lobby!.Value.Kind, connected));
        }
        // Deleted after the using block has stopped the server, which was given this folder for
        // its data.
        serverData.Delete(recursive: true);
    }

    [Fact]
    public void Play_time_is_reported_in_whole_seconds_rounded_up_and_the_time_put_away_never_counts()
    {
        var plugin = new FakePlugin().Install(Engine.Portal.Calls);
        StartService();
        // Runs up to second 61.2 of engine time. The time that has already passed is taken off
        // first, so frames run by the start do not shift the sum.
        Frames((int)Math.Round((61.2 - Engine.Time.Now) * Clock.FramesPerSecond));
        Engine.Pause(true);
        Seconds(30);
        Engine.Pause(false);
        Seconds(10.4f);
        Engine.Pause(true);
        // Each stretch is rounded up by itself when the game is put away: 61.2 gives 62 and 10.4
        // gives 11. Had the 30 seconds of pause counted, the last figure would be 41.
        Assert.Equal(["sendStatistics play_count ", "sendStatistics play_time 62", "sendStatistics play_time 11"],
            plugin.Calls.Where(call => call.StartsWith("sendStatistics", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The columns are the box's state, the number of the pressed button and the host call
    /// expected, with null for none. Number 5 stands for no button of the box, which still has to
    /// close.
    /// </summary>
    [Theory]
    [InlineData(SystemMessageBoxState.Disconnect, 0, "openWiFiSettings")]
    [InlineData(SystemMessageBoxState.Disconnect, 2, "launchHalvyrGame")]
    [InlineData(SystemMessageBoxState.Error, 1, "launchHalvyrGame")]
    [InlineData(SystemMessageBoxState.CheckError, 1, null)]
    [InlineData(SystemMessageBoxState.Update, 1, null)]
    [InlineData(SystemMessageBoxState.Exit, 5, null)]
    public void A_box_acts_on_the_host_by_its_state_and_closes_whatever_was_pressed(SystemMessageBoxState state, int pressed,
        string? call)
    {
        var plugin = new FakePlugin().Install(Engine.Portal.Calls);
        StartService();
        var box = VRMessageBox.Create(state);
        bool listened = false;
        box.AddNoListener(() => listened = true).Show();
        Seconds(0.6f);
        // Drops the calls made while the service started and the box opened, so that what follows
        // comes from the button.
        plugin.Calls.Clear();
        box.ClickButton(pressed);
        Seconds(0.6f);
        Assert.Equal(call is null ? [] : [call], plugin.Calls.Where(name => name.StartsWith("launch", StringComparison.Ordinal)
            || name.StartsWith("open", StringComparison.Ordinal)));
        // The listener added for "no" belongs to button 1 and must stay silent for the other
        // numbers.
        Assert.Equal(pressed == 1, listened);
        Assert.False(box.Node.IsAlive);
    }

    [Fact]
    public void A_box_is_laid_out_by_its_icon_and_texts_and_its_buttons_by_which_are_shown()
    {
        StartService();
        var exit = VRMessageBox.Create(SystemMessageBoxState.Exit).SetTitle("changed");
        exit.Show();
        var window = exit.Node["Image_Window"];
        Assert.Equal((230f, 37f, -167f), (window["Image_Icon"].LocalPosition.Y, window["Text_Title"].LocalPosition.Y,
            window["Text_Info"].LocalPosition.Y));
        // The title given before Show does not last: a box in the Exit state puts its own in its
        // place.
        Assert.Equal("종료하기", window["Text_Title"].Get<Baseball.Platform.UI.Label>().Text);
        Assert.Equal(new Vector3(-210, -320, 0), exit.yesButton.Node.LocalPosition);

        var reconnect = VRMessageBox.Create(SystemMessageBoxState.Reconnect);
        // Both buttons are hidden as soon as the box is created, without a call to Show.
        Assert.False(reconnect.yesButton.Node.IsActive || reconnect.noButton.Node.IsActive);

        var error = VRMessageBox.Create(SystemMessageBoxState.Error).HideCancelButton();
        error.Show();
        Assert.False(error.yesButton.Node.IsActive);
        Assert.False(error.cancelButton.Node.IsActive);
        // With the other two hidden, the remaining button moves to the middle, x = 0.
        Assert.Equal(new Vector3(0, -320, 0), error.noButton.Node.LocalPosition);
    }

    [Fact]
    public void A_failed_version_request_from_the_update_button_shows_that_the_check_failed()
    {
        var plugin = new FakePlugin().Install(Engine.Portal.Calls);
        Load(LobbyScene.Name);
        plugin.Answers["checkVersion"] = (1000, "");
        // Waits for the sign-in, because a version request made before it would be answered with
        // "Not authenticated." and not with the failure set above.
        Until(() => ZQHalvyrGameService.Instance!.IsAuthenticated);
        MultiDemoManager.instance!.OnUpdateNewVersionButton(force: true);
        // The pattern does not match while no box is up, so this waits both for the box and for
        // its state.
        Until(() => Engine.Scenes.Find<VRMessageBox>() is { state: SystemMessageBoxState.CheckError });
    }

    [Fact]
    public void A_compulsory_update_offers_the_store_and_never_connects_the_rooms()
    {
        var plugin = new FakePlugin().Install(Engine.Portal.Calls);
        // Set before the lobby loads, because the lobby asks for the version by itself. The
        // isForce flag is what makes the box UpdateForce.
        plugin.Answers["checkVersion"] = (0, """{"isForce":true,"curVersionCode":5,"newVersionCode":6}""");
        Load(LobbyScene.Name);
        Until(() => Engine.Scenes.Find<VRMessageBox>() is not null);
        Assert.Equal(SystemMessageBoxState.UpdateForce, Engine.Scenes.Find<VRMessageBox>()!.state);
        // Gives a connection that should not be made the time to begin.
        Seconds(1.5f);
        Assert.False(Engine.Rooms.IsConnecting);
    }

    [Fact]
    public void Without_a_network_only_the_disconnection_box_is_shown()
    {
        var plugin = new FakePlugin { Network = false }.Install(Engine.Portal.Calls);
        Load(LobbyScene.Name);
        Seconds(1);
        // Compares the complete list of boxes, so a second box on top of the first would fail the
        // test too.
        Assert.Equal([SystemMessageBoxState.Disconnect], Engine.Scenes.Root.FindBelow<VRMessageBox>().Select(box => box.state));
        Assert.DoesNotContain("checkAuthenticate", plugin.Calls);
    }
}

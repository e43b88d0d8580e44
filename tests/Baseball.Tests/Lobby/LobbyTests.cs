/*
 * Exercises the lobby's main menu: the way in from the title, the level panels, saves, the start
 * of a match, friend codes, the settings panel and the display language. Tests act by clicking
 * nodes or by sending command names to ClickAnimButton, then wait for the panel animations and
 * read the interface or the shared game data. State that the lobby reads on loading has to be set
 * before Load. Values that must come from disk need a Restart as well.
 */
using Baseball.Content.Scenes;
using Baseball.Game.Lobby;
using Baseball.Game.Lobby.Services;
using Baseball.Game.Lobby.Settings;
using Baseball.Game.State;
using Baseball.Platform.Input;
using Baseball.Platform.UI;

namespace Baseball.Tests.Lobby;

public class LobbyTests : TestGame
{
    /// <summary>
    /// Fetched at each use rather than kept, because the tests load scenes and restart between
    /// uses.
    /// </summary>
    static LobbyMainUIManager Lobby => LobbyMainUIManager.GetInstance;

    [Fact]
    public void The_title_leads_to_the_lobby_which_takes_clicks_at_once()
    {
        Load(TitleScene.Name);
        Click(Find(ScreenPaths.TitleStart));
        UntilScene(LobbyScene.Name);
        Click(Find(ScreenPaths.DerbyButton));
        Seconds(0.5f);
        Assert.True(Find("Lobby/Canvas/Levels").IsActiveInScene);
        Assert.False(Find("Lobby/Canvas/Main").IsActiveInScene);
        Assert.Equal(ScenePlace.Derby, CsGameData.instance._scenePlace);
    }

    /// <summary>
    /// O is an open level and L a locked one. A stored level of 2 opens levels 0 to 2, and values
    /// beyond the five buttons act as the nearest end. ClassSelect goes by the derby level and
    /// ClassSelectSBO by the tournament level; both are set, so that reading the wrong one shows.
    /// </summary>
    [Theory]
    [InlineData("ClassSelect", 2, 0, "OOOLL")]
    [InlineData("ClassSelect", 4, 0, "OOOOO")]
    [InlineData("ClassSelect", 9, 0, "OOOOO")]
    [InlineData("ClassSelect", -3, 4, "OLLLL")]
    [InlineData("ClassSelectSBO", 4, 1, "OOLLL")]
    public void The_level_panel_opens_as_far_as_the_stored_level(string command, int derby, int tournament, string expected)
    {
        (CsGameData.instance.curStageLevel, CsGameData.instance.SBO_curStageLevel) = (derby, tournament);
        Load(LobbyScene.Name);
        Lobby.ClickAnimButton(command);
        Seconds(0.5f);
        // Tag, button and lock image must all say open. If one of them disagrees the level is seen
        // as locked.
        string seen = string.Concat(Lobby.button_Level.Select(button =>
            button.Node.Tag == "Button" && button.Enabled && !button.Node["Image"].IsActive ? 'O' : 'L'));
        Assert.Equal(expected, seen);
        Assert.All(Lobby.button_Level.Where(button => !button.Enabled),
            button => Assert.False(Engine.Interface.CanReach(button)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    [InlineData(300)]
    public void Damaged_saves_still_open_a_working_lobby(int length)
    {
        // Stores a level above zero first, so that the single open level at the end proves the
        // fall back to the start.
        CsGameData.instance.curStageLevel = 3;
        // A fixed pattern, 7, 38, 69 and so on, wrapped to a byte, keeps the damage the same on
        // every run. Length 0 gives empty files.
        byte[] damage = [.. Enumerable.Range(0, length).Select(i => (byte)(i * 31 + 7))];
        // The spare copies are damaged too, so no good copy is left to restore from.
        foreach (string key in new[] { "curStageLevel", "firstPlay", "SBO_curStageLevel" })
            foreach (string folder in new[] { "Saves", "Saves/Spare" })
                File.WriteAllBytes(Path.Combine(DataFolder, folder, key + ".txt"), damage);
        // The values in memory are still good here; the restart makes the lobby read the damaged
        // files.
        Restart();
        Load(LobbyScene.Name);
        Lobby.ClickAnimButton("ClassSelect");
        Seconds(0.5f);
        Assert.True(Find("Lobby/Canvas/Levels").IsActiveInScene);
        Assert.Equal([true, false], Lobby.button_Level.Take(2).Select(button => button.Enabled));
    }

    [Fact]
    public void A_level_starts_its_match_after_the_fade_and_ignores_presses_meanwhile()
    {
        CsGameData.instance.SBO_curStageLevel = 4;
        Load(LobbyScene.Name);
        Lobby.ClickAnimButton("ClassSelectSBO");
        Seconds(0.5f);
        Click(Find(ScreenPaths.Level(3)));
        // Both calls come during the fade. The first would turn to the derby and the second would
        // start level 1, so the place and the difficulty of 3 checked below show that neither took
        // effect.
        Lobby.ClickAnimButton("ClassSelect");
        Lobby.ClickSingleStartButton(1);
        // The scene changes between 1.4 and 1.6 seconds after the click, when the screen is
        // already black.
        Seconds(1.4f);
        Assert.Equal(LobbyScene.Name, Engine.Scenes.Current);
        Assert.Equal(1, Find("FadeManager/Black").Get<Image>().Color.A, 2);
        Seconds(0.2f);
        var data = CsGameData.instance;
        Assert.Equal(LobbyMainUIManager.MatchScene, Engine.Scenes.Current);
        // The lobby stores the role of the second half: the match swaps it, and the tournament opens with the player pitching.
        Assert.Equal((ScenePlace.CountMatch, SceneType.SinglePlay, Role.Pitching, 3, 3),
            (data._scenePlace, data._sceneType, data._state, data._curDifficult, GameDataCtrl.instance!.GetLevel()));
        Assert.Equal(1, User.ProgressOf(User.AchievementType.Shutout));
    }

    [Fact]
    public void The_developer_key_works_only_for_a_developer_and_never_takes_progress_away()
    {
        Load(LobbyScene.Name);
        Tap(Keys.I);
        Assert.Equal(0, CsGameData.instance.curStageLevel);

        Engine.Settings.Developer = true;
        Tap(Keys.I);
        Assert.Equal((2, 2), (CsGameData.instance.curStageLevel, CsGameData.instance.curBatLevel));
        // The key raises the level to 2 but must not pull a level of 4 back down.
        CsGameData.instance.curStageLevel = 4;
        Tap(Keys.I);
        Assert.Equal(4, CsGameData.instance.curStageLevel);
    }

    /// <summary>Each command clicks once, whether it ends at once, with a trigger or with a trigger of another name.</summary>
    [Theory]
    [InlineData("MultiFriend")]
    [InlineData("FriendMultiSelect")]
    [InlineData("ServerApply")]
    [InlineData("SettingCancel")]
    [InlineData("ClassSelectSBO")]
    [InlineData("FriendCode")]
    public void A_command_clicks_once(string command)
    {
        Load(LobbyScene.Name);
        Seconds(0.5f);
        // Drops what the lobby's opening has played, so that only the command's own sounds are
        // compared.
        Sounds.Clear();
        Lobby.ClickAnimButton(command);
        Engine.Mixer.Mix(new float[2048]);
        Assert.Equal(["ButtonClick"], Sounds);
    }

    [Fact]
    public void A_friend_code_asks_for_the_room_of_the_digits_just_typed()
    {
        Load(LobbyScene.Name);
        Lobby.OnFriendGame();
        Lobby.ClickAnimButton("FriendCode");
        Seconds(0.5f);
        // With no digits typed the request must not name a room.
        Lobby.ClickAnimButton("FriendMultiSelect");
        Assert.Equal("", Baseball.Game.Online.Cloud.CloudNetworkManager.instance.roomName);
        foreach (char digit in "12") Click(Find(ScreenPaths.KeypadDigit(digit)));
        Lobby.ClickAnimButton("FriendMultiSelect");
        Assert.Equal("12", Baseball.Game.Online.Cloud.CloudNetworkManager.instance.roomName);
        Lobby.ClickAnimButton("ReturnFriendMulti");
        // The code holds at most four digits and -1 takes the last one away: 3456 is full, so 7 is
        // ignored, two removals leave 34, and 8 makes 348. The 12 typed before is gone by then.
        foreach (int digit in new[] { 3, 4, 5, 6, 7, -1, -1, 8 }) Lobby.ClickNumButton(digit);
        Assert.Equal([3, 4, 8], Lobby.list);
        Lobby.ClickAnimButton("FriendMultiSelect");
        Seconds(0.5f);
        Assert.Equal("348", Baseball.Game.Online.Cloud.CloudNetworkManager.instance.roomName);
        Assert.True(Find("Lobby/Canvas/FriendWait").IsActiveInScene);
        Assert.Equal("348", Lobby.text_PasswardTitle.Text);
        // The typed places are emptied once the code has been used, while the title keeps showing
        // it.
        Assert.All(Lobby.text_Password, place => Assert.Equal("", place.Text));
    }

    [Fact]
    public void The_world_match_says_that_it_cannot_connect_and_goes_back()
    {
        Load(LobbyScene.Name);
        Seconds(0.5f);
        Click(Find(ScreenPaths.WorldButton));
        // The failure is reported after a time that is not fixed, so this waits for the message,
        // ten seconds at most.
        Until(() => Find("Lobby/Canvas/Multi/Card/Offline").IsActiveInScene, seconds: 10);
        Click(Find("Lobby/Canvas/Multi/Card/Back"));
        Seconds(0.5f);
        Assert.True(Find("Lobby/Canvas/Main").IsActiveInScene);
        // Checks the message's own switch. IsActiveInScene would be false anyway, since the panel
        // around it is closed.
        Assert.False(Find("Lobby/Canvas/Multi/Card/Offline").IsActive);
    }

    /// <summary>The way back from a friend match stops the room's routines, the settings panel's opening among them.</summary>
    [Fact]
    public void Going_back_while_the_settings_open_leaves_the_menu_taking_clicks()
    {
        Load(LobbyScene.Name);
        Lobby.ClickAnimButton("FriendCode");
        Lobby.ClickNumButton(4);
        Lobby.ClickAnimButton("FriendMultiSelect");
        Seconds(1);
        var back = Find("Lobby/Canvas/FriendWait/Card/Back");
        Click(back);
        Frames(3);
        // The panel that fades away takes a quick second click beside the menu that comes in.
        Click(Find(ScreenPaths.SettingsButton));
        Frames(1);
        // The settings have begun to open and have taken the pointer away from the menu. The
        // second click on the way back then stops that opening, so the menu must be given the
        // pointer again or it stays dead.
        Assert.False(Lobby.MenuUI.TakesPointer);
        Click(back);
        Seconds(1);
        Assert.True(Engine.Interface.CanReach(Find(ScreenPaths.DerbyButton).Get<Control>()));
    }

    [Fact]
    public void Cancelling_the_settings_discards_the_edits_and_the_panel_opens_on_what_is_kept()
    {
        Load(LobbyScene.Name);
        Lobby.ClickAnimButton("SettingOpen");
        Seconds(1);
        var panel = SettingUICtrl.instance!;
        Assert.False(Lobby.MenuUI.TakesPointer);
        (panel.toggle_quality[0].IsOn, panel.toggle_control[0].IsOn, panel.sliders[2].Value) = (true, true, 4);
        // Edits go straight into the panel's working copy: the first quality switch is 0, the
        // first control switch is left-handed. The kept settings change only on applying.
        Assert.Equal((0, false, 4), (panel.changeData.quality, panel.changeData.isRightHanded, panel.changeData.volume_effect));
        panel.CloseUI(isApply: false);
        Seconds(1);
        Assert.True(Lobby.MenuUI.TakesPointer);
        Assert.False(Find("Lobby/Settings/SettingUI/Window").IsActive);
        // The comparison is by value, so it holds only if no edit has reached the kept settings.
        Assert.Equal(new SettingInfo(), SettingDataCtrl.instance.GetSettingData());

        Lobby.ClickAnimButton("SettingOpen");
        Seconds(1);
        // Opening again fills the controls from the kept settings: highest quality, right hand and
        // full volume, not the discarded edits.
        Assert.Equal((true, true, 10f), (panel.toggle_quality[2].IsOn, panel.toggle_control[1].IsOn, panel.sliders[2].Value));
    }

    [Fact]
    public void Every_lobby_load_resets_the_online_options()
    {
        // Both options are set against their defaults, so that the load has something to reset.
        CsGameData.instance._useViewer = true;
        CsGameData.instance._useCloud = false;
        Load(LobbyScene.Name);
        Assert.Equal((true, false, false),
            (CsGameData.instance._useCloud, CsGameData.instance._useViewer, CsGameData.instance._useVIP));
    }

    /// <summary>
    /// The column is the place of the text in the lobby's list of labels, so reordering that list
    /// breaks these rows.
    /// </summary>
    [Theory]
    [InlineData("ko", 37, "홈런더비")]
    [InlineData("ko", 44, "패배")]
    [InlineData("zh", 1, "设置")]
    [InlineData("en", 39, "Multi(Friend)")]
    public void The_labels_speak_the_display_language(string language, int column, string expected)
    {
        Restart(language);
        Load(LobbyScene.Name);
        Assert.Equal(expected, Lobby.text_Local[column].Text);
    }
}

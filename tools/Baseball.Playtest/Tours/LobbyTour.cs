using Baseball.Content.Scenes;
using Baseball.Game.Lobby;
using Baseball.Game.Lobby.Settings;

namespace Baseball.Playtest.Tours;

/// <summary>Every panel of the lobby, as the player opens it.</summary>
static class LobbyTour
{
    public static void Visit(Studio studio, Album album)
    {
        studio.Load(LobbyScene.Name);
        studio.Wait(3.5f);
        album.Shot("lobby-main");
        var lobby = LobbyMainUIManager.GetInstance;
        Panel("levels", "ClassSelect");
        lobby.ClickAnimButton("Return");
        Panel("levels-tournament", "ClassSelectSBO");
        lobby.ClickAnimButton("Return");
        Panel("world", "MultiOpen");
        Panel("keypad", "FriendCode");
        foreach (int digit in new[] { 4, 2, 0, 7 }) lobby.ClickNumButton(digit);
        Panel("keypad-typed");
        Panel("friend-wait", "FriendMultiSelect");
        Panel("server", "ServerOpen");
        lobby.ClickAnimButton("ReturnMulti");
        Panel("bats", "RacketOpen");
        lobby.ClickAnimButton("Return");
        Panel("awards", "Achievements");
        lobby.ClickAnimButton("Return");
        lobby.ClickAnimButton("SettingOpen");
        Panel("settings-control");
        foreach (int page in new[] { 1, 2 })
        {
            SettingUICtrl.instance!.SetUIState(page);
            Panel($"settings-{SettingsPages[page]}");
        }

        void Panel(string name, string? command = null)
        {
            if (command is not null) lobby.ClickAnimButton(command);
            studio.Wait(0.8f);
            album.Shot("lobby-" + name);
        }
    }

    static readonly string[] SettingsPages = ["control", "video", "audio"];
}

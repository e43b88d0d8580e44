/*
 * Walks through the lobby by sending its manager the same named commands that its buttons use, and
 * takes a picture after each panel has had time to settle. The panels share one running lobby, so
 * the order matters: a "Return" command leaves one branch before the next is opened.
 */
using Baseball.Content.Scenes;
using Baseball.Game.Lobby;
using Baseball.Game.Lobby.Settings;
using Baseball.Game.State;
using Baseball.Platform.Input;

namespace Baseball.Playtest.Tours;

/// <summary>Every panel of the lobby, as the player opens it.</summary>
static class LobbyTour
{
    public static void Visit(Studio studio, Album album)
    {
        studio.Load(LobbyScene.Name);
        studio.Wait(3.5f);
        album.Shot("lobby-main");
        HeldBat(studio, album);
        // Fetched after the load, so that it is the manager of this lobby.
        var lobby = LobbyMainUIManager.GetInstance;
        Panel("levels", "ClassSelect");
        lobby.ClickAnimButton("Return");
        Panel("levels-tournament", "ClassSelectSBO");
        lobby.ClickAnimButton("Return");
        Panel("world", "MultiOpen");
        Panel("keypad", "FriendCode");
        foreach (int digit in new[] { 4, 2, 0, 7 }) lobby.ClickNumButton(digit);
        // Without a command the open panel is pictured again, now with 4207 typed in.
        Panel("keypad-typed");
        Panel("friend-wait", "FriendMultiSelect");
        Panel("server", "ServerOpen");
        lobby.ClickAnimButton("ReturnMulti");
        Panel("bats", "RacketOpen");
        lobby.ClickAnimButton("Return");
        Panel("awards", "Achievements");
        lobby.ClickAnimButton("Return");
        // Opening the settings shows page 0, so the loop below needs only pages 1 and 2.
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

    /// <summary>
    /// The bat in hand follows the pointer about, and sinks as it is raised upright; the last, a left-hander's, sits further
    /// right.
    /// </summary>
    static void HeldBat(Studio studio, Album album)
    {
        var size = studio.Engine.Stage.Viewport;
        Vector2[] pointers = [new(0.5f, 0.5f), new(0.15f, 0.2f), new(0.85f, 0.2f), new(0.5f, 0.95f), new(0.5f, 0.5f)];
        // Pointers are fractions of the viewport, scaled when posted. The first and last are both
        // the centre, so those two pictures differ only by the hand.
        album.Sheet("lobby-held-bat", pointers.Length, number =>
        {
            CsGameData.instance._leftHand = number == pointers.Length - 1;
            studio.Engine.Input.Post(new PointerMoved(pointers[number] * size));
            studio.Wait(0.5f);
        }, wide: true);
        // The game data is shared beyond this method, so the hand is set back before the other
        // panels are pictured.
        CsGameData.instance._leftHand = false;
        studio.Engine.Input.Post(new PointerMoved(size / 2));
    }

    /// <summary>
    /// Indexed by the page number given to SetUIState, so the order must match its pages.
    /// </summary>
    static readonly string[] SettingsPages = ["control", "video", "audio"];
}

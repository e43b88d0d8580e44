/*
 * Pictures the portal's pieces one after another in the lobby scene. A loop creates, fills, shows,
 * photographs and clicks away one message box per enum value, then the MultiDemoManager instance
 * is driven through a toast, its online panel and an invitation, which is declined before the
 * panel closes. The waits between give each piece time to appear or go.
 */
using Baseball.Content.Scenes;
using Baseball.Game.Online.Portal;

namespace Baseball.Playtest.Tours;

/// <summary>The portal's pieces: every state of the message box, a toast, the friends' card and an invitation.</summary>
static class PortalTour
{
    public static void Visit(Studio studio, Album album)
    {
        studio.Load(LobbyScene.Name);
        studio.Wait(1.5f);
        foreach (var state in Enum.GetValues<SystemMessageBoxState>())
        {
            var box = VRMessageBox.Create(state);
            // Custom gets its title, text, icon and button labels before Show; the other states
            // appear just as Create made them.
            if (state == SystemMessageBoxState.Custom)
                box.SetTitle("Custom").SetInfo("A box filled by its builder.").SetIcon(MessageBoxIcon.Update).SetYesButtonText("Yes")
                    .SetNoButtonText("No");
            box.Show();
            studio.Wait(0.7f);
            album.Shot($"portal-box-{state}");
            box.ClickButton(5);
            studio.Wait(0.6f);
        }
        var online = MultiDemoManager.instance!;
        online.PrintToastMsg("testnickname2님이 거절하였습니다.", false);
        studio.Wait(0.5f);
        album.Shot("portal-toast");
        online.OpenOnline();
        online.lobbyPanel.IsActive = true;
        studio.Wait(0.6f);
        album.Shot("portal-online");
        online.OnInvitationReceived("testuid2", RoomText.Encode("testnickname2", "Garden"));
        studio.Wait(0.6f);
        album.Shot("portal-invitation");
        online.inviteDecline.Click();
        online.CloseOnline();
        studio.Wait(0.5f);
    }
}

/*
 * Builds the search card around one Test_LobbyManager, which holds the status label, the countdown
 * and the name of the scene to go back to, and which the buttons call when clicked.
 */
using Baseball.Content.Scenes;
using Baseball.Content.Screens;
using Baseball.Game.Online;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Lan;

/// <summary>The card of the search: what it is doing, and the ways to start it and to leave.</summary>
static class LanLobbyScreen
{
    public static Node Build()
    {
        string invitation = Words.In("Find a player on this network", "이 네트워크에서 상대 찾기", "在此网络上寻找对手");
        // The label and the countdown come out of their builders first because the manager below
        // is created with both.
        var status = Text(out var label, invitation, Figure with { Size = 30 }, 440).At(0, 95);
        var counter = Countdown.Build(out var countdown).At(0, 142);
        var screen = new Test_LobbyManager { textInfo = label, countdown = countdown, backScene = LobbyScene.Name };
        return new Node("LanLobbyScreen", new Canvas(), screen, Card(
            480, 420, out _, Words.In("Local network", "로컬 네트워크", "局域网"),
            status,
            counter,
            Button("Search", Words.In("Find a player", "상대 찾기", "寻找对手"), () => Search(false), isDefault: true)
                .At(0, 5),
            Button("Serve", Words.In("Host two players", "두 사람 경기 열기", "为两人开局"), () => Search(true)).At(0, -75),
            Button("Back", Words.In("Back", "뒤로", "返回"), screen.ClickBack, size: new(200, 52)).At(0, -150)));

        // Both search buttons end here and differ only in the flag: false to find a player, true
        // to host two others as an observer.
        void Search(bool isObserver) => screen.ClickSceneChange(isObserver);
    }
}

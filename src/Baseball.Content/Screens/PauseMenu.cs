using Baseball.Game.Match;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>The match's menu, and the button in the corner that opens it.</summary>
static class PauseMenu
{
    public static Node Build(Func<BaseballSingle> controller, out Label title, out Node menu, out Node opener)
    {
        (opener, menu) = (new Node("StopOnOffBall", new ScreenAnchor(1, 1)), new Node("StopUI").Hidden());
        opener.With(Button("Open", Words.In("Menu", "메뉴", "菜单"), () => controller().StopUIOn(), size: new(130, 52)).At(-88, -48));
        menu.With(Dimmer(), Card(
            400, 330, out title, Captions.Menu,
            Button("Continue", Words.In("Continue", "계속하기", "继续"), () => controller().GameContinue(), isDefault: true)
                .At(0, 65),
            Button("Leave", Words.In("Lobby", "로비", "大厅"), () => controller().RoomGo()).At(0, -17),
            Button("Exit", Words.In("Exit", "종료", "退出"), () => controller().CallExitButton()).At(0, -99)));
        return new Node("Menu", opener, menu);
    }
}

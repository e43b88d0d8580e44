/*
 * Builds the corner button and the menu card as siblings, so the menu can be hidden while its
 * opener stays. Presses go to the controller, which is fetched only at the press and need not
 * exist while the tree is built. Both clips are recorded once, on a model node, and shared by the
 * menus built here.
 */
using Baseball.Game.Match;
using Baseball.Platform.Animation;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>
/// The match's menu, and the button in the corner that opens it. It fades in whenever it is shown, and the hand controller's
/// toggle shrinks it away.
/// </summary>
static class PauseMenu
{
    const float Settles = 0.3f;

    /// <summary>
    /// The first clip keeps the scale at 1 and eases the alpha in; the second shrinks from 1 to
    /// 0.85 while fading out. Halfway, at 0.15 s, the eases are given 0.5.
    /// </summary>
    static readonly Clip[] Clips =
    [
        Record("MenuSacle2", time => (1, Ease.Out(time / Settles))),
        Record("MenuSacle1", time => (float.Lerp(1, 0.85f, Ease.In(time / Settles)), 1 - Ease.In(time / Settles))),
    ];

    public static Node Build(Func<BaseballSingle> controller, out Label title, out Node menu, out Node opener)
    {
        opener = new Node("StopOnOffBall", new ScreenAnchor(1, 1));
        menu = new Node("StopUI", new CanvasGroup(), new ClipPlayer(Clips) { PlaysWhenShown = true, UsesRealTime = true }).Hidden();
        opener.With(Button("Open", Words.In("Menu", "메뉴", "菜单"), () => controller().StopUIOn(), size: new(130, 52)).At(-88, -48));
        menu.With(Dimmer(), Card(
            400, 330, out title, Captions.Menu,
            Button("Continue", Words.In("Continue", "계속하기", "继续"), () => controller().GameContinue(), isDefault: true)
                .At(0, 65),
            Button("Leave", Words.In("Lobby", "로비", "大厅"), () => controller().RoomGo()).At(0, -17),
            Button("Exit", Words.In("Exit", "종료", "退出"), () => controller().CallExitButton()).At(0, -99)));
        return new Node("Menu", opener, menu);
    }

    static Clip Record(string name, Func<float, (float Scale, float Alpha)> pose)
    {
        // The clips drive a CanvasGroup's alpha, so the model carries one just as the StopUI node
        // does.
        var model = new Node("Model", new CanvasGroup().As(out var group));
        return Clip.Record(name, model, Settles, time =>
        {
            var (scale, alpha) = pose(time);
            (model.LocalScale, group.Alpha) = (new Vector3(scale), alpha);
        });
    }
}

using Baseball.Driving;
using Baseball.Platform;
using Baseball.Platform.Scenes;
using Baseball.Platform.UI;

namespace Baseball.Playtest.Lan;

/// <summary>
/// A player's way from the lobby onto the local network, by clicks alone: he switches the room service off in the settings,
/// and presses the match against another player's watch entry. He clicks again while a panel is still coming in.
/// </summary>
sealed class LobbyWalk(Engine engine)
{
    const int FramesBetweenClicks = 30;

    readonly (string Path, Func<Node, bool> Done)[] steps =
    [
        ("Main/Card/Settings", _ => Shown("SettingUI/Window")),
        ("Online0", node => !node.Get<Toggle>().IsOn),
        ("SettingUI/Window/Card/Apply", _ => !Shown("SettingUI/Window")),
        ("Main/Card/World", _ => Shown("Multi/Card/Watch")),
        ("Multi/Card/Watch", _ => false),
    ];

    int step, wait;

    /// <summary>One frame of the walk, until the search's screen replaces the lobby.</summary>
    public void Act()
    {
        if (step >= steps.Length || engine.Scenes.Find(steps[step].Path) is not { } target) return;
        if (steps[step].Done(target))
        {
            (step, wait) = (step + 1, FramesBetweenClicks);
            return;
        }
        if (!target.IsActiveInScene || --wait > 0) return;
        wait = FramesBetweenClicks;
        Mouse.Click(engine, target);
    }

    static bool Shown(string path) => Engine.Current.Scenes.Find(path) is { IsActiveInScene: true };
}

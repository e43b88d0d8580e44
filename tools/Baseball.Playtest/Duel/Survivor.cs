using Baseball.Content.Scenes;
using Baseball.Driving;
using Baseball.Game.Lobby;
using Baseball.Platform;
using Baseball.Platform.UI;
using Baseball.Playtest.Monkey;

namespace Baseball.Playtest.Duel;

/// <summary>
/// A player whose match broke up as the other player or the server went. Once he is back in the lobby he waits until its
/// menus answer, and shows that they do: he starts a derby stage, or a new world search, through the buttons he sees.
/// </summary>
sealed class Survivor(Engine engine, string goal)
{
    public const string Derby = "derby", World = "world", Home = "lobby";

    /// <summary>The menus that the lobby comes back to: the main one, or the choice of online match.</summary>
    static readonly string[] Menus = ["Main", "Multi"];

    /// <summary>A start that shows nothing in this time is tried again, as a player presses again when nothing happens.</summary>
    const int PatienceFrames = 10 * Clock.FramesPerSecond;

    bool home, begun;
    int waiting;

    /// <summary>The buttons on his way, the one that starts it first; a way back from another panel last.</summary>
    string[] Way => goal == Derby ? ["Level0", "Derby", "Back"] : ["World", "Back"];

    string Goal => Way[0];

    /// <summary>A step in the lobby, and what he says of it: that the lobby answers, the first time it does.</summary>
    public string? Step()
    {
        if (begun && --waiting < -PatienceFrames) begun = false;
        if (engine.Scenes.IsLoading || begun || --waiting > 0) return null;
        var controls = Screen.Controls(engine);
        if (!home)
        {
            if (!Answers(controls)) return null;
            home = true;
            return Home;
        }
        var next = Way.Select(name => controls.Find(control => control.Node.Name == name)).FirstOrDefault(found => found is not null);
        if (next is null) return null;
        begun = next.Node.Name == Goal;
        Mouse.Click(engine, Screen.Middle(next));
        // A press opens a panel or starts a fade: he waits to see what it did.
        waiting = Clock.FramesPerSecond;
        return null;
    }

    /// <summary>No countdown on the screen, and a menu that takes clicks.</summary>
    bool Answers(List<Control> controls) =>
        engine.Scenes is { Current: LobbyScene.Name } && engine.Scenes.Find<LobbyMainUIManager>() is { text_Count.Text.Length: 0 }
        && controls.Any(control => Menus.Any(menu => Screen.IsWithin(control, menu)));

    /// <summary>What he started, once it is under way: the stage's scene, or a room found on the server.</summary>
    public string? Started() => begun && (goal == Derby ? engine.Scenes.Current == MatchScene.Name : engine.Rooms.InRoom)
        ? $"started {goal}"
        : null;
}

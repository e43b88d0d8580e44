using Baseball.Content.Scenes;
using Baseball.Platform;
using Baseball.Platform.Input;

namespace Baseball.Playtest.Monkey;

/// <summary>
/// The check that the lobby can still be reached: from wherever the monkey left the game, a player who wants to go back
/// presses what leads there (the way out of a menu, the pause key, the lobby button) and, failing those, anything else he
/// sees. The lobby is reached when its main menu takes clicks.
/// </summary>
sealed class WayHome(Engine engine, Hands hands, Random dice)
{
    /// <summary>Longer than any match's last play, its result and the fades and loads after it.</summary>
    public const int MostFrames = 240 * Clock.FramesPerSecond;

    const string MainMenu = "Main";

    /// <summary>The buttons that lead out, the nearest way first.</summary>
    static readonly string[] Exits =
        ["Leave", "Lobby", "SBOEndButton", "MultiEndButton", "Back", "Cancel", "Close", "OK", "Start", "Open"];

    public bool IsHome => engine.Scenes is { Current: LobbyScene.Name, IsLoading: false }
        && Screen.Controls(engine).Any(control => Screen.IsWithin(control, MainMenu));

    /// <summary>The next step on the way: a button that leads out if there is one, else the pause key or anything seen.</summary>
    public IEnumerable<int> Step()
    {
        var controls = Screen.Controls(engine).Where(control => control.Node.Name != "Exit").ToList();
        var exit = Exits.Select(name => controls.Find(control => control.Node.Name == name))
            .FirstOrDefault(found => found is not null);
        if (exit is not null && dice.Next(4) != 0) return hands.Click(Screen.Middle(exit), heldFrames: 0).Append(Settle);
        if (controls.Count == 0 || dice.Next(3) == 0) return hands.Press(Keys.Escape).Append(Settle);
        return hands.Click(Screen.Middle(controls[dice.Next(controls.Count)])).Append(Settle);
    }

    /// <summary>A press opens a panel or starts a fade: he waits to see what it did.</summary>
    static int Settle => Clock.FramesPerSecond;

    /// <summary>What he saw when he gave up, for the report.</summary>
    public string Describe() =>
        $"the lobby cannot be reached from {engine.Scenes.Current}: the screen offers "
        + $"[{string.Join(", ", Screen.Controls(engine).Select(control => control.Node.Name))}]";
}

using System.Globalization;
using Baseball.Driving;
using Baseball.Platform;
using Baseball.Platform.Scenes;
using Baseball.Platform.UI;

namespace Baseball.Playtest.Derby;

/// <summary>What the player reads off the derby's screens. They are looked up once: a search of the scene is slow.</summary>
sealed class DerbyScreen
{
    readonly Node end, won, champion, lost, start;
    readonly Label total, homeRuns;
    readonly Label[] digits;

    public DerbyScreen(Engine engine)
    {
        Node Find(string path) => ScreenPaths.Find(engine, path);
        (end, start) = (Find(ScreenPaths.StageResult), Find(ScreenPaths.StageStart));
        (won, champion, lost) = (Find(ScreenPaths.StageWon), Find("WinUI_5Lv"), Find(ScreenPaths.StageLost));
        (total, homeRuns) = (Find("DerbyCounters/TotalFeet/Value/Text").Get<Label>(), Find("DerbyCounters/HomerunCount/Value/Text").Get<Label>());
        digits = [.. Find("FeetScore").Children.Skip(1).Take(4).Select(node => node.Get<Label>()).Reverse()];
    }

    public Vector2 StartButton => Mouse.PixelOf(start);

    /// <summary>The stage's total, as the counter shows it.</summary>
    public int Total => Number(total.Text);

    public int HomeRuns => Number(homeRuns.Text);

    /// <summary>The distance on the result's card.</summary>
    public int ResultDistance => Number(end.FindBelow<Label>().First(label => label.IsRunning && label.Node.Parent?.Name == "Value").Text);

    /// <summary>The ball in play's distance, while it is shown.</summary>
    public int? Distance
    {
        get
        {
            var shown = digits.Where(label => label.IsRunning).Select(label => label.Text).ToList();
            return shown.Count == 0 ? null : Number(string.Concat(shown));
        }
    }

    public bool IsOver => end.IsActiveInScene && (Won || lost.IsActive);

    bool Won => won.IsActive || champion.IsActive;

    public StageResult Result(Engine engine, int pitches, string? fault) => new(IsOver && Won, HomeRuns, Total, pitches, engine.Time.Now, fault);

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}

using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>
/// The home-run derby's counters, missions and result. The match's text table translates their captions but for Chinese.
/// </summary>
static class DerbyScreens
{
    const float CardWidth = 520, RowWidth = CardWidth - 60;

    public static Node Counters(out Label distance, out Label homeRuns) => new(
        "DerbyCounters",
        new ScreenAnchor(-1, 1),
        Counter("TotalFeet", out distance, Captions.Distance).At(110, -62),
        Counter("HomerunCount", out homeRuns, Captions.HomeRun).At(300, -62));

    public static Node Missions(out Label title, out Label distance, out Label homeRuns) => new("MissionUI", Card(
        CardWidth, 250, out title, Captions.Mission,
        Row("Distance", out distance, Captions.Distance).At(0, 30),
        Row("Homerun", out homeRuns, Captions.HomeRun).At(0, -58)));

    public static Node Result(out Label title) => Card(CardWidth, 370, out title, Captions.Result);

    public static Node Outcome(bool won, out Label verdict, out Label distance, out Label homeRuns) => new Node(
        won ? "WinUI" : "LoseUI",
        Text(out verdict, won ? Captions.Win : Captions.Lose, Headline, RowWidth, won ? Palette.Gold : Palette.Steel).At(0, 85),
        Row("Distance", out distance, Captions.Distance).At(0, -25),
        Row("Homerun", out homeRuns, Captions.HomeRun).At(0, -113)).Hidden();

    static Node Counter(string name, out Label caption, string text) => new(
        name,
        Plate(176, 84, Palette.Navy.WithAlpha(0.85f)),
        Text(out caption, text, Caption with { Size = 18 }, 160, Palette.Gold).At(0, 24),
        new Node("Value", Text("0", Figure with { Size = 40 }, 160)).At(0, -12));

    static Node Row(string name, out Label caption, string text) => new(
        name,
        Plate(RowWidth, 74, Color.White.WithAlpha(0.1f)),
        Text(out caption, text, Caption with { Size = 28, Align = Align.Left }, 200).At(-105, 0),
        new Node("Value", Text("0", Figure with { Align = Align.Right }, 220, Palette.Gold)).At(100, 0));
}

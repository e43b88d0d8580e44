using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>
/// The home-run derby's counters and missions. The match's text table translates their captions but for Chinese.
/// </summary>
static class DerbyScreens
{
    public const float CardWidth = 520, RowWidth = CardWidth - 60;

    const float CounterX = 100, CounterHeight = 72;

    /// <summary>The values of the counters, which the rules write.</summary>
    public sealed record Counts(Label Level, Label BallsLeft, Label Distance, Label HomeRuns, Label DistanceGoal, Label HomeRunGoal);

    /// <summary>
    /// What is always readable while the derby runs: level, balls left, distance and home runs. They stand in a column at the
    /// bottom left, beside the batter, since the bonus sign may hang anywhere across the top of the batter's picture.
    /// </summary>
    public static Node Counters(out Label distance, out Label homeRuns, out Counts counts)
    {
        var node = new Node(
            "DerbyCounters",
            new ScreenAnchor(-1, -1),
            Counter("LevelUI", Words.In("Level", "레벨", "等级"), out _, out var level, "1 Lv").At(CounterX, 375),
            Counter("LifeCount", Words.In("Balls", "남은 공", "剩余球"), out _, out var balls, " x 10").At(CounterX, 295),
            Counter("TotalFeet", Captions.Distance, out distance, out var total, "0").At(CounterX, 207)
                .With(Goal(out var far).At(0, -CounterHeight / 2 - 17)),
            Counter("HomerunCount", Captions.HomeRun, out homeRuns, out var count, "0").At(CounterX, 87)
                .With(Goal(out var many).At(0, -CounterHeight / 2 - 17)));
        counts = new Counts(level, balls, total, count, far, many);
        return node;
    }

    /// <summary>The missions of the stage, with the button that starts it; <paramref name="goals"/> are their figures.</summary>
    public static Node Missions(out Label title, out Label distance, out Label homeRuns, out Label[] goals, Action start)
    {
        var node = new Node("MissionUI", Card(
            CardWidth, 330, out title, Captions.Mission,
            Row("Distance", Captions.Distance, out distance, out var far).At(0, 70),
            Row("Homerun", Captions.HomeRun, out homeRuns, out var many).At(0, -18),
            Button("Start", Words.In("Play ball", "플레이 볼", "开始比赛"), start, isDefault: true, size: new(280, 70))
                .At(0, -115)));
        goals = [far, many];
        return node;
    }

    public static Node Row(string name, string text, out Label caption, out Label value) => new(
        name,
        Plate(RowWidth, 74, Color.White.WithAlpha(0.1f)),
        Text(out caption, text, Caption with { Size = 28, Align = Align.Left }, 200).At(-105, 0),
        new Node("Value", Text(out value, "0", Figure with { Align = Align.Right }, 220, Palette.Gold)).At(100, 0));

    /// <summary>The mission, kept in sight under its counter once the stage has begun.</summary>
    static Node Goal(out Label goal) => new(
        "Goal",
        Plate(150, 28, Palette.Navy.WithAlpha(0.7f), 12),
        Text(Words.In("Goal", "목표", "目标"), Caption with { Size = 15, Align = Align.Left }, 60, Palette.Steel).At(-38, 0),
        Text(out goal, "0", Caption with { Size = 17, Align = Align.Right }, 80, Palette.Gold).At(28, 0));

    static Node Counter(string name, string text, out Label caption, out Label value, string start) => new(
        name,
        Plate(160, CounterHeight, Palette.Navy.WithAlpha(0.85f)),
        Text(out caption, text, Caption with { Size = 17 }, 148, Palette.Gold).At(0, 20),
        new Node("Value", Text(out value, start, Figure with { Size = 34 }, 148)).At(0, -10));
}

using Baseball.Game.Match;
using Baseball.Platform.UI;
using static Baseball.Content.Screens.Widgets;

namespace Baseball.Content.Screens;

/// <summary>The end of a derby stage: the verdict with its stamps, the ways on, and the two ranking boards.</summary>
static class DerbyResult
{
    /// <summary>The stamps go down beside the card, between it and the boards, one under another with room between them.</summary>
    const float StampsX = 338;

    public sealed record Links(
        Node WinUI, Node WinUI_5Lv, Node LoseUI, Label[] Distances, Label[] HomeRuns, Node[] Stamps, RankingBoards.Links Boards);

    /// <param name="captions">Where the match's text table finds the result's captions, from its eighth column on.</param>
    public static Node Build(Func<BaseballSingle> controller, Label[] captions, out Links links)
    {
        var won = Outcome("WinUI", Captions.Win, true, out captions[11], out captions[7], out captions[9], out var d0, out var h0);
        var top = Outcome("WinUI_5Lv", Words.In("Champion!", "챔피언!", "冠军！"), true, out _, out _, out _, out var d1, out var h1);
        var lost = Outcome("LoseUI", Captions.Lose, false, out captions[13], out captions[8], out captions[10], out var d2, out var h2);
        Node[] stamps =
        [
            Stamp("Distance", Words.In("1000 m!", "1000 m!", "1000 m!"), 0.75f).At(StampsX, -25),
            Stamp("Homerun", Words.In("Homers!", "홈런!", "本垒打!"), 0.75f).At(StampsX, -150),
            Stamp("Clear", Words.In("CLEAR", "클리어", "通关"), 0.9f).At(StampsX, 110),
        ];
        won.With(Button("Next", Words.In("Next level", "다음 레벨", "下一关"), () => controller().NextGame(), isDefault: true)
            .At(0, -250));
        var card = DerbyResultCard(out captions[16]).With(won, top, lost).With(stamps).With(
            Button("Retry", Words.In("Retry", "다시 하기", "再来一次"), () => controller().RetryGame(), size: new(220, 60))
                .At(-125, -330),
            Button("Lobby", Words.In("Lobby", "로비", "大厅"), () => controller().RoomGo(), size: new(220, 60)).At(125, -330));
        var boards = RankingBoards.Build(board => controller().ChangeScoreBoard(board), out var boardLinks);
        links = new Links(won, top, lost, [d0, d1, d2], [h0, h1, h2], stamps, boardLinks);
        return new Node("EndUI", Dimmer(), card.At(-290, 90), boards.At(330, 0)).Hidden();
    }

    static Node DerbyResultCard(out Label title) => Card(DerbyScreens.CardWidth, 370, out title, Captions.Result);

    static Node Outcome(
        string name, string text, bool won, out Label verdict, out Label distance, out Label homeRuns, out Label distanceValue,
        out Label homeRunsValue) => new Node(
        name,
        Text(out verdict, text, Headline, DerbyScreens.RowWidth, won ? Palette.Gold : Palette.Steel).At(0, 85),
        DerbyScreens.Row("Distance", Captions.Distance, out distance, out distanceValue).At(0, -25),
        DerbyScreens.Row("Homerun", Captions.HomeRun, out homeRuns, out homeRunsValue).At(0, -113)).Hidden();

    /// <param name="size">Given to the ink, since the pop that brings a stamp in sets the stamp's own scale.</param>
    static Node Stamp(string name, string text, float size) => Popping(
        name,
        new Node("Ink", Plate(150, 150, Palette.Red, 75), Plate(136, 136, Palette.Navy, 68),
            Text(text, Figure with { Size = 30 }, 130, Palette.Red)).Turned(0, 0, -14).Scaled(size)).Hidden();
}

using Baseball.Game.Match.Count;

namespace Baseball.Content.Screens;

/// <summary>The kinds of pitch as the player is offered them, with what a newcomer needs to know of each.</summary>
static class PitchKinds
{
    /// <param name="Id">Its name in every language, for the panel's buttons.</param>
    public sealed record Kind(int Number, string Id, string Name, string What);

    public static readonly Kind[] Ordinary =
    [
        new(0, "Fastball", Words.In("Fastball", "직구", "直球"), Words.In("Straight and quick", "곧고 빠르다", "又直又快")),
        new(2, "Slider", Words.In("Slider", "슬라이더", "滑球"), Words.In("Breaks to the right", "오른쪽으로 휜다", "向右拐")),
        new(4, "Curve", Words.In("Curve", "커브", "曲球"), Words.In("Breaks to the left", "왼쪽으로 휜다", "向左拐")),
        new(1, "Drop", Words.In("Drop", "낙차구", "下坠球"), Words.In("Dives low, tempting", "낮게 떨어지는 유인구", "低坠诱打球")),
        new(3, "Surprise", Words.In("Surprise", "기습구", "奇袭球"), Words.In("Straight; never expected", "타자가 노리지 않는다", "打者从不预判")),
    ];

    public static readonly Kind Fireball = new(
        PointerPitch.Fireball, "Fireball", Words.In("Fireball", "파이어볼", "火球"), Words.In("Fastest; three a half", "가장 빠름, 반이닝 3개", "最快，每半局三个"));
}

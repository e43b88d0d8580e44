namespace Baseball.Content.Screens;

/// <summary>
/// The scene's wording of the match's captions. It stands wherever the match's own table has no row for the language.
/// </summary>
static class Captions
{
    public static string HomeRun => Scene("Homerun", "本垒打");
    public static string Score => Scene("Score", "得分");
    public static string Distance => Scene("Distance", "距离");
    public static string Mission => Scene("Mission", "任务");
    public static string Win => Scene("Win", "胜利");
    public static string Lose => Scene("Lose", "失败");
    public static string Menu => Scene("Menu", "菜单");
    public static string Result => Scene("Result", "结果");

    static string Scene(string english, string chinese) => Words.In(english, english, chinese);
}

/*
 * Supplies the lobby's wording as a table with a language in each row and a label in each column.
 * The texts are held label by label, which keeps translations side by side, and Build turns them
 * round into the grid that the lobby passes to LocalizingManager with its labels. The constants
 * name positions in the same list, so the list, the constants and the order of the lobby's labels
 * must change together.
 */
namespace Baseball.Game.Lobby;

/// <summary>The lobby's labels in English, Korean and Chinese; column i belongs to the lobby's label i.</summary>
public static class LobbyTexts
{
    /// <summary>
    /// Repeated entries are separate labels that share a wording, so they can't be merged: removing
    /// one of the four "Control" entries would shift each later column by one.
    /// </summary>
    static readonly string[][] Columns =
    [
        ["Main Menu", "메인 메뉴", "主菜单"], ["Setting", "설정", "设置"],
        ["Control", "조작", "控制器"], ["Control", "조작", "控制器"], ["Control", "조작", "控制器"], ["Control", "조작", "控制器"],
        ["Hand Grip", "손잡이", "手抓握"], ["Hand Grip", "손잡이", "手抓握"], ["Left", "왼손", "左手"], ["Right", "오른손", "右手"],
        ["Haptic", "진동", "振动"], ["Haptic", "진동", "振动"], ["On", "켜기", "On"], ["Off", "끄기", "Off"],
        ["Video", "그래픽", "图形质量"], ["Video", "그래픽", "图形质量"], ["Video", "그래픽", "图形质量"], ["Video", "그래픽", "图形质量"],
        ["Quality", "품질", "决议"], ["Quality", "품질", "决议"],
        ["High Quality", "고사양", "高质量"], ["Medium Quality", "중간사양", "中等品质"], ["Low Quality", "저사양", "低品质"],
        ["Audio", "오디오", "声音"], ["Audio", "오디오", "声音"], ["Audio", "오디오", "声音"], ["Audio", "오디오", "声音"],
        ["Set", "설정", "体积"], ["Set", "설정", "体积"],
        ["BGM", "배경음", "背景音"], ["Voice", "목소리", "话音"], ["Effect", "효과음", "效果音"],
        ["Apply", "적용", "适用"], ["Apply", "적용", "适用"], ["Cancel", "취소", "取消"], ["Cancel", "취소", "取消"],
        ["Game Mode", "게임 모드", "游戏模式"], ["Single", "홈런더비", "单人游戏"], ["Multi(World)", "월드대전", "网络游戏"],
        ["Multi(Friend)", "친구대전", "朋友大战"], ["Singleplay", "싱글플레이", "单人游戏"], ["Multiplay", "멀티플레이", "网络游戏"],
        ["Rank", "순위", "排行"], ["Win", "승리", "胜利"], ["Lose", "패배", "失败"], ["Rate", "승률", "胜利概率"],
        ["Rank", "순위", "排行"], ["Win", "승리", "胜利"], ["Lose", "패배", "失败"], ["Rate", "승률", "胜利概率"],
        ["Multi(Friend)", "친구대전", "空间 制作"], ["Back", "지우기", "删除"], ["Enter", "입력", "制作"],
        ["Server", "서버", "服务器"], ["USA.East", "미국.동부", "美国东部"], ["USA.West", "미국.서부", "美国西部"],
        ["Europe", "유럽", "欧洲"], ["Asia", "아시아", "亚洲"], ["Korea", "한국", "韩国"], ["Japan", "일본", "日本"],
        ["Russia", "러시아", "俄罗斯"], ["India", "인도", "印度"], ["Canada", "캐나다", "加拿大"], ["China", "중국", "中国"],
        ["Brazil", "브라질", "巴西"], ["Australia", "호주", "澳大利亚"], ["BestRegion", "최적서버", "最佳服务器"],
        ["Apply", "적용", "适用"], ["Cancel", "취소", "取消"],
    ];

    /// <summary>Three rows by 69 columns.</summary>
    public static string[,] Build()
    {
        var table = new string[3, Columns.Length];
        // An entry needs all three texts, since a shorter one throws here. Entry 8 is "Left", so
        // its Korean text, texts[1], lands in table[1, 8].
        foreach (var (column, texts) in Columns.Index())
            for (int row = 0; row < 3; row++) table[row, column] = texts[row];
        return table;
    }

    /// <summary>
    /// Where a wording is repeated in a run, the constant gives the first column: Control is 2 and
    /// covers 2 to 5. The regions run from FirstRegion, 54, to BestRegion, 66, thirteen columns in
    /// all.
    /// </summary>
    public const int MainMenu = 0, Setting = 1, Control = 2, HandGrip = 6, Left = 8, Right = 9, Haptic = 10, On = 12, Off = 13,
        Video = 14,
        Quality = 18, High = 20, Medium = 21, Low = 22, Audio = 23, Set = 27, Music = 29, Voice = 30, Effect = 31, Apply = 32,
        Cancel = 34, GameMode = 36, Derby = 37, World = 38, Friend = 39, Singleplay = 40, Multiplay = 41, Rank = 42,
        FriendRoom = 50, Erase = 51, Enter = 52, Server = 53, FirstRegion = 54, BestRegion = 66, ServerApply = 67,
        ServerCancel = 68;
}

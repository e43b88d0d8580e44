using System.Globalization;
using Baseball.Platform.UI;

namespace Baseball.Game.Lobby;

/// <summary>Fills a screen's labels from its text table, whose rows are English, Korean and Chinese.</summary>
public sealed class LocalizingManager : Singleton<LocalizingManager>
{
    public enum GameLanguageState { systemLanguage, korean, chinese, taiwan, english }

    public GameLanguageState gameLanguage;

    /// <summary>The system's language, as a <see cref="GameLanguageState"/> number.</summary>
    public static int GetSystemLanguage() => (int)(GetSystemCulture().Name switch
    {
        "ko" or "ko-KR" => GameLanguageState.korean,
        "zh-CN" => GameLanguageState.chinese,
        "zh-TW" => GameLanguageState.taiwan,
        _ => GameLanguageState.english,
    });

    /// <summary>The system's culture, built from its locale identifier; a locale without one of its own is taken as it is.</summary>
    public static CultureInfo GetSystemCulture()
    {
        int id = GetSystemDefaultLCID();
        return id is LocaleCustomUnspecified or LocaleInvariant ? CultureInfo.CurrentUICulture : CultureInfo.GetCultureInfo(id);
    }

    /// <summary>The system's default locale identifier.</summary>
    public static int GetSystemDefaultLCID() => CultureInfo.CurrentUICulture.LCID;

    const int LocaleCustomUnspecified = 4096, LocaleInvariant = 127;

    /// <summary>Label i takes column i. Without a row for the language, the labels keep the scene's wording.</summary>
    public void MatchingLocalizing(Label[] text, string[,] str)
    {
        int row = gameLanguage switch
        {
            GameLanguageState.english => 0,
            GameLanguageState.korean => 1,
            GameLanguageState.chinese => 2,
            _ => int.MaxValue,
        };
        if (row >= str.GetLength(0)) return;
        for (int i = 0; i < text.Length; i++) text[i].Text = str[row, i];
    }
}

/*
 * Picks the wording for the current display language, which is read from the engine's settings at
 * each call.
 */
using Baseball.Game.State;
using Baseball.Game.Lobby;
using static Baseball.Game.Lobby.LocalizingManager;

namespace Baseball.Content.Screens;

/// <summary>The display language, and the scenes' own wording in it.</summary>
public static class Words
{
    /// <summary>
    /// A setting other than the three codes falls back to the system's language.
    /// </summary>
    public static GameLanguageState Language => Engine.Current.Settings.Language switch
    {
        "en" => GameLanguageState.english,
        "ko" => GameLanguageState.korean,
        "zh" => GameLanguageState.chinese,
        _ => (GameLanguageState)GetSystemLanguage(),
    };

    public static Node Localizer() => new(nameof(LocalizingManager), new LocalizingManager { gameLanguage = Language });

    public static string In(PitchKinds.Wording text) => In(text.English, text.Korean, text.Chinese);

    /// <summary>
    /// English also serves any language state that is neither Korean nor Chinese.
    /// </summary>
    public static string In(string english, string korean, string chinese) => Language switch
    {
        GameLanguageState.korean => korean,
        GameLanguageState.chinese => chinese,
        _ => english,
    };
}

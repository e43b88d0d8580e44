using Baseball.Platform.UI;

namespace Baseball.Game.Lobby;

/// <summary>Names the three ways to play in the system's own language: Korean, or else English.</summary>
public sealed class LanguageCtrl_Mul : Singleton<LanguageCtrl_Mul>
{
    public required Label alone, world, friend;

    /// <summary>The English name of the system's language, without its country.</summary>
    public static string SystemLanguage => LocalizingManager.GetSystemCulture() switch
    {
        { Name: "" } => "Unknown",
        { IsNeutralCulture: true } culture => culture.EnglishName,
        var culture => culture.Parent.EnglishName,
    };

    protected override void OnStart() => (alone.Text, world.Text, friend.Text) = SystemLanguage == "Korean"
        ? ("홈런더비", "월드대전", "친구대전")
        : ("Single", "Multi(World)", "Multi(Friend)");
}

namespace Baseball.Protocol;

/// <summary>The version of the game that this build is, which the web host's version page confirms by default.</summary>
public static class Release
{
    /// <summary>Major, minor and patch, without the build's own suffix.</summary>
    public static string Version { get; } = typeof(Release).Assembly.GetName().Version!.ToString(3);

    /// <summary>The game's name as the web host knows it.</summary>
    public const string GameName = "Baseball";
}

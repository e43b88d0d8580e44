namespace Baseball.Protocol;

/// <summary>The version of the game that this build is, which the web host's version page confirms by default.</summary>
public static class Release
{
    /// <summary>Major, minor and patch, without the build's own suffix.</summary>
    public static string Version { get; } = typeof(Release).Assembly.GetName().Version!.ToString(3);

    /// <summary>The version as one number that grows with each release: major, minor and patch in two digits each.</summary>
    public static long VersionCode { get; } = CodeOf(Version);

    /// <summary>The game's name as the web host knows it.</summary>
    public const string GameName = "Baseball";

    /// <summary>The store's identifier of the game, by which its store page is found.</summary>
    public const string StoreId = "1001";

    /// <summary>"1.2.3" is 10203; a text that is not a version is 0.</summary>
    public static long CodeOf(string version) =>
        version.Split('.') is [var major, var minor, var patch] && int.TryParse(major, out int a) && int.TryParse(minor, out int b)
            && int.TryParse(patch, out int c) && a >= 0 && b is >= 0 and < 100 && c is >= 0 and < 100
            ? a * 10000L + b * 100 + c
            : 0;
}

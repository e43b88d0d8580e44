namespace Baseball.Protocol.Services;

/// <summary>Where the portal and the chat listen, on the web host's port.</summary>
public static class ServicePaths
{
    /// <summary>Answers "1" at once: the portal is there.</summary>
    public const string Hello = "/Portal/Hello";

    public const string Portal = "/Portal/Socket", Chat = "/Chat/Socket";

    /// <summary>The portal's requests, by the plugin's own method names.</summary>
    public const string CheckVersion = "checkVersion", Authenticate = "checkAuthenticate", ReportAchievement = "reportAchievement",
        SendStatistics = "sendStatistics", GetFriends = "getFriends";

    /// <summary>How many friends a user has at most: the other users seen most recently.</summary>
    public const int MostFriends = 100;
}

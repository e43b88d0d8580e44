using static Baseball.Game.Lobby.Services.User;

namespace Baseball.Game.Lobby.Services;

/// <summary>The game-services identifiers of the achievements and the leaderboards.</summary>
public static class UserAchievementExtension
{
    /// <summary>The project's shared prefix, then the achievement's number.</summary>
    const string Project = "BBGSACHIEVEMENT_";

    public static string ToAchievementID(this AchievementType type) =>
        type is > AchievementType.None and <= AchievementType.Shutout ? $"{Project}{(int)type:D2}" : "";

    /// <summary>The game-services project defines no leaderboard.</summary>
    public static string ToLeaderBoardID(this LeaderboardType type) => "";
}

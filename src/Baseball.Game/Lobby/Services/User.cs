using Baseball.Platform.GameServices;

namespace Baseball.Game.Lobby.Services;

/// <summary>
/// The game-services user: sign-in, the name and id that other services know the player by, and the achievements. Callers
/// test <see cref="IsAuthenticated"/> before they add to one.
/// </summary>
public sealed class User
{
    public const string GuestName = "GuestUser";

    // Static, as the whole game asks it; kept one to each engine, in the engine in use, since each game signs in for itself.
    public static ref bool isInitialized => ref Initialized.Value;
    static readonly EngineStatic<bool> Initialized = new();

    // The handle holds nothing of its own, so one serves every engine.
    public static User instance { get; } = new();

    static GameServicesClient Client => Engine.Current.GameServices;

    public static bool IsAuthenticated => isInitialized && Client.IsSignedIn;

    public static string NickName => IsAuthenticated ? Client.UserName : GuestName;

    public static string UserId => IsAuthenticated ? Client.UserId : DeviceId.Value;

    public static void Initialize() => isInitialized = true;

    /// <summary>Signs in unless signed in already, when neither completion runs.</summary>
    public static void Authenticate(Action<bool, string> onComplete)
    {
        if (IsAuthenticated) return;
        Client.SignIn((isSuccessed, msg) =>
        {
            onComplete(isSuccessed, msg);
            if (!isSuccessed) Log.Warning($"Auth Fail. {msg}");
        });
    }

    public static void ShowAchievement() => Client.ShowAchievements();

    /// <summary>An achievement has grown: its kind, and its progress before and after.</summary>
    public static event Action<AchievementType, long, long>? Increased
    {
        add => IncreasedHandlers.Value += value;
        remove => IncreasedHandlers.Value -= value;
    }

    // The event is static, as the lobby and the match follow it; its handlers are kept one set to each engine.
    static readonly EngineStatic<Action<AchievementType, long, long>?> IncreasedHandlers = new();

    /// <summary>Fire and forget: the outcome reaches the log, and a success those who follow the achievements.</summary>
    public static void IncreaseAchievement(AchievementType type, int step)
    {
        long before = ProgressOf(type);
        Client.Increment(type.ToAchievementID(), step, (done, why) =>
        {
            if (done) Log.Info("IncrementAchievement Success. ");
            else Log.Warning($"IncrementAchievement fail. {why}");
            if (done) IncreasedHandlers.Value?.Invoke(type, before, ProgressOf(type));
        });
    }

    /// <summary>Fire and forget, like an achievement; the project has no leaderboard yet, so nothing calls it.</summary>
    public static void ReportScore(LeaderboardType type, int value) =>
        Client.ReportScore(type.ToLeaderBoardID(), value, (done, why) =>
        {
            if (done) Log.Info("CommitLeaderBoard Success. ");
            else Log.Warning($"CommitLeaderBoard fail. {why}");
        });

    /// <summary>The project has no leaderboard, so there is none to open.</summary>
    public static void ShowLeaderBoard() { }

    /// <summary>The client keeps each increment as it arrives, so nothing is left over to save.</summary>
    public static void Save() { }

    /// <summary>How far the player has come in an achievement.</summary>
    public static long ProgressOf(AchievementType type) => Client.ProgressOf(type.ToAchievementID());

    public enum AchievementType { None, HomeRunKing, StrickOut, Winner, Distance, Shutout }

    public enum LeaderboardType { None }
}

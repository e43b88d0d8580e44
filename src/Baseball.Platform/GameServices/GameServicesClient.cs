using Baseball.Platform.Storage;

namespace Baseball.Platform.GameServices;

/// <summary>The player's game-services profile: a name, an id, and the progress of each achievement by its identifier.</summary>
public sealed record GameProfile(string Name, string UserId, Dictionary<string, long> Progress);

/// <summary>
/// The game-services platform, played by a profile kept on this machine in the save store. Signing in opens the profile, and
/// achievements add up in it; the achievements view is whatever screen listens for <see cref="ViewRequested"/>.
/// </summary>
/// <param name="userId">The installation's user, whom the rooms and the portal know too.</param>
public sealed class GameServicesClient(SaveStore saves, Func<string> nickname, Func<string> userId)
{
    const string ProfilePath = "GameProfile.txt";
    const string DefaultName = "Player";

    GameProfile? profile;

    /// <summary>Someone asked to see the achievements.</summary>
    public event Action? ViewRequested;

    public bool IsSignedIn => profile is not null;
    public string UserName => profile?.Name ?? "";
    public string UserId => profile?.UserId ?? "";

    /// <summary>Opens the profile, making it on the first sign-in. The completion hears whether it worked, and why not.</summary>
    public void SignIn(Action<bool, string> done)
    {
        if (!saves.TryLoad(ProfilePath, out profile)) Store(new GameProfile("", userId(), []));
        profile = profile! with { Name = nickname() is { Length: > 0 } name ? name : DefaultName, UserId = userId() };
        done(true, "");
    }

    public void ShowAchievements() => ViewRequested?.Invoke();

    public long ProgressOf(string achievement) => profile?.Progress.GetValueOrDefault(achievement) ?? 0;

    /// <summary>Adds to an achievement's progress; an unknown identifier, or none signed in, fails with its reason.</summary>
    public void Increment(string achievement, int step, Action<bool, string> done)
    {
        if (profile is null) done(false, "Not signed in.");
        else if (achievement.Length == 0) done(false, "No achievement has the empty identifier.");
        else
        {
            profile.Progress[achievement] = ProgressOf(achievement) + step;
            Store(profile);
            done(true, "");
        }
    }

    /// <summary>A score for a leaderboard. This profile keeps none, so every report fails with its reason.</summary>
    public void ReportScore(string leaderboard, long value, Action<bool, string> done) =>
        done(false, profile is null ? "Not signed in." : $"No leaderboard has the identifier \"{leaderboard}\".");

    void Store(GameProfile value)
    {
        profile = value;
        saves.Save(ProfilePath, value);
    }
}

namespace Baseball.Game.Online.Portal;

// Sign-in, the version, achievements and statistics.
public sealed partial class ZQHalvyrGameService
{
    /// <summary>
    /// Signs in; the completion runs one queue pass after the answer, with <see cref="Player"/> already set or cleared. An
    /// answer of success that names no user is a failure.
    /// </summary>
    public void Authenticate(Action<Result<Authentication>>? completion) => bridge?.Authenticate(result =>
    {
        if (result is { IsSuccess: true, Data.User: { UserId.Length: > 0 } user })
        {
            Player = user;
            RunOnGameThread(() => completion?.Invoke(result));
            TryGetFriends(false);
            return;
        }
        Player = null;
        var failure = result.IsSuccess ? Result<Authentication>.Error(Constants.ERROR_UNKNOWN, "The sign-in named no user.") : result;
        RunOnGameThread(() => completion?.Invoke(failure));
    });

    public void CheckVersion(Action<Result<Version>>? completion)
    {
        if (IsAuthenticated) bridge?.CheckVersion(completion);
        else NotAuthenticated(completion);
    }

    /// <summary>No component of the game reports one: its achievements go to game services.</summary>
    public void ReportAchievement(string code, int progress, Action<Result<Achievement>>? completion)
    {
        if (IsAuthenticated) bridge?.ReportAchievement(code, progress, completion);
        else NotAuthenticated(completion);
    }

    void NotAuthenticated<T>(Action<Result<T>>? completion) =>
        RunOnGameThread(() => completion?.Invoke(Result<T>.Error(Constants.ERROR_NOT_AUTHENTICATE, "Not authenticated.")));

    public bool IsNetworkConnected() => bridge?.IsNetworkConnected() ?? false;

    bool SendStatistics(string type, string value)
    {
        if (bridge is null) return false;
        bridge.SendStatistics(type, value, null);
        return true;
    }

    /// <summary>Whole seconds of game time since the last report, rounded up.</summary>
    void SendPlayTime()
    {
        int seconds = (int)Math.Ceiling(Time.Now - lastSentPlayTime);
        if (SendStatistics(STATISTICS_TYPE_PLAY_TIME, seconds.ToString(System.Globalization.CultureInfo.InvariantCulture)))
            lastSentPlayTime = Time.Now;
    }
}

/*
 * Stands in for the portal where it is not installed, so that callers can use the same Bridge
 * calls without a plugin. Each completion runs before the request returns, so a caller must have
 * its own state ready before it asks. Requests that take a completion report success, and those
 * that would open another app report false.
 */
namespace Baseball.Game.Online.Portal;

/// <summary>The bridge without a portal: it answers at once, on the caller's thread, with fixed test data.</summary>
public sealed class DummyBridge : Bridge
{
    /// <summary>
    /// The listener is not kept, as no push message ever comes from here.
    /// </summary>
    public override void SetCallbackListener(OnBridgeCallbackListener listener) { }
    public override bool IsConnected() => true;
    public override void Connect() { }
    public override void Disconnect() { }
    public override void CheckVersion(Action<Result<Version>>? completion) => completion?.Invoke(Result<Version>.Success(new Version()));
    public override bool IsNetworkConnected() => true;

    /// <summary>
    /// The sample goes through the same JSON reader as a plugin answer, so its property names must
    /// match what Authentication reads.
    /// </summary>
    public override void Authenticate(Action<Result<Authentication>>? completion) =>
        completion?.Invoke(Result<Authentication>.Success(PortalJson.Read<Authentication>(
            """{"user":{"uid":"testuid1","nickname":"testnickname1"}}""")));

    /// <summary>
    /// Success comes with null data here, so a completion can't take a success to mean that there
    /// is an achievement to read.
    /// </summary>
    public override void ReportAchievement(string code, int progress, Action<Result<Achievement>>? completion) =>
        completion?.Invoke(Result<Achievement>.Success(null));

    public override void SendStatistics(string type, string value, Action<Result<object>>? completion) =>
        completion?.Invoke(Result<object>.Success(null));

    /// <summary>
    /// The first friend has the same id as the user that Authenticate signs in.
    /// </summary>
    public override void GetFriends(Action<Result<List<User>>>? completion) => completion?.Invoke(Result<List<User>>.Success(
        [new User("testuid1", "testnickname1"), new User("testuid2", "testnickname2"), new User("testuid3", "testnickname3")]));

    public override string GetApplicationId() => Engine.Settings.ApplicationId;

    /// <summary>Milliseconds since the first of January of the year 1.</summary>
    public override long GetServerTime() => Engine.Wall.LocalNow.Ticks / TimeSpan.TicksPerMillisecond;

    public override bool StartHalvyrGame(bool finish) => false;
    public override void OpenWiFiSettings(bool finish) { }
    public override bool LaunchApp(string packageName, bool finish) => false;
}

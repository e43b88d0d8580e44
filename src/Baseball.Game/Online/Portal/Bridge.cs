namespace Baseball.Game.Online.Portal;

/// <summary>
/// Everything that the game asks of the portal. Answers come to a completion as a <see cref="Result{T}"/>; the portal
/// service owns the one bridge.
/// </summary>
public abstract class Bridge : Component
{
    public delegate void OnBridgeCallbackListener(BridgeCallback callback);

    public abstract void SetCallbackListener(OnBridgeCallbackListener listener);
    public abstract bool IsConnected();
    public abstract void Connect();
    public abstract void Disconnect();
    public abstract void CheckVersion(Action<Result<Version>>? completion);
    public abstract bool IsNetworkConnected();
    public abstract void Authenticate(Action<Result<Authentication>>? completion);
    public abstract void ReportAchievement(string code, int progress, Action<Result<Achievement>>? completion);
    public abstract void SendStatistics(string type, string value, Action<Result<object>>? completion);
    public abstract void GetFriends(Action<Result<List<User>>>? completion);
    public abstract string GetApplicationId();
    public abstract long GetServerTime();
    public abstract bool StartHalvyrGame(bool finish);
    public abstract void OpenWiFiSettings(bool finish);
    public abstract bool LaunchApp(string packageName, bool finish);
}

/// <summary>Makes the service's bridge: the plugin's when the portal is installed, the test data's otherwise.</summary>
public static class BridgeFactory
{
    public static Bridge CreateBridge(Node go)
    {
        var node = new Node("Bridge");
        node.SetParent(go, keepWorldPose: false);
        return node.Engine.Portal.IsInstalled ? node.Add(new AndroidBridge()) : node.Add(new DummyBridge());
    }
}

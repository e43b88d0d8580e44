/*
 * Carries each portal request to a plugin object through the host's calls, and makes that object
 * only when the first request needs it. Questions with a direct answer return it from the call,
 * while the others hand over an AndroidCallback that reads the JSON and queues the caller's
 * completion on the portal service. Push messages take a separate way in: the plugin finds this
 * component by its node's name and a method name, and that method keeps the connection flag and
 * tells the one listener.
 */
using Baseball.Platform.Portal;

namespace Baseball.Game.Online.Portal;

/// <summary>The bridge to the portal's plugin, through the host's calls. Its answers come on the plugin's thread.</summary>
public sealed class AndroidBridge : Bridge
{
    public const string BRIDGE_CLASS_NAME = "com.zq.halvyrgame.velmoplugin.Bridge";

    HostObject? _bridge;
    /// <summary>
    /// Only push messages change this: Connect and Disconnect send a request and leave it as it
    /// was, so IsConnected can still say false just after Connect.
    /// </summary>
    bool isConnected;
    OnBridgeCallbackListener? onBridgeCallbackListener;

    HostCalls Host => Engine.Portal.Calls;

    /// <summary>The plugin's object, made and registered for push messages before its first call.</summary>
    HostObject Plugin()
    {
        // The object is kept, so init and the registration run once however many requests follow.
        if (_bridge is not null) return _bridge;
        var activity = Host.CurrentActivity;
        _bridge = (HostObject)Host.CallStatic(BRIDGE_CLASS_NAME, "getInstance")!;
        _bridge.Call("init", activity);
        // Pushes are addressed by these two names, so the node must keep the name it has at this
        // moment, and the method must stay public with one string parameter.
        _bridge.Call("registerServiceCallback", Node.Name, nameof(OnZQGamePortalServiceCallback));
        return _bridge;
    }

    /// <summary>
    /// There is room for one listener: a second call replaces the first.
    /// </summary>
    public override void SetCallbackListener(OnBridgeCallbackListener listener) => onBridgeCallbackListener = listener;
    public override bool IsConnected() => isConnected;
    public override void Connect() => Plugin().Call("connect");
    public override void Disconnect() => Plugin().Call("disconnect");

    public override void CheckVersion(Action<Result<Version>>? completion) =>
        Plugin().Call("checkVersion", new AndroidCallback<Version>(completion, PortalJson.Read<Version>));

    public override bool IsNetworkConnected() => Plugin().Call<bool>("isNetworkConnected");

    public override void Authenticate(Action<Result<Authentication>>? completion) =>
        Plugin().Call("checkAuthenticate", new AndroidCallback<Authentication>(completion, PortalJson.Read<Authentication>));

    public override void ReportAchievement(string code, int progress, Action<Result<Achievement>>? completion) =>
        Plugin().Call("reportAchievement", code, progress, new AndroidCallback<Achievement>(completion, PortalJson.Read<Achievement>));

    /// <summary>
    /// With no reader given, a successful answer arrives with its code and null data.
    /// </summary>
    public override void SendStatistics(string type, string value, Action<Result<object>>? completion) =>
        Plugin().Call("sendStatistics", type, value, new AndroidCallback<object>(completion, null));

    public override void GetFriends(Action<Result<List<User>>>? completion) =>
        Plugin().Call("getFriends", new AndroidCallback<List<User>>(completion, json =>
        {
            Log.Info(json);
            return PortalJson.ReadList<User>(json);
        }));

    public override string GetApplicationId() => Plugin().Call<string>("getApplicationId");
    public override long GetServerTime() => Plugin().Call<long>("getServerTime");
    public override bool StartHalvyrGame(bool finish) => Plugin().Call<bool>("launchHalvyrGame", finish);
    public override void OpenWiFiSettings(bool finish) => Plugin().Call("openWiFiSettings", finish);
    public override bool LaunchApp(string packageName, bool finish) => Plugin().Call<bool>("launchApp", packageName, finish);

    /// <summary>A push message of the plugin, on the game's thread.</summary>
    public void OnZQGamePortalServiceCallback(string message)
    {
        Log.Info($"Callback: {message}");
        // Text that reads as null is logged and dropped, so neither the flag nor the listener sees
        // it.
        if (PortalJson.Read<BridgeCallback>(message) is not { } callback)
        {
            Log.Warning($"The portal pushed what is not a message: {message}");
            return;
        }
        // The flag changes before the listener runs, so a listener that asks IsConnected gets the
        // new state. Other commands leave the flag alone and are still passed on.
        if (callback.Command == BridgeCallback.COMMAND_CONNECT) isConnected = true;
        else if (callback.Command == BridgeCallback.COMMAND_DISCONNECT) isConnected = false;
        onBridgeCallbackListener?.Invoke(callback);
    }

    protected override void OnDestroy()
    {
        // Disconnect goes through Plugin, which would make and register the object just to close
        // it; the check spares a bridge that was never used.
        if (_bridge is not null) Disconnect();
    }
}

/// <summary>The callback of one request: on the plugin's thread it reads the answer and queues the completion for the game's.</summary>
public sealed class AndroidCallback<T>(Action<Result<T>>? action, Func<string, T?>? processData) : IHostCallback
{
    /// <summary>How the request's JSON answer is read; none for a request whose answer carries nothing.</summary>
    public readonly Func<string, T?>? ProcessData = processData;

    public void OnCallback(int code, string errorMessage, string json)
    {
        // The reader runs only for a success with text to read. A failure, an empty answer or a
        // request without a reader gives default data, so the completion must look at the code and
        // not only at the data.
        bool carries = code == Constants.SUCCESS && !string.IsNullOrEmpty(json) && ProcessData is not null;
        var data = carries ? ProcessData!(json) : default;
        if (action is null) return;
        var result = new Result<T>(code, errorMessage, data);
        // The completion is queued because this method runs on the plugin's thread. When there is
        // no service instance, the answer is dropped and the completion never runs.
        ZQHalvyrGameService.Instance?.RunOnGameThread(() => action(result));
    }
}

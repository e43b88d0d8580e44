using System.Collections.Concurrent;
using System.Globalization;
using System.Security.Cryptography;
using Baseball.Protocol;
using Baseball.Protocol.Services;

namespace Baseball.Platform.Portal;

/// <summary>
/// The portal's plugin on a desktop: the game's server plays the portal. Every request goes over one proven socket and is
/// answered on the socket's own thread through the request's callback; the plugin tells the connection's state to the scene
/// object that registered for it.
/// </summary>
public sealed class PortalPlugin : HostObject, IDisposable
{
    /// <summary>The plugin's class, by which the game finds it.</summary>
    public const string ClassName = "com.zq.halvyrgame.velmoplugin.Bridge";

    public const int Success = 0, ErrorUnknown = 1000, ServiceUnavailable = 1002, NotInitialized = 1003;

    static readonly TimeSpan AnswerTime = TimeSpan.FromSeconds(10);

    readonly ServiceLink link;
    readonly HostCalls host;
    readonly Action quit;
    readonly string applicationId;
    readonly Func<bool> reachable;
    readonly ConcurrentDictionary<int, IHostCallback> waiting = new();
    readonly SemaphoreSlim opening = new(1, 1);
    int lastId;
    bool isInitialised;
    (string Target, string Method)? pushes;

    internal PortalPlugin(
        string server, string applicationId, Func<string> nickname, Func<ECDsa> key, HostCalls host, Action quit, Func<bool> reachable)
    {
        (this.host, this.quit, this.applicationId, this.reachable) = (host, quit, applicationId, reachable);
        link = new ServiceLink(server, ServicePaths.Portal, nickname, key);
        link.Received += Answer;
        link.Closed += Lost;
    }

    public override object? Call(string method, params object?[] args) => (method, args) switch
    {
        ("init", [HostObject]) => isInitialised = true,
        ("registerServiceCallback", [string target, string receiver]) => pushes = (target, receiver),
        ("connect", []) => Run(() => _ = Open()),
        ("disconnect", []) => Run(link.Close),
        ("isNetworkConnected", []) => link.IsOpen || reachable(),
        ("checkVersion", [IHostCallback done]) =>
            Request(ServicePaths.CheckVersion, done, Release.Version, Release.VersionCode.ToString(CultureInfo.InvariantCulture)),
        ("checkAuthenticate", [IHostCallback done]) => Request(ServicePaths.Authenticate, done),
        ("reportAchievement", [string code, int progress, IHostCallback done]) =>
            Request(ServicePaths.ReportAchievement, done, code, progress.ToString(CultureInfo.InvariantCulture)),
        ("sendStatistics", [string type, string value, IHostCallback done]) => Request(ServicePaths.SendStatistics, done, type, value),
        ("getFriends", [IHostCallback done]) => Request(ServicePaths.GetFriends, done),
        ("getApplicationId", []) => applicationId,
        ("getServerTime", []) => DateTimeOffset.UtcNow.ToUnixTimeMilliseconds(),
        // Returning to the portal is leaving the game; a desktop has no Wi-Fi settings and no other app to start.
        ("launchHalvyrGame", [bool]) => Run(quit, answer: true),
        ("openWiFiSettings", [bool]) => null,
        ("launchApp", [string, bool]) => false,
        _ => throw new MissingMethodException($"The portal's plugin has no method {method} of {args.Length} arguments."),
    };

    static bool? Run(Action action, bool? answer = null)
    {
        action();
        return answer;
    }

    /// <summary>Opens the socket unless it is open, and tells the registered object when it has.</summary>
    async Task<bool> Open()
    {
        await opening.WaitAsync();
        try
        {
            if (link.IsOpen) return true;
            if (!await link.Open()) return false;
            Push(1);
            return true;
        }
        finally
        {
            opening.Release();
        }
    }

    object? Request(string method, IHostCallback done, params string[] args)
    {
        int id = Interlocked.Increment(ref lastId);
        waiting[id] = done;
        _ = Send(id, new ServiceFrame { Kind = FrameKind.Request, Id = id, Method = method, Args = args });
        return null;
    }

    async Task Send(int id, ServiceFrame request)
    {
        if (!isInitialised) Finish(id, NotInitialized, "The plugin was not initialised.");
        else if (!await Open() || !await link.Send(request)) Finish(id, ServiceUnavailable, "The portal service is unavailable.");
        else
        {
            await Task.Delay(AnswerTime);
            Finish(id, ErrorUnknown, "The portal did not answer in time.");
        }
    }

    void Answer(ServiceFrame frame)
    {
        if (frame.Kind == FrameKind.Answer) Finish(frame.Id, frame.Code, frame.Message ?? "", frame.Data ?? "");
    }

    /// <summary>Answers a request once: by the server, by its time limit, or by the socket's end.</summary>
    void Finish(int id, int code, string message, string json = "")
    {
        if (waiting.TryRemove(id, out var done)) done.OnCallback(code, message, json);
    }

    void Lost()
    {
        foreach (int id in waiting.Keys) Finish(id, ServiceUnavailable, "The connection to the portal was lost.");
        Push(2);
    }

    void Push(int command)
    {
        if (pushes is var (target, method)) host.SendMessage(target, method, $"{{\"cmd\":{command},\"data\":\"\"}}");
    }

    public void Dispose() => link.Dispose();
}

using System.Net.NetworkInformation;
using System.Security.Cryptography;
using Baseball.Platform.Storage;
using Baseball.Platform.Web;
using Baseball.Protocol.Services;

namespace Baseball.Platform.Portal;

/// <summary>
/// The host of the game: its activity, and the portal's plugin, which counts as installed while the game's server greets it as
/// the portal. The greeting is made at start-up and again every few seconds on a thread of its own, so the plugin comes and
/// goes with the server and the game's thread never waits for it.
/// </summary>
public sealed class PortalHost : IDisposable
{
    static readonly TimeSpan GreetingTime = TimeSpan.FromSeconds(2), GreetingInterval = TimeSpan.FromSeconds(3);

    readonly Lazy<PortalPlugin> plugin;
    readonly CancellationTokenSource stop = new();
    volatile bool answered, reachable = true;

    /// <summary>The plugin's class was registered here, and so may be taken away here; a class that another registered stays.</summary>
    bool registered;

    internal PortalHost(PlatformSettings settings, WebClient web, Func<ECDsa> key, Action quit, Func<string, bool> openAddress)
    {
        Calls = new HostCalls(new DesktopActivity(settings, openAddress));
        plugin = new(() => new PortalPlugin(
            settings.Server, settings.ApplicationId, () => settings.Nickname, key, Calls, quit, () => IsNetworkReachable));
        _ = Follow(web);
    }

    public HostCalls Calls { get; }

    /// <summary>The first greeting has had its answer, or its time.</summary>
    public bool HasAnswered => answered;

    /// <summary>
    /// The device has a network: the server answered the last greeting, or a network interface other than loopback is up. A
    /// server on this very machine is reachable without one. Until the first greeting is answered, it is taken to be so.
    /// </summary>
    public bool IsNetworkReachable => reachable;

    /// <summary>Whether the plugin's class is there now.</summary>
    public bool IsInstalled => Calls.Has(PortalPlugin.ClassName);

    async Task Follow(WebClient web)
    {
        while (!stop.IsCancellationRequested)
        {
            bool greeted = await Greet(web).ConfigureAwait(false);
            if (greeted && !registered) Register();
            else if (!greeted && registered) Calls.Unregister(PortalPlugin.ClassName);
            (registered, reachable, answered) = (greeted, greeted || NetworkInterface.GetIsNetworkAvailable(), true);
            try
            {
                await Task.Delay(GreetingInterval, stop.Token).ConfigureAwait(false);
            }
            catch (OperationCanceledException)
            {
                return;
            }
        }
    }

    /// <summary>False for no answer, a wrong one, or a web client that has closed with the engine.</summary>
    static async Task<bool> Greet(WebClient web)
    {
        try
        {
            var reply = await web.Get(ServicePaths.Hello, 16, GreetingTime).ConfigureAwait(false);
            return reply.IsSuccess && reply.Text == "1";
        }
        catch (ObjectDisposedException)
        {
            return false;
        }
    }

    void Register() => Calls.Register(PortalPlugin.ClassName, (method, args) => (method, args) is ("getInstance", [])
        ? plugin.Value
        : throw new MissingMethodException($"The plugin's class has no static method {method}."));

    public void Dispose()
    {
        stop.Cancel();
        if (plugin.IsValueCreated) plugin.Value.Dispose();
    }
}

using System.Security.Cryptography;
using Baseball.Platform.Storage;
using Baseball.Platform.Web;
using Baseball.Protocol.Services;

namespace Baseball.Platform.Portal;

/// <summary>
/// The host of the game: its activity, and the portal's plugin, which counts as installed when the game's server greets it
/// as the portal at start-up.
/// </summary>
public sealed class PortalHost : IDisposable
{
    static readonly TimeSpan GreetingTime = TimeSpan.FromSeconds(2);

    readonly Lazy<PortalPlugin> plugin;
    readonly Task<bool> greeted;

    internal PortalHost(PlatformSettings settings, WebClient web, Func<ECDsa> key, Action quit, Func<string, bool> openAddress)
    {
        Calls = new HostCalls(new DesktopActivity(settings, openAddress));
        plugin = new(() => new PortalPlugin(settings.Server, settings.ApplicationId, () => settings.Nickname, key, Calls, quit));
        greeted = Greet(web);
    }

    public HostCalls Calls { get; }

    /// <summary>Whether the plugin's class is there, waiting at most a moment for the start-up's greeting to bring it.</summary>
    public bool IsInstalled(TimeSpan wait)
    {
        greeted.Wait(wait);
        return Calls.Has(PortalPlugin.ClassName);
    }

    async Task<bool> Greet(WebClient web)
    {
        var reply = await web.Get(ServicePaths.Hello, 16, GreetingTime).ConfigureAwait(false);
        if (!reply.IsSuccess || reply.Text != "1") return false;
        Calls.Register(PortalPlugin.ClassName, (method, args) => (method, args) is ("getInstance", [])
            ? plugin.Value
            : throw new MissingMethodException($"The plugin's class has no static method {method}."));
        return true;
    }

    public void Dispose()
    {
        if (plugin.IsValueCreated) plugin.Value.Dispose();
    }
}

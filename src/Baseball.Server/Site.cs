using Baseball.Protocol;
using Baseball.Server.Portal;
using Baseball.Server.Web;

namespace Baseball.Server;

/// <summary>The server's host: the web pages on its port, and the room service beside them on UDP.</summary>
static class Site
{
    public static WebApplication Build(string[] args, bool withRooms)
    {
        var builder = WebApplication.CreateBuilder(args);
        string urls = builder.Configuration["urls"] ?? $"http://127.0.0.1:{Lanes.Port}";
        builder.WebHost.UseUrls(urls);
        // A form of the game's pages is a few short fields.
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = 16 * 1024);
        if (withRooms) AddRooms(builder, urls);
        var app = builder.Build();
        var options = Options(builder.Configuration);
        WebPages.Map(app, options);
        PortalPages.Map(app, options.DataFolder, PortalOptionsOf(builder.Configuration, options.Version),
            app.Services.GetRequiredService<ILoggerFactory>().CreateLogger("Portal"));
        return app;
    }

    static void AddRooms(WebApplicationBuilder builder, string urls)
    {
        builder.Services.AddSingleton(new RoomServerOptions(Listening.AddressOf(urls), Listening.PortOf(urls),
            builder.Configuration["region"] ?? "kr"));
        builder.Services.AddHostedService<RoomHost>();
    }

    /// <summary>The data folder is the game's own unless <c>--data</c> names another; the version offered is this build's.</summary>
    static WebOptions Options(ConfigurationManager configuration)
    {
        string data = configuration["data"] ?? Environment.GetEnvironmentVariable("BASEBALL_DATA") ?? Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Baseball");
        return new WebOptions(Path.Combine(data, "Server"), configuration["version"] ?? Release.Version);
    }

    /// <summary>
    /// The version that the portal offers is the one that the version page confirms; <c>--versionCode</c> overrides its number,
    /// <c>--forceUpdate</c> makes the update compulsory, and <c>--market</c> is the store's identifier of the game.
    /// </summary>
    static PortalOptions PortalOptionsOf(ConfigurationManager configuration, string version) => new(
        version,
        long.TryParse(configuration["versionCode"], System.Globalization.CultureInfo.InvariantCulture, out long code) ? code
            : Release.CodeOf(version),
        bool.TryParse(configuration["forceUpdate"], out bool force) && force,
        configuration["market"] ?? Release.StoreId);
}

using Microsoft.AspNetCore.Builder;
using Baseball.Server;

namespace Baseball.Tests.Web;

/// <summary>The server's web pages on a free loopback port, with a data folder of their own.</summary>
sealed class WebSite : IDisposable
{
    readonly WebApplication app;

    public WebSite(string dataFolder, string? version = null)
    {
        string[] args = ["--urls", "http://127.0.0.1:0", "--data", dataFolder, .. version is null ? [] : new[] { "--version", version }];
        app = Site.Build(args, withRooms: false);
        app.StartAsync().GetAwaiter().GetResult();
        Address = new Uri(app.Urls.First());
    }

    /// <summary>Where the pages answer, as the game's <c>server</c> setting names it.</summary>
    public Uri Address { get; }

    public string Server => $"{Address.Host}:{Address.Port}";

    public static async Task<(int Status, string Body)> Post(Uri address, string page, params (string Name, string Value)[] fields)
    {
        using var http = new HttpClient();
        using var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields) form.Add(new StringContent(value), name);
        using var reply = await http.PostAsync(new Uri(address, page), form);
        return ((int)reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }

    public void Dispose() => app.DisposeAsync().AsTask().GetAwaiter().GetResult();
}

using System.Net;

namespace Baseball.Server;

/// <summary>The rooms listen where the web pages do: the first address of the server's urls, on UDP.</summary>
static class Listening
{
    /// <exception cref="FormatException">The address is not one of IPv4, which the rooms use.</exception>
    public static IPAddress AddressOf(string urls) => Host(urls) switch
    {
        "localhost" => IPAddress.Loopback,
        "0.0.0.0" or "[::]" => IPAddress.Any,
        var host => IPAddress.Parse(host) is { AddressFamily: System.Net.Sockets.AddressFamily.InterNetwork } address
            ? address
            : throw new FormatException($"The rooms listen on IPv4, and {host} is not an IPv4 address."),
    };

    public static int PortOf(string urls) => First(urls).Port;

    static string Host(string urls) => First(urls).Host;

    /// <summary>Wildcard hosts are not a host that a URI takes, so they stand in for one while it is read.</summary>
    static Uri First(string urls)
    {
        string first = urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)[0];
        var uri = new Uri(first.Replace("://*", "://wildcard.invalid", StringComparison.Ordinal)
            .Replace("://+", "://wildcard.invalid", StringComparison.Ordinal));
        return uri.Host == "wildcard.invalid" ? new UriBuilder(uri) { Host = "0.0.0.0" }.Uri : uri;
    }
}

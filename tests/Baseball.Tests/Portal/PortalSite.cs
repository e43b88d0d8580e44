using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Baseball.Server;

namespace Baseball.Tests.Portal;

/// <summary>The whole server on one free loopback port: web pages, portal and chat on TCP, rooms on UDP.</summary>
sealed class PortalSite : IDisposable
{
    readonly WebApplication app;

    public PortalSite(string dataFolder, params string[] settings) : this(dataFolder, FreePort(), settings) { }

    /// <summary>On a port chosen beforehand, for a game that was told of the server before it came up.</summary>
    public PortalSite(string dataFolder, int port, params string[] settings)
    {
        app = Site.Build(["--urls", $"http://127.0.0.1:{port}", "--data", dataFolder, .. settings], withRooms: true);
        app.StartAsync().GetAwaiter().GetResult();
        Server = $"127.0.0.1:{port}";
    }

    /// <summary>"host:port", as the game's <c>server</c> setting names it.</summary>
    public string Server { get; }

    /// <summary>
    /// A port that neither TCP nor UDP holds on loopback just now, and that no other test of this process is given. It lies below
    /// the ports that the system hands out to sockets bound to port 0, so that none of those, made by the tests beside this
    /// one, takes it before the server binds it.
    /// </summary>
    public static int FreePort()
    {
        while (true)
        {
            int port = FirstPort + (int)((uint)Interlocked.Increment(ref handedOut) % PortsToHand);
            try
            {
                using var tcp = new TcpListener(IPAddress.Loopback, port);
                tcp.Start();
                using var udp = new UdpClient(new IPEndPoint(IPAddress.Loopback, port));
                return port;
            }
            catch (SocketException)
            {
            }
        }
    }

    const int FirstPort = 20000, PortsToHand = 12000;

    /// <summary>Where this process begins to hand out ports, so that two test runs at once seldom try the same ones.</summary>
    static int handedOut = Environment.ProcessId % PortsToHand;

    public void Dispose() => app.DisposeAsync().AsTask().GetAwaiter().GetResult();
}

/*
 * Listens on a loopback port and answers connections one after another from a background task,
 * which the constructor starts and Dispose ends by stopping the listener. Tests give Server to the
 * game's settings, so that the game's own client meets the chosen status and body.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Baseball.Tests.Web;

/// <summary>A web host that answers one page with a reply of the test's own making, exactly as given, and others with 404.</summary>
sealed class FakeHost : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Server can read only once the listener has
    /// started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public FakeHost(string page, string status, string body) : this(page, status, Encoding.UTF8.GetBytes(body)) { }

    public FakeHost(string page, string status, byte[] body)
    {
        listener.Start();
        _ = Task.Run(() => Serve(page, status, body));
    }

    public string Server => $"127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";

    async Task Serve(string page, string status, byte[] body)
    {
        try
        {
            while (true)
            {
                using var client = await listener.AcceptTcpClientAsync();
                var stream = client.GetStream();
                var start = new byte[256];
                int read = await stream.ReadAtLeastAsync(start, 16, throwOnEndOfStream: false);
                // The second word of a request line such as "GET /page HTTP/1.1" is the path,
                // which must match the page exactly.
                bool asked = Encoding.ASCII.GetString(start, 0, read).Split(' ')[1] == page;
                byte[] reply = asked ? body : [];
                // The length counts bytes, not characters, and the connection closes after one
                // reply.
                await stream.WriteAsync(Encoding.ASCII.GetBytes(
                    $"HTTP/1.1 {(asked ? status : "404 Not Found")}\r\nContent-Length: {reply.Length}\r\nConnection: close\r\n\r\n"));
                await stream.WriteAsync(reply);
            }
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException or IOException)
        {
            // The test is over.
        }
    }

    /// <summary>
    /// Stopping makes the pending accept throw, which Serve takes as its end.
    /// </summary>
    public void Dispose() => listener.Stop();
}

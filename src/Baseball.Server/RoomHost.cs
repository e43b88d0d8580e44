namespace Baseball.Server;

/// <summary>Runs the room service beside the web pages, and stops it with them on Ctrl+C.</summary>
sealed class RoomHost(RoomServerOptions options, ILogger<RoomServer> logger) : IHostedService, IDisposable
{
    readonly RoomServer server = new(options, logger);

    public Task StartAsync(CancellationToken cancellationToken)
    {
        server.Start();
        return Task.CompletedTask;
    }

    public Task StopAsync(CancellationToken cancellationToken)
    {
        server.Stop();
        return Task.CompletedTask;
    }

    public void Dispose() => server.Dispose();
}

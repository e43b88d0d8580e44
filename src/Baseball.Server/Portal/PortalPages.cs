/*
 * Maps a plain greeting and two WebSocket endpoints, the portal and the chat, which share one
 * UserBook and one connection routine, Serve. Serve makes a Session, has it prove its key, records
 * the user, welcomes it and then passes each frame to the endpoint's handler until the frames end.
 * Portal requests are answered by PortalRequests, while ChatRooms also hears when a session joins
 * and leaves.
 */
using System.Net.WebSockets;
using Baseball.Protocol.Services;

namespace Baseball.Server.Portal;

/// <summary>The portal's and the chat's sockets on the web host's port, and the greeting by which the game finds the portal.</summary>
static partial class PortalPages
{
    public static void Map(WebApplication app, string dataFolder, PortalOptions options, ILogger logger)
    {
        var users = new UserBook(Path.Combine(dataFolder, "portal.db"));
        var requests = new PortalRequests(users, options);
        var chat = new ChatRooms();
        app.UseWebSockets(new WebSocketOptions { KeepAliveInterval = TimeSpan.FromSeconds(15) });
        app.MapGet(ServicePaths.Hello, () => "1");
        var stopping = app.Lifetime;
        app.Map(ServicePaths.Portal, context => Serve(context, stopping, logger, users, (session, frame) =>
        {
            // Frames of other kinds get no answer here, and the socket stays open.
            if (frame.Kind == FrameKind.Request) session.Send(requests.Answer(session, frame));
        }));
        app.Map(ServicePaths.Chat, context => Serve(context, stopping, logger, users, chat.Handle, chat.Join, chat.Leave));
    }

    /// <param name="stopping">Ends the socket as the server stops, which would otherwise wait for the game to close it.</param>
    static async Task Serve(HttpContext context, IHostApplicationLifetime stopping, ILogger logger, UserBook users,
        Action<Session, ServiceFrame> handle,
        Action<Session>? joined = null, Action<Session>? left = null)
    {
        if (!context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var session = new Session(socket);
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted, stopping.ApplicationStopping);
        // The pump must run before Prove, which only queues the challenge: unsent, it could bring
        // no proof.
        var pump = session.Pump(stop.Token);
        try
        {
            if (!await session.Prove(stop.Token)) return;
            users.Saw(new(session.UserId, session.Nickname));
            // Queued before the session joins, so the welcome precedes chat frames from others.
            session.Send(new ServiceFrame { Kind = FrameKind.Welcome, User = session.UserId });
            joined?.Invoke(session);
            try
            {
                await foreach (var frame in session.Frames(stop.Token)) handle(session, frame);
            }
            finally
            {
                // Inside the inner try, so a session that failed its proof is not reported as
                // leaving.
                left?.Invoke(session);
            }
        }
        catch (Exception exception) when (exception is WebSocketException or IOException or OperationCanceledException)
        {
            Ended(logger, exception.Message);
        }
        finally
        {
            // The outbox is never completed, so only cancelling or a failed send ends the pump;
            // awaiting it keeps the socket from being disposed under it.
            await stop.CancelAsync();
            await pump;
        }
    }

    [LoggerMessage(LogLevel.Debug, "A portal socket ended: {Reason}")]
    static partial void Ended(ILogger logger, string reason);
}

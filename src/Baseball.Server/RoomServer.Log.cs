using System.Net.Sockets;

namespace Baseball.Server;

sealed partial class RoomServer
{
    [LoggerMessage(LogLevel.Information, "Rooms listen on {Address}:{Port} (UDP).")]
    static partial void Listens(ILogger logger, string address, int port);

    [LoggerMessage(LogLevel.Warning, "Network error from {EndPoint}: {Error}")]
    static partial void NetworkError(ILogger logger, string endPoint, SocketError error);

    [LoggerMessage(LogLevel.Error, "The room server failed.")]
    static partial void Fault(ILogger logger, Exception exception);

    [LoggerMessage(LogLevel.Warning, "Refused {UserId}: {Why}")]
    static partial void RefusedClient(ILogger logger, string userId, string why);
}

using Baseball.Platform.Rooms;

namespace Baseball.Game.Online.Cloud;

/// <summary>The one connection to the room service that the scenes share.</summary>
public static class RoomService
{
    static RoomClient Client => Engine.Current.Rooms;

    /// <summary>Starts connecting with the stored settings.</summary>
    /// <returns>False when the service's address cannot be used, which the log tells.</returns>
    public static bool TryConnect()
    {
        try
        {
            Client.Connect();
            return true;
        }
        catch (Exception exception) when (exception is System.Net.Sockets.SocketException or ArgumentException or FormatException)
        {
            Log.Info($"The room service cannot be reached : {exception.Message}");
            return false;
        }
    }
}

using Baseball.Platform.Voice;

namespace Baseball.Game.Online.Portal;

/// <summary>
/// The online lobby's voice: it comes with each room by itself, and this lets the lobby end it at once when the player leaves
/// the room, so that the others fall silent with the room rather than a frame or two later.
/// </summary>
public sealed class VoiceConnectAndJoin : Component
{
    VoiceLink? Voice => Engine.Rooms.Voice;

    public bool IsConnected => Voice is { IsConnected: true };

    public void ZQDisConnect() => Voice?.Disconnect();
}

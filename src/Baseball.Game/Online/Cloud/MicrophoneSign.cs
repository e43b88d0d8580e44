namespace Baseball.Game.Online.Cloud;

/// <summary>Shows that the other player hears this one: only in a room, with a microphone that is open and sending.</summary>
public sealed class MicrophoneSign : Component
{
    public required Node Sign;

    public bool IsLive => Engine.Rooms is { InRoom: true, Voice: { IsTransmitting: true, Microphone.IsOpen: true } };

    protected override void OnStart() => Sign.IsActive = IsLive;

    protected override void OnLateFrame() => Sign.IsActive = IsLive;
}

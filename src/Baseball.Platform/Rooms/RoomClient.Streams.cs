using Baseball.Protocol;

namespace Baseball.Platform.Rooms;

public sealed partial class RoomClient
{
    readonly WireWriter streamWriter = new();
    float sinceStreamed;

    /// <summary>A frame of another player's voice.</summary>
    internal event Action<int, byte[]>? Heard;

    /// <summary>How many times a second the owned objects' streams are sent.</summary>
    public int SendRate { get; set; } = 20;

    internal void SendVoice(byte[] frame)
    {
        if (InRoom) Send(new Protocol.Voice(frame), Lanes.Voice);
    }

    /// <summary>The player's voice in the room; null for a client without sound.</summary>
    public Voice.VoiceLink? Voice { get; internal set; }

    /// <summary>Each frame, after everything has moved: the voice, and the streams as often as <see cref="SendRate"/> says.</summary>
    internal void Transmit()
    {
        Voice?.Transmit();
        SendStreams();
    }

    void SendStreams()
    {
        sinceStreamed += Clock.FrameLength;
        if (!InRoom || sinceStreamed < 1f / SendRate) return;
        sinceStreamed = 0;
        foreach (var view in views.Values)
            if (view.IsMine && view.Write(streamWriter.Clear()))
                Send(new StreamUpdate(view.ViewId, streamWriter.Written.ToArray()), Lanes.Stream);
    }
}

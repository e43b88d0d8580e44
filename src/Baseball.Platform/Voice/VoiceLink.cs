using Baseball.Platform.Audio;
using Baseball.Platform.Rooms;
using Baseball.Protocol;
using Concentus;
using Concentus.Enums;

namespace Baseball.Platform.Voice;

/// <summary>
/// A room client's voice: the one recorder, which sends the microphone in Opus frames while the client is in a room, and a
/// channel for each other player who speaks. However often the client connects, it has this one recorder.
/// </summary>
public sealed class VoiceLink
{
    /// <summary>20 ms at the microphone's rate, the frame that speech is usually sent in.</summary>
    public const int FrameSamples = Microphone.SampleRate / 50;

    /// <summary>The name of the mixer's voice channel, whose level the player's voice volume sets.</summary>
    public const string Group = "MyVoice";

    const int Bitrate = 24000;

    readonly RoomClient client;
    readonly AudioMixer mixer;
    readonly Lazy<IOpusEncoder> encoder = new(MakeEncoder);
    readonly Dictionary<int, VoiceChannel> channels = [];
    readonly float[] frame = new float[FrameSamples];
    readonly byte[] packet = new byte[Limits.VoiceBytes];

    internal VoiceLink(RoomClient client, Microphone microphone, AudioMixer mixer)
    {
        (this.client, this.mixer, Microphone) = (client, mixer, microphone);
        client.Heard += Hear;
    }

    public Microphone Microphone { get; }

    /// <summary>Off, the player only listens.</summary>
    public bool IsTransmitting { get; set; } = true;

    public int FramesSent { get; private set; }
    public int FramesHeard { get; private set; }

    /// <summary>Each frame: sends what the microphone has heard, and lets go of the players who have left.</summary>
    internal void Transmit()
    {
        if (!client.InRoom || !Microphone.IsOpen || !IsTransmitting) Microphone.Clear();
        while (Microphone.Available >= FrameSamples)
        {
            Microphone.Read(frame);
            client.SendVoice(packet[..encoder.Value.Encode(frame, FrameSamples, packet, packet.Length)]);
            FramesSent++;
        }
        foreach (int gone in channels.Keys.Where(actor => client.Room?.Player(actor) is null).ToList())
            if (channels.Remove(gone, out var channel)) channel.Stop();
    }

    /// <summary>Whether the voice is in a room with the others, or still plays what one of them said.</summary>
    public bool IsConnected => client.InRoom || channels.Count > 0;

    /// <summary>Lets go of every other player's voice at once, and of what the microphone has gathered.</summary>
    public void Disconnect()
    {
        foreach (var channel in channels.Values) channel.Stop();
        channels.Clear();
        Microphone.Clear();
    }

    static IOpusEncoder MakeEncoder()
    {
        // The managed codec behaves the same on every machine, and needs nothing installed.
        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        var encoder = OpusCodecFactory.CreateEncoder(Microphone.SampleRate, 1, OpusApplication.OPUS_APPLICATION_VOIP);
        encoder.Bitrate = Bitrate;
        return encoder;
    }

    void Hear(int sender, byte[] opus)
    {
        FramesHeard++;
        if (!mixer.IsHeard) return;
        if (!channels.TryGetValue(sender, out var channel)) mixer.Play(channels[sender] = channel = new VoiceChannel(mixer.Group(Group)));
        try
        {
            channel.Take(opus);
        }
        catch (Exception exception) when (exception is OpusException or ArgumentException)
        {
            Log.Warning($"A voice frame of player {sender} cannot be decoded: {exception.Message}");
        }
    }
}

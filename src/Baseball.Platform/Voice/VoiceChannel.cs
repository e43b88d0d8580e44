using Baseball.Platform.Audio;
using Concentus;

namespace Baseball.Platform.Voice;

/// <summary>
/// Another player's voice: each frame is decoded as it comes and waits in a short buffer, so that a frame that comes a little
/// late is not a gap. It plays through the mixer's voice channel, whose level the player's voice volume sets.
/// </summary>
sealed class VoiceChannel(MixerGroup group) : IMixed
{
    /// <summary>About 60 ms: enough for the usual unevenness of the network, short enough to talk over.</summary>
    const int Cushion = AudioMixer.SampleRate * 3 / 50;

    const float Step = (float)Microphone.SampleRate / AudioMixer.SampleRate;

    readonly IOpusDecoder decoder = MakeDecoder();
    readonly float[] decoded = new float[VoiceLink.FrameSamples];
    readonly Queue<float> buffered = [];

    /// <summary>Where the next sample falls, in samples of the frame to come; from -1, where the last frame's last one stood.</summary>
    float position;
    float last;
    bool isPlaying;
    volatile bool isOver;

    public bool IsOver => isOver;

    public void Stop() => isOver = true;

    /// <summary>Decodes a frame and brings it to the mixer's rate.</summary>
    public void Take(ReadOnlySpan<byte> frame)
    {
        int count = decoder.Decode(frame, decoded, VoiceLink.FrameSamples, false);
        lock (buffered)
            for (; position < count - 1; position += Step)
            {
                int at = (int)MathF.Floor(position);
                buffered.Enqueue(float.Lerp(at < 0 ? last : decoded[at], decoded[at + 1], position - at));
            }
        if (count > 0) last = decoded[count - 1];
        position -= count;
    }

    static IOpusDecoder MakeDecoder()
    {
        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        return OpusCodecFactory.CreateDecoder(Microphone.SampleRate, 1);
    }

    /// <summary>Plays what is buffered; a voice that was stopped says nothing more, whatever it still held.</summary>
    public void AddTo(Span<float> stereo)
    {
        if (isOver) return;
        lock (buffered)
        {
            isPlaying = isPlaying ? buffered.Count > 0 : buffered.Count >= Cushion;
            for (int i = 0; isPlaying && i < stereo.Length && buffered.TryDequeue(out float sample); i += 2)
            {
                stereo[i] += sample * group.Gain;
                stereo[i + 1] += sample * group.Gain;
            }
        }
    }
}

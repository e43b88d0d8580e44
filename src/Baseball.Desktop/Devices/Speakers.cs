using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Baseball.Platform;
using Baseball.Platform.Audio;
using SDL;
using static SDL.SDL3;

namespace Baseball.Desktop.Devices;

/// <summary>Feeds the mixer's output to the default sound device, which asks for it on a thread of its own.</summary>
sealed unsafe class Speakers : IDisposable
{
    /// <summary>About 12 ms: the bat must crack when it is seen to.</summary>
    const int BufferFrames = 512;

    GCHandle<AudioMixer> mixer;
    SDL_AudioStream* stream;

    /// <summary>Without a device the game is silent, and otherwise the same.</summary>
    public static Speakers Open(AudioMixer mixer)
    {
        var speakers = new Speakers { mixer = new GCHandle<AudioMixer>(mixer) };
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioMixer.SampleRate };
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            nint handle = GCHandle<AudioMixer>.ToIntPtr(speakers.mixer);
            speakers.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
        }
        mixer.IsHeard = speakers.stream is not null && SDL_ResumeAudioStreamDevice(speakers.stream);
        if (!mixer.IsHeard) Log.Info($"No sound: {SDL_GetError()}");
        return speakers;
    }

    public void Dispose()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int Samples = BufferFrames * 2, Bytes = Samples * sizeof(float);
        float* buffer = stackalloc float[Samples];
        for (; wantedBytes > 0; wantedBytes -= Bytes)
        {
            GCHandle<AudioMixer>.FromIntPtr(handle).Target.Mix(new Span<float>(buffer, Samples));
            SDL_PutAudioStreamData(stream, (nint)buffer, Bytes);
        }
    }
}

/*
 * Opens the default recording device as one channel of floats and passes its samples to a
 * Microphone. Open always returns an object, and IsOpen on the microphone tells whether recording
 * started. SDL then calls Heard, which finds the microphone through the handle it was given.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Baseball.Platform;
using Baseball.Platform.Voice;
using SDL;
using static SDL.SDL3;

namespace Baseball.Desktop.Devices;

/// <summary>Feeds the default recording device to the game's microphone; the device hands its samples over on its own thread.</summary>
sealed unsafe class MicrophoneDevice : IDisposable
{
    /// <summary>
    /// Keeps the microphone reachable and can travel through native code as a plain pointer.
    /// </summary>
    GCHandle<Microphone> microphone;
    SDL_AudioStream* stream;

    /// <summary>Without a device the player only listens.</summary>
    public static MicrophoneDevice Open(Microphone microphone)
    {
        var device = new MicrophoneDevice { microphone = new GCHandle<Microphone>(microphone) };
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Microphone.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            nint handle = GCHandle<Microphone>.ToIntPtr(device.microphone);
            device.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, &Heard, handle);
        }
        // SDL opens such a stream paused, so nothing is heard until it is resumed.
        microphone.IsOpen = device.stream is not null && SDL_ResumeAudioStreamDevice(device.stream);
        if (!microphone.IsOpen) Log.Info($"No microphone: {SDL_GetError()}");
        return device;
    }

    public void Dispose()
    {
        // The stream goes first, so that Heard is not called with a handle that has been freed.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        microphone.Target.IsOpen = false;
        microphone.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Heard(nint handle, SDL_AudioStream* stream, int availableBytes, int totalBytes)
    {
        const int Samples = 960;
        float* buffer = stackalloc float[Samples];
        int read;
        // Reads until nothing is left or an error gives a negative count: 4000 bytes take one pass
        // of 3840 and one of 160, which is 40 samples.
        while ((read = SDL_GetAudioStreamData(stream, (nint)buffer, Samples * sizeof(float))) > 0)
            GCHandle<Microphone>.FromIntPtr(handle).Target.Write(new ReadOnlySpan<float>(buffer, read / sizeof(float)));
    }
}

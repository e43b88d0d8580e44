/*
 * Opens the recording device on a file of sound and checks that samples arrive while it is open
 * and that disposing it closes the microphone.
 */
using Baseball.Desktop.Devices;
using Baseball.Platform.Voice;
using static SDL.SDL3;

namespace Baseball.Tests.Desktop;

/// <summary>The real recording device, fed from a file by the sound library's disk driver, which needs no sound card.</summary>
[Collection(DeviceLayer.Name)]
public sealed class MicrophoneTests : TestGame
{
    [Fact]
    public void The_recording_device_feeds_the_microphone_and_closes_it_when_it_goes()
    {
        string input = Path.Combine(DataFolder, "speech.raw");
        File.WriteAllBytes(input, [.. Enumerable.Range(0, 48000).SelectMany(i => BitConverter.GetBytes(0.5f * MathF.Sin(i * 0.03f)))]);
        // The hints come before Open, because SDL reads the driver's name when its audio starts.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "disk");
        SDL_SetHint(SDL_HINT_AUDIO_DISK_INPUT_FILE, input);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, Path.Combine(DataFolder, "output.raw"));
        var microphone = new Microphone();

        using (MicrophoneDevice.Open(microphone))
        {
            Assert.True(microphone.IsOpen);
            // Samples arrive in real time, not in game frames, so this polls for up to 200 × 10
            // ms, two seconds, until a tenth of a second of sound is there.
            for (int wait = 0; wait < 200 && microphone.Available < Microphone.SampleRate / 10; wait++) Thread.Sleep(10);
            Assert.True(microphone.Available >= Microphone.SampleRate / 10);
        }
        Assert.False(microphone.IsOpen);
        SDL_ResetHints();
        SDL_Quit();
    }
}

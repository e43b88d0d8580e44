using Baseball.Content;
using Baseball.Content.Sounds;
using Baseball.Desktop;
using Baseball.Desktop.Devices;
using Baseball.Platform;
using Baseball.Platform.Storage;

try
{
    var settings = SettingsFile.Load(Environment.GetEnvironmentVariable);
    Log.Written += (level, message) =>
    {
        if (level != LogLevel.Info) Console.Error.WriteLine($"{level}: {message}");
        else if (settings.Developer) Console.WriteLine(message);
    };

    var warmingUp = GameContent.WarmUp();
    using var window = new GameWindow();
    // Blocks rather than awaits: the window belongs to this thread.
    warmingUp.Wait();
    using var engine = GameContent.Start(settings, Random.Shared.Next());
    engine.OpenAddress = GameWindow.OpenAddress;
    using var speakers = Speakers.Open(engine.Mixer);
    using var microphone = settings.Microphone ? MicrophoneDevice.Open(engine.Microphone) : null;
    if (engine.Mixer.IsHeard) _ = SoundClips.Preload();
    using var input = new InputDevices(window, engine);
    using var loop = new GameLoop(engine, window, input);
    loop.Run();
    return 0;
}
catch (StartupException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}

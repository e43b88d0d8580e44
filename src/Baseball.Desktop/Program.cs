using Baseball.Content;
using Baseball.Content.Sounds;
using Baseball.Desktop;
using Baseball.Desktop.Devices;
using Baseball.Platform;
using Baseball.Platform.Storage;

try
{
    // The park and the players are made on other cores from the first moment, while the window opens and the engine starts.
    var warmingUp = GameContent.WarmUp();
    var starting = Task.Run(() =>
    {
        var settings = SettingsFile.Load(Environment.GetEnvironmentVariable);
        Log.Written += (level, message) =>
        {
            if (level != LogLevel.Info) Console.Error.WriteLine($"{level}: {message}");
            else if (settings.Developer) Console.WriteLine(message);
        };
        return GameContent.Start(settings, Random.Shared.Next());
    });
    // Out of sight until the settings prove sound, so that a start that fails on them shows no window.
    using var window = new GameWindow(hidden: true);
    using var engine = starting.GetAwaiter().GetResult();
    window.Show();
    var settings = engine.Settings;
    engine.OpenAddress = GameWindow.OpenAddress;
    using var speakers = Speakers.Open(engine.Mixer);
    using var microphone = settings.Microphone ? MicrophoneDevice.Open(engine.Microphone) : null;
    if (engine.Mixer.IsHeard) _ = SoundClips.Preload();
    using var input = new InputDevices(window, engine);
    using var loop = new GameLoop(engine, window, input);
    // The first scene is built from what the warm-up made. Blocks rather than awaits: the window belongs to this thread.
    warmingUp.Wait();
    loop.Run();
    return 0;
}
catch (StartupException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}

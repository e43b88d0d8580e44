using Baseball.Content;
using Baseball.Platform.Input;
using Baseball.Platform.Storage;

namespace Baseball.Tests;

/// <summary>
/// The tests that search the local network, or answer its searches, on the discovery's fixed port and the loopback's one
/// broadcast address: run side by side, one test's search would find another's game. They run one at a time, after the rest,
/// which run side by side, each game with its own engine.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LocalNetwork
{
    public const string Name = "Local network";
}

/// <summary>
/// The tests that measure the whole process, its heap or its memory, which tests beside them would swell; and the flood,
/// which would starve them. They run one at a time, after the rest.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WholeProcess
{
    public const string Name = "Whole process";
}

/// <summary>
/// The tests of the window's device layer, which has one set of hints, one event queue and one start and end to a process.
/// They run one at a time, after the rest.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DeviceLayer
{
    public const string Name = "Device layer";
}

/// <summary>
/// The base of tests that run the real game headless. Each test gets a new game in an empty scene, with a data folder of its
/// own, and fails if anything logs an error.
/// </summary>
public abstract class TestGame : IDisposable
{
    const string EmptyScene = "Empty";

    /// <summary>A search in a test must reach no machine but this one.</summary>
    public const string LoopbackBroadcast = "127.255.255.255";

    /// <summary>Where nothing listens, so that no test meets a server that it did not start.</summary>
    protected const string NoServer = "127.0.0.1:1";

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("baseball-");

    /// <summary>
    /// The tests run side by side, and many of them hold their thread while they wait on a network in real time. The servers,
    /// sockets and web requests that they wait on go on on the thread pool, which must not have to grow slowly under them.
    /// </summary>
    static TestGame()
    {
        ThreadPool.GetMinThreads(out int workers, out int ports);
        ThreadPool.SetMinThreads(Math.Max(workers, PoolThreads), Math.Max(ports, PoolThreads));
    }

    const int PoolThreads = 64;

    protected TestGame() => Start();

    protected Engine Engine { get; private set; } = null!;

    /// <summary>The server that the next start of the game connects to.</summary>
    protected string ServerAddress { get; set; } = NoServer;
    protected string DataFolder => data.FullName;
    protected List<(LogLevel Level, string Message)> Logged { get; } = [];

    /// <summary>The names of the sounds that have been started.</summary>
    protected List<string> Sounds { get; } = [];

    public void Dispose()
    {
        Close();
        Engine.Dispose();
        data.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(TakeErrors());
    }

    /// <summary>Ends what a test has started beside the game, before the game ends.</summary>
    protected virtual void Close() { }

    /// <summary>Closes the game and starts it again on the same data folder.</summary>
    protected void Restart(string language = "en", int seed = 1)
    {
        Engine.Dispose();
        Start(language, seed);
    }

    /// <summary>Loads a scene, and runs its first frame.</summary>
    protected void Load(string scene = EmptyScene)
    {
        Engine.Scenes.Load(scene);
        Frames(2);
    }

    protected Node Add(params SceneElement[] contents) => Engine.Scenes.Add(new Node("Test", contents));

    protected Node Find(string path) => ScreenPaths.Find(Engine, path);

    protected void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) Engine.Step();
    }

    /// <summary>Runs frames in real time until something is so, as the network needs; a busy machine may take its time.</summary>
    protected void Until(Func<bool> condition, float seconds = 5) =>
        Assert.True(RealTime.Until(Engine, condition, seconds), $"It did not happen in {seconds} s.");

    /// <summary>Runs frames until the scene is loaded, and its first frame: the title's way in waits for the version check.</summary>
    protected void UntilScene(string scene)
    {
        Until(() => Engine.Scenes.Current == scene && !Engine.Scenes.IsLoading);
        Frames(2);
    }

    protected void Seconds(float seconds) => Frames((int)MathF.Round(seconds * Clock.FramesPerSecond));

    protected void Post(params InputEvent[] events) => Array.ForEach(events, Engine.Input.Post);

    protected void Tap(Keys key)
    {
        Post(new KeyChanged(key, IsDown: true), new KeyChanged(key, IsDown: false));
        Frames(2);
    }

    /// <summary>The hand, moved by the stick, takes a kind from the ring and swings up over some frames before letting go.</summary>
    protected void ThrowByHand(string ball, int swingFrames)
    {
        var at = Stick.On(Find($"{ScreenPaths.BallRing}/{ball}"));
        Stick.Move(Engine, at);
        Frames(20);
        Stick.Trigger(Engine, down: true);
        Frames(2);
        Assert.False(Find(ScreenPaths.BallRing).IsActive, "The ring goes once a ball is taken.");
        Assert.True(Find(ScreenPaths.Hand).Tree().Any(node => node.Name == "BallImage" && node.IsActiveInScene), "The ball is in the hand.");
        foreach (var place in Stick.SwingUp(at, swingFrames))
        {
            Stick.Move(Engine, place);
            Frames(1);
        }
        Stick.Trigger(Engine, down: false);
    }

    /// <summary>Clicks where a node of a canvas is seen.</summary>
    protected void Click(Node node, Vector2 offset = default)
    {
        Mouse.Click(Engine, node, offset);
        Frames(2);
    }

    protected static Vector2 PixelOf(Node node, Vector2 offset = default) => Mouse.PixelOf(node, offset);

    /// <summary>The errors logged so far, for a test that expects them.</summary>
    protected List<string> TakeErrors()
    {
        var errors = Logged.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Message).ToList();
        Logged.RemoveAll(entry => entry.Level == LogLevel.Error);
        return errors;
    }

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but got {actual}.");

    void Start(string language = "en", int seed = 1)
    {
        Engine = GameContent.Start(
            new PlatformSettings
            {
                DataFolder = DataFolder, Language = language, SavePassword = "test", LanBroadcast = LoopbackBroadcast, Server = ServerAddress,
            }, seed);
        Engine.Logged += Record;
        Engine.Mixer.Played += clip => Sounds.Add(clip.Name);
        Engine.Scenes.Register(EmptyScene, () => []);
        Load();
    }

    void Record(LogLevel level, string message) => Logged.Add((level, message));
}

using System.Globalization;
using Baseball.Content;
using Baseball.Content.Scenes;
using Baseball.Game.State;
using Baseball.Platform.Input;
using Baseball.Platform.Storage;
using Baseball.Platform.UI;

namespace Baseball.Tests.Match;

/// <summary>Games side by side in one process: each keeps its own match, its score and the game's statics.</summary>
public class SideBySideTests : TestGame
{
    readonly List<DirectoryInfo> folders = [];
    readonly List<Engine> others = [];
    readonly List<string> othersErrors = [];

    [Fact]
    public void Two_derby_games_stepped_in_turn_each_keep_their_own_score_and_state()
    {
        var (perfect, late) = (Another(), Another());
        StartDerby(perfect);
        StartDerby(late);
        int pitches = 0;
        for (int turn = 0; turn < 40 && !(IsOver(perfect) && IsOver(late)); turn++)
        {
            if (!IsOver(perfect) && Bat(perfect, 0)) pitches++;
            if (!IsOver(late)) Bat(late, 0.4f);
        }
        Settle(perfect);
        Settle(late);

        Assert.Equal(10, pitches);
        Assert.True(perfect.Scenes.Find("WinUI")!.IsActive && late.Scenes.Find("LoseUI")!.IsActive, "Each game ends as it was played.");
        Assert.NotSame(In(perfect, static () => CsGameData.instance), In(late, static () => CsGameData.instance));
        Assert.Equal((Total(perfect), Total(late)), (In(perfect, Best), In(late, Best)));
        Assert.True(Total(perfect) > Total(late));

        // The same game played alone comes to the same total, so its neighbour changed nothing in it.
        var alone = Another();
        StartDerby(alone);
        while (!IsOver(alone) && Bat(alone, 0)) { }
        Settle(alone);
        Assert.Equal(Total(perfect), Total(alone));
    }

    /// <summary>The tests run side by side, and an await may go on on another thread: the engine in use goes with the test.</summary>
    [Fact]
    public async Task The_engine_in_use_follows_its_test_across_awaits_and_into_the_tasks_that_it_starts()
    {
        var own = Engine;
        Assert.Same(own, await InUseOnAnotherThread());
        Assert.Same(own, Engine.Current);
        Assert.Same(own, await Task.Run(() => Engine.Current));

        var other = Another();
        Assert.Same(other, Engine.Current);
        using (own.Enter()) Assert.Same(own, Engine.Current);
        Assert.Same(other, Engine.Current);
    }

    [Fact]
    public void Each_game_hears_only_the_lines_of_the_log_written_while_it_is_in_use()
    {
        var (own, other) = (Engine, Another());
        List<string> heardByOther = [];
        other.Logged += (_, message) => heardByOther.Add(message);
        using (own.Enter()) Log.Warning("own");
        Log.Warning("other");

        Assert.Contains(Logged, entry => entry.Message == "own");
        Assert.DoesNotContain(Logged, entry => entry.Message == "other");
        Assert.Contains("other", heardByOther);
        Assert.DoesNotContain("own", heardByOther);
    }

    /// <summary>The engine in use once the flow has gone on on a thread of the pool, away from the one it began on.</summary>
    static async Task<Engine> InUseOnAnotherThread()
    {
        int thread = Environment.CurrentManagedThreadId;
        for (int i = 0; i < 50 && Environment.CurrentManagedThreadId == thread; i++) await Task.Delay(1).ConfigureAwait(false);
        return Engine.Current;
    }

    protected override void Close()
    {
        others.ForEach(static engine => engine.Dispose());
        folders.ForEach(static folder => folder.Delete(recursive: true));
        Assert.Empty(othersErrors);
    }

    /// <summary>Another game on a data folder of its own, which becomes the engine in use; its errors fail the test.</summary>
    Engine Another()
    {
        var folder = Directory.CreateTempSubdirectory("baseball-");
        folders.Add(folder);
        var engine = GameContent.Start(new PlatformSettings
        {
            DataFolder = folder.FullName, Language = "en", SavePassword = "test", LanBroadcast = LoopbackBroadcast, Server = NoServer,
        }, seed: 1);
        engine.Logged += (level, message) =>
        {
            if (level == LogLevel.Error) othersErrors.Add(message);
        };
        others.Add(engine);
        return engine;
    }

    static void StartDerby(Engine engine)
    {
        engine.Scenes.Load(MatchScene.Name);
        for (int frame = 0; frame < 2; frame++) engine.Step();
        engine.Input.Post(new PointerMoved(PixelOf(engine.Scenes.Find("MissionUI/Card/Start")!)));
        engine.Input.Post(new KeyChanged(Keys.MouseLeft, IsDown: true));
        engine.Input.Post(new KeyChanged(Keys.MouseLeft, IsDown: false));
        for (int frame = 0; frame < 2; frame++) engine.Step();
    }

    /// <summary>One pitch batted in one game, which is the engine in use meanwhile, as it would be in its own process.</summary>
    static bool Bat(Engine engine, float lateSeconds)
    {
        using (engine.Enter()) return DerbyPlayer.Bat(engine, lateSeconds);
    }

    /// <summary>The result is counted while it shows.</summary>
    static void Settle(Engine engine)
    {
        for (int frame = 0; frame < 3 * Clock.FramesPerSecond; frame++) engine.Step();
    }

    static bool IsOver(Engine engine) => engine.Scenes.Find("EndUI")?.IsActive ?? false;

    /// <summary>What the game's statics say in one game.</summary>
    static T In<T>(Engine engine, Func<T> read)
    {
        using (engine.Enter()) return read();
    }

    static int Best() => CsGameData.instance.HitterBestScore;

    static int Total(Engine engine) =>
        int.Parse(engine.Scenes.Find("DerbyCounters/TotalFeet/Value/Text")!.Get<Label>().Text, CultureInfo.InvariantCulture);
}

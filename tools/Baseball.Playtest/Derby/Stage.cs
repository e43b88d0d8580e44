using Baseball.Content.Scenes;
using Baseball.Driving;
using Baseball.Game.State;
using Baseball.Platform;

namespace Baseball.Playtest.Derby;

/// <summary>One derby stage in the real match scene, played through the input alone and read off the screen.</summary>
static class Stage
{
    /// <summary>No pitch takes longer, and no stage waits longer for one.</summary>
    const float PitchLimit = 30;

    const int MostFrames = 60 * 60 * 15;

    /// <summary>The scene is built at the end of one frame, and shows its missions in the next.</summary>
    const int SettleFrames = 3;

    public static StageResult Play(string folder, int level, float timingError, int seed)
    {
        using var game = new CountedGame(folder, seed);
        var engine = game.Engine;
        // The level is chosen before the stage, as the lobby chooses it.
        CsGameData.instance._curDifficult = level;
        engine.Scenes.Load(MatchScene.Name);
        for (int frame = 0; frame < SettleFrames; frame++) engine.Step();
        var result = Bat(engine, Batter.WithTimingError(engine, timingError, seed));
        return result with { Fault = game.Blame(result.Fault) };
    }

    static StageResult Bat(Engine engine, Batter batter)
    {
        var screen = new DerbyScreen(engine);
        Mouse.Click(engine, screen.StartButton);
        var ledger = new Ledger(screen);
        double waitingSince = engine.Time.Now;
        for (int frame = 0; frame < MostFrames && !screen.IsOver; frame++)
        {
            bool pitching = batter.Watch();
            if (pitching) waitingSince = engine.Time.Now;
            else if (engine.Time.Now - waitingSince > PitchLimit) return screen.Result(engine, batter.Pitches, "No pitch was over within 30 s");
            engine.Step();
            if (ledger.Check() is { } fault) return screen.Result(engine, batter.Pitches, fault);
        }
        engine.Step();
        return screen.Result(engine, batter.Pitches, screen.IsOver ? ledger.Final() : "The stage never ended");
    }
}

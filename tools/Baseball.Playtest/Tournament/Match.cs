using Baseball.Content.Scenes;
using Baseball.Driving;
using Baseball.Game.State;
using Baseball.Platform;

namespace Baseball.Playtest.Tournament;

/// <summary>How one match went; a fault is what a player would call broken.</summary>
/// <param name="Pitches">The player's pitches by the way he threw them: "panel" or "hand".</param>
sealed record MatchResult(
    bool Won, int OwnRuns, int ComputerRuns, Dictionary<string, int> FairBalls, Dictionary<string, int> Pitches, double GameSeconds, string? Fault);

/// <summary>One tournament match in the real match scene, both halves, played through the input alone.</summary>
static class Match
{
    const int MostFrames = 60 * 60 * 30, SettleFrames = 3;

    /// <summary>Every other match is pitched with the hand controller, which the mouse stands in for.</summary>
    public static MatchResult Play(string folder, int level, float timingError, int seed)
    {
        using var game = new CountedGame(folder, seed, mouseIsController: seed % 2 != 0);
        var engine = game.Engine;
        // As the lobby starts a level of the tournament.
        var state = CsGameData.instance;
        (state._curDifficult, state._scenePlace, state._sceneType, state._state, state._change) = (level, ScenePlace.CountMatch, 0, Role.Batting, 0);
        (state._sbo_HomeInPoint, state._otherHomeInPoint) = (0, 0);
        engine.Scenes.Load(MatchScene.Name);
        var result = Halves(engine, timingError, seed);
        return result with { Fault = game.Blame(result.Fault) };
    }

    static MatchResult Halves(Engine engine, float timingError, int seed)
    {
        var (fairBalls, pitches) = (new Dictionary<string, int>(), new Dictionary<string, int>());
        for (int half = 0; half < 2; half++)
        {
            for (int frame = 0; frame < SettleFrames; frame++) engine.Step();
            var screen = new TournamentScreen(engine);
            string? fault = PlayHalf(engine, screen, new Umpire(engine, screen, computerBats: half == 0), timingError, seed + half, fairBalls, pitches, out bool over);
            if (fault is not null || over)
                return new(screen.Won, screen.OwnRuns, screen.OtherRuns, fairBalls, pitches, engine.Time.Now, fault ?? screen.Contradiction());
        }
        return new(false, 0, 0, fairBalls, pitches, engine.Time.Now, "The match never ended");
    }

    /// <summary>Plays until the scene is reloaded for the next half or the match is over.</summary>
    static string? PlayHalf(Engine engine, TournamentScreen screen, Umpire umpire, float timingError, int seed, Dictionary<string, int> fairBalls, Dictionary<string, int> pitches, out bool over)
    {
        var (pitcher, batter) = (new Pitcher(engine, screen, seed), Batter.WithTimingError(engine, timingError, seed));
        over = false;
        try
        {
            return Pitches(engine, screen, umpire, pitcher, batter, ref over);
        }
        finally
        {
            foreach (var (kind, count) in umpire.FairBalls) fairBalls[kind] = fairBalls.GetValueOrDefault(kind) + count;
            pitches["panel"] = pitches.GetValueOrDefault("panel") + pitcher.ByPanel;
            pitches["hand"] = pitches.GetValueOrDefault("hand") + pitcher.ByHand;
        }
    }

    static string? Pitches(Engine engine, TournamentScreen screen, Umpire umpire, Pitcher pitcher, Batter batter, ref bool over)
    {
        for (int frame = 0; frame < MostFrames; frame++)
        {
            if (!pitcher.Act()) batter.Watch();
            engine.Step();
            if (umpire.Watch() is { } fault) return fault;
            if (screen.IsOver) { over = true; break; }
            if (!screen.IsCurrent) break;
        }
        return over || !screen.IsCurrent ? null : "The half never ended";
    }
}

using Baseball.Driving;
using Baseball.Platform;

namespace Baseball.Playtest.Lan;

/// <summary>How a match on the local network went on this machine, which judges its own game.</summary>
sealed record LanResult(bool Won, int OwnRuns, int OtherRuns, int Halves, string? Fault);

/// <summary>
/// A player in the match scene: he pitches from the panel and bats at the plate, half after half, through the input alone.
/// At the result he waits a while for his partner, who may still be playing, and then takes the result's way to the lobby.
/// </summary>
sealed class LanMatch(Engine engine, int seed, double linger)
{
    const int SettleFrames = 3;

    TournamentScreen? screen;
    Pitcher? pitcher;
    Batter? batter;
    int halves, settling = SettleFrames;
    double? overAt;

    public LanResult? Result { get; private set; }

    public void Act(double now)
    {
        if (screen is null || !screen.IsCurrent)
        {
            if (--settling > 0) return;
            (screen, settling) = (new TournamentScreen(engine), SettleFrames);
            (pitcher, batter) = (new Pitcher(engine, screen, seed + halves), Batter.WithTimingError(engine, 0.05f, seed + halves));
            halves++;
        }
        if (screen.IsOver) Over(screen, now);
        else if (!pitcher!.Act()) batter!.Watch();
    }

    void Over(TournamentScreen result, double now)
    {
        overAt ??= now;
        Result ??= new(result.Won, result.OwnRuns, result.OtherRuns, halves, result.Contradiction());
        if (now - overAt < linger) return;
        overAt = now;
        Mouse.Click(engine, engine.Scenes.Find(ScreenPaths.ResultLobby)!);
    }
}

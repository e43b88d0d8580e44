/*
 * Checks the board against the field, pitch by pitch, for one half of a match. Watch has to run
 * after every engine step: on a new ball it calls Begin, which records the board and the runners,
 * and it then keeps each runner's latest state until the ball is gone. Settled compares what
 * changed, and Classify names the computer's fair ball. A returned text is a fault and ends the
 * half.
 */
using Baseball.Driving;
using Baseball.Game.Field.Defence;
using Baseball.Game.Field.Runners;
using Baseball.Platform;
using Baseball.Platform.Physics;

namespace Baseball.Playtest.Tournament;

/// <summary>
/// Watches every play from the stands: what became of each fair ball of the computer, and whether the board's count, runners and score
/// hold together. It only looks; it never touches the game.
/// </summary>
sealed class Umpire(Engine engine, TournamentScreen screen, bool computerBats)
{
    const float PitchLimit = 30, LineDriveHeight = 15;

    public Dictionary<string, int> FairBalls { get; } = [];

    readonly DefenderManager defence = engine.Scenes.Find<DefenderManager>()!;
    /// <summary>
    /// Each runner's base and out mark when last seen alive. The entry outlives the runner, so that
    /// Settled can tell who was put out from who came home.
    /// </summary>
    readonly Dictionary<CsOffense, (int Base, bool Out)> seen = [];
    HashSet<CsOffense> before = [];
    Body? ball;
    bool hit;
    float highest;
    double since;
    int outs, own, other;

    /// <summary>A fault, as soon as one is seen.</summary>
    public string? Watch()
    {
        if (screen.Strikes > 2 || screen.Balls > 3) return $"The count shows {screen.Balls} balls and {screen.Strikes} strikes";
        foreach (var runner in defence.ListOffense.Where(runner => runner.IsAlive)) seen[runner] = (runner._base, runner._realOut);
        var now = Plate.Pitch(engine);
        if (now is not null && now != ball) Begin(now);
        if (ball is not null && ball.IsAlive)
        {
            // A ball moving towards negative Z has been turned back from the plate. The height
            // restarts at 0 there, so that the pitch's own arc does not count.
            if (!hit && ball.Velocity.Z < -1) (hit, highest) = (true, 0);
            highest = MathF.Max(highest, ball.Position.Y);
            return engine.Time.Now - since > PitchLimit ? "A pitch was not over within 30 s" : null;
        }
        if (ball is null) return null;
        // Cleared before judging, so that a play is settled only once.
        ball = null;
        return Settled();
    }

    void Begin(Body pitch)
    {
        (ball, hit, since) = (pitch, false, engine.Time.Now);
        (outs, own, other) = (screen.Outs, screen.OwnRuns, screen.OtherRuns);
        before = [.. defence.ListOffense];
        seen.Clear();
        foreach (var runner in before) seen[runner] = (runner._base, runner._realOut);
    }

    string? Settled()
    {
        var after = defence.ListOffense.Where(runner => runner.IsAlive).ToList();
        if (after.GroupBy(runner => runner._base).FirstOrDefault(group => group.Count() > 1) is { } crowded)
            return $"Two runners stand on base {crowded.Key}";
        if (after.FirstOrDefault(runner => runner._base is < 1 or > 3) is { } lost) return $"A runner is left at base {lost._base}";
        var gone = seen.Where(pair => !pair.Key.IsAlive || !after.Contains(pair.Key)).ToList();
        // A runner taken off the field without being put out came home; the bases he was given at the end are not seen.
        int scored = gone.Count(pair => !pair.Value.Out);
        int runs = screen.OwnRuns - own + screen.OtherRuns - other;
        // On the third out, fewer runs than vanished runners are accepted. Two runners gone
        // without an out and no run pass when the outs go from 2 to 3, but are a fault when they
        // go from 1 to 2.
        bool lastOut = screen.Outs >= 3 && screen.Outs > outs;
        if (runs != scored && !(lastOut && runs < scored)) return $"{runs} runs were scored, but {scored} runners came home";
        if (hit && computerBats) Classify(after);
        return null;
    }

    void Classify(List<CsOffense> after)
    {
        // The batter is the runner who was not there at the pitch. If none was seen and the outs
        // rose, the ball counts as caught, and its height decides the kind. Settled has already
        // limited bases to 1 to 3, so the last case is a triple.
        var batter = seen.Keys.FirstOrDefault(runner => !before.Contains(runner));
        string? kind = batter switch
        {
            null when screen.Outs > outs => highest < LineDriveHeight ? "lineOut" : "flyOut",
            null => null,
            _ when after.Contains(batter) => batter._base switch { 1 => "single", 2 => "double", _ => "triple" },
            _ when seen[batter].Out => "groundOut",
            _ => "homeRun",
        };
        if (kind is not null) FairBalls[kind] = FairBalls.GetValueOrDefault(kind) + 1;
    }
}

using Baseball.Platform.Maths;

namespace Baseball.Game.Match.Count;

/// <summary>
/// The computer's batter against the player's pitch: which kinds he expects, whether he swings, and how the ball leaves his
/// bat. The higher the level, the more kinds he looks for and the harder he hits the pitches that he meets.
/// </summary>
public static class ComputerBatter
{
    /// <summary>How many kinds a level's batter tends to look for: about one at level 0, up to three at level 4.</summary>
    static readonly float[] GuessWidth = [1.0f, 1.3f, 1.6f, 2.0f, 2.3f];

    public enum Outcome { Miss, Foul, ShortHit, LongHit, HomeRun }

    /// <summary>His decision on a pitch: whether he swings, and the velocity he meets it with (zero when he misses or takes).</summary>
    public readonly record struct Decision(bool Swings, Vector3 Velocity, Outcome Outcome);

    /// <summary>The three kinds that he looks for on this pitch; each guess is read as its kind's row says (3 as 4: he never expects 3).</summary>
    public static int[] Guesses(int level, Dice dice)
    {
        float width = GuessWidth[Math.Clamp(level, 0, GuessWidth.Length - 1)];
        float r = dice.Range(width - 1, width);
        int g = (int)dice.Range(0, 4);
        int[] guesses = r switch
        {
            > 2 => [.. Enumerable.Range(0, 4).Where(kind => kind != g)],
            >= 1 => [g, (g + (int)dice.Range(1, 4)) % 4, g],
            _ => [g, g, g],
        };
        return [.. guesses.Select(kind => PitchKinds.Pitched(kind)?.GuessedAs ?? kind)];
    }

    /// <summary>A fireball is swung at half the time; an expected strike always, an expected ball never, any other half the time.</summary>
    public static Decision Decide(int pitch, bool fireball, bool strike, bool expected, float centred, int level, Dice dice)
    {
        if (fireball)
        {
            if (dice.Value > 0.5f) return new(false, Vector3.Zero, Outcome.Miss);
            return dice.Value < 0.4f ? AIHitDis(2, centred, level, dice) : new(true, Vector3.Zero, Outcome.Miss);
        }
        if (expected) return strike ? AIHitDis(1, centred, level, dice) : new(false, Vector3.Zero, Outcome.Miss);
        if (dice.Value > 0.5f) return new(false, Vector3.Zero, Outcome.Miss);
        return strike ? AIHitDis(2, centred, level, dice) : new(true, Vector3.Zero, Outcome.Miss);
    }

    /// <summary>A swing at an expected strike (type 1) or a guess (type 2): half the guesses miss, and they hit no long ball.</summary>
    static Decision AIHitDis(int type, float centred, int level, Dice dice)
    {
        Log.Info($"_type : {type}");
        if (type == 2 && dice.Value < 0.5f) return new(true, Vector3.Zero, Outcome.Miss);
        float r = dice.Value;
        var outcome = type == 1
            ? r switch { < 0.1f => Outcome.Foul, < 0.3f => Outcome.ShortHit, < 0.8f => Outcome.LongHit, _ => Outcome.HomeRun }
            : r < 0.5f ? Outcome.Foul : Outcome.ShortHit;
        Log.Info(Called[outcome]);
        return new(true, Velocity(outcome, centred + level * 0.05f, dice), outcome);
    }

    /// <summary>How the developer log names each outcome that meets the ball.</summary>
    static readonly Dictionary<Outcome, string> Called = new()
    {
        [Outcome.Foul] = "파울", [Outcome.ShortHit] = "1루타정도", [Outcome.LongHit] = "장타", [Outcome.HomeRun] = "홈런",
    };

    /// <summary>The ball off his bat: a foul wide to either side, or a fair ball within about 42° of centre field.</summary>
    public static Vector3 Velocity(Outcome outcome, float scale, Dice dice)
    {
        if (outcome == Outcome.Foul)
        {
            float x = dice.Range(25, 35);
            if (dice.Value <= 0.5f) x = -x;
            return new(x, dice.Range(5, 20), dice.Range(5, 15) - MathF.Abs(x));
        }
        var direction = Vector3.Normalize(new Vector3(dice.Range(0, 0.9f) - 0.45f, 0, -0.5f));
        return outcome switch
        {
            Outcome.ShortHit => ((direction * dice.Range(20, 50)) with { Y = dice.Range(0, 25) }) * scale,
            Outcome.LongHit => ((direction * dice.Range(45, 70)) with { Y = dice.Range(10, 30) }) * scale,
            Outcome.HomeRun => (direction * dice.Range(100, 115)) with { Y = dice.Range(40, 60) },
            _ => Vector3.Zero,
        };
    }
}

using Baseball.Platform.Maths;

namespace Baseball.Game.Field.Ball;

/// <summary>A computer pitch as solved: where it aims, how long it flies, how it breaks, and if it is a strike.</summary>
/// <param name="Break">The extra acceleration (x, y) that bends its path.</param>
/// <param name="Strike">Null leaves the strike flag as it is.</param>
public readonly record struct PitchPlan(Vector3 Aim, float Seconds, Vector2 Break, bool? Strike, string? Note = null);

/// <summary>How the computer pitches, by the stage level d (0 to 4). Every draw comes from the dice given.</summary>
public static class ComputerPitches
{
    /// <summary>Flight times: kind 0 straight, 1 fireball, 2 the derby's breaking ball.</summary>
    public static float BallSpeedValue(int kind, int d, Dice dice) => kind switch
    {
        1 => FireballTime(d),
        2 => dice.Range(1, 1.1f) - 0.04f * d,
        _ => dice.Range(1, 1.15f) - 0.08f * d,
    };

    public static float FireballTime(int d) => 0.6f - 0.025f * d;

    public static PitchPlan Straight(Vector3 aim, int d, Dice dice) => new(aim, BallSpeedValue(0, d, dice), Vector2.Zero, true);

    public static PitchPlan Fireball(Vector3 aim, int d) => new(aim, FireballTime(d), Vector2.Zero, true);

    /// <summary>The derby's breaking ball ends at the aim itself: the break bends the path, not its end.</summary>
    public static PitchPlan DerbyBreaking(Vector3 aim, int type, int d, Dice dice)
    {
        var (xRange, yRange) = PitchKinds.BreakOf(type).DerbyRanges;
        var push = BreakingRandom(xRange, yRange, type, d, dice);
        return new(aim, BallSpeedValue(2, d, dice), push, null);
    }

    /// <summary>Seven in ten are strikes around the aim; the rest miss it by up to 1.5 to one side or the other.</summary>
    public static PitchPlan CountStraight(Vector3 aim, int d, Dice dice)
    {
        bool strike = dice.Range(0, 1) < 0.7f;
        float offset = strike ? dice.Range(-0.3f - 0.05f * d, 0.3f + 0.05f * d) : Wide(d, dice);
        var plan = new PitchPlan(aim with { X = aim.X + offset - 0.5f }, BallSpeedValue(0, d, dice), Vector2.Zero, strike);
        return plan with { Note = strike ? "Fast Strike" : "Fast Ball" };
    }

    public static PitchPlan CountBreaking(Vector3 aim, int type, int d, Dice dice)
    {
        var (shifted, xRange, yRange, strike, note) = PitchKinds.BreakOf(type).Count switch
        {
            { Slides: true } slider => Slider(aim, slider, d, dice),
            { } sinker => (aim with { Y = aim.Y - sinker.Below }, 0f, sinker.YRange, (bool?)false, (string?)null),
            null => (aim, 0f, 0f, (bool?)null, (string?)null),
        };
        var push = BreakingRandom(xRange, yRange, type, d, dice);
        return new(shifted, BallSpeedValue(0, d, dice), push, strike, note);
    }

    /// <summary>The break of a computer pitch of the break type's row: 1 rises against gravity, 2 breaks towards −x, 3 towards +x, 4 sinks.</summary>
    public static Vector2 BreakingRandom(float xRange, float yRange, int type, int d, Dice dice)
    {
        float a = dice.Range(0, xRange), b = dice.Range(0, yRange);
        var kind = PitchKinds.BreakOf(type);
        return new(Pushed(kind.X ?? PitchKinds.Push.Drawn, a, d, dice), Pushed(kind.Y ?? PitchKinds.Push.Drawn, b, d, dice));
    }

    static float Pushed(PitchKinds.Push push, float draw, int d, Dice dice)
    {
        float value = push.Sign * (draw + push.Base + (push.Lead + push.PerLevel * d));
        return push.EitherWay ? EitherWay(value, dice) : value;
    }

    static (Vector3, float, float, bool?, string?) Slider(Vector3 aim, PitchKinds.CountAim slider, int d, Dice dice)
    {
        float xRange = dice.Range(2.5f, 3);
        if (dice.Range(0, 1) < 0.7f) return (aim with { X = aim.X - 1 }, xRange, slider.YRange, true, "Slide Strike");
        float wide = dice.Range(1.25f - 0.1f * d, 1.25f);
        return (aim with { X = aim.X + slider.WideSign * wide }, xRange, slider.YRange, false, "Slide Ball");
    }

    static float Wide(int d, Dice dice)
    {
        float wide = dice.Range(1.5f - 0.1f * d, 1.5f);
        return dice.Range(0, 1) < 0.5f ? wide : -wide;
    }

    static float EitherWay(float value, Dice dice) => dice.Range(0, 1) > 0.5f ? value : -value;
}

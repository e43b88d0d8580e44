namespace Baseball.Sounds.Recipes;

/// <summary>The ball in the air, in the glove and on the ground, and feet on the clay.</summary>
static class FieldSounds
{
    public static Sound[] All =>
    [
        new("Tack", Level.WeakHit + 1, () => GlovePop().In(Space.Ballpark, 0.2)),
        new("Throw", Level.Action - 2, Throw),
        new("Bound", Level.Detail + 2, () => Bounce().In(Space.Ballpark, 0.08)),
        new("HomeRunBound", Level.Action + 1, () => IntoTheSeats().In(Space.Ballpark, 0.5)),
        new("Step_A_1", Level.Detail - 3, () => Step(95, 0.055)),
        new("Step_A_2", Level.Detail - 3, () => Step(112, 0.07)),
    ];

    /// <summary>Leather slaps, the air trapped in the pocket pops, and the padding and laces take the rest.</summary>
    static Signal GlovePop()
    {
        var slap = Burst(2400, 0.03, 0.6) + Burst(1050, 0.065, 1.6) * 1.1;
        var pocket = Material.Membrane.Struck(390, 0.075) + Thump(135, 0.13) * 0.6;
        return (slap + pocket).Driven(3.2) + Grit(3000, 14, 0.07).After(0.03) * 0.05;
    }

    /// <summary>The sleeve whips, then the spinning seams flutter through the air.</summary>
    static Signal Throw() =>
        Whoosh(2600, 0.035, 0.13) * 0.45 + Whoosh(1250, 0.1, 0.5) * Wobble(34, 0.3) + Whoosh(330, 0.08, 0.35) * 0.5;

    static Signal Bounce() =>
        (Thump(125, 0.12) + Burst(420, 0.07) * 0.9 + Burst(1500, 0.025) * 0.4).Driven(1.8) + Grit(3200, 60, 0.2) * 0.16;

    /// <summary>A bang on a far seat, and the ball clattering down the rows.</summary>
    static Signal IntoTheSeats()
    {
        (double At, double Gain)[] knocks = [(0, 1), (0.27, 0.45), (0.46, 0.28), (0.59, 0.16), (0.68, 0.09)];
        var clatter = Signal.Mix(knocks.Select(knock => (knock.At, Seat() * knock.Gain)));
        return (clatter + Material.Tube.Struck(520, 0.6) * 0.35 + Thump(75, 0.3) * 0.6).LowPass(5000);

        static Signal Seat() => (Material.Stone.Struck(Dice.Between(260, 360), 0.14) + Burst(1700, 0.04) * 0.7).Driven(2);
    }

    static Signal Step(double hz, double toeDelay)
    {
        var heel = Thump(hz, 0.08) * 0.7 + Burst(500, 0.06) * 0.6 + Grit(2600, 50, 0.08) * 0.5;
        var toe = Burst(750, 0.06) * 0.3 + Grit(3400, 70, 0.13) * 0.4;
        return heel + toe.After(toeDelay);
    }
}

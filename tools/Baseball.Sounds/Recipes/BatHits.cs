namespace Baseball.Sounds.Recipes;

/// <summary>The ball off wood, metal, strings and stone: an edge, a ringing body and a weight, answered by the stands.</summary>
static class BatHits
{
    public static Sound[] All =>
    [
        new("Anta_One", Level.WeakHit, () => WoodKnock().In(Space.Ballpark, 0.16)),
        new("Anta_Two", Level.StrongHit, () => WoodCrack(560, 4.2).In(Space.Ballpark, 0.25)),
        new("Anta_Three", Level.HugeHit, () => Crushed().In(Space.Ballpark, 0.33)),
        new("MissingHit_1", Level.WeakHit - 3, () => Mishit().In(Space.Ballpark, 0.12)),
        new("Aluminium_1", Level.WeakHit, () => Aluminium(1720, 0.28, 1.5).In(Space.Ballpark, 0.18)),
        new("Aluminium_2", Level.StrongHit + 1, () => Aluminium(2150, 0.7, 2.2).In(Space.Ballpark, 0.28)),
        new("Tennis_1", Level.WeakHit, () => Racket(470, 0.3).In(Space.Ballpark, 0.15)),
        new("Tennis_2", Level.StrongHit, () => Racket(610, 0.9).In(Space.Ballpark, 0.28)),
        new("Stone_1", Level.WeakHit, () => Rock(880, 0.3).In(Space.Ballpark, 0.18)),
        new("Stone_2", Level.StrongHit, () => (Rock(640, 0.75) + Thump(58, 0.45) * 0.5).In(Space.Ballpark, 0.28)),
    ];

    /// <summary>The millisecond in which the ball flattens on whatever hits it.</summary>
    public static Signal Contact() => Burst(3800, 0.02, 0.5) + Thump(150, 0.08) * 0.45;

    public static Signal WoodCrack(double hz, double drive) =>
        (Contact() + Material.Wood.Struck(hz, 0.13) * 1.2 + Burst(2100, 0.09, 1.1) * 0.7).Driven(drive);

    static Signal WoodKnock() => (Contact() * 0.5 + Material.Wood.Struck(390, 0.13)).LowPass(4500).Driven(2);

    /// <summary>The sweet spot: a harder crack, a boom under it, and the ball tearing away.</summary>
    static Signal Crushed() =>
        WoodCrack(640, 6) + Thump(62, 0.5).Driven(1.6) * 0.4 + Burst(Glide(5000, 900, 0.5), 1.1, 2.5).After(0.02) * 0.25;

    /// <summary>Off the handle: dull, with the bat's low bending modes buzzing in the hands.</summary>
    static Signal Mishit() =>
        (Material.Wood.Struck(215, 0.11) + Ping(168, 0.22) * Wobble(45, 0.6) * 0.3 + Burst(1400, 0.025) * 0.6).Driven(1.8);

    static Signal Aluminium(double hz, double ring, double drive) =>
        (Contact() * 1.2 + Burst(1100, 0.05) * 0.5).Driven(drive) * 0.8 + Material.Tube.Struck(hz, ring);

    static Signal Racket(double hz, double force)
    {
        var hollowBall = Ping(Glide(hz * 0.9, hz * 0.55, 0.03), 0.09);
        var strings = Material.Membrane.Struck(hz, 0.16 + 0.12 * force);
        return (hollowBall + strings * 0.8 + Burst(1300, 0.05) * 0.7 + Contact() * force).Driven(1.5 + force);
    }

    static Signal Rock(double hz, double crumble)
    {
        var clack = (Contact() + Material.Stone.Struck(hz, 0.07) * 1.2 + Burst(320, 0.18) * 0.8).Driven(3);
        var chips = Scatter((int)(40 * crumble), crumble, () => Material.Stone.Struck(Dice.Between(900, 2600), 0.03));
        return clack + (chips * 0.35 + Grit(2500, 90, crumble * 0.7) * 0.25).After(0.025);
    }
}

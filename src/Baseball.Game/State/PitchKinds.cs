namespace Baseball.Game.State;

/// <summary>
/// Every kind of pitch, one row each, keyed by the game's own numbers: the computer's by `_specialBall` and `_breakingType`,
/// the player's by `_pitch` and by the number on the panel's buttons and the ring's balls. The rules, the pitcher's and the
/// hand's motions and the panel all read their row, so a new kind is a row here (and, at most, a clip).
/// </summary>
public static class PitchKinds
{
    /// <summary>
    /// A wind-up of the computer pitcher, by the value of "Throw_" that starts it, with the moment that the ball leaves his
    /// hand: the match makes the ball then, and the clip lets go of it then. The robot of the top level lets go of his
    /// breaking balls later.
    /// </summary>
    /// <param name="Straight">A straight ball may be asked for in this wind-up.</param>
    public sealed record WindUp(int Throw, float Release, float TopLevelRelease, bool Straight = false)
    {
        public float ReleaseAt(bool topLevel) => topLevel ? TopLevelRelease : Release;
    }

    /// <summary>By "Throw_" from 1: a slow straight ball, the straight ball, the fireball, the slider and the rising ball.</summary>
    public static readonly WindUp[] WindUps =
    [
        new(1, 3.2f, 3.2f, Straight: true), new(2, 3.05f, 3.05f, Straight: true), new(3, 3.2f, 3.2f),
        new(4, 3.05f, 3.18f), new(5, 3.05f, 3.17f),
    ];

    public static WindUp? WindUpOf(int throwValue) => WindUps.FirstOrDefault(windUp => windUp.Throw == throwValue);

    /// <summary>
    /// One axis of a computer break (an axis that no row gives is the bare draw): the draw plus <paramref name="Base"/>, plus
    /// <paramref name="Lead"/> and <paramref name="PerLevel"/> for each stage level, turned by <paramref name="Sign"/> or, with
    /// <paramref name="EitherWay"/>, by a coin. Summed in this order so that a seeded game plays as it always has.
    /// </summary>
    public sealed record Push(float Sign = 1, float Base = 0, float Lead = 0, float PerLevel = 0, bool EitherWay = false)
    {
        public static readonly Push Drawn = new();
    }

    /// <summary>
    /// How a count-match breaking ball is aimed: a sinker below the aim and never a strike; a slider, mostly a strike beside
    /// the aim, else a ball to the side of <paramref name="WideSign"/>.
    /// </summary>
    public sealed record CountAim(bool Slides, float Below, float YRange, int WideSign);

    /// <summary>
    /// A computer pitch: its wind-up, the odds of it among the derby's and the count match's breaking balls (it is chosen when
    /// the draw is below its figure, the rows tried in order), the draw ranges of the derby's break, the break's axes, and how
    /// the count match aims it.
    /// </summary>
    /// <param name="WindUp">The "Throw_" that he pitches it with; null for a straight ball, thrown in the variant asked for.</param>
    /// <param name="Shows">False for a kind released on its wind-up's beat that the pitcher does not wind up for.</param>
    /// <param name="Bend">The way that the scene's set-distance bend pushes a ball of this type.</param>
    public sealed record ComputerKind(
        SpecialBall Ball, int BreakingType, int? WindUp, float? DerbyBelow = null, float? CountBelow = null,
        (float X, float Y) DerbyRanges = default, Push? X = null, Push? Y = null, CountAim? Count = null, bool Shows = true,
        Vector2 Bend = default)
    {
        /// <summary>The wind-up of this kind when the pitcher asked for <paramref name="variant"/>; null for none.</summary>
        public WindUp? WindUpFor(int variant) => WindUp is { } own
            ? WindUpOf(own)
            : WindUps.FirstOrDefault(windUp => windUp.Throw == variant && windUp.Straight);
    }

    static readonly Push Rising = new(Base: 9, PerLevel: 1.5f), ToMinusX = new(Sign: -1, Base: 6, PerLevel: 2.5f),
        ToPlusX = new(Base: 6, PerLevel: 2.5f), Sinking = new(Lead: -3, PerLevel: -1), Either = new(EitherWay: true);

    public static readonly ComputerKind Straight = new(SpecialBall.Normal, 0, WindUp: null);
    public static readonly ComputerKind Fireball = new(SpecialBall.Fireball, 0, WindUp: 3);

    /// <summary>
    /// A breaking ball of a type that no row names: released on the straight ball's beat, though the pitcher does not wind up
    /// for it, and pushed by its bare draw.
    /// </summary>
    public static readonly ComputerKind UnknownBreak = new(SpecialBall.Breaking, 0, WindUp: 2, Shows: false);

    /// <summary>The computer's breaking balls by `_breakingType`: 1 rises, 2 breaks towards −x, 3 towards +x, 4 sinks.</summary>
    public static readonly ComputerKind[] Breaking =
    [
        new(SpecialBall.Breaking, 1, WindUp: 5, DerbyBelow: 0.4f, DerbyRanges: (0.75f, 2.5f), X: Either, Y: Rising,
            Bend: new(0, -1)),
        new(SpecialBall.Breaking, 2, WindUp: 4, DerbyBelow: 0.7f, CountBelow: 0.3f, DerbyRanges: (2.5f, 0.75f),
            X: ToMinusX, Y: Either, Count: new(Slides: true, Below: 0, YRange: 0.75f, WideSign: 1), Bend: new(1, 0)),
        new(SpecialBall.Breaking, 3, WindUp: 4, DerbyBelow: 1, CountBelow: 0.6f, DerbyRanges: (2.5f, 0.75f),
            X: ToPlusX, Y: Either, Count: new(Slides: true, Below: 0, YRange: 0.75f, WideSign: -1), Bend: new(0, 1)),
        new(SpecialBall.Breaking, 4, WindUp: 2, DerbyBelow: float.PositiveInfinity, CountBelow: float.PositiveInfinity,
            DerbyRanges: (0, 0), Y: Sinking, Count: new(Slides: false, Below: 1.25f, YRange: 1, WideSign: 0), Bend: new(-1, 0)),
    ];

    /// <summary>The row of the computer's current pitch.</summary>
    public static ComputerKind Computer(SpecialBall ball, int breakingType) => ball switch
    {
        SpecialBall.Fireball => Fireball,
        SpecialBall.Breaking => BreakOf(breakingType),
        _ => Straight,
    };

    public static ComputerKind BreakOf(int breakingType) =>
        Breaking.FirstOrDefault(kind => kind.BreakingType == breakingType) ?? UnknownBreak;

    /// <summary>The derby's break for a draw in [0, 1]: mostly rising, and a sinker only on the rarest draw.</summary>
    public static int DerbyBreak(float draw) =>
        Breaking.First(kind => kind.DerbyBelow is { } below && draw < below).BreakingType;

    /// <summary>The count match's break for a draw in [0, 1]: it never throws the rising ball.</summary>
    public static int CountBreak(float draw) =>
        Breaking.First(kind => kind.CountBelow is { } below && draw < below).BreakingType;

    /// <summary>How the aim assist flies a player's pitch: straight, dropping, or breaking sideways.</summary>
    public enum Flight { Straight, Drop, Sideways }

    /// <summary>
    /// The spin that the aim assist gives a player's pitch: along <paramref name="Direction"/>, growing with the throw's power
    /// up to <paramref name="Most"/>, with the aim lowered by <paramref name="AimDrop"/>.
    /// </summary>
    public sealed record Spin(Vector2 Direction, float PerPower, float Most, float AimDrop = 0);

    /// <summary>How a ball on the selector ring turns each frame: about its own axes, with its y held when one is given.</summary>
    public readonly record struct Turn(float? HoldY, Vector3 Step);

    /// <summary>A text in English, Korean and Chinese.</summary>
    public readonly record struct Wording(string English, string Korean, string Chinese);

    /// <summary>
    /// A pitch kind that the player chooses, by the number of its button and ring ball: the `_pitch` it sets, its grip
    /// ("PitchValue", none for a kind that keeps the last) and the turn of the ball in the hand, whether it leaves the hand from
    /// low down, how the aim assist flies and spins it, the kind that the computer batter reads a guess of it as, its place on
    /// the ring's cross, and its name and its help on the panel and the ring.
    /// </summary>
    public sealed record PlayerKind(
        int Number, int Pitch, SpecialBall Ball, float? Grip, Vector3? InHand, bool ResetsSpin, Turn Ring, bool LeavesLow,
        Flight Flight, Spin? Spins, int GuessedAs, (int X, int Y) Place, string Id, Wording Name, Wording What)
    {
        public bool IsFireball => Ball == SpecialBall.Fireball;
    }

    public const int FireballNumber = 11;

    static readonly Vector3 RolledOver = new(6.53f, -41.25f, 20.52f), Across = new(0, 90, 0);

    /// <summary>The player's kinds in the panel's order, the fireball last.</summary>
    public static readonly PlayerKind[] Player =
    [
        new(0, 0, SpecialBall.Normal, Grip: 0, InHand: Across, ResetsSpin: true, new(90, new(0, 0, 0.5f)), LeavesLow: false,
            Flight.Straight, Spins: null, GuessedAs: 0, Place: (0, 0), "Fastball",
            new("Fastball", "직구", "直球"), new("Straight and quick", "곧고 빠르다", "又直又快")),
        new(2, 2, SpecialBall.Normal, Grip: 2, InHand: RolledOver, ResetsSpin: false, new(null, new(0, 1, 0)), LeavesLow: false,
            Flight.Sideways, new(new(1, 0), PerPower: 10, Most: 15), GuessedAs: 2, Place: (1, 0), "Slider",
            new("Slider", "슬라이더", "滑球"), new("Breaks to the right", "오른쪽으로 휜다", "向右拐")),
        new(4, 4, SpecialBall.Normal, Grip: 2, InHand: RolledOver, ResetsSpin: false, new(null, new(0, -1, 0)), LeavesLow: false,
            Flight.Sideways, new(new(-1, 0), PerPower: 10, Most: 15), GuessedAs: 4, Place: (-1, 0), "Curve",
            new("Curve", "커브", "曲球"), new("Breaks to the left", "왼쪽으로 휜다", "向左拐")),
        new(1, 1, SpecialBall.Normal, Grip: 1, InHand: Vector3.Zero, ResetsSpin: false, new(90, new(0, 0, 1)), LeavesLow: true,
            Flight.Drop, new(new(0, -1), PerPower: 4, Most: 6, AimDrop: 2), GuessedAs: 1, Place: (0, -1), "Drop",
            new("Drop", "낙차구", "下坠球"), new("Dives low, tempting", "낮게 떨어지는 유인구", "低坠诱打球")),
        // The batter never looks for the surprise: a guess of it is read as the curve.
        new(3, 3, SpecialBall.Normal, Grip: null, InHand: null, ResetsSpin: false, new(null, Vector3.Zero), LeavesLow: false,
            Flight.Straight, Spins: null, GuessedAs: 4, Place: (1, -1), "Surprise",
            new("Surprise", "기습구", "奇袭球"), new("Straight; never expected", "타자가 노리지 않는다", "打者从不预判")),
        new(FireballNumber, 0, SpecialBall.Fireball, Grip: 0, InHand: Across, ResetsSpin: true, new(90, new(0, 0, 0.5f)),
            LeavesLow: false, Flight.Straight, Spins: null, GuessedAs: 0, Place: (0, 1), "Fireball",
            new("Fireball", "파이어볼", "火球"), new("Fastest; three a half", "가장 빠름, 반이닝 3개", "最快，每半局三个")),
    ];

    /// <summary>The kind of a button or ring ball; null for a number that names none.</summary>
    public static PlayerKind? Chosen(int number) => Player.FirstOrDefault(kind => kind.Number == number);

    /// <summary>The kind of the current `_pitch` (the fireball is `_pitch` 0 with its own `_specialBall`).</summary>
    public static PlayerKind? Pitched(int pitch) =>
        Player.FirstOrDefault(kind => kind.Pitch == pitch && !kind.IsFireball);

    public static PlayerKind FireballKind => Chosen(FireballNumber)!;
}

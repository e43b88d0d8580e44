namespace Baseball.Game.Match;

/// <summary>
/// The help that a player's pitch gets: a throw near enough to the aim point is bent onto a point beside it, by how far the
/// throw went to the side, and is a strike when that point lies in the side's band.
/// </summary>
public static class AimAssist
{
    /// <summary>A throw that misses by more than the assist's reach barely leaves the hand.</summary>
    public static readonly Vector3 Dud = Vector3.One;

    const float MostPower = 1.7f, Spread = 0.15f;

    /// <summary>Pitch kinds that the assist treats as their rows say: 1 drops, 2 breaks towards +x and 4 towards −x.</summary>
    public const int Drop = 1, BreakPlus = 2, BreakMinus = 4;

    /// <summary>How the assist flies each sort of throw; a fireball is a straight kind thrown as the fireball.</summary>
    enum Sort { Straight, Drop, Sideways, Fireball }

    public readonly record struct Throw(Vector3 Velocity, float Power, int Pitch, bool IsFireball, bool BatterOnRight);

    /// <summary>The line that the offset is held in, the box that a strike lands in and its factors, and the flight speed.</summary>
    readonly record struct Kind(Vector3 Speed, bool Scales, float LineMin, float LineMax, float BoxUpper, float BoxLower, float Upper, float Lower);

    public readonly record struct Result(Vector3 Launch, float Seconds, float Offset, bool Strike, Vector2 Spin, float Centred);

    static Sort SortOf(Throw pitch) => PitchKinds.Pitched(pitch.Pitch)?.Flight switch
    {
        PitchKinds.Flight.Drop => Sort.Drop,
        PitchKinds.Flight.Sideways => Sort.Sideways,
        _ => pitch.IsFireball ? Sort.Fireball : Sort.Straight,
    };

    static Kind KindOf(Sort sort, bool right) => (sort, right) switch
    {
        (Sort.Drop, true) => new(new(0, 5, 55), false, -2.4f, 1.6f, 1.6f, -2, 0, 0),
        (Sort.Sideways, true) => new(new(0, 5, 48), false, -2.4f, 1.6f, 1.6f, -2, 0.55f, 0.75f),
        (Sort.Fireball, true) => new(new(0, 5, 73), true, -2.4f, 1.6f, 1.12f, -1.4f, 0.75f, 0.9f),
        (_, true) => new(new(0, 5, 45), true, -2.4f, 1.8f, 1.8f, -2, 0.75f, 0.9f),
        (Sort.Drop, false) => new(new(0, 5, 55), false, -1.6f, 2.4f, 2, -1.6f, 0, 0),
        (Sort.Sideways, false) => new(new(0, 5, 48), false, -1.6f, 2.4f, 2, -1.6f, 0.75f, 0.55f),
        (Sort.Fireball, false) => new(new(0, 5, 73), true, -1.6f, 2.4f, 1.4f, -1.12f, 0.9f, 0.75f),
        _ => new(new(0, 5, 45), true, -1.8f, 2.4f, 2, -1.8f, 0.9f, 0.75f),
    };

    /// <summary>
    /// The launch from <paramref name="from"/> that reaches the aim <paramref name="aim"/>, shifted sideways by the offset, under
    /// gravity <paramref name="gravity"/> (negative) and the spin; null when the throw is out of reach.
    /// </summary>
    public static Result? Revise(Throw pitch, Vector3 from, Vector3 aim, Vector2 spin, float gravity, float reach, float sideways)
    {
        var sort = SortOf(pitch);
        var kind = KindOf(sort, pitch.BatterOnRight);
        float power = MathF.Min(pitch.Power, MostPower);
        var flight = (kind.Speed with { X = pitch.Velocity.X }) * (kind.Scales ? power : 1);
        float t = (aim.Z - from.Z) / flight.Z;
        var crossing = new Vector2(from.X + flight.X * t + spin.X * t * t / 2, from.Y + flight.Y * t + (gravity + spin.Y) * t * t / 2);
        if (Vector2.Distance(new(aim.X, aim.Y), crossing) > reach) return null;
        float offset = Math.Clamp(pitch.Velocity.X * sideways, kind.LineMin, kind.LineMax);
        bool strike = sort != Sort.Drop && kind.BoxLower * kind.Lower <= offset && offset <= kind.BoxUpper * kind.Upper;
        (spin, aim) = SpinOf(PitchKinds.Pitched(pitch.Pitch)?.Spins, power, spin, aim);
        var launch = new Vector3(
            (aim.X + offset - from.X - spin.X * t * t / 2) / t, (aim.Y - from.Y - (gravity + spin.Y) * t * t / 2) / t, flight.Z);
        return new Result(launch, t, offset, strike, spin, MathF.Abs(Spread * MathF.Abs(offset) - 1));
    }

    /// <summary>
    /// A kind that spins is pushed along its direction, the harder the throw the more, up to its most, and aimed lower by its
    /// drop (a dropping ball is aimed lower and pulled down; the sideways ones are pushed across the plate). The others keep
    /// the spin they had.
    /// </summary>
    static (Vector2, Vector3) SpinOf(PitchKinds.Spin? kind, float power, Vector2 spin, Vector3 aim)
    {
        if (kind is null) return (spin, aim);
        float push = MathF.Min(kind.PerPower * power, kind.Most);
        return (kind.Direction * push, aim with { Y = aim.Y - kind.AimDrop });
    }
}

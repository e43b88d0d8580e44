namespace Baseball.Game.Match.Derby;

/// <summary>The derby's reckoning of where a hit ball comes down and how far that counts for.</summary>
public static class Distances
{
    /// <summary>Beyond this a fair ball is a hit; beyond the second a home run.</summary>
    public const float HitBeyond = 105, HomeRunBeyond = 290;

    /// <summary>What a distance in units counts for on the board.</summary>
    const float Counted = 0.5f;

    /// <summary>What the ball rolls or flies on after it has left the park counts for less.</summary>
    const float BeyondCounted = 0.1f;

    public enum Grade { Weak = 0, Hit = 1, HomeRun = 2 }

    /// <summary>Where a ball in free flight meets the ground plane, with gravity <paramref name="gravity"/> (negative).</summary>
    public static Vector3 LandingPoint(Vector3 position, Vector3 velocity, float gravity)
    {
        float toApex = -velocity.Y / gravity;
        float apex = position.Y + velocity.Y * toApex + gravity * toApex * toApex / 2;
        float total = toApex + MathF.Sqrt(MathF.Max(0, -2 * apex / gravity));
        return new Vector3(position.X + total * velocity.X, 0, position.Z + total * velocity.Z);
    }

    /// <summary>
    /// A hit that goes forward is graded by how far from home it lands, and one that the fence stops is no more than a hit;
    /// anything else is weak.
    /// </summary>
    public static Grade GradeOf(Vector3 velocity, float landingDistance, bool fenceStops = false) =>
        velocity.Z >= 0 || landingDistance <= HitBeyond ? Grade.Weak
        : landingDistance <= HomeRunBeyond || fenceStops ? Grade.Hit
        : Grade.HomeRun;

    /// <summary>The landing's distance from the origin, for a ball that lands in front of the plate.</summary>
    public static float LandingDistance(Vector3 landing) => landing.Z >= 0 ? 0 : float.Hypot(landing.X, landing.Z);

    public static float Across(Vector3 a, Vector3 b) => float.Hypot(a.X - b.X, a.Z - b.Z);

    /// <summary>The live value of a ball in play, as the board shows it.</summary>
    public static int Shown(Vector3 home, Vector3 ball, int multiplier) => (int)(Across(home, ball) * Counted * multiplier);

    /// <summary>What a ball that has left the park adds for the way it went on past its landing point.</summary>
    public static int Beyond(Vector3 landing, Vector3 ball) => (int)(Across(landing, ball) * BeyondCounted);

    /// <summary>The four digits of the board, ones first.</summary>
    public static int[] Digits(int value) => [value % 10, value % 100 / 10, value % 1000 / 100, value / 1000];

    /// <summary>How many digits the board lights: leading zeros stay dark.</summary>
    public static int LitDigits(int value) => value >= 1000 ? 4 : value >= 100 ? 3 : value > 9 ? 2 : 1;

    /// <summary>Four to six digits get a comma before the last three.</summary>
    public static string WithComma(int value)
    {
        string digits = $"{value}";
        return digits.Length is >= 4 and <= 6 ? $"{digits[..^3]},{digits[^3..]}" : digits;
    }
}

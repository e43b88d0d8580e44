namespace Baseball.Content.Ballpark;

/// <summary>
/// The field's measures. The rules hold fixed coordinates and speeds, and these agree with them. A metre is 2.6 units.
/// </summary>
public static class Field
{
    /// <summary>From the middle of the diamond to each base.</summary>
    public const float BaseDistance = 50.44f;

    public const float FenceRadius = 204, FenceHeight = 10;

    /// <summary>The outfield stands reach this far beyond the fence, and rise from its top to this height.</summary>
    public const float StandsDepth = 70, StandsHeight = 45;

    public const float BackstopZ = 78;

    /// <summary>The side walls stand this far outside the foul lines, and they and the backstop are this high.</summary>
    public const float FoulWidth = 25, WallHeight = 6;

    /// <summary>The mound is flat out to the first radius, and meets the grass at the second.</summary>
    public const float MoundTopRadius = 3, MoundRadius = 7.5f;

    /// <summary>How far down the foul line the side walls turn in towards the poles.</summary>
    const float WallBend = 217;

    public static readonly Vector3 Home = new(0, 0, BaseDistance);

    /// <summary>By number: home plate is both 0 and 4.</summary>
    public static readonly IReadOnlyList<Vector3> Bases = [Home, new(-BaseDistance, 0, 0), -Home, new(BaseDistance, 0, 0), Home];

    /// <summary>Where the computer pitcher stands, on top of the mound.</summary>
    public static readonly Vector3 Rubber = new(0, 0.25f, 3.5f);

    /// <summary>A right-hander's place in the box. A left-hander's is its mirror image.</summary>
    public static readonly Vector3 BattersSpot = new(3, 0, 50.8f);

    public static readonly Vector3 FenceCenter = new(0, 0, -71);

    /// <summary>The foul pole on the third-base side. Here and below, the first-base side is the mirror image in x.</summary>
    public static readonly Vector3 Pole = new(191.5f, 0, -141.06f);

    /// <summary>The corners of the third-base side wall, from the end of the backstop to the pole.</summary>
    public static readonly IReadOnlyList<Vector3> SideWall =
        [new(BaseDistance + FoulWidth * MathF.Sqrt(2) - BackstopZ, 0, BackstopZ), ByFoulLine(WallBend, FoulWidth), Pole];

    /// <summary>The point so far down the third-base line from home, and so far into foul ground.</summary>
    public static Vector3 ByFoulLine(float along, float outside) =>
        Home + new Vector3(outside + along, 0, outside - along) / MathF.Sqrt(2);

    public static float GroundHeight(Vector3 point) =>
        Rubber.Y * Ease.InOut((MoundRadius - (point - Rubber).WithY(0).Length()) / (MoundRadius - MoundTopRadius));
}

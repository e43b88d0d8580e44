namespace Baseball.Content.Ballpark;

/// <summary>The field's measures. The rules hold fixed coordinates and speeds, and these agree with them. A metre is 2.6 units.</summary>
public static class Field
{
    /// <summary>From the middle of the diamond to each base.</summary>
    public const float BaseDistance = 50.44f;

    public static readonly Vector3 Home = new(0, 0, BaseDistance);

    /// <summary>By number: home plate is both 0 and 4.</summary>
    public static readonly IReadOnlyList<Vector3> Bases = [Home, new(-BaseDistance, 0, 0), -Home, new(BaseDistance, 0, 0), Home];

    /// <summary>Where the computer pitcher stands, on top of the mound.</summary>
    public static readonly Vector3 Rubber = new(0, 0.25f, 3.5f);
}

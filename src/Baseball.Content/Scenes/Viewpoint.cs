namespace Baseball.Content.Scenes;

/// <summary>A place from which the match is seen.</summary>
public sealed record Viewpoint(Vector3 Position, float Yaw, float FieldOfView)
{
    /// <summary>
    /// The camera looks this far down in its rig, which brings plate, batter, pitcher and bonus sign into one picture.
    /// </summary>
    public const float Tilt = 4;

    public static Viewpoint Batting { get; } = new(new(0.03f, 4, 60.13f), 180, 48);
    public static Viewpoint Pitching { get; } = new(new(0, 5, -1.1f), 0, 28.29f);

    /// <summary>From above the third-base side, for a ball in the outfield and the change of halves.</summary>
    public static Viewpoint SeeView { get; } = new(new(24, 24, 66), 200, 60);
}

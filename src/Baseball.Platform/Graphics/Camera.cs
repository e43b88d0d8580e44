namespace Baseball.Platform.Graphics;

/// <summary>The eye. It looks along its node's +z.</summary>
public sealed class Camera : Visual
{
    const float Near = 0.3f, Far = 1500;

    /// <summary>The display that shows what it sees: 0 the main window, 1 the second display.</summary>
    public int TargetDisplay { get; init; }

    /// <summary>Degrees from the bottom of the picture to the top.</summary>
    public float FieldOfView { get; set; } = 45;

    /// <summary>How many times the picture's half height something is drawn that is as tall as it is far.</summary>
    public float Zoom => 1 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>From the world to clip space, whose depth runs from −1 to 1, for the camera standing at a pose.</summary>
    public Matrix4x4 WorldToClip(Matrix4x4 pose)
    {
        var picture = Stage.Displays.SizeOf(TargetDisplay) ?? Stage.Viewport;
        Matrix4x4.Invert(pose, out var view);
        return view * new Matrix4x4(
            Zoom * picture.Y / picture.X, 0, 0, 0,
            0, Zoom, 0, 0,
            0, 0, (Far + Near) / (Far - Near), 1,
            0, 0, -2 * Far * Near / (Far - Near), 0);
    }
}

namespace Baseball.Platform.Graphics;

/// <summary>Everything that there is to draw, as data for a renderer.</summary>
public sealed class Stage
{
    /// <summary>The picture's size in pixels. Pointer positions are measured in it, from the bottom left corner.</summary>
    public Vector2 Viewport { get; set; } = new(1280, 720);

    public Quality Quality { get; set; } = Quality.High;

    /// <summary>Set by a renderer: the real seconds between its last two pictures, for a frame-time overlay.</summary>
    public float PictureSeconds { get; set; } = 1f / 60;

    /// <summary>Set by a renderer. Unwatched, the stage skips all work that only the eye would notice.</summary>
    public bool IsWatched { get; set; }

    public List<Visual> Visuals { get; } = [];

    /// <summary>Kept apart from the visuals: they are thousands, and never move.</summary>
    public HashSet<BakedAnimator> Crowd { get; } = [];

    /// <summary>Goes up whenever the crowd changes.</summary>
    public int CrowdVersion { get; internal set; }

    /// <summary>The main window's camera: of those that it shows, the one that was enabled last.</summary>
    public Camera? Camera => CameraOn(0);

    /// <summary>The displays beyond the main window, as the system reports them.</summary>
    public Displays Displays { get; } = new();

    /// <summary>Of the cameras that a display shows, the one that was enabled last.</summary>
    public Camera? CameraOn(int display) =>
        (Camera?)Visuals.FindLast(visual => visual is Camera camera && camera.TargetDisplay == display);

    public Daylight? Daylight => Last<Daylight>();

    internal void Capture(long frame)
    {
        if (!IsWatched) return;
        foreach (var visual in Visuals) visual.Capture(frame);
    }

    T? Last<T>() where T : Visual => (T?)Visuals.FindLast(static visual => visual is T);
}

/// <summary>The graphics quality, numbered as the settings store it.</summary>
public enum Quality { Low, Medium, High }

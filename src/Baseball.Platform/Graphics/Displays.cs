namespace Baseball.Platform.Graphics;

/// <summary>
/// The monitors that the system reports. The main window is on the first; the second, once the game activates it, shows
/// the cameras that are meant for it, full-screen.
/// </summary>
public sealed class Displays
{
    /// <summary>Set by a renderer. Without one, there is the main window alone.</summary>
    public int Count { get; set; } = 1;

    public bool SecondIsActive { get; private set; }

    /// <summary>Set by a renderer once the second display shows a picture: its size in pixels.</summary>
    public Vector2? SecondSize { get; set; }

    /// <summary>Does nothing where there is no second display.</summary>
    public void ActivateSecond()
    {
        if (Count > 1) SecondIsActive = true;
    }

    /// <summary>The size of a display's picture, or null for the main window's, which is the stage's viewport.</summary>
    internal Vector2? SizeOf(int display) => display == 0 ? null : SecondSize;
}

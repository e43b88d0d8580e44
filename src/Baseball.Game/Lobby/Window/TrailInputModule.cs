using Baseball.Platform.UI;

namespace Baseball.Game.Lobby;

/// <summary>A trail of sparkles that follows the pointer over a canvas while it is held down.</summary>
public sealed class TrailInputModule : Component
{
    public required Canvas canvas;

    /// <summary>Where the sparkles come from: a child of the canvas, in its units from its middle.</summary>
    public required Node trailObject;

    public required CanvasSparkles particleSystem;

    public void OnPointerDown(Vector2 pixel)
    {
        Place(pixel);
        particleSystem.Play();
    }

    public void OnDrag(Vector2 pixel) => Place(pixel);

    public void OnPointerUp() => particleSystem.Stop();

    void Place(Vector2 pixel)
    {
        if (canvas.Project(canvas.Node).ToLocal(pixel) is { } local) trailObject.LocalPosition = new(local, 0);
    }
}

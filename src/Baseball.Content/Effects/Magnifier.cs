namespace Baseball.Content.Effects;

/// <summary>Scales an effect by its distance, so that it reads at the fence and blinds nobody next to the camera.</summary>
/// <param name="smallestShare">The share of the picture's height that one unit of the effect covers at least.</param>
sealed class Magnifier(float smallestShare) : Component
{
    const float LargestShare = 0.15f;

    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        if (Stage is not { IsWatched: true, Camera: { } camera }) return;
        float pictureHeight = 2 * Vector3.Distance(camera.Node.Position, Node.Position) / camera.Zoom;
        Node.Scaled(Math.Clamp(1, smallestShare * pictureHeight, LargestShare * pictureHeight));
    }
}

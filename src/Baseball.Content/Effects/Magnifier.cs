namespace Baseball.Content.Effects;

/// <summary>Enlarges an effect that is far from the camera, so that the same one reads at the plate and at the fence.</summary>
/// <param name="smallestShare">The share of the picture's height that one unit of the effect covers at least.</param>
sealed class Magnifier(float smallestShare) : Component
{
    protected override void OnStart() => OnFrame();

    protected override void OnFrame()
    {
        if (Stage is not { IsWatched: true, Camera: { } camera }) return;
        float pictureHeight = 2 * Vector3.Distance(camera.Node.Position, Node.Position) / camera.Zoom;
        Node.Scaled(MathF.Max(1, smallestShare * pictureHeight));
    }
}

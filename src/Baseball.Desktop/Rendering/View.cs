using Baseball.Platform.Graphics;
using Baseball.Platform.Maths;

namespace Baseball.Desktop.Rendering;

/// <summary>The eye and the light of one picture.</summary>
/// <param name="Between">How far the picture lies from the game's frame before last to its last.</param>
readonly record struct View(
    Matrix4x4 Pose, Matrix4x4 WorldToClip, float Zoom, float Between, Daylight Light, QualityProfile Quality)
{
    public Vector3 Eye => Pose.Translation;

    public static View Through(Camera camera, float between, Daylight light, QualityProfile quality)
    {
        var pose = camera.Pose.At(between);
        return new View(pose, camera.WorldToClip(pose), camera.Zoom, between, light, quality);
    }

    public Vector4 Point(Vector3 point) => Vector4.Transform(point, WorldToClip);

    public Vector4 Direction(Vector3 direction) => Vector4.Transform(new Vector4(direction, 0), WorldToClip);

    /// <summary>The share of the picture's height that a sphere covers.</summary>
    public float ShareOf(Vector3 center, float radius) => radius * Zoom / Vector3.Distance(center, Eye);

    /// <summary>The factor that makes a sphere cover at least a share of the picture's height.</summary>
    public float Enlargement(Vector3 center, float radius, float smallestShare) =>
        MathF.Max(1, smallestShare / ShareOf(center, radius));

    /// <summary>Whether a sphere reaches into the picture's sides; one behind the eye may pass.</summary>
    public bool Sees(Vector3 center, float radius) => Sees(center, radius, inFront: false);

    /// <summary>As <see cref="Sees(Vector3, float)"/>, and not wholly behind the eye either.</summary>
    public bool SeesInFront(Vector3 center, float radius) => Sees(center, radius, inFront: true);

    bool Sees(Vector3 center, float radius, bool inFront)
    {
        var clip = Matrix4x4.Transpose(WorldToClip);
        return (!inFront || Within(clip.W + clip.Z))
            && Within(clip.W + clip.X) && Within(clip.W - clip.X) && Within(clip.W + clip.Y) && Within(clip.W - clip.Y);

        bool Within(Vector4 side) => Vector4.Dot(side, new Vector4(center, 1)) > -radius * side.AsVector3().Length();
    }

    /// <summary>The unit vector that runs across a line as it is seen from here.</summary>
    public Vector3 Across(Vector3 point, Vector3 line) => Vector3.Cross(point - Eye, line).Normalized();
}

using Baseball.Platform.Scenes;

namespace Baseball.Platform.Graphics;

/// <summary>A node's pose in the last two frames, so that a display of any rate can draw it between them.</summary>
public sealed class DrawnPose(Node node)
{
    /// <summary>A longer move in one frame is a cut, and is not smoothed.</summary>
    const float LongestMove = 4;

    Matrix4x4 before, now;
    long frame = -1;

    /// <summary>The pose at a share of the way from the frame before to the last one.</summary>
    /// <remarks>Exactly the last one for what stands still, which the renderer tells from what has moved.</remarks>
    public Matrix4x4 At(float between) => before == now ? now : Matrix4x4.Lerp(before, now, between);

    internal void Capture(long thisFrame)
    {
        if (frame == thisFrame) return;
        (before, now) = (now, node.World);
        now.Translation = node.DrawnPosition;
        if (frame != thisFrame - 1 || IsCut()) before = now;
        frame = thisFrame;
    }

    bool IsCut() =>
        Vector3.Distance(before.Translation, now.Translation) > LongestMove
        || Vector4.Dot(before.Z, now.Z) < 0.5f * now.Z.LengthSquared();
}

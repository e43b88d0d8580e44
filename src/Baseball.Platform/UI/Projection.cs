namespace Baseball.Platform.UI;

/// <summary>Maps between the x-y plane of a node and the pixels of the screen, counted from the bottom left.</summary>
public readonly record struct Projection(Matrix4x4 ToClip, Vector2 Viewport)
{
    /// <summary>Null for a point behind the eye.</summary>
    public Vector2? ToScreen(Vector2 local) =>
        Vector4.Transform(local, ToClip) is { W: > 0 } clip ? (clip.AsVector2() / clip.W + Vector2.One) * Viewport / 2 : null;

    /// <summary>Null where the plane is seen from behind or not at all.</summary>
    public Vector2? ToLocal(Vector2 pixel)
    {
        var (m, aim) = (ToClip, pixel / Viewport * 2 - Vector2.One);
        // The local point is the one whose clip x and y, less the aim times its clip w, are both zero.
        var (x, y, origin) = (Offset(m.X), Offset(m.Y), Offset(m.W));
        float facing = Vector2.Cross(x, y);
        var local = new Vector2(Vector2.Cross(y, origin), Vector2.Cross(origin, x)) / facing;
        return facing > 0 && Vector4.Transform(local, m).W > 0 ? local : null;

        Vector2 Offset(Vector4 row) => row.AsVector2() - aim * row.W;
    }

    /// <summary>How many pixels one unit covers at the node's origin.</summary>
    public float PixelsPerUnit => (ToScreen(Vector2.UnitY) - ToScreen(Vector2.Zero))?.Length() ?? 0;
}

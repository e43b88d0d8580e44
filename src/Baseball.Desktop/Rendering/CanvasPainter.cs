/*
 * Turns the stage's canvases into quads for the sprite batch. DrawWorld and DrawScreen each enlist
 * their own kind of canvas, draw them in order, and end with Finish, which flushes the batch and
 * empties the shared list for the next pass. For each canvas, Draw walks the collected graphics,
 * keeps the scissor in step with the scroll view around them, and hands images and labels to their
 * own overloads.
 */
using Baseball.Desktop.Rendering.Gpu;
using Baseball.Platform.Graphics;
using Baseball.Platform.UI;
using Silk.NET.OpenGL;
using Texture = Baseball.Platform.Graphics.Texture;

namespace Baseball.Desktop.Rendering;

/// <summary>
/// Draws canvases. Text is painted at the size at which it is seen, and on the screen it is set on whole pixels.
/// </summary>
sealed class CanvasPainter(GL gl, SpriteBatch sprites, Stage stage)
{
    const float LargestText = 2048;

    /// <summary>
    /// Corner slices each take a quarter of the texture, while the slices between them stretch its
    /// middle line, because both of their edges lie at 0.5.
    /// </summary>
    static readonly float[] SliceUvs = [0, 0.5f, 0.5f, 1];

    /// <summary>
    /// Number is the place in the list. It settles ties in Order, since List.Sort does not keep
    /// equal entries in sequence.
    /// </summary>
    readonly List<(float Order, int Number, Canvas Canvas)> canvases = [];

    public void DrawWorld(in View view)
    {
        // The negative distance puts far canvases first: one 10 away sorts at -10, before one at
        // -3, so nearer ones are painted over it.
        foreach (var visual in stage.Visuals)
            if (visual is Canvas { InWorld: true } canvas) Enlist(canvas, -Vector3.Distance(canvas.Node.Position, view.Eye));
        foreach (var (_, _, canvas) in Sorted()) Draw(canvas, canvas.Pose.At(view.Between) * view.WorldToClip);
        Finish();
    }

    public void DrawScreen()
    {
        foreach (var visual in stage.Visuals)
            if (visual is Canvas { InWorld: false } canvas) Enlist(canvas, canvas.SortingOrder);
        sprites.LieOnScreen(true);
        foreach (var (_, _, canvas) in Sorted()) Draw(canvas, canvas.Project(canvas.Node).ToClip);
        Finish();
        // Switched back only after Finish has flushed the screen's quads.
        sprites.LieOnScreen(false);
    }

    void Enlist(Canvas canvas, float order) => canvases.Add((order, canvases.Count, canvas));

    List<(float, int, Canvas)> Sorted()
    {
        canvases.Sort(static (a, b) => (a.Order, a.Number).CompareTo((b.Order, b.Number)));
        return canvases;
    }

    void Finish()
    {
        sprites.Flush();
        canvases.Clear();
    }

    void Draw(Canvas canvas, Matrix4x4 toClip)
    {
        ScrollView? window = null;
        foreach (var (graphic, alpha, _, clippedBy) in canvas.Collect())
        {
            if (graphic.Color.A <= 0) continue;
            // Changed only when the scroll view differs from the last one, because each change
            // flushes the batch.
            if (window != clippedBy) ClipTo(window = clippedBy);
            var projection = new Projection(canvas.ToCanvas(graphic.Node) * toClip, stage.Viewport);
            uint tint = SpriteBatch.Tint(graphic.Color.WithAlpha(graphic.Color.A * alpha));
            if (graphic is Image image) Draw(image, projection.ToClip, tint);
            else if (graphic is Label { Text: not "" } label) Draw(label, projection, canvas.InWorld, tint);
        }
        // Leaves the scissor off for the next canvas.
        if (window is not null) ClipTo(null);
    }

    void Draw(Image image, Matrix4x4 toClip, uint tint)
    {
        var half = image.Size / 2;
        sprites.Use(image.Texture ?? Texture.White);
        // W is the image's centre in clip space, and X and Y are its axes, scaled here to half its
        // size. In the sliced case the corner is limited to the shorter half: a 100 by 20 image
        // with corners of 16 gets corners of 10.
        if (image.CornerSize <= 0) sprites.Quad(toClip.W, toClip.X * half.X, toClip.Y * half.Y, tint);
        else DrawSliced(toClip, half, half - new Vector2(MathF.Min(image.CornerSize, MathF.Min(half.X, half.Y))), tint);
    }

    void DrawSliced(Matrix4x4 toClip, Vector2 outer, Vector2 inner, uint tint)
    {
        ReadOnlySpan<float> xs = [-outer.X, -inner.X, inner.X, outer.X], ys = [outer.Y, inner.Y, -inner.Y, -outer.Y];
        for (int i = 0; i < 9 * 4; i++)
        {
            // Each slice's four corners run around it. For i = 21, slice 5 is the right one of the
            // middle row, and its second corner has column 3 and row 1.
            int slice = i / 4, column = slice % 3 + (i % 4 is 1 or 2 ? 1 : 0), row = slice / 3 + i % 4 / 2;
            var corner = Vector4.Transform(new Vector2(xs[column], ys[row]), toClip);
            sprites.Add(corner, new Vector2(SliceUvs[column], SliceUvs[row]), tint);
        }
    }

    void Draw(Label label, Projection projection, bool inWorld, uint tint)
    {
        // The logarithm in PaintingScale needs a positive number.
        if (projection.PixelsPerUnit <= 0) return;
        // Keeps the longer side within LargestText: a label 400 units long is painted at a scale
        // of 5.12 at most.
        float largest = LargestText / MathF.Max(label.Size.X, label.Size.Y);
        float scale = MathF.Min(PaintingScale(projection.PixelsPerUnit, inWorld), largest);
        var picture = label.Picture(scale);
        // Measured from the painted picture and taken back to the label's units, so that its
        // pixels keep their proportions.
        var half = new Vector2(picture.Width, picture.Height) / scale / 2;
        var (middle, right, up) = (projection.ToClip.W, projection.ToClip.X * half.X, projection.ToClip.Y * half.Y);
        // Rounds the lower left corner but moves the middle, so the whole quad shifts and keeps
        // its size.
        if (!inWorld) middle += ToWholePixel(middle - right - up);
        sprites.Use(picture, label);
        sprites.Quad(middle, right, up, tint);
    }

    /// <summary>
    /// Goes by powers of two from the screen's own scale, so that text is not painted anew for every step of a zoom.
    /// </summary>
    float PaintingScale(float pixelsPerUnit, bool inWorld)
    {
        float unit = inWorld ? 1 : stage.Viewport.Y / Canvas.ScreenSize(stage.Viewport).Y;
        // In the world, 3 pixels per unit are painted at 4. On the screen, the 0.2 lets text grow
        // to about 1.15 times a step before the next one is painted: a ratio of 1.1 stays at 1.
        return unit * MathF.Pow(2, MathF.Ceiling(MathF.Log2(pixelsPerUnit / unit) - (inWorld ? 0 : 0.2f)));
    }

    Vector4 ToWholePixel(Vector4 clip)
    {
        // The shift is returned in clip units, without a division by w: a corner at pixel 100.3 in
        // a view 1000 wide moves by -0.0006.
        var pixel = (clip.AsVector2() + Vector2.One) * stage.Viewport / 2;
        return new Vector4((Vector2.Round(pixel) - pixel) * 2 / stage.Viewport, 0, 0);
    }

    void ClipTo(ScrollView? window)
    {
        // Quads that are already queued belong to the old clipping and must be drawn before it
        // changes.
        sprites.Flush();
        gl.Disable(EnableCap.ScissorTest);
        // Without a scroll view, or when one of its corners has no place on the screen, clipping
        // stays off.
        if (window?.Projection.ToScreen(-window.Size / 2) is not { } a
            || window.Projection.ToScreen(window.Size / 2) is not { } b) return;
        // The two projected corners may come in either order, and the scissor needs the lower left
        // one and a positive size.
        var (corner, size) = (Vector2.Min(a, b), Vector2.Abs(b - a));
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
    }
}

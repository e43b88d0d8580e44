using Baseball.Desktop.Rendering.Gpu;
using Baseball.Platform;
using Baseball.Platform.Graphics;
using Baseball.Platform.Scenes;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Baseball.Platform.Graphics.Texture;

namespace Baseball.Desktop.Rendering;

/// <summary>Draws the engine's stage with OpenGL. It only reads the game, so drawing or not changes no outcome.</summary>
public sealed unsafe class Renderer
{
    readonly GL gl;
    readonly Engine engine;
    readonly int display;
    readonly TextureStore textures;
    readonly MeshPainter painter;
    readonly MeshQueue meshes;
    readonly ShadowMap shadowMap;
    readonly GroundShadows groundShadows;
    readonly CrowdPainter crowd;
    readonly EffectPainter effects;
    readonly CanvasPainter canvases;
    readonly FrameUniforms uniforms;
    readonly EdgeSmoothing target;
    readonly Backdrop backdrop;
    QualityProfile? quality;
    int preparedLoad;

    /// <param name="display">
    /// 0 for the main window; 1 for the second display, which shows its own camera's world, with no screen over it, for
    /// those who watch.
    /// </param>
    public Renderer(GL gl, Engine engine, int display = 0)
    {
        (this.gl, this.engine, this.display, textures) = (gl, engine, display, new TextureStore(gl));
        var sprites = new SpriteBatch(gl, textures);
        painter = new MeshPainter(gl, textures);
        meshes = new MeshQueue(painter);
        shadowMap = new ShadowMap(gl, painter);
        groundShadows = new GroundShadows(gl, painter, sprites);
        crowd = new CrowdPainter(gl, textures);
        effects = new EffectPainter(sprites, engine.Time);
        canvases = new CanvasPainter(gl, sprites, engine.Stage);
        uniforms = new FrameUniforms(gl);
        target = new EdgeSmoothing(gl);
        backdrop = new Backdrop(gl);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        engine.Stage.IsWatched = true;
    }

    /// <summary>
    /// The software renderer shades nothing until it is handed what has been drawn. Handing it the opaque meshes once they are
    /// set up lets its threads shade them while this one sets up the crowd, the effects and the screen; the hand-over costs
    /// about what that gains when fewer triangles than this were drawn anew, as in the lobby, whose park rests.
    /// </summary>
    const int HandOverTriangles = 4000;

    /// <summary>The frames for which the picture must rest before what stands still in it is drawn only once.</summary>
    public const int RestingFrames = StillParts.RestingFrames;

    /// <summary>The textures and meshes on the graphics card, which must not grow as scenes come and go.</summary>
    public (int Textures, int Meshes) GpuObjects => (textures.Count, painter.MeshCount);

    /// <param name="between">How far to draw things from the game's frame before last to its last, 0 to 1.</param>
    public void Draw(float between)
    {
        if (preparedLoad != engine.Scenes.Loads) PrepareScene();
        var wanted = QualityProfile.Of(engine.Stage.Quality);
        if (quality != wanted) textures.SetFiltering(quality = wanted);
        if (engine.Stage is { Daylight: { } light } && engine.Stage.CameraOn(display) is { } camera)
            DrawWorld(View.Through(camera, between, light, wanted));
        else Clear(Color.Black, smooths: false);
        if (display != 0) return;
        SetPass(solid: false);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        canvases.DrawScreen();
    }

    /// <summary>The picture that was last drawn and not yet presented.</summary>
    public SKBitmap ReadPicture()
    {
        var size = Size;
        var picture = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (int row = 0; row < picture.Height; row++)
            gl.ReadPixels(0, picture.Height - 1 - row, (uint)picture.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte,
                (void*)picture.GetAddress(0, row));
        return picture;
    }

    void DrawWorld(in View view)
    {
        uniforms.Set(view, (float)engine.Time.Now);
        meshes.Gather(view, engine.Stage);
        SetPass(solid: true);
        if (view.Quality.HasShadows) shadowMap.Refresh(view, meshes.All);
        var use = backdrop.Parts.Settle(Outlook.Of(view, Size, shadowMap.Scenery), meshes.Parts);
        if (use == BackdropUse.Redraw) DrawBackdrop(view);
        target.Begin(Size, view.Quality.SmoothsEdges);
        if (use == BackdropUse.None || !backdrop.BlitIntoWindow())
        {
            ClearBound(view.Light.Haze);
            if (use != BackdropUse.None) backdrop.CopyIn();
        }
        // The sky lies behind everything and writes no depths, so it can go first. Handing it over with what lies beneath
        // lets the renderer's threads fill the picture while this one sets up the meshes in front; with no sky drawn anew,
        // only the copy of the backdrop into the smoothing picture is worth a hand-over, not the blit into the window.
        SetPass(solid: false);
        if (meshes.Draw(view, MeshPass.Sky) > 0 || view.Quality.SmoothsEdges) gl.Flush();
        SetPass(solid: true);
        if (meshes.Draw(view, MeshPass.Solid) >= HandOverTriangles) gl.Flush();
        crowd.Draw(view, engine.Stage);
        SetPass(solid: false);
        meshes.Draw(view, MeshPass.Blended);
        groundShadows.Draw(view, meshes.All);
        // The panels and the effects come after the smoothing, which would only soften their writing and sparks.
        target.End();
        SetPass(solid: false);
        canvases.DrawWorld(view);
        gl.Disable(EnableCap.CullFace);
        effects.Draw(view, engine.Stage);
    }

    /// <summary>The still parts, in the order of their passes, into a backdrop cleared as the window is.</summary>
    void DrawBackdrop(in View view)
    {
        backdrop.BeginRedraw(Size);
        ClearBound(view.Light.Haze);
        meshes.Draw(view, MeshPass.Solid, still: true);
        SetPass(solid: false);
        meshes.Draw(view, MeshPass.Sky, still: true);
        SetPass(solid: true);
    }

    void SetPass(bool solid)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.DepthMask(solid);
        if (solid) gl.Disable(EnableCap.Blend);
        else gl.Enable(EnableCap.Blend);
    }

    void Clear(Color color, bool smooths)
    {
        target.Begin(Size, smooths);
        ClearBound(color);
    }

    void ClearBound(Color color)
    {
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    Vector2 Size => display == 0 ? engine.Stage.Viewport : engine.Stage.Displays.SecondSize ?? engine.Stage.Viewport;

    /// <summary>A scene change is the one moment at which a full collection goes unnoticed.</summary>
    void PrepareScene()
    {
        preparedLoad = engine.Scenes.Loads;
        backdrop.Parts.Reset();
        GC.Collect();
        textures.Sweep();
        painter.Sweep();
        // The spectators' sheets are the crowd's own.
        textures.Prepare(engine.Scenes.Root.FindBelow<Component>().Where(part => part is not BakedAnimator).SelectMany(Texture.UsedBy));
    }
}

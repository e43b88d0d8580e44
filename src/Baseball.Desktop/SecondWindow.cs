using Baseball.Desktop.Rendering;
using Baseball.Platform;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Baseball.Desktop;

/// <summary>
/// A window that fills the second monitor, with an OpenGL context of its own: the monitor may be another X screen, whose
/// windows cannot share the main window's context. It draws what the second display's camera sees.
/// </summary>
public sealed unsafe class SecondWindow : IDisposable
{
    readonly GameWindow main;
    readonly SDL_Window* handle;
    readonly SDL_GLContextState* context;
    readonly Renderer renderer;

    SecondWindow(GameWindow main, Engine engine, SDL_DisplayID display, SDL_Rect bounds)
    {
        this.main = main;
        handle = Create(display, bounds);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null) throw new InvalidOperationException($"The second display has no window: {SDL_GetError()}");
        SDL_GL_SetSwapInterval(0);
        renderer = new Renderer(GL.GetApi(name => SDL_GL_GetProcAddress(name)), engine, display: 1);
        main.MakeCurrent();
    }

    /// <summary>How many monitors the system reports.</summary>
    public static int DisplayCount
    {
        get
        {
            int count;
            SDL_free(SDL_GetDisplays(&count));
            return count;
        }
    }

    /// <summary>
    /// Opens on the system's second monitor; null when there is none, when it lies over the first, or when it will not take a
    /// window.
    /// </summary>
    public static SecondWindow? Open(GameWindow main, Engine engine)
    {
        int count;
        var displays = SDL_GetDisplays(&count);
        try
        {
            SDL_Rect first, bounds;
            if (count < 2 || !SDL_GetDisplayBounds(displays[0], &first) || !SDL_GetDisplayBounds(displays[1], &bounds)) return null;
            Log.Info($"Displays : {first.x}, {first.y}, {first.w} x {first.h} and {bounds.x}, {bounds.y}, {bounds.w} x {bounds.h}");
            // Monitors that the system lays over one another (separate X screens) would put the window over the game's own.
            if (SDL_HasRectIntersection(&first, &bounds)) return null;
            return new SecondWindow(main, engine, displays[1], bounds);
        }
        catch (InvalidOperationException problem)
        {
            Log.Warning(problem.Message);
            main.MakeCurrent();
            return null;
        }
        finally
        {
            SDL_free(displays);
        }
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return Vector2.Max(Vector2.One, new Vector2(width, height));
        }
    }

    /// <summary>Draws and shows one picture, and leaves the main window's context current.</summary>
    public void Show(float between)
    {
        SDL_GL_MakeCurrent(handle, context);
        renderer.Draw(between);
        SDL_GL_SwapWindow(handle);
        main.MakeCurrent();
    }

    /// <summary>The picture that was last drawn on the second display, for the playtest's album.</summary>
    public SkiaSharp.SKBitmap ReadPicture()
    {
        SDL_GL_MakeCurrent(handle, context);
        renderer.Draw(between: 1);
        var picture = renderer.ReadPicture();
        main.MakeCurrent();
        return picture;
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        main.MakeCurrent();
    }

    static SDL_Window* Create(SDL_DisplayID display, SDL_Rect bounds)
    {
        var properties = SDL_CreateProperties();
        SDL_SetStringProperty(properties, SDL_PROP_WINDOW_CREATE_TITLE_STRING, "Baseball");
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_X_NUMBER, SDL_WINDOWPOS_CENTERED_DISPLAY(display));
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_Y_NUMBER, SDL_WINDOWPOS_CENTERED_DISPLAY(display));
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_WIDTH_NUMBER, bounds.w);
        SDL_SetNumberProperty(properties, SDL_PROP_WINDOW_CREATE_HEIGHT_NUMBER, bounds.h);
        SDL_SetBooleanProperty(properties, SDL_PROP_WINDOW_CREATE_OPENGL_BOOLEAN, true);
        SDL_SetBooleanProperty(properties, SDL_PROP_WINDOW_CREATE_FULLSCREEN_BOOLEAN, true);
        var window = SDL_CreateWindowWithProperties(properties);
        SDL_DestroyProperties(properties);
        return window;
    }
}

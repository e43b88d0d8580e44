using Baseball.Platform.Storage;
using Baseball.Platform.UI;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Baseball.Desktop;

/// <summary>The resizable window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string NoDisplay = "Baseball cannot open a window, because there is no display.";
    const string NoOpenGl = "Baseball needs OpenGL 3.3, which this computer's graphics driver does not offer.";

    /// <summary>Leaves room for the window's frame.</summary>
    const float ShareOfSmallDisplay = 0.9f;

    const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly SDL_GLContextState* context;

    /// <summary>Opens a web address in the user's browser; false when the system could not.</summary>
    public static bool OpenAddress(string address) => SDL_OpenURL(address);

    /// <param name="exactSize">
    /// For measuring and for pictures: this many pixels, whatever the display's scale, and no vsync.
    /// </param>
    /// <param name="hidden">Opened out of sight, for a start that may yet fail; <see cref="Show"/> brings it up.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL.</exception>
    public GameWindow(Vector2? exactSize = null, bool hidden = false)
    {
        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException(NoDisplay);
        AskForOpenGl();
        var size = exactSize ?? FirstSize();
        var flags = exactSize is null ? Flags : SDL_WindowFlags.SDL_WINDOW_OPENGL;
        Handle = SDL_CreateWindow("Baseball", (int)size.X, (int)size.Y, hidden ? flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN : flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null) throw new StartupException(NoOpenGl);
        SDL_SetWindowMinimumSize(Handle, 480, 270);
        SDL_GL_SetSwapInterval(exactSize is null ? 1 : 0);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(Vector2.One, new Vector2(width, height));
        }
    }

    internal SDL_Window* Handle { get; }

    internal float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode && mode is not null && mode->refresh_rate > 0
            ? mode->refresh_rate
            : 60;

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Show() => SDL_ShowWindow(Handle);

    /// <summary>Draws into this window again, after a picture for the second display.</summary>
    internal void MakeCurrent() => SDL_GL_MakeCurrent(Handle, context);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>From the window's own coordinates to the engine's: pixels, from the bottom left.</summary>
    internal Vector2 ToPixels(float x, float y)
    {
        float density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density, PixelSize.Y - y * density);
    }

    /// <summary>The design size at the display's scale, or less where that would not fit.</summary>
    static Vector2 FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var size = Canvas.DesignSize * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(display, &room) || (size.X <= room.w && size.Y <= room.h)) return size;
        return size * (ShareOfSmallDisplay * MathF.Min(room.w / size.X, room.h / size.Y));
    }

    static void AskForOpenGl()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }
}

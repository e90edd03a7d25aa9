using SDL;
using SkiaSharp;
using Svg.Skia;
using Velmora.Desktop.Startup;
using static SDL.SDL3;

namespace Velmora.Desktop.Windowing;

/// <summary>The window and its OpenGL 3.3 context, which is current on the thread that made it.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    public const int StencilBits = 8;

    private const float ShareOfDisplay = 0.9f;
    private const int MinSide = 240;
    private const int IconSide = 128;

    private const string NoDisplay = "There is no display to open the game's window on.";

    private static readonly Vector2 DesignSize = new(640, 1136);

    private readonly SDL_GLContextState* _context;

    public GameWindow(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        CheckDisplay();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new StartupException(NoDisplay);
        }

        // Where no desktop answers, SDL may go on to a driver that opens no window on one, such as the console's own
        // screen: the game would then play where nobody sees it. Such a driver is taken only when it is asked for.
        if (SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null && SDL_GetCurrentVideoDriver() is not ("x11" or "wayland" or "windows" or "cocoa"))
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new StartupException(NoDisplay);
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

        var size = SizeThatFits();
        Handle = SDL_CreateWindow(
            title,
            (int)size.X,
            (int)size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE |
            SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            Dispose();
            throw new StartupException("The game needs OpenGL 3.3, which this display's driver does not offer.");
        }

        SDL_SetWindowMinimumSize(Handle, MinSide, MinSide);
        SDL_GL_SetSwapInterval(1);
    }

    public SDL_Window* Handle { get; }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    public bool IsMinimized =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    /// <summary>A window that is never seen and needs no display.</summary>
    public static GameWindow Offscreen()
    {
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        return new GameWindow(nameof(Offscreen));
    }

    /// <summary>From the window's own units, counted from the top left, to pixels from the bottom left.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density, PixelSize.Y - y * density);
    }

    public void SetIcon(string? svgFile)
    {
        using var svg = new SKSvg();
        if (svgFile is null || svg.Load(svgFile) is not { } picture)
        {
            return;
        }

        using var bitmap = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(IconSide / picture.CullRect.Width);
        canvas.DrawPicture(picture);

        var surface = SDL_CreateSurfaceFrom(
            IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>The design size at the display's scale, or as much of it as the display has room for.</summary>
    private static Vector2 SizeThatFits()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(SDL_GetDisplayContentScale(display), 1f);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            scale = MathF.Min(scale, ShareOfDisplay * MathF.Min(room.w / DesignSize.X, room.h / DesignSize.Y));
        }

        return Vector2.Round(DesignSize * scale);
    }

    /// <summary>
    /// Refuses an X display that is named as none, unless another driver is asked for or the desktop is Wayland's.
    /// </summary>
    private static void CheckDisplay()
    {
        if (OperatingSystem.IsLinux()
            && Environment.GetEnvironmentVariable("DISPLAY") is ""
            && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null or ""
            && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null or "x11")
        {
            throw new StartupException(
                "The environment variable DISPLAY is set but empty: it takes the X display to open the game's window " +
                "on, such as :0.");
        }
    }
}

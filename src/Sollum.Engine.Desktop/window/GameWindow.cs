/*
 * Opens a native window with an OpenGL 3.3 core context and keeps the static Screen in step with
 * it, in both directions. The measuring methods write the window's size, DPI, safe area and
 * monitor resolution into Screen, while Present reads the wishes for vertical sync, size and full
 * screen from it just before each swap. The constructor must go in its order: video, GL
 * attributes, window, context, GL functions, then the measuring. A failure on the way goes through
 * Unavailable, which shuts SDL's video down again.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Sollum.Engine.Desktop;

/// <summary>The resizable native window and its OpenGL context. It belongs to the thread that opened it.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    private const float PlainDpi = 96;
    private const int MinimumWidth = 640;
    private const int MinimumHeight = 360;
    private const string NoOpenGl = "No usable OpenGL 3.3 was found; please check the graphics driver";

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private float _pixelDensity = 1;
    /// <summary>
    /// Null until the first Present, so that the first frame sets the swap interval whatever Screen
    /// asks for.
    /// </summary>
    private bool? _verticalSync;
    /// <summary>
    /// The mode that ApplyMode was last given; Present compares it with Screen.FullScreen to notice
    /// a change.
    /// </summary>
    private bool _fullScreen;

    /// <exception cref="DisplayUnavailableException">There is no display, or no usable OpenGL.</exception>
    public GameWindow(string title, (int Width, int Height)? size = null)
    {
        StartVideo(title);
        // SDL reads these attributes when it creates the window and the context, so they must be
        // set before either.
        AskForCoreProfile();

        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var (width, height) = size ?? ComfortableSize();
        _window = SDL_CreateWindow(title, width, height, Flags);
        if (_window is null)
            throw Unavailable(NoOpenGl);
        _context = SDL_GL_CreateContext(_window);
        if (_context is null)
            throw Unavailable(NoOpenGl);

        // The look-up needs a current context, which SDL_GL_CreateContext has just made current.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        SDL_SetWindowMinimumSize(_window, MinimumWidth, MinimumHeight);
        Clipboard.Desktop = (() => SDL_GetClipboardText() ?? "", text => SDL_SetClipboardText(text));
        MeasureScreen();
        MeasureMonitor();
    }

    public GL Gl { get; }

    public SDL_PropertiesID Properties => SDL_GetWindowProperties(_window);

    /// <summary>The monitor's frames a second, or the usual 60 when it doesn't say.</summary>
    public float RefreshRate =>
        SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window)) is var mode
        && mode is not null
        && mode->refresh_rate > 0
            ? mode->refresh_rate
            : 60;

    /// <summary>Shows the frame that was drawn.</summary>
    public void Present()
    {
        if (_verticalSync != Screen.VerticalSync)
        {
            _verticalSync = Screen.VerticalSync;
            SDL_GL_SetSwapInterval(Screen.VerticalSync ? 1 : 0);
        }
        if (Screen.RequestedSize is { } size)
        {
            // Cleared first, so that a request is carried out once and not in every frame.
            Screen.RequestedSize = null;
            ApplyMode(size.Width, size.Height, Screen.FullScreen);
        }
        else if (_fullScreen != Screen.FullScreen)
            ApplyMode(Screen.Width, Screen.Height, Screen.FullScreen);
        // Equal means that the two disagree: the saver is on though the game wants to stay awake,
        // or off though it doesn't.
        if (SDL_ScreenSaverEnabled() == Screen.StaysAwake)
            _ = Screen.StaysAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        SDL_GL_SwapWindow(_window);
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(_window, width, height);
        // A window system may resize later than asked; waiting here lets MeasureScreen read the
        // new size.
        SDL_SyncWindow(_window);
        MeasureScreen();
    }

    // Covering the monitor takes the mode of it that comes closest to the size, or the desktop's own without one.
    private void ApplyMode(int width, int height, bool fullScreen)
    {
        // Noted whether or not the switch succeeds, so that Present does not try again in each
        // frame.
        _fullScreen = fullScreen;
        if (fullScreen)
        {
            SDL_DisplayMode closest;
            // The 0 asks for the desktop's refresh rate, and true lets high-density modes in.
            var found = SDL_GetClosestFullscreenDisplayMode(
                SDL_GetDisplayForWindow(_window),
                width,
                height,
                0,
                true,
                &closest
            );
            SDL_SetWindowFullscreenMode(_window, found ? &closest : null);
        }
        else
            SDL_SetWindowSize(_window, width, height);
        // The mode or size is set before this, so that the window goes straight to it.
        SDL_SetWindowFullscreen(_window, fullScreen);
        SDL_SyncWindow(_window);
        MeasureScreen();
    }

    public void Dispose()
    {
        // The delegates call SDL, so they go before its video does; after that the context goes
        // before its window.
        Clipboard.Desktop = null;
        Gl.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private void MeasureMonitor()
    {
        var display = SDL_GetDisplayForWindow(_window);
        if (SDL_GetCurrentDisplayMode(display) is var mode && mode is null)
            return;
        Screen.LargestResolution = Screen.Resolution = (mode->w, mode->h);

        // The largest comes first.
        using var modes = SDL_GetFullscreenDisplayModes(display);
        // With one mode or none, the largest stays the current mode set above.
        if (modes is { Count: > 1 })
            Screen.LargestResolution = (modes[0].w, modes[0].h);
    }

    private static void StartVideo(string title)
    {
        // Hints must come before SDL_InitSubSystem, which picks the video driver.
        SDL_SetHint("SDL_APP_NAME"u8, title);
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH"u8, "1"u8);
        // Neither touch nor mouse is repeated as the other, so one gesture does not arrive twice.
        SDL_SetHint("SDL_TOUCH_MOUSE_EVENTS"u8, "0"u8);
        SDL_SetHint("SDL_MOUSE_TOUCH_EVENTS"u8, "0"u8);
        SDL_SetHint("SDL_IME_IMPLEMENTED_UI"u8, "composition"u8);

        // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux() && !HasVariable("SDL_VIDEO_DRIVER"))
            SDL_SetHint("SDL_VIDEO_DRIVER"u8, HasVariable("WAYLAND_DISPLAY") ? "wayland,x11" : "x11");

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw Unavailable("No display was found; please start the game from a desktop");
    }

    private static bool HasVariable(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));

    private static void AskForCoreProfile()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        // The sizes are minimums; the driver may give more bits.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    /// <summary>1280 × 720 at the desktop's scaling, or the same shape as large as fits.</summary>
    private static (int Width, int Height) ComfortableSize()
    {
        var display = SDL_GetPrimaryDisplay();
        // SDL answers 0 when it doesn't know the scale, and the floor of 1 covers that.
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        // At a scale of 2 with 1920 × 1080 usable, the fit is 1.5 and the window 1920 × 1080. A
        // small desktop can bring the scale below 1.
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min(room.w / 1280f, room.h / 720f));
        return ((int)(1280 * scale), (int)(720 * scale));
    }

    private static DisplayUnavailableException Unavailable(string what)
    {
        // The error text is read before the shutdown, whose own calls could replace it.
        var failure = new DisplayUnavailableException($"{what} ({SDL_GetError()}).");
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        return failure;
    }

    /// <summary>
    /// ToScreen reads Screen.Height and _pixelDensity, so both are brought up to date before the
    /// safe area is converted.
    /// </summary>
    private void MeasureScreen()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        Screen.Resize(width, height);
        // A display scale of 1.5 gives 144.
        Screen.Dpi = PlainDpi * SDL_GetWindowDisplayScale(_window);
        _pixelDensity = SDL_GetWindowPixelDensity(_window);

        SDL_Rect safe;
        if (!SDL_GetWindowSafeArea(_window, &safe) || safe.w <= 0 || safe.h <= 0)
            return;
        // With y up, the rectangle starts at its lower edge. At density 2 in a window 1440 pixels
        // high, an area from 40 to 700 points starts at 1440 - 1400 = 40.
        var corner = ToScreen(safe.x, safe.y + safe.h);
        Screen.SafeArea = new Rect(corner.X, corner.Y, safe.w * _pixelDensity, safe.h * _pixelDensity);
    }

    /// <summary>From the desktop's points, y down, to pixels, y up.</summary>
    private Vector2 ToScreen(float x, float y) => new(x * _pixelDensity, Screen.Height - y * _pixelDensity);
}

namespace Sollum.Engine;

/// <summary>The surface that the game is drawn on, in real pixels, and how often it is drawn.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1920;

    public static int Height { get; private set; } = 1080;

    public static Vector2 Size => new(Width, Height);

    /// <summary>Pixels to the inch: 96 on a plain monitor, times the desktop's scaling.</summary>
    public static float Dpi { get; internal set; } = 96;

    /// <summary>The part that no notch or rounded corner covers.</summary>
    public static Rect SafeArea { get; internal set; } = new(0, 0, Width, Height);

    /// <summary>The most frames a second; zero or less leaves the pace to the monitor.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    /// <summary>Frames wait for the monitor, in which case <see cref="TargetFrameRate"/> can only slow them further.</summary>
    public static bool VerticalSync { get; set; } = true;

    /// <summary>The monitor is kept from dimming.</summary>
    public static bool StaysAwake { get; set; }

    /// <summary>The window covers its monitor. Setting it asks the host to change it before the next frame.</summary>
    public static bool FullScreen { get; set; }

    /// <summary>A size that the host is yet to give the window.</summary>
    public static (int Width, int Height)? RequestedSize { get; internal set; }

    /// <summary>Asks for a window of that size in real pixels, covering its monitor or not; the host applies it before the next frame.</summary>
    public static void SetResolution(int width, int height, bool fullScreen)
    {
        RequestedSize = (Math.Max(1, width), Math.Max(1, height));
        FullScreen = fullScreen;
    }

    /// <summary>The mode of the monitor that the window opened on.</summary>
    public static (int Width, int Height) Resolution { get; internal set; } = (Width, Height);

    /// <summary>The largest mode of that monitor.</summary>
    public static (int Width, int Height) LargestResolution { get; internal set; } = (Width, Height);

    internal static void Resize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
        SafeArea = new Rect(0, 0, Width, Height);
        Canvas.FitAllToScreen();
    }
}

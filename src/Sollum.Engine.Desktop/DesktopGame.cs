namespace Sollum.Engine.Desktop;

/// <summary>The game in a window: what it draws on, the devices that live as long as it does, and the main loop.</summary>
public sealed class DesktopGame : IDisposable
{
    /// <summary>The exit code when there is no display or no usable OpenGL.</summary>
    public const int NoDisplay = 3;

    // Nothing is drawn while minimised, but the connection and the world go on.
    private const float MinimisedFrameRate = 20;

    internal DesktopGame(string title, (int Width, int Height)? size)
    {
        Window = new GameWindow(title, size);
        Display = new Display(Window.Gl);
    }

    internal GameWindow Window { get; }

    internal Display Display { get; }

    /// <summary>Opens the window, launches the game and runs it until it quits or the window is closed.</summary>
    /// <param name="size">In the desktop's points; none for a size that suits the monitor.</param>
    /// <returns>The exit code: 0, or <see cref="NoDisplay"/> after one line that says what is missing.</returns>
    public static int Run(string title, (int Width, int Height)? size, Action launch)
    {
        Host.Initialize();
        try
        {
            using var game = new DesktopGame(title, size);
            using var sound = new SoundDevices();
            FrameLoop.Add(FramePhase.Draw, game.Draw);
            launch();
            game.RunUntilQuit();
            Host.Shutdown();
            return 0;
        }
        catch (DisplayUnavailableException unavailable)
        {
            Console.Error.WriteLine(unavailable.Message);
            return NoDisplay;
        }
    }

    public void Dispose()
    {
        Display.Dispose();
        Window.Dispose();
    }

    private void RunUntilQuit()
    {
        var pacer = new FramePacer();
        while (!Host.QuitRequested)
        {
            Window.PumpEvents();
            FrameLoop.Step();
            if (!Host.IsPaused)
                Window.Present();
            pacer.Wait(FrameRateLimit());
        }
    }

    private void Draw()
    {
        if (Host.IsPaused)
            return;
        Display.Draw();
        // Asked first, since a delegate made in every frame would be garbage in every frame.
        if (ScreenCapture.IsWanted)
            ScreenCapture.Drawn(Display.ReadBack);
    }

    private float FrameRateLimit()
    {
        if (Host.IsPaused)
            return MinimisedFrameRate;
        if (Screen.TargetFrameRate > 0)
            return Screen.TargetFrameRate;

        // The margin leaves the pace to the monitor where the driver does wait for it; not all of them do.
        return Window.RefreshRate * (Screen.VerticalSync ? 1.1f : 1);
    }
}

/*
 * Runs the desktop host against a virtual display, once to a normal end and twice with something
 * missing. Environment variables are set before Run, which blocks until the game quits or cannot
 * start, and the tests then check its exit code along with what the game or standard error
 * recorded.
 */
using Sollum.Engine.Desktop;

namespace Sollum.Engine.Tests;

public sealed class DesktopGameTests
{
    [Scenario(Window = true)]
    public void The_window_suits_a_dense_screen_and_runs_until_the_game_quits()
    {
        using var display = new VirtualDisplay();
        display.Use();
        VirtualDisplay.SetVariable("SDL_VIDEO_X11_SCALING_FACTOR", "1.5");
        var hasQuit = false;

        var exitCode = DesktopGame.Run("Test", size: null, Launch);

        Assert.Equal((0, true), (exitCode, hasQuit));
        // With no size given the window measures 1920 by 1080, and the scale gives 96 * 1.5 = 144
        // dots per inch.
        Assert.Equal((new Vector2(1920, 1080), 144), (Screen.Size, Screen.Dpi));
        Assert.Equal(3, Time.Frame);

        void Launch()
        {
            Host.Quitting += () => hasQuit = true;
            FrameLoop.Add(FramePhase.End, QuitAfterThreeFrames);
        }
    }

    [Scenarios(Window = true)]
    [InlineData("DISPLAY", "", "No display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "No usable OpenGL")]
    public void What_is_missing_is_said_in_one_line(string variable, string value, string expected)
    {
        using var display = new VirtualDisplay();
        display.Use();
        // Set after Use, so that this value is the one in force when the game starts.
        VirtualDisplay.SetVariable(variable, value);
        var (standardError, said) = (Console.Error, new StringWriter());

        Console.SetError(said);
        var exitCode = DesktopGame.Run("Test", null, () => Assert.Fail("The game was launched."));
        // Console.Error belongs to the whole process, so it is put back before any assertion can
        // throw.
        Console.SetError(standardError);

        // Both cases share one exit code; the message tells them apart.
        Assert.Equal(DesktopGame.NoDisplay, exitCode);
        Assert.StartsWith(expected, Assert.Single(said.ToString().TrimEnd().Split('\n')));
    }

    private static void QuitAfterThreeFrames()
    {
        if (Time.Frame == 3)
            Host.Quit();
    }
}

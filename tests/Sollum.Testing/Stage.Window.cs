using System.Reflection;
using Sollum.Engine.Desktop;

namespace Sollum.Testing;

public partial class Stage
{
    private VirtualDisplay? _virtualDisplay;
    private DesktopGame? _desktop;
    private bool _wantsCapture;
    private Texture? _captured;

    /// <summary>The root of the working copy that the tests were built in.</summary>
    public static string RepositoryRoot { get; } = FindRepositoryRoot();

    /// <summary>Software drawing is slow, so by default a frame is drawn only for a picture.</summary>
    public bool DrawsEveryFrame { get; set; }

    internal DesktopGame Desktop =>
        _desktop
        ?? throw new InvalidOperationException("This needs a real window: mark the test [Scenario(Window = true)].");

    /// <summary>For a benchmark. A scenario asks with <see cref="ScenarioAttribute.Window"/> instead.</summary>
    public void OpenWindow()
    {
        if (Assembly.GetEntryAssembly()?.GetName().Name?.StartsWith("Sollum.") != true)
            throw new InvalidOperationException(
                "A window needs its own process: mark the test [Scenario(Window = true)]."
            );

        _virtualDisplay = new VirtualDisplay();
        _virtualDisplay.Use();
        Screen.VerticalSync = false;
        _desktop = new DesktopGame("Sollum", (Screen.Width, Screen.Height));
        Hands = new RealHands(_desktop.Window);
        FrameLoop.Add(FramePhase.Draw, Draw);
    }

    /// <summary>Gives the screen another size than the 1920 × 1080 that it starts with, and steps a frame.</summary>
    public void Resize(int width, int height)
    {
        if (_desktop is null)
            Screen.Resize(width, height);
        else
            _desktop.Window.Resize(width, height);
        Step();
    }

    /// <summary>Steps and draws a frame, and saves it as <c>artifacts/screens/NAME.png</c>.</summary>
    public Texture Picture(string name)
    {
        var picture = Capture();
        var path = Path.Combine(RepositoryRoot, "artifacts", "screens", name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, picture.EncodePng());
        return picture;
    }

    /// <summary>Steps and draws a frame, and gives its pixels.</summary>
    public Texture Capture()
    {
        _ = Desktop;
        _wantsCapture = true;
        Step();
        return _captured!;
    }

    private static string FindRepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder.Parent is not null && !File.Exists(Path.Combine(folder.FullName, "Sollum.slnx")))
            folder = folder.Parent;
        return folder.FullName;
    }

    private void Draw()
    {
        if (_desktop is null || !(_wantsCapture || DrawsEveryFrame || ScreenCapture.IsWanted))
            return;
        _desktop.Display.Draw();
        if (_wantsCapture)
            _captured = _desktop.Display.ReadBack();
        if (ScreenCapture.IsWanted)
            HandCapture(_desktop.Display, _wantsCapture ? _captured : null);
        _wantsCapture = false;
        _desktop.Window.Present();
    }

    // Apart from the frame's drawing, whose closure would otherwise be made in every frame, wanted or not.
    private static void HandCapture(Display display, Texture? drawn) =>
        ScreenCapture.Drawn(() => drawn ?? display.ReadBack());

    private void CloseWindow()
    {
        _desktop?.Dispose();
        _virtualDisplay?.Dispose();
        (_desktop, _virtualDisplay) = (null, null);
    }
}

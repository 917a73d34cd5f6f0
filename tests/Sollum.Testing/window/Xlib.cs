/*
 * Declares the native calls by which VirtualDisplay holds its connection open and RealHands sends
 * input. Xlib buffers requests, so a caller that needs their effect has to follow them with XSync.
 */
using System.Runtime.InteropServices;

namespace Sollum.Testing;

/// <summary>The few calls of Xlib and its test extension that it takes to work a mouse and a keyboard.</summary>
internal static class Xlib
{
    private const string X11 = "libX11.so.6";
    private const string Test = "libXtst.so.6";

    [DllImport(X11)]
    public static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    public static extern int XCloseDisplay(nint display);

    /// <summary>
    /// Sends the buffered requests and waits until the server has handled them; with discard false,
    /// the events that they caused stay queued.
    /// </summary>
    [DllImport(X11)]
    public static extern int XSync(nint display, bool discard);

    [DllImport(X11)]
    public static extern int XMoveWindow(nint display, nint window, int x, int y);

    [DllImport(X11)]
    public static extern int XSetInputFocus(nint display, nint window, int revertTo, nuint time);

    [DllImport(X11)]
    public static extern int XAutoRepeatOff(nint display);

    [DllImport(X11)]
    public static extern nuint XStringToKeysym(string name);

    /// <summary>
    /// Gives 0 when no key has the symbol.
    /// </summary>
    [DllImport(X11)]
    public static extern byte XKeysymToKeycode(nint display, nuint symbol);

    /// <summary>
    /// Level 0 is the unshifted symbol: for the key of "A" it gives "a", which tells RealHands to
    /// hold Shift.
    /// </summary>
    [DllImport(X11)]
    public static extern nuint XkbKeycodeToKeysym(nint display, byte code, int group, int level);

    /// <summary>
    /// The array holds perCode symbols for each of the keys, so 2 * 1 for a single key with a plain
    /// and a shifted symbol.
    /// </summary>
    [DllImport(X11)]
    public static extern int XChangeKeyboardMapping(nint display, int first, int perCode, nuint[] symbols, int codes);

    [DllImport(Test)]
    public static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [DllImport(Test)]
    public static extern int XTestFakeButtonEvent(nint display, int button, bool isDown, nuint delay);

    [DllImport(Test)]
    public static extern int XTestFakeKeyEvent(nint display, int code, bool isDown, nuint delay);
}

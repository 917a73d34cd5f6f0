using SDL;
using Sollum.Engine.Desktop;
using static Sollum.Testing.Xlib;

namespace Sollum.Testing;

/// <summary>
/// Works the X server's own mouse and keyboard. It speaks on the window's connection, so after one round trip the
/// events that it caused are in the window's queue, and nothing has to be waited for.
/// </summary>
internal sealed class RealHands : IHands
{
    private const int WheelUp = 4;
    private const int WheelDown = 5;
    private const uint UnicodeSymbols = 0x0100_0000;

    /// <summary>A key that the default layout leaves free, and that is given whichever letter that layout lacks.</summary>
    private const int SpareKey = 97;

    private readonly GameWindow _window;
    private readonly nint _display;

    public RealHands(GameWindow window)
    {
        _window = window;
        _display = SDL3.SDL_GetPointerProperty(window.Properties, SDL3.SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var id = (nint)SDL3.SDL_GetNumberProperty(window.Properties, SDL3.SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);

        // There is no window manager to do these. The mouse starts in the far corner of the screen, off the window.
        XTestFakeMotionEvent(_display, 0, short.MaxValue, short.MaxValue, 0);
        XMoveWindow(_display, id, 0, 0);
        XSetInputFocus(_display, id, revertTo: 0, time: 0);
        XAutoRepeatOff(_display);
        Deliver();
    }

    public void MoveMouse(Vector2 position)
    {
        XTestFakeMotionEvent(
            _display,
            0,
            Maths.RoundToInt(position.X),
            Maths.RoundToInt(Screen.Height - position.Y),
            0
        );
        Deliver();
    }

    public void SetButton(MouseButton button, bool isDown) =>
        SendButton(
            button switch
            {
                MouseButton.Left => 1,
                MouseButton.Middle => 2,
                _ => 3,
            },
            isDown
        );

    public void TurnWheel(int notches)
    {
        for (var i = 0; i < Math.Abs(notches); i++)
        {
            SendButton(notches > 0 ? WheelUp : WheelDown, isDown: true);
            SendButton(notches > 0 ? WheelUp : WheelDown, isDown: false);
        }
    }

    public void SetKey(Key key, bool isDown) => SendKey(XKeysymToKeycode(_display, SymbolOf(key)), isDown);

    public void Type(string text)
    {
        foreach (var letter in text.EnumerateRunes())
        {
            nuint symbol = (uint)letter.Value | (letter.Value > byte.MaxValue ? UnicodeSymbols : 0);
            var code = letter.IsAscii ? XKeysymToKeycode(_display, symbol) : Lend(symbol);
            var isShifted = letter.IsAscii && XkbKeycodeToKeysym(_display, code, 0, 0) != symbol;
            if (isShifted)
                SetKey(Key.LeftShift, isDown: true);
            SendKey(code, isDown: true);
            SendKey(code, isDown: false);
            if (isShifted)
                SetKey(Key.LeftShift, isDown: false);
        }
    }

    private static nuint SymbolOf(Key key) =>
        key is >= Key.Space and <= Key.Z
            ? (nuint)key
            : XStringToKeysym(
                key switch
                {
                    Key.Enter => "Return",
                    Key.Backspace => "BackSpace",
                    Key.LeftShift or Key.LeftControl or Key.LeftAlt => $"{key.ToString()["Left".Length..]}_L",
                    Key.RightShift or Key.RightControl or Key.RightAlt => $"{key.ToString()["Right".Length..]}_R",
                    _ => key.ToString(),
                }
            );

    private byte Lend(nuint symbol)
    {
        XChangeKeyboardMapping(_display, SpareKey, 2, [symbol, symbol], 1);
        Deliver();
        return SpareKey;
    }

    private void SendButton(int button, bool isDown)
    {
        XTestFakeButtonEvent(_display, button, isDown, 0);
        Deliver();
    }

    private void SendKey(int code, bool isDown)
    {
        XTestFakeKeyEvent(_display, code, isDown, 0);
        Deliver();
    }

    private void Deliver()
    {
        XSync(_display, discard: false);
        _window.PumpEvents();
    }
}

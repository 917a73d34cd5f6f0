/*
 * PumpEvents drains SDL's queue once per call: it first matches the input method to the focused
 * field, then gives each event to TrackWindow for the host and screen, and to Translate for the
 * input. One event can serve both, as losing focus does. Fingers keep their numbers in _fingerIds
 * between calls, and _typingInto remembers the field for which text input was last switched on.
 */
using System.Text;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Sollum.Engine.Desktop;

internal sealed unsafe partial class GameWindow
{
    /// <summary>
    /// Keyed by device as well as finger, so equal finger ids on two touch devices stay apart.
    /// </summary>
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> _fingerIds = [];
    private int _nextFingerId;
    private IKeyboardListener? _typingInto;

    /// <summary>Hands everything that happened since the last call to the input, the screen and the host.</summary>
    public void PumpEvents()
    {
        // Comes before polling, so _typingInto holds still for the whole loop even if the focus
        // moves meanwhile.
        FollowKeyboardFocus();
        SDL_Event native;
        while (SDL_PollEvent(&native))
        {
            // Runs before translation, so a change of size is measured before positions in later
            // events are worked out.
            TrackWindow(native.Type);
            if (Translate(native) is { } input)
                Input.Post(input);
            // With a field focused the letters come as text input events, and posting them here
            // too would type them twice.
            if (native.Type == SDL_EVENT_KEY_DOWN && _typingInto is null)
                PostPlainLetter(native.key);
        }
    }

    /// <summary>
    /// In a slow frame the click into a field and the first letters arrive together, before the input method is on.
    /// Without such a click, the text goes nowhere.
    /// </summary>
    private static void PostPlainLetter(SDL_KeyboardEvent key)
    {
        var letter = (int)SDL_GetKeyFromScancode(key.scancode, key.mod, key_event: false);
        // Enter (13) and Tab (9) fall below the space. Arrows and function keys have SDL codes
        // beyond the Unicode range, which Rune.IsValid rejects, and that check also keeps
        // ConvertFromUtf32 from throwing. Letters with Control are shortcuts, not text.
        if (letter >= ' ' && Rune.IsValid(letter) && !KeyMap.Modifiers(key.mod).HasFlag(KeyModifiers.Control))
            Input.Post(new InputEvent.Typed(char.ConvertFromUtf32(letter)));
    }

    private void TrackWindow(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Host.Quit();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                // Restoring and maximising both end the pause that minimising began.
                Host.SetPaused(type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_LOW_MEMORY:
                Host.WarnOfLowMemory();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Host.SetFocused(type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED
            or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED
            or SDL_EVENT_WINDOW_SAFE_AREA_CHANGED:
                MeasureScreen();
                break;
        }
    }

    /// <summary>
    /// Returns null for what the input need not know, including keys that KeyMap.ForPress maps to
    /// None and buttons other than the three in ButtonOf. Mouse button events carry no modifiers,
    /// so those are asked of SDL separately.
    /// </summary>
    private InputEvent? Translate(in SDL_Event native) =>
        native.Type switch
        {
            SDL_EVENT_KEY_DOWN when KeyMap.ForPress(native.key) is not Key.None and var key => new InputEvent.KeyDown(
                key,
                KeyMap.Modifiers(native.key.mod),
                native.key.repeat
            ),
            SDL_EVENT_KEY_UP => new InputEvent.KeyUp(KeyMap.At(native.key.scancode)),
            SDL_EVENT_TEXT_INPUT => new InputEvent.Typed(native.text.GetText() ?? ""),
            SDL_EVENT_TEXT_EDITING => new InputEvent.Composing(native.edit.GetText() ?? ""),
            SDL_EVENT_MOUSE_MOTION => new InputEvent.MouseMoved(ToScreen(native.motion.x, native.motion.y)),
            SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(native.button) is { } button => new InputEvent.MouseDown(
                button,
                KeyMap.Modifiers(SDL_GetModState())
            ),
            SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(native.button) is { } button => new InputEvent.MouseUp(button),
            SDL_EVENT_MOUSE_WHEEL => new InputEvent.Wheel(new Vector2(native.wheel.x, native.wheel.y)),
            SDL_EVENT_WINDOW_MOUSE_LEAVE => new InputEvent.MouseLeft(),
            SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.FocusLost(),
            SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED =>
                TranslateFinger(native.tfinger),
            _ => null,
        };

    private static MouseButton? ButtonOf(SDL_MouseButtonEvent native) =>
        native.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };

    private InputEvent? TranslateFinger(SDL_TouchFingerEvent native)
    {
        // A laptop's touch pad reports fingers too, but they are not on the screen.
        if (SDL_GetTouchDeviceType(native.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return null;

        var finger = (native.touchID, native.fingerID);
        // SDL gives fingers as fractions of the window with y downwards, while the screen's y runs
        // upwards. On a 1000 by 600 screen, (0.25, 0.2) becomes (250, 480).
        var position = new Vector2(native.x, 1 - native.y) * Screen.Size;
        // A finger gets its number on touching down and loses it on lifting or cancelling, both
        // reported as FingerUp. Moves and lifts of a finger with no number are dropped.
        return native.type switch
        {
            SDL_EVENT_FINGER_DOWN => new InputEvent.FingerDown(_fingerIds[finger] = _nextFingerId++, position),
            SDL_EVENT_FINGER_MOTION => _fingerIds.TryGetValue(finger, out var id)
                ? new InputEvent.FingerMoved(id, position)
                : null,
            _ => _fingerIds.Remove(finger, out var id) ? new InputEvent.FingerUp(id, position) : null,
        };
    }

    /// <summary>The input method is on only while a field has the focus; otherwise it would swallow W A S D.</summary>
    private void FollowKeyboardFocus()
    {
        var listener = KeyboardFocus.Listener;
        if (listener != _typingInto)
        {
            _typingInto = listener;
            // Drops half-composed text, so that it does not carry over from the old field to the
            // new one.
            SDL_ClearComposition(_window);
            _ = listener is null ? SDL_StopTextInput(_window) : SDL_StartTextInput(_window);
        }
        if (listener is null)
            return;

        // Repeated on every call while a field is focused, because the caret moves as the player
        // types. SDL wants window units from the top: with density 2 and height 1200, a caret at
        // (300, 200) becomes (150, 500).
        var caret = listener.CaretScreenPosition;
        var area = new SDL_Rect
        {
            x = (int)(caret.X / _pixelDensity),
            y = (int)((Screen.Height - caret.Y) / _pixelDensity),
            w = 1,
            h = 1,
        };
        SDL_SetTextInputArea(_window, &area, 0);
    }
}

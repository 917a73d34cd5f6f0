/*
 * Tells a tap from a hold on one button: a tap switches talking, a hold drags the button across
 * the screen. OnPointerDown notes the time, and the click, drag and release handlers each compare
 * it with HoldSeconds. SetTalkState is the one place that changes the talk state, and it updates
 * the picture and the party panel along with it. The position is saved on release and read back in
 * OnEnabled.
 */
namespace Sollum.Client;

/// <summary>
/// The button that switches talking on and off while push to talk is chosen. Held for half a second it moves instead,
/// and stays where it was left. Without a microphone it says so.
/// </summary>
public sealed class UIPushToTalkButton
    : Singleton<UIPushToTalkButton>,
        IPointerDownHandler,
        IPointerUpHandler,
        IDragHandler
{
    private const float HoldSeconds = 0.5f;
    private const string KeyX = "UIPushToTalkButton_x",
        KeyY = "UIPushToTalkButton_y";

    private Image _image = null!;
    private Button _btnPushToTalk = null!;
    private Label _txtState = null!;
    private Sprite? _talkIcon,
        _normalIcon,
        _noMicrophoneIcon;
    private bool _isTalking;
    private Canvas? _canvas;
    private UiRect _rectTransform = null!;
    private float _clickTime;

    public bool IsTalking => _isTalking;

    public void SetTalkState(bool talking)
    {
        _isTalking = talking;
        ShowState();
        UIPartyController.instance?.ChangeTalkState(talking);
    }

    public void PushToTalk()
    {
        // The click also arrives after a hold, and must not switch talking then: a release after
        // 0.3 s toggles, one after 0.8 s only ends the move.
        if (Time.Real - _clickTime > HoldSeconds)
            return;
        // Without a microphone the talk state is left as it was; only the message and the picture
        // change.
        if (!VoiceChatService.HasMicrophone)
        {
            UIInfoBarController.Write("No microphone found.".SetColor(new Color(1, 0, 0, 1)));
            ShowState();
            return;
        }
        SetTalkState(!_isTalking);
    }

    /// <summary>
    /// Real time is used here and in the comparisons; both sides must stay on the same clock.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer) => _clickTime = Time.Real;

    public void OnPointerUp(PointerEvent pointer)
    {
        if (Time.Real - _clickTime < HoldSeconds)
            return;
        Preferences.SetFloat(KeyX, _image.Object.Rect.Offset.X);
        Preferences.SetFloat(KeyY, _image.Object.Rect.Offset.Y);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (Time.Real - _clickTime < HoldSeconds)
            return;
        // Without a canvas, or with a scale that is not positive, 1 is used, which also avoids
        // dividing by zero.
        var scale = _canvas?.Scale is > 0 and var s ? s : 1;
        // Pointer movement comes in pixels, offsets in canvas units. At scale 1.5 a screen 1920
        // wide gives a halfWidth of 640, and a drag of 30 pixels moves the button by 20.
        var (halfWidth, halfHeight) = (Screen.Width / 2f / scale, Screen.Height / 2f / scale);
        var moved = _rectTransform.Offset + pointer.Delta / scale;
        _rectTransform.Offset = new Vector2(
            Math.Clamp(moved.X, -halfWidth, halfWidth),
            Math.Clamp(moved.Y, -halfHeight, halfHeight)
        );
    }

    protected override void OnAwake()
    {
        _btnPushToTalk.Clicked.Add(PushToTalk);
        _canvas = Object.GetInAncestors<Canvas>();
        _rectTransform = Object.Rect;
        // Starts hidden; the settings controller shows it through CheckPush2Talk.
        Object.SetActive(false);
    }

    protected override void OnEnabled()
    {
        // The present offset serves as the default, so a player who never moved the button finds
        // it where the layout put it.
        var offset = _image.Object.Rect.Offset;
        _rectTransform.Offset = new Vector2(Preferences.GetFloat(KeyX, offset.X), Preferences.GetFloat(KeyY, offset.Y));
        ShowState();
    }

    private void ShowState()
    {
        // A missing microphone takes precedence over the talk state, in the picture and the text
        // alike.
        var hasMicrophone = VoiceChatService.HasMicrophone;
        _image.Sprite =
            !hasMicrophone ? _noMicrophoneIcon
            : _isTalking ? _talkIcon
            : _normalIcon;
        _txtState.Text =
            !hasMicrophone ? "No microphone"
            : _isTalking ? "Talking"
            : "Push to talk";
    }

    [ScenePiece(HudLayer.PushToTalk)]
    private Component Layout()
    {
        (_talkIcon, _normalIcon, _noMicrophoneIcon) = (
            PeltaTemasi.Sp("ptt_konus"),
            PeltaTemasi.Sp("ptt_normal"),
            PeltaTemasi.Sp("ptt_yok")
        );
        return Kit.IconButton(
                "ui_pushtotalk",
                "mh_tus",
                110,
                Kit.Label("txt_state", "Push to talk", 22, Alignment.Center)
                    .Set(label => (label.OutlineWidth, label.OutlineColor) = (0.2f, Color.Black))
                    .At(Anchors.Bottom, 0, -22, 200, 32)
                    .Bind(out _txtState)
            )
            .Set(button => (_btnPushToTalk, _image) = (button, button.Get<Image>()!))
            .At(Anchors.Right, -420, -60)
            .With(this);
    }
}

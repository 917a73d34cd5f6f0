using System.Collections;

namespace Sollum.Client;

/// <summary>The banner in which the server, and a refused skill, say what went wrong. It fades in, stays and fades out.</summary>
public sealed class UIErrorMessages : Singleton<UIErrorMessages>
{
    private const float FadeInSeconds = 0.5f;
    private const float StaySeconds = 2;
    private const float FadeOutSeconds = 0.25f;

    private Label _txtErrorMessages = null!,
        _txtTittle = null!;
    private FadeGroup _canvasGroup = null!;
    private Image _imgIcon = null!;
    private SceneObject _iconParent = null!;
    private Routine? _fadeRoutine;

    /// <summary>Raised after the server's error has been shown; windows that wait for an answer give up waiting.</summary>
    public static Signal OnErrorReceived { get; } = new();

    /// <summary>Where the banner stands on the screen while it can be seen at all; none while it is transparent.</summary>
    public Rect? ShownArea => Object.IsActive && _canvasGroup.Alpha > 0 ? Object.Rect.WorldRect : null;

    public void ReceivedErrorMessagesPackets(PacketReader pkt)
    {
        var (message, title) = (pkt.ReadString(), pkt.ReadString());
        var kind = pkt.ReadByte();
        ShowMessages(message, title, kind);
        OnErrorReceived.Raise();
    }

    /// <summary>Shows the banner from the start, whatever it was showing.</summary>
    public void ShowMessages(string message, string title, int kind = 0, Sprite? icon = null)
    {
        Object.SetActive(true);
        _fadeRoutine?.Stop();
        _canvasGroup.Alpha = 0;
        (_txtErrorMessages.Text, _txtTittle.Text) = (message, title);
        if (icon is not null)
            _imgIcon.Sprite = icon;
        _iconParent.SetActive(icon is not null);
        _fadeRoutine = Run(Fade());
    }

    protected override void OnAwake() { }

    private IEnumerator Fade()
    {
        yield return Ramp(FadeInSeconds, t => t);
        yield return Wait.Seconds(StaySeconds);
        yield return Ramp(FadeOutSeconds, t => 1 - t);
        _fadeRoutine = null;
    }

    /// <summary>Sets the alpha along a curve of the game time, from 0 to 1, and last at its end.</summary>
    private IEnumerator Ramp(float seconds, Func<float, float> alpha)
    {
        var start = Time.Scaled;
        while (Time.Scaled - start < seconds)
        {
            _canvasGroup.Alpha = alpha(Math.Clamp((Time.Scaled - start) / seconds, 0, 1));
            yield return null;
        }
        _canvasGroup.Alpha = alpha(1);
    }

    // Under the target bar and the buffs, beside the kill feed, and above the hero's own name
    // plate. It stays up between errors, only transparent, so that a routine can always start on it.
    [ScenePiece(HudLayer.ErrorMessages)]
    private Component Layout() =>
        Kit.Panel(
                "ui_errormessages",
                "hud/plate",
                Kit.Group("icon", Kit.Icon("img_icon", 64).Bind(out _imgIcon))
                    .At(Anchors.Left, 52, 0, 64, 64)
                    .BindObject(out _iconParent),
                Kit.Heading("txt_title", "", 28).Outlined().At(Anchors.Top, 0, -10, 380, 36).Bind(out _txtTittle),
                Kit.Paragraph("txt_message", "", 22, Alignment.Center)
                    .Outlined()
                    .Fill(new Insets(24, 46, 24, 10))
                    .Bind(out _txtErrorMessages)
            )
            .At(Anchors.Top, 0, -262, 440, 116)
            .With(_canvasGroup = new FadeGroup { Alpha = 0, TakesHits = false });
}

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
        _txtErrorMessages.Object.Rect.Stretch(icon is null ? MessageInsets : MessageInsetsBesideIcon);
        _fadeRoutine = Run(Fade());
    }

    // The message keeps clear of the icon at its left, when one shows.
    private static readonly Insets MessageInsets = new(24, 46, 24, 10);
    private static readonly Insets MessageInsetsBesideIcon = new(124, 46, 24, 10);

    protected override void OnAwake() { }

    protected override void OnLateUpdate() => StandClearOfEventPanels();

    // The event panels hang at the top right over where the banner stands on a small or narrow screen: while any of
    // them shows there, the banner steps left of it, at the same height, so that it stays clear of the hero's own name
    // plate; where that would take it off the screen, below it instead, though never off the bottom. It goes back
    // once they close.
    private static readonly Vector2 Home = new(0, -262);
    private const float ClearOfEventPanels = 10;
    private static readonly Rect?[] EventPanels = new Rect?[EventPanelPlace.Panels];

    private void StandClearOfEventPanels()
    {
        var rect = Object.Rect;
        if (rect.Parent is not UiRect parent || rect.Size.X <= 0)
            return;
        var scale = rect.WorldRect.Width / rect.Size.X;
        EventPanelPlace.ShownAreas(EventPanels);
        var place = Home;
        var lowest = -(parent.WorldRect.Height / scale - rect.Size.Y);
        // Each step is left or down, so a banner stepped clear of one panel onto another settles within a pass for each.
        for (var pass = 0; pass < EventPanels.Length; pass++)
        {
            var before = place;
            foreach (var panel in EventPanels)
            {
                var mine = At(rect, place, scale);
                if (panel is not { } area || !mine.Overlaps(area))
                    continue;
                var left = (mine.Right - area.X) / scale + ClearOfEventPanels;
                if (mine.X - left * scale >= parent.WorldRect.X)
                    place.X -= left;
                else
                    place.Y = Math.Max(
                        lowest,
                        Math.Min(place.Y, -((parent.WorldRect.Top - area.Y) / scale + ClearOfEventPanels))
                    );
            }
            if (place == before)
                break;
        }
        if (rect.Offset != place)
            rect.Offset = place;
    }

    // Where the banner would stand on the screen at this offset from the top middle of its parent.
    private static Rect At(UiRect rect, Vector2 offset, float scale) =>
        rect.WorldRect with
        {
            X = rect.WorldRect.X + (offset.X - rect.Offset.X) * scale,
            Y = rect.WorldRect.Y + (offset.Y - rect.Offset.Y) * scale,
        };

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
                    .Fill(MessageInsets)
                    .Bind(out _txtErrorMessages)
            )
            .At(Anchors.Top, Home.X, Home.Y, 440, 116)
            .With(_canvasGroup = new FadeGroup { Alpha = 0, TakesHits = false });
}

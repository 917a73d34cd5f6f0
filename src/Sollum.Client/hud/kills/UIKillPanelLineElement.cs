/*
 * Animates one reusable line of the kill feed. The owner calls SetClass for the icons and then
 * PlayAnim, which resets the line, slides it in and hands over to Leave; once that has faded it
 * out, the line is deactivated and the owner's callback is run. Layout has to come before both,
 * since it sets the fields they use.
 */
namespace Sollum.Client;

/// <summary>One line of the kill feed: it slides in, stays a moment, and slides on as it fades.</summary>
public sealed class UIKillPanelLineElement : Component
{
    private const float _sizeDelta = 52;
    private const float OpenSeconds = 0.5f;
    private const float EnterSeconds = 0.15f;
    private const float StaySeconds = 0.5f;

    /// <summary>
    /// The plate enters from 160 to the right, rests at 0 and leaves towards 120 to the left.
    /// </summary>
    private static readonly Vector2 _startAnchorPosition = new(160, 0);
    private static readonly Vector2 _targetAnchorPosition = new(-120, 0);

    private LayoutHints _layoutElement = null!;
    private UiRect _animTransform = null!;
    private FadeGroup _canvasGroup = null!;
    private Image _imgKiller = null!,
        _imgTarget = null!;

    public void SetClass(int killerNation, int killerClass, int targetNation, int targetClass)
    {
        // Without an icon the image is switched off, so no picture from the line's previous kill
        // remains.
        _imgKiller.Enabled =
            (_imgKiller.Sprite = UIStateBar.instance?.GetClassIcon(killerNation, killerClass)) is not null;
        _imgTarget.Enabled =
            (_imgTarget.Sprite = UIStateBar.instance?.GetClassIcon(targetNation, targetClass)) is not null;
    }

    public void PlayAnim(float duration, Action onDone)
    {
        Object.SetActive(true);
        // Tweens left on any of the three targets would go on changing the values that are reset
        // below.
        ElAnim.Durdur(_animTransform);
        ElAnim.Durdur(_canvasGroup);
        ElAnim.Durdur(_layoutElement);
        (_layoutElement.PreferredHeight, _animTransform.Offset, _canvasGroup.Alpha) = (0, _startAnchorPosition, 1);
        // The row's height grows from 0 to 52 while the plate slides in, so the column makes room
        // gradually. It takes 0.5 seconds and is done before the line starts to leave at 0.65.
        ElAnim.TercihBoyut(_layoutElement, new Vector2(0, _sizeDelta), OpenSeconds);
        ElAnim.AnchorKonum(_animTransform, Vector2.Zero, EnterSeconds).OnComplete(() => Leave(duration, onDone));
    }

    internal UIKillPanelLineElement Layout() =>
        Kit.Group(
                "line",
                Kit.Image(
                        "moving",
                        "hud/plate",
                        Kit.Icon("img_killer", 44).At(Anchors.Left, 14, 0).Bind(out _imgKiller),
                        Kit.Icon("versus", 36, "hud/versus"),
                        Kit.Icon("img_target", 44).At(Anchors.Right, -14, 0).Bind(out _imgTarget)
                    )
                    .At(Anchors.Center, 0, 0, 176, 50)
                    .Set(plate => _animTransform = plate.Rect)
            )
            .With(_layoutElement = new LayoutHints { PreferredWidth = 0 })
            .With(_canvasGroup = new FadeGroup())
            .Add(this);

    private void Leave(float duration, Action onDone)
    {
        // Slide and fade share delay and duration, so they end together and the one callback on
        // the fade serves both.
        ElAnim.AnchorKonum(_animTransform, _targetAnchorPosition, duration).SetDelay(StaySeconds);
        ElAnim
            .Alfa(_canvasGroup, 0, duration)
            .SetDelay(StaySeconds)
            .OnComplete(() =>
            {
                // Deactivation has to come before the callback: the callback may start this very
                // line again, and the new run would otherwise be hidden at once.
                Object.SetActive(false);
                onDone();
            });
    }
}

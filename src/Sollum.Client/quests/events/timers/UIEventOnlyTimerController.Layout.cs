/*
 * Lays out the countdown panel and binds the labels, bar and progress group that the controller's
 * packet handlers and OnUpdate write to. The panel starts hidden and is shown through the event
 * minimiser. The progress group is hidden separately: a progress packet shows it, and the next
 * countdown packet hides it again.
 */
namespace Sollum.Client;

public sealed partial class UIEventOnlyTimerController
{
    public const string RootName = "ui_inevent2";

    // Its height under the top middle of the in-game panel, while the siege's panel does not push it down.
    private const float HomeY = -480;

    /// <summary>
    /// Centred 480 right of and 480 below the top middle, the panel spans 405 to 555 in depth.
    /// EventPanelPlace compares its offset with HomeX and HomeY, so the anchor and pivot here must
    /// suit those numbers. The controller is added to the panel itself, which makes Object.Rect in
    /// OnUpdate the rect that gets moved.
    /// </summary>
    [ScenePiece(HudLayer.EventOnlyTimer)]
    private Component Layout() =>
        Kit.Panel(
                RootName,
                "mh_kutu",
                Kit.Image(
                        "Image",
                        "mh_baslik",
                        Kit.Label("txtEventName", "", 20, Alignment.Center)
                            .Bold()
                            .Colored(Kit.Gold)
                            .Fill(new Insets(12, 2))
                            .Bind(out _txtEventName)
                    )
                    .At(Anchors.Top, -22, -6, 250, 36),
                Kit.Label("txt_altar", "Remaining Time", 16, Alignment.Center)
                    .Colored(Kit.Muted)
                    .At(Anchors.Top, 0, -44, 240, 24),
                Kit.Label("txt_time", "00:00", 36, Alignment.Center)
                    .Bold()
                    .Colored(Kit.Cyan)
                    .At(Anchors.Top, 0, -68, 200, 44)
                    .Bind(out _txtRemainingTime),
                Kit.Group(
                        "progress",
                        Kit.Bar("bar", "mh_ilerleme_dolgu", out _imgProgressFill).At(Anchors.Left, 0, 0, 220, 20),
                        Kit.Label("txt_progress", "%0.00", 16, Alignment.Right)
                            .Bold()
                            .At(Anchors.Right, 0, 0, 76, 24)
                            .Bind(out _txtProgress)
                    )
                    .At(Anchors.Bottom, 0, 12, 300, 24)
                    .Hidden()
                    .BindObject(out _progressParent)
            )
            .Set(panel => panel.TakesHits = false)
            // Under the clash's own panel at the right, clear of the error banner in the middle.
            .Set(panel =>
                panel.Rect.Pin(
                    Anchors.Top,
                    new Vector2(EventPanelPlace.HomeX, HomeY),
                    new Vector2(320, 150),
                    Anchors.Center
                )
            )
            .Hidden()
            .Add(this);
}

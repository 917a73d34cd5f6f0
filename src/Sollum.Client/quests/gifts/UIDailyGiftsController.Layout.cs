/*
 * Builds the daily gift window, hidden until the controller's Show turns it on. Its grid holds one
 * hidden template card, from which ReceivedDailyGiftList makes a copy for each day.
 * PeltaTemasi.GunlukOdul later finds the pieces by their object names, such as "bg (3)" or
 * "panel_item", and skips those it does not find, so a renamed piece would keep its plain look
 * without any error.
 */
namespace Sollum.Client;

public sealed partial class UIDailyGiftsController
{
    /// <summary>
    /// Fits the grid's box: 7 cards of 150 with 6 gaps of 12 make its width of 1122, and 4 rows of
    /// 140 with 3 gaps make its height of 596, room for 28 days.
    /// </summary>
    private const int DaysInRow = 7;

    private Button _btnClose = null!;
    /// <summary>
    /// Shown by Claim and hidden by the next claim answer or list, whichever comes first.
    /// </summary>
    private SceneObject _waitPanel = null!;
    /// <summary>
    /// Stays hidden and out of _rows, so clearing the old cards does not destroy the template that
    /// the next list needs.
    /// </summary>
    private UIDailyGiftsItemData _prefab = null!;
    private Label _txtLastClaimedDate = null!;
    /// <summary>
    /// On means "do not open at login" and is stored as 1. It holds back only the list sent at
    /// login; one that the player asks for still opens the window.
    /// </summary>
    private Toggle _toggleDontShowLoggedIn = null!;

    // Over the whole screen, with the calendar's card in the middle.
    [ScenePiece(HudLayer.DailyGifts)]
    private Component Layout() =>
        Kit.Group(
                "ui_daily_gift",
                Kit.Shade("shade").Fill(),
                Kit.Group(
                        "panel_mainpage",
                        Kit.Panel("bg (3)", "mh_govde").At(Anchors.Center, 0, 0, 1400, 900),
                        Kit.Image("bg (1)", "mh_baslik").At(Anchors.Center, 0, 384, 1376, 90),
                        Kit.Heading("Text (SDF)", "Daily Gifts", 40).At(Anchors.Center, 0, 384, 900, 60),
                        Kit.Label("Text (SDF) (1)", "Log in each day and claim its gift.", 24, Alignment.Center)
                            .Colored(Kit.Muted)
                            .At(Anchors.Center, 0, 312, 900, 36),
                        Kit.Panel("bg (2)", "mh_kutu").At(Anchors.Center, 0, -20, 1170, 620),
                        Kit.CloseButton().At(Anchors.Center, 648, 384, 72, 72).Bind(out _btnClose),
                        Kit.Grid(
                                "panel_item",
                                DaysInRow,
                                new Vector2(150, 140),
                                12,
                                new UIDailyGiftsItemData().Layout().Sized(150, 140).Hidden().Bind(out _prefab)
                            )
                            .Aligned(Alignment.TopLeft)
                            .At(Anchors.Center, 0, -20, 1122, 596),
                        Kit.CheckBox("btn_dont_show", "")
                            .At(Anchors.Center, -640, -410, 40, 40)
                            .Bind(out _toggleDontShowLoggedIn),
                        // Placed by its right end, so that the text begins just after the toggle.
                        Kit.Label("Text (SDF) (2)", "Do not open by itself at login", 22)
                            .Colored(Kit.Muted)
                            .At(Anchors.Center, 36, -410, 640, 40)
                            .Set(caption => caption.Rect.Pivot = new Vector2(1, 0.5f)),
                        // Under the promise that the calendar's picture has painted below its gift, above the rule
                        // that closes the picture; on the plain window, below the days' box.
                        Kit.Label("txt_last_claim", "", 20, Alignment.Center)
                            .Colored(Kit.Gold)
                            .At(Anchors.Center, 426, -390, 500, 36)
                            .Bind(out _txtLastClaimedDate),
                        Kit.Shade("wait_panel", Kit.Spinner().At(Anchors.Center, 0, 0))
                            .Fill()
                            .Hidden()
                            .BindObject(out _waitPanel)
                    )
                    .Fill()
            )
            .Fill()
            .Hidden();
}

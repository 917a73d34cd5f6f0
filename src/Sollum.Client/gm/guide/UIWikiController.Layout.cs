/*
 * Builds the guide's window as one tree, with slider, menu grid and social row in a framed panel,
 * and hands the pieces the controller works with to its fields through Bind and BindObject. The
 * tree starts hidden; OpenWiki shows it with the loading shade over the content until Build or
 * Fail takes that away.
 */
namespace Sollum.Client;

public sealed partial class UIWikiController
{
    private const float Width = 1400;
    /// <summary>
    /// The parts are stacked by hand within this height: slider from 120 to 460 below the top, menu
    /// from 500 to 750, social row from 772 to 836. A change to one may need the others moved.
    /// </summary>
    private const float Height = 860;

    /// <summary>
    /// The menu element made here stays hidden as the pattern that Build clones for each "menu"
    /// entry.
    /// </summary>
    [ScenePiece(HudLayer.Guide)]
    private Component Layout() =>
        Kit.Shade(
                "ui_wikipadia",
                Kit.Group(
                        "tr_wiki",
                        Kit.Image("shadow", "kit/shadow").Fill(-22),
                        Kit.Panel("bg", "mh_govde").Fill(),
                        Kit.Image("bg_baslik", "mh_baslik").At(Anchors.Top, 0, -12, Width - 24, 80),
                        new UIWikiSliderController().Layout(1000, 340).At(Anchors.Top, 0, -120).Bind(out _slider),
                        Kit.Scroll(
                                Kit.Grid(
                                        "Content",
                                        5,
                                        new Vector2(220, 220),
                                        24,
                                        new UIWikiMenuElement().Layout().Bind(out _menuElementPrefab)
                                    )
                                    .Aligned(Alignment.Top)
                            )
                            .At(Anchors.Top, 0, -500, 1280, 250),
                        new UIWikiSocialController().Layout().At(Anchors.Bottom, 0, 24, 1280, 64).Bind(out _social),
                        Kit.Group("popups").Fill().BindObject(out _popups),
                        // The languages stay within reach, so that a choice can overtake a slow answer.
                        Kit.Shade("loading", Kit.Spinner())
                            .Fill(new Insets(12, 96, 12, 104))
                            .BindObject(out _loadingScreen)
                            .Hidden()
                    )
                    .At(Anchors.Center, 0, 0, Width, Height),
                Kit.CloseButton().At(Anchors.Center, Width / 2 - 52, Height / 2 - 52).Bind(out _btnClose)
            )
            .Add(this)
            .Hidden();
}

/*
 * Builds the loading screen, hidden at first and with empty texts. A black sheet fills it; with it
 * come a shaded strip along the bottom, the tip, an ornament, the bar from ProgressBar and a small
 * label in the corner. The binds fill the fields that hold these controls, so those can't be used
 * before Layout has run.
 */
namespace Sollum.Client;

public sealed partial class UILoadingScreenController
{
    /// <summary>
    /// In the area of height 240 the bar takes 28 to 72, the ornament starts at 84 and the tip
    /// takes 122 to 232.
    /// </summary>
    [ScenePiece(ScreenLayer.LoadingScreen)]
    private Component Layout() =>
        Kit.Group(
                "Loading",
                Kit.Sheet("bg", Color.Black).Bind(out _imgBg),
                Kit.Group(
                        "bg2",
                        Kit.Backdrop("shade", "kit/fade_up")
                            .Along(Edge.Bottom, 380)
                            .Colored(Color.Black.WithAlpha(0.92f)),
                        Kit.Group(
                                "ImageArea",
                                Kit.Paragraph("txt_tips", "", 28, Alignment.Bottom)
                                    .Outlined()
                                    .At(Anchors.Bottom, 0, 122, 1400, 110)
                                    .Bind(out _txtTips),
                                Kit.Image("ornament", "kit/ornament").At(Anchors.Bottom, 0, 84),
                                ProgressBar().At(Anchors.Bottom, 0, 28, 1400, 44)
                            )
                            .At(Anchors.Bottom, 0, 36, 1400, 240),
                        Kit.Label("txt_surum", "", 22, Alignment.Right)
                            .Colored(new Color(0.92f, 0.88f, 0.72f, 0.75f))
                            .At(Anchors.BottomRight, -28, 16, 595, 28)
                            .Bind(out _txtSurum)
                    )
                    .Fill()
            )
            .Fill()
            .Hidden();

    /// <summary>
    /// The fill lies 6 inside the frame and grows from the left: a FillAmount of 0 is empty, 0.5
    /// covers half.
    /// </summary>
    private UiRect ProgressBar() =>
        Kit.Group(
            "loading_bg1",
            Kit.Image("loading_bg1 (1)", "kit/bar_frame").Fill(),
            Kit.Filled("loading_fill", "kit/bar_red", ImageFill.FromLeft)
                .Fill(6)
                .Set(fill => fill.FillAmount = 0)
                .Bind(out _imgFill),
            Kit.Label("txt_loading", "", 22, Alignment.Center).Outlined().Fill(new Insets(16, 0)).Bind(out _txtLoading)
        );
}

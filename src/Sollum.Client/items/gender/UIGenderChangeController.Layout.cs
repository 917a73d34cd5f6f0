/*
 * Builds the gender change window: a card with the preview between two arrows, the name of the
 * race below it, and the buttons to confirm or cancel. No click is wired here; OnAwake does that
 * through the bound fields. The name and picture start empty and are filled when the window opens.
 */
namespace Sollum.Client;

public sealed partial class UIGenderChangeController
{
    private Button _btnClose = null!,
        _btnNext = null!,
        _btnPrev = null!,
        _btnOK = null!;
    private Label _txtClassName = null!;
    /// <summary>
    /// Shows the booth's render texture. OnEnabled sets it anew at each opening and OnDisabled
    /// clears it, because the booth and its texture last only as long as the window is open.
    /// </summary>
    private TextureImage _picture = null!;

    /// <summary>
    /// The arrows are hidden by OnEnabled when there are fewer than two races to leaf through.
    /// </summary>
    [ScenePiece(WindowLayer.GenderChange)]
    private Component Layout() =>
        Kit.Window(
                "ui_gender_change",
                "Gender Change",
                760,
                900,
                Kit.Body(
                    Kit.Row(
                            "card",
                            16,
                            Kit.IconButton("btn_prev", "mh_ok_sol", 64).Bind(out _btnPrev),
                            Kit.Image(
                                    "bg",
                                    "mh_kutu",
                                    Kit.Group("RawImage")
                                        .Fill()
                                        .Add(new TextureImage { TakesHits = false })
                                        .Bind(out _picture)
                                )
                                .Sized(428, 600),
                            Kit.IconButton("btn_next", "mh_ok_sag", 64).Bind(out _btnNext)
                        )
                        .Aligned(Alignment.Center),
                    Kit.Heading("txt_class_name", "", 32).Colored(Kit.Gold).Height(44).Bind(out _txtClassName),
                    Kit.Row(
                            "buttons",
                            16,
                            Kit.Button("btn_ok", "Change", ButtonLook.Gold).Sized(200, 60).Bind(out _btnOK),
                            Kit.Button("btn_close", "Cancel", ButtonLook.Grey).Sized(200, 60).Bind(out _btnClose)
                        )
                        .Aligned(Alignment.Center)
                )
            )
            .At(Anchors.Center, 0, 0);
}

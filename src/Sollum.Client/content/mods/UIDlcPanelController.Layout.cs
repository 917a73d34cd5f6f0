/*
 * Builds the mod window as five pages laid over one another in the same content area, and hands
 * the parts that change later to fields. Layout fills those fields through its Bind and BindObject
 * calls, so nothing may touch them before it has run. Every page starts hidden; OnEnabled then
 * shows either the agreement or the main page, and the button handlers move on from there by
 * switching pages on and off.
 */
namespace Sollum.Client;

public sealed partial class UIDlcPanelController
{
    /// <summary>
    /// The agreement texts take their width from this, 1100 - 160 = 940. The other pages use fixed
    /// widths of up to 900, so a narrower window means changing those by hand.
    /// </summary>
    private const float Width = 1100;
    private const float Height = 760;

    /// <summary>
    /// Layout gives this list its row pattern. ShowModLibrary clears it and spawns one row per mod,
    /// so rows don't outlive a rebuild, and DestroyDLC takes out a single one.
    /// </summary>
    private readonly UIListManager<UIDlcModElement> _modElements = new();
    private SceneObject _dlcPrivacyPanel = null!;
    /// <summary>
    /// Both texts are written anew by OnEnabled, with the agreement's address inside a link tag, so
    /// a changed address shows the next time the panel is enabled.
    /// </summary>
    private Label _txtprivacyTR = null!;
    private Label _txtprivacyEN = null!;
    /// <summary>
    /// Accept hides just the agreement before showing this page, which is enough because OnEnabled
    /// has closed the rest.
    /// </summary>
    private SceneObject _mainPagePanel = null!;
    private SceneObject _myModLibraryPanel = null!;
    /// <summary>
    /// Shown only while the library has no rows. ShowModLibrary and DestroyDLC each set it after
    /// changing the rows; other code that adds or removes rows must do the same.
    /// </summary>
    private Label _txtEmptyLibrary = null!;
    private SceneObject _downloadModsPanel = null!;
    /// <summary>
    /// DownloadClicked ignores text without "http" and leaves it in the field; text that passes is
    /// handed to DownloadDLC and the field is emptied.
    /// </summary>
    private InputField _inputDownloadURL = null!;
    private SceneObject _progressPanel = null!;
    private Label _txtDownloadProgress = null!;
    private Image _imgFillProgress = null!;

    // In front of the settings, from which it opens.
    [ScenePiece(WindowLayer.Mods)]
    private Component Layout() =>
        Kit.Window(
            "ui_dlc",
            "Modlar / Mods",
            Width,
            Height,
            Page("dlc_privacy")
                .BindObject(out _dlcPrivacyPanel)
                .Holding(
                    Kit.Column(
                            "texts",
                            24,
                            Kit.Paragraph("txt_privacy_tr", alignment: Alignment.Center)
                                .With(new UITextLinkClickable())
                                .Height(120)
                                .Bind(out _txtprivacyTR),
                            Kit.Paragraph("txt_privacy_en", alignment: Alignment.Center)
                                .With(new UITextLinkClickable())
                                .Height(120)
                                .Bind(out _txtprivacyEN)
                        )
                        .At(Anchors.Center, 0, 70, Width - 160, 300),
                    Kit.Row(
                            "buttons",
                            30,
                            Kit.Button("btn_accept", "Kabul Ediyorum / I Accept", ButtonLook.Gold)
                                .Sized(400, 70)
                                .OnClick(Accept),
                            Kit.Button("btn_privacy_close", "Kapat / Close", ButtonLook.Grey)
                                .Sized(260, 70)
                                .OnClick(ClosePanel)
                        )
                        .At(Anchors.Bottom, 0, 70, 700, 70)
                ),
            Page("dlc_main")
                .BindObject(out _mainPagePanel)
                .Holding(
                    Kit.Column(
                            "choices",
                            30,
                            Kit.Button("btn_my_mods", "Modlarım / My Mods", ButtonLook.Blue)
                                .Sized(480, 90)
                                .OnClick(ShowModLibrary),
                            Kit.Button("btn_download_mods", "Mod İndir / Download Mods", ButtonLook.Gold)
                                .Sized(480, 90)
                                .OnClick(ShowDownloadPage)
                        )
                        .At(Anchors.Center, 0, 0, 480, 210)
                ),
            Page("dlc_library")
                .BindObject(out _myModLibraryPanel)
                .Holding(
                    Kit.ScrollList(10, _modElements.Pattern(new UIDlcModElement().Layout())).Fill(new Insets(10)),
                    Kit.Label("txt_empty", "Kütüphanende mod yok. / Your library holds no mods.")
                        .Colored(Kit.Muted)
                        .At(Anchors.Center, 0, 0, 900, 50)
                        .Bind(out _txtEmptyLibrary)
                ),
            Page("dlc_download")
                .BindObject(out _downloadModsPanel)
                .Holding(
                    Kit.Label("txt_hint", "Modun adresi / The mod's address").At(Anchors.Center, 0, 120, 900, 44),
                    Kit.Input("input_url", "http://", limit: 400)
                        .At(Anchors.Center, 0, 40, 900, 70)
                        .Bind(out _inputDownloadURL),
                    Kit.Button("btn_download_file", "İndir / Download", ButtonLook.Gold)
                        .At(Anchors.Center, 0, -80, 360, 76)
                        .OnClick(DownloadClicked)
                ),
            Page("dlc_progress")
                .BindObject(out _progressPanel)
                .Holding(
                    Kit.Image(
                            "bar",
                            "kit/bar_frame",
                            Kit.Filled("fill", "kit/bar_gold", ImageFill.FromLeft).Fill(4).Bind(out _imgFillProgress)
                        )
                        .At(Anchors.Center, 0, 0, 800, 40),
                    Kit.Label("txt_progress", "%0").At(Anchors.Center, 0, 70, 400, 50).Bind(out _txtDownloadProgress)
                )
        );

    /// <summary>
    /// Pages share one area, so two visible ones would overlap. A new page must also be added to
    /// CloseAllPanels, or it stays on when another is opened.
    /// </summary>
    private static UiRect Page(string name) => Kit.Group(name).Fill(Kit.WindowContent).Hidden();
}

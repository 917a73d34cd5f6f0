/*
 * Builds the launcher's object tree and, in the same pass, fills the fields through which the rest
 * of the class drives it. Build makes the component, and Layout puts the tree together from
 * Progress, Actions, Details, CloseButton and UpdatePanel, each of which binds its own widgets.
 * The rest of the class uses those widgets without null checks, so a widget dropped here must also
 * go from the code that uses it. Clicks are not wired here but in WireButtons, and OnCreated sets
 * the first visible state.
 */
namespace Sollum.Client;

// The plain look. The classic theme finds these objects by name, and moves and repaints them.
public sealed partial class UICheckAPKUpdate
{
    /// <summary>
    /// A full resource path, as the START sprites have; Kit.Panel takes it without the leading
    /// "UI/", which Layout slices off.
    /// </summary>
    internal const string PlainBackground = "UI/launcher/ux_zemin_20x9_2048x922";

    /// <summary>
    /// Stands in the panel until PanelMesaj puts another message there, such as a failed
    /// download's.
    /// </summary>
    private const string OutOfDate =
        "Bu sürüm artık desteklenmiyor. Lütfen oyunu güncelleyin.\nThis version can no longer play. Please update the game.";

    private Label _txtUpdate = null!;
    private Label _txtVersion = null!;
    private Label _txtObTest = null!;
    private Label _txtDetail = null!;
    private Label _txtMessage = null!;
    private Image _imgProgress = null!;
    /// <summary>
    /// The gold fill's object, not the frame's, so hiding it leaves the frame and the status text
    /// in view.
    /// </summary>
    private SceneObject _progressObject = null!;
    private SceneObject _updatePanel = null!;
    /// <summary>
    /// The outermost holder: hiding or destroying it takes the whole launcher along.
    /// LoginEkraniniAc hides it, LoadLevel destroys it.
    /// </summary>
    private SceneObject _destroyObject = null!;
    private Button _btnUpdate = null!;
    private Button _btnApkDownload = null!;
    private Button _btnStart = null!;
    private Button _btnNews = null!;
    private Button _btnWebsite = null!;
    /// <summary>
    /// Has the same handler as the news button: it opens the web site, not a settings window.
    /// </summary>
    private Button _btnSettings = null!;
    private Button _btnClose = null!;
    /// <summary>
    /// Works as a plain button: MuteToggle silently sets it back to off and opens the community
    /// page, leaving the sound alone.
    /// </summary>
    private Toggle _toggleMute = null!;
    private NPatcherController? _nPatcherController;

    [Layout("Loader")]
    internal static SceneObject Build() => new UICheckAPKUpdate().Layout().Object;

    /// <summary>
    /// The order matters. The holder and the patcher are assigned before the canvas is built, and
    /// With(this) runs only after the group's children have been built and bound, so the component
    /// joins the tree with its widgets in place.
    /// </summary>
    private Transform Layout() =>
        Kit.Holder("Loader")
            .BindObject(out _destroyObject)
            .With(_nPatcherController = new NPatcherController())
            .Holding(
                Kit.Canvas(
                    "Canvas",
                    sortOrder: 100,
                    Kit.Group(
                            "Launcher",
                            Kit.Panel("DefaultBG", PlainBackground["UI/".Length..]).Set(PeltaTemasi.Kapla),
                            Progress(),
                            Actions(),
                            Kit.IconButton("btnStart", "launcher/ux_tus_start_normal_614x232")
                                .Bind(out _btnStart)
                                .Set(PlaceStart),
                            Kit.Label("txt_version")
                                .Outlined()
                                .At(Anchors.BottomLeft, 76, 92, 440, 36)
                                .Bind(out _txtVersion),
                            Kit.Label("txt_client", size: 18)
                                .Colored(Kit.Muted)
                                .Outlined()
                                .At(Anchors.BottomLeft, 76, 66, 440, 26)
                                .Bind(out _txtObTest),
                            Details(),
                            CloseButton(),
                            UpdatePanel()
                        )
                        .Fill()
                        .With(this)
                )
            );

    // Only the fill comes and goes: the status line must also show when there is nothing to download.
    private Image Progress() =>
        Kit.Image(
                "MainProgress",
                "kit/bar_frame",
                Kit.Filled("Progress", "kit/bar_gold", ImageFill.FromLeft)
                    .Fill(4)
                    .Bind(out _imgProgress)
                    .BindObject(out _progressObject),
                Kit.Label("Text", size: 24, alignment: Alignment.Bottom)
                    .Outlined()
                    .At(Anchors.Bottom, 0, 42, 600, 70)
                    .Bind(out _txtUpdate),
                // Which loose file of how many, while the patcher's files come in.
                UIRequireFilesChecker.Build().At(Anchors.Center, 0, 0, 560, 30)
            )
            .At(Anchors.BottomRight, -460, 230, 600, 36);

    /// <summary>
    /// The two lower buttons start 310 apart and are 290 wide, which leaves a gap of 20; together
    /// they span 600, the width of the progress bar above them.
    /// </summary>
    private UiRect Actions() =>
        Kit.Group(
                "Actions",
                Kit.Button("btn_news", "HOMEPAGE").At(Anchors.BottomRight, -460, 136, 290, 76).Bind(out _btnNews),
                Kit.Button("btn_website", "COMMUNITY")
                    .At(Anchors.BottomRight, -770, 136, 290, 76)
                    .Bind(out _btnWebsite),
                Kit.SignButton("btn_settings", "info").At(Anchors.TopRight, -124, -45).Bind(out _btnSettings),
                Kit.Selectable("toggle_mute", "kit/button", "kit/button_pressed", Kit.Icon("Icon", 40, "kit/speech"))
                    .At(Anchors.TopRight, -194, -45, 60, 60)
                    .Bind(out _toggleMute)
            )
            .Fill();

    // About its centre, so that it pulses evenly and its glow lines up.
    private static void PlaceStart(Button start) =>
        start.Rect.Pin(Anchors.BottomRight, new(-250, 200), new(328, 124), Anchors.Center);

    /// <summary>
    /// Holds what ShowError takes from the log, a message with its stack trace. Rich text is off so
    /// that angle brackets in it, as in generic type names, are not read as markup, and a long
    /// trace is cut off at the box.
    /// </summary>
    private Label Details() =>
        Kit.Paragraph("txt_detail", size: 18)
            .Colored(Color.Rgb(0xFFB4A0))
            .Set(label => (label.RichText, label.Overflow) = (false, TextOverflow.Truncate))
            .At(Anchors.TopLeft, 110, -56, 1200, 90)
            .Bind(out _txtDetail);

    private UiRect CloseButton()
    {
        // Made ahead of the group because it is needed twice, as the group's child and as the
        // graphic that the button acts on.
        var face = Kit.Panel("Image", "mh_x").Fill();
        return Kit.Group("btn_close", face)
            .With(_btnClose = new Button { TargetGraphic = face })
            .At(Anchors.TopRight, -50, -45, 60, 60);
    }

    /// <summary>
    /// Built without being hidden; OnCreated hides it and RequireUpdate brings it up. The row
    /// centres its buttons: 300 + 40 + 300 = 640 of 900, so 130 stays free on either side.
    /// </summary>
    private Image UpdatePanel() =>
        Kit.Sheet(
                "Panel_update",
                Color.Black.WithAlpha(0.7f),
                Kit.Panel("Image", "mh_govde").Sized(980, 430),
                Kit.Heading("txt_title", "Update Required", 36).At(Anchors.Center, 0, 165, 840, 50),
                Kit.Paragraph("txt_message", OutOfDate, 28, Alignment.Center)
                    .At(Anchors.Center, 0, 30, 880, 170)
                    .Bind(out _txtMessage),
                Kit.Group(
                        "Image (1)",
                        Kit.Button("btn_update", "UPDATE").Sized(300, 76).Bind(out _btnUpdate),
                        Kit.Button("btn_download", "APK DOWNLOAD").Sized(300, 76).Bind(out _btnApkDownload)
                    )
                    .With(new RowLayout { Spacing = 40, Alignment = Alignment.Center })
                    .At(Anchors.Center, 0, -135, 900, 80)
            )
            .BindObject(out _updatePanel);
}

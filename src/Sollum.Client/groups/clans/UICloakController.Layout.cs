/*
 * Builds the clan cape window: a preview beside one row of capes and one of frames, each with its
 * own pager, and the Buy and Close buttons. Layout loads the catalogue and binds the controls. The
 * animation button is not part of Layout: MakeAnimationButton copies it from the bound Buy button,
 * so it must run afterwards. The animation mode itself is kept in CapeBehaviour, and the label is
 * written from there.
 */
namespace Sollum.Client;

public sealed partial class UICloakController
{
    /// <summary>
    /// Used for the slots built and for the pagers' page size, which must agree for a page to fit
    /// its row.
    /// </summary>
    private const int PerPage = 4;
    /// <summary>
    /// Also the key by which MakeAnimationButton finds a copy it made earlier, so it must stay
    /// unique among Buy's siblings.
    /// </summary>
    private const string AnimationButton = "btn_animasyon";

    private readonly List<UICloakElement> _cloakElements = [];
    private readonly List<UICloakFrameElement> _frameElements = [];
    private readonly PageViewer<CloakData> _capePager = new() { PageItemsCount = PerPage };
    private readonly PageViewer<CloakFrameData> _framePager = new() { PageItemsCount = PerPage };
    private TextureImage _picture = null!;
    private Label _txtDescription = null!;
    private Button _btnBuy = null!;
    private UIWaitingPanel _waitingPanel = null!;
    /// <summary>
    /// Set by MakeAnimationButton, not by Layout; null until that has run.
    /// </summary>
    private Button _btnAnimation = null!;
    private Label _txtAnimation = null!;

    public Button AnimationModeButton => _btnAnimation;

    [ScenePiece(WindowLayer.Cloak)]
    private Component Layout()
    {
        // Without a catalogue both lists keep the values they had.
        if (KlanKatalogu.Yukle() is { } catalogue)
            (_cloaks, _cloakFrames) = (catalogue.Pelerinler, catalogue.Cerceveler);
        var capes = Kit.Rows(PerPage, _cloakElements, (cape, slot) => cape.Layout(slot));
        var frames = Kit.Rows(PerPage, _frameElements, (frame, slot) => frame.Layout(slot));
        return Kit.Window(
                "ui_cloak",
                "Clan Capes",
                1160,
                860,
                Kit.Row(
                        "body",
                        24,
                        Preview(out _picture),
                        Kit.Column(
                                "choices",
                                8,
                                Kit.Heading("txt_capes", "Capes", 28).Colored(Kit.Gold).Height(36),
                                Kit.Row("cloaks", 12, capes).Height(140),
                                _capePager.Layout("cape_pager").Height(52),
                                Kit.Heading("txt_frames", "Frames", 28).Colored(Kit.Gold).Height(36),
                                Kit.Row("frames", 12, frames).Height(140),
                                _framePager.Layout("frame_pager").Height(52),
                                Kit.Paragraph("txt_description", "", 24).Height(120).Bind(out _txtDescription)
                            )
                            .GrowWide()
                    )
                    .Fill(new Insets(28, 96, 28, 110)),
                Kit.Button("btn_buy", "Buy", ButtonLook.Gold)
                    .At(Anchors.BottomRight, -150, 60, 220, 60)
                    .Bind(out _btnBuy),
                Kit.Button("btn_cancel", "Close", ButtonLook.Grey)
                    .At(Anchors.BottomLeft, 140, 60, 220, 60)
                    .OnClick(Cancel),
                UIWaitingPanel.Build().Bind(out _waitingPanel)
            )
            .At(Anchors.Center, 0, 20)
            .Grouped();
    }

    /// <summary>
    /// Static, and hands the picture out, so it touches no state of this window. The picture takes
    /// no hits and so does not catch the pointer.
    /// </summary>
    internal static Image Preview(out TextureImage picture) =>
        Kit.Image(
                "preview",
                "mh_kutu",
                Kit.Group("RawImage").Fill(new Insets(6)).Add(new TextureImage { TakesHits = false }).Bind(out picture)
            )
            .Sized(400, 560);

    // Made once from the buy key, beside it, so that the theme's look of one is the look of both.
    private void MakeAnimationButton()
    {
        var parent = _btnBuy.Object.Parent!;
        var made = parent.Find(AnimationButton);
        // A copy that is already there is reused, so a second call adds no second button.
        if (made is null)
        {
            made = _btnBuy.Object.Clone(parent);
            made.Name = AnimationButton;
            made.SiblingIndex = _btnBuy.Object.SiblingIndex;
            // Places the copy to the left of Buy with a gap of 12: at a width of 220 it moves by
            // 232.
            made.Rect.Offset = _btnBuy.Object.Rect.Offset - new Vector2(_btnBuy.Object.Rect.Width + 12, 0);
        }
        _btnAnimation = made.Get<Button>()!;
        // Emptied before adding, so the button keeps no handler from Buy, and a repeated call does
        // not make one press toggle twice.
        _btnAnimation.Clicked.ClearAll();
        _btnAnimation.Clicked.Add(ToggleAnimation);
        _txtAnimation = _btnAnimation.Caption();
        (_txtAnimation.AutoSize, _txtAnimation.MinFontSize) = (true, 10);
        WriteAnimationLabel();
    }

    /// <summary>Cycles the capes' animation: full, light, off.</summary>
    public void ToggleAnimation()
    {
        // The remainder closes the circle: 0 to 1, 1 to 2, and 2 back to 0.
        CapeBehaviour.AnimasyonModunuAyarla((CapeBehaviour.AnimasyonModu + 1) % 3);
        WriteAnimationLabel();
    }

    /// <summary>
    /// Values other than 0 and 1 read as off.
    /// </summary>
    private void WriteAnimationLabel() =>
        _txtAnimation.Text = CapeBehaviour.AnimasyonModu switch
        {
            0 => "Anim: Acik",
            1 => "Anim: Hafif",
            _ => "Anim: Kapali",
        };
}

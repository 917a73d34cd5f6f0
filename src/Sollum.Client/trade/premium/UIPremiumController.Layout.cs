/*
 * Builds the premium part of the right column and binds the fields that the controller's other
 * methods write to. The two bars and the premium rows share one panel, while the bonus bar and the
 * three notes are its siblings. The notes come from one builder, start hidden, and carry a button
 * that closes them. Packet handlers and toggles decide later what is shown.
 */
namespace Sollum.Client;

public partial class UIPremiumController
{
    /// <summary>
    /// With the pivot at the top right, a note's right edge lies 6 units left of the column and its
    /// width extends further left.
    /// </summary>
    private const float DetailWidth = 420;

    /// <summary>
    /// Unset until Layout runs, so nothing may use them earlier; OnAwake attaches their clicks.
    /// </summary>
    private Button _btnPremium = null!,
        _btnClanPremium = null!,
        _btnBonusPanelToggle = null!;
    /// <summary>
    /// The two name labels are the captions of their bars, while the other three are the paragraphs
    /// inside the notes.
    /// </summary>
    private Label _txtPremiumName = null!,
        _txtPremiumDescription = null!,
        _txtClanPremiumName = null!,
        _txtClanPremiumDescription = null!,
        _txtBonusInfos = null!;
    /// <summary>
    /// Hiding _premiumPanel leaves the notes and the bonus bar as they are, so Sifirla closes the
    /// notes separately.
    /// </summary>
    private SceneObject _premiumPanel = null!,
        _premiumDetail = null!,
        _clanPremiumDetail = null!,
        _bonusInfoPanel = null!;

    /// <summary>The server's name, on the first bar of the column.</summary>
    public Label? txtServerName => UIInGameController.instance?._txtServerName;

    // The panel hangs below the server's name, and its premium bars never fold away.
    [ScenePiece(UIRightColumn.Piece.Premium)]
    private Component Layout() =>
        Kit.Column(
                "ui_premium",
                0,
                Kit.Column(
                        "premium_panel",
                        0,
                        UIRightColumn
                            .Bar("btn_premium", "")
                            .Set(bar => _txtPremiumName = bar.Caption().Colored(Kit.Gold))
                            .Bind(out _btnPremium),
                        UIRightColumn
                            .Bar("btn_clanpremium", "")
                            .Set(bar => _txtClanPremiumName = bar.Caption().Colored(Kit.Cyan))
                            .Hidden()
                            .Bind(out _btnClanPremium),
                        _allPremiums.Pattern(new UIPremiumDatas().Layout())
                    )
                    .With(new ContentFitter { Vertical = ContentFit.Preferred })
                    .Hidden()
                    .BindObject(out _premiumPanel),
                UIRightColumn.Bar("btn_bonus", "Bonus").Hidden().Bind(out _btnBonusPanelToggle),
                Detail("premium_detail", out _txtPremiumDescription, HidePremiumDetail).BindObject(out _premiumDetail),
                Detail("clan_premium_detail", out _txtClanPremiumDescription, ToggleClanPreDetail)
                    .BindObject(out _clanPremiumDetail),
                Detail("bonus_info", out _txtBonusInfos, ToggleBonusPanel).BindObject(out _bonusInfoPanel)
            )
            .With(new ContentFitter { Vertical = ContentFit.Preferred })
            .Width(UIRightColumn.Width);

    // A note to the left of the column, which a tap on it or on its bar closes.
    private static Image Detail(string name, out Label text, Action close) =>
        Kit.Panel(name, "hud/plate", Kit.Paragraph("txt_description", size: 22).Fill(new Insets(18, 14)).Bind(out text))
            .Set(panel => panel.Add<Button>().OnClick(close))
            .Unarranged()
            .At(Anchors.TopRight, -UIRightColumn.Width - 6, 0, DetailWidth, 180)
            .Set(panel => panel.Object.Rect.Pivot = Anchors.TopRight)
            .Hidden();
}

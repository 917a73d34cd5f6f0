/*
 * Provides a window inside the store with a scrolling list, a line of text for when it is empty
 * and a cross to close it. The store's Layout builds it hidden as part of its own tree, after
 * which Show and Close merely switch the object on and off. The second class lays out a single
 * row, and one hidden instance of it sits in the list as the template.
 */
namespace Sollum.Client;

/// <summary>
/// The list of past purchases. No packet fills it yet, so it is reached only in a development run, where it shows
/// what it holds: nothing, and says so.
/// </summary>
public sealed class UIPowerUpStoreV2HistoryController : Singleton<UIPowerUpStoreV2HistoryController>
{
    private readonly List<UIPowerUpStoreV2HistoryElement> _elements = [];

    /// <summary>
    /// A read-only view of the same list, not a copy, so later changes to _elements show through
    /// it.
    /// </summary>
    public IReadOnlyList<UIPowerUpStoreV2HistoryElement> Rows => _elements;
    /// <summary>
    /// Bound in Layout and kept hidden, so the template itself does not appear as a row.
    /// </summary>
    private UIPowerUpStoreV2HistoryElement _rowTemplate = null!;
    private Label _txtEmpty = null!;
    private Button _btnClose = null!;

    protected override void OnAwake() { }

    /// <summary>
    /// Called by the store's ShowHistory, whose button is active only on a development host.
    /// </summary>
    public void Show() => Object.SetActive(true);

    /// <summary>
    /// Used by the cross and by the store's Esc handling. It sends nothing to the server and leaves
    /// the store open.
    /// </summary>
    public void Close() => Object.SetActive(false);

    /// <summary>
    /// The shade's negative inset extends it 1500 past each side of the 900 by 700 window, to 3900
    /// by 3700, so it also covers the store around the window. The list is inset by 100 on one side
    /// to leave room for the title band. The empty text is visible from the start.
    /// </summary>
    public Component Layout() =>
        Kit.Group(
                "pus_history",
                Kit.Shade("shade").Fill(new Insets(-1500)),
                Kit.Panel("frame", "pus_kart").Fill(),
                Kit.Image("band", "pus_serit").At(Anchors.Top, 0, -24, 420, 50),
                Kit.Label("txt_title", "HISTORY", 28, Alignment.Center)
                    .Bold()
                    .Colored(Kit.Cyan)
                    .At(Anchors.Top, 0, -26, 400, 46),
                Kit.IconButton("btn_close", "pus_x", 52)
                    .At(Anchors.TopRight, -22, -22)
                    .OnClick(Close)
                    .Bind(out _btnClose),
                Kit.ScrollList(10, new UIPowerUpStoreV2HistoryElement().Layout().Bind(out _rowTemplate).Hidden())
                    .Fill(new Insets(30, 100, 30, 30)),
                Kit.Label("txt_empty", "No purchases are listed.", 22, Alignment.Center)
                    .Colored(Color.FromBytes(170, 160, 140))
                    .At(Anchors.Center, 0, 0, 600, 40)
                    .Bind(out _txtEmpty)
            )
            .At(Anchors.Center, 0, 0, 900, 700)
            .Add(this)
            .Hidden();
}

/// <summary>One past purchase, as the list's template: what, for how much, when, and whether it went through.</summary>
public sealed class UIPowerUpStoreV2HistoryElement : Component
{
    /// <summary>
    /// All four labels are null until Layout binds them, and they start out blank.
    /// </summary>
    private Label _txtItemName = null!,
        _txtPrice = null!,
        _txtDate = null!,
        _txtState = null!;
    /// <summary>
    /// Starts with the pus_sikke sprite, the same one the store uses as its default CashImage.
    /// </summary>
    private Image _imgPrice = null!;

    public UIPowerUpStoreV2HistoryElement Layout() =>
        Kit.Panel(
                "HistoryElement",
                "mh_kutu",
                Kit.Label("txt_itemname", "", 22).Bold().At(Anchors.Left, 20, 12, 360, 32).Bind(out _txtItemName),
                Kit.Label("txt_date", "", 18).Colored(Kit.Muted).At(Anchors.Left, 20, -18, 300, 26).Bind(out _txtDate),
                Kit.Icon("img_price", 30, "pus_sikke").At(Anchors.Right, -300, 0).Bind(out _imgPrice),
                Kit.Label("txt_price", "", 22)
                    .Colored(Kit.Gold)
                    .At(Anchors.Right, -150, 0, 140, 32)
                    .Bind(out _txtPrice),
                Kit.Label("txt_state", "", 20, Alignment.Right).At(Anchors.Right, -20, 0, 110, 32).Bind(out _txtState)
            )
            .Height(80)
            .Add(this);
}

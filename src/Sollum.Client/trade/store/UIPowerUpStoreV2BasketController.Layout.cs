/*
 * Builds the basket window and binds the widgets that the rest of the class updates. The lines sit
 * in a scrolling column between the title and the total row, and AddItem fills that column by
 * cloning a hidden template row. OnAwake calls UpdateTotals, which writes to the labels and the
 * purchase button, so the binding must come first; it does, because the arguments of Kit.Shade are
 * evaluated before Add(this). The window starts hidden.
 */
namespace Sollum.Client;

public sealed partial class UIPowerUpStoreV2BasketController
{
    /// <summary>
    /// Stays hidden in the column and is not in the list of lines, so totals ignore it. Clones go
    /// under its parent, which places new lines in the same column.
    /// </summary>
    private UIPowerUpStoreV2BasketElement _rowTemplate = null!;
    /// <summary>
    /// Both are written by UpdateTotals. The total row is 840 wide and its six parts take 738 plus
    /// five gaps of 16, or 818, so only 22 is left for widening a label.
    /// </summary>
    private Label _txtTotalPrice = null!,
        _txtBasketCount = null!;
    /// <summary>
    /// UpdateTotals enables the purchase button only for a total above zero that the player can
    /// afford.
    /// </summary>
    private Button _btnClose = null!,
        _btnPurchase = null!;

    /// <summary>The basket, dimming the store behind it.</summary>
    public Component Layout() =>
        Kit.Shade(
                "pus_basket",
                Kit.Panel(
                        "frame",
                        "pus_kart",
                        Kit.Image("mh_bant", "pus_serit").At(Anchors.Top, 0, -24, 420, 50),
                        Kit.Label("txt_title", "BASKET", 28, Alignment.Center)
                            .Bold()
                            .Colored(Kit.Cyan)
                            .At(Anchors.Top, 0, -26, 400, 46),
                        Kit.IconButton("btn_close", "pus_x", 52)
                            .At(Anchors.TopRight, -22, -22)
                            .OnClick(Close)
                            .Bind(out _btnClose),
                        Kit.Scroll(
                                Kit.Column(
                                    "Content",
                                    10,
                                    new UIPowerUpStoreV2BasketElement().Layout().Hidden().Bind(out _rowTemplate)
                                )
                            )
                            .Fill(new Insets(30, 100, 30, 130)),
                        Kit.Row(
                                "total",
                                16,
                                Kit.Label("txt_lines", "Lines:", 24).Sized(90, 40),
                                Kit.Label("txt_count", "0", 24).Bold().Sized(60, 40).Bind(out _txtBasketCount),
                                Kit.Label("txt_total_caption", "Total:", 24).Sized(90, 40),
                                Kit.Icon("img_cash", 38, "pus_sikke"),
                                Kit.Label("txt_total", "0", 26).Bold().Sized(220, 40).Bind(out _txtTotalPrice),
                                Kit.Button("btn_purchase", "PURCHASE")
                                    .Sized(240, 60)
                                    .OnClick(Purchase)
                                    .Bind(out _btnPurchase)
                            )
                            .At(Anchors.Bottom, 0, 36, 840, 64)
                    )
                    .At(Anchors.Center, 0, 0, 900, 760)
            )
            .Add(this)
            .Hidden();
}

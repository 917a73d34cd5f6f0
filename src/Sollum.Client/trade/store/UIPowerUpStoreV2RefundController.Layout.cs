/*
 * Builds the refund window around a scroll list whose hidden row template ReceivedList clones for
 * each record. The window starts hidden; showing it makes OnEnabled ask the server for the list.
 */
namespace Sollum.Client;

public sealed partial class UIPowerUpStoreV2RefundController
{
    /// <summary>
    /// Other places derive from these: the close button's centre is 450 - 44 = 406 by 350 - 44 =
    /// 306, and the list measures 840 by 550.
    /// </summary>
    private const float Width = 900,
        Height = 700;

    private UIPowerUpStoreV2RefundElement _rowTemplate = null!;
    private Button _btnClose = null!;

    /// <summary>The refund list; the theme gives it its band, title and empty-list line.</summary>
    public Component Layout() =>
        Kit.Group(
                "pus_refund",
                Kit.Shade("shade").Fill(new Insets(-1500)),
                Kit.Panel("frame", "pus_kart").Fill(),
                Kit.IconButton("btn_cancel", "pus_x", 54)
                    .At(Anchors.Center, Width / 2 - 44, Height / 2 - 44, 54, 52)
                    .OnClick(Close)
                    .Bind(out _btnClose),
                Kit.ScrollList(10, new UIPowerUpStoreV2RefundElement().Layout().Bind(out _rowTemplate).Hidden())
                    .At(Anchors.Center, 0, -40, Width - 60, Height - 150)
            )
            .At(Anchors.Center, 0, 0, Width, Height)
            .Add(this)
            .Hidden();
}

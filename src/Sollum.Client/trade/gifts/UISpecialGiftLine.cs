/*
 * Shows one waiting gift and sends the claim for it. SetData fills the row straight from the
 * packet, and the controller later finds the row by ClaimID when the server confirms the claim.
 * Pressing the item slot opens its tooltip through ShowItem.
 */
namespace Sollum.Client;

/// <summary>A gift that waits to be claimed: its message, its item and the days it is kept.</summary>
public sealed class UISpecialGiftLine : Component
{
    private UIItemBasev2 _itemBase = null!;
    private Label _txtMessage = null!,
        _txtRemainingDays = null!;
    private Button _btnClaim = null!;

    /// <summary>
    /// Stays -1 until SetData has run.
    /// </summary>
    public int ClaimID { get; private set; } = -1;

    /// <summary>Asks for the gift. The line stays until the server says it was claimed.</summary>
    public void Claim() => UISpecialGiftController.Send(SPECIAL_GIFT_OPCODES.CLAIM, ClaimID);

    /// <summary>
    /// Reads one entry in wire order: id, message, four ints, then the days as a short. Skipping or
    /// swapping a read would shift all the gifts behind it in the packet.
    /// </summary>
    public void SetData(PacketReader pkt)
    {
        ClaimID = pkt.ReadInt();
        _txtMessage.Text = RichText.Literal(pkt.ReadString());
        // Tuple elements are evaluated from left to right, so this order is the packet's order.
        var (itemId, count, durability, hours) = (pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt(), pkt.ReadInt());
        _itemBase.SetItemData(itemId, count, durability);
        _itemBase.SetItemHour(hours);
        // The days are read inside this call, so it must stay after the four ints.
        _txtRemainingDays.Text = string.Format(GameDatas.DefaultCultureInfo, "Remaining Day : {0}", pkt.ReadShort());
    }

    /// <summary>
    /// An item with 5 hours gets the extra line "Hour(s) : 5"; below 1 the line is empty.
    /// </summary>
    public void ShowItem(UIItemBasev2 slot) =>
        UIItemTooltipController.instance?.Show(
            slot.Transform,
            slot,
            slot.ItemHour >= 1 ? string.Format(GameDatas.DefaultCultureInfo, "Hour(s) : {0}", slot.ItemHour) : ""
        );

    internal UISpecialGiftLine Layout() =>
        Kit.Panel(
                "special_gift_line",
                "mh_kutu",
                Kit.Slot("ItemBase_NEW", 76).At(Anchors.Left, 52, 0).Bind(out _itemBase),
                Kit.Paragraph("txt_message", size: 24).At(Anchors.Left, 146, 12, 420, 60).Bind(out _txtMessage),
                Kit.Label("txt_remaining_days", size: 20)
                    .Colored(Kit.Muted)
                    .At(Anchors.Left, 146, -28, 420, 26)
                    .Bind(out _txtRemainingDays),
                Kit.Button("btn_claim", "Claim", ButtonLook.Gold)
                    .At(Anchors.Right, -16, 0, 150, 56)
                    .OnClick(Claim)
                    .Bind(out _btnClaim)
            )
            .Height(110)
            .Add(this);

    protected override void OnCreated() => _itemBase.OnItemPointerDown += ShowItem;
}

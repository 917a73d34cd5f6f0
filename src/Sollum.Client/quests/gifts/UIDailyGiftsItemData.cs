/*
 * One day's card in the daily gift window. The controller clones a template built by Layout and
 * calls Read on each copy, which takes the day's fields from the packet and shows the panel that
 * fits its state. A press on the claim button goes through Claim to the controller, which sends
 * the request. The card does not change its own state afterwards; the next list replaces it.
 */
namespace Sollum.Client;

/// <summary>One day of the daily gifts: its item, its number, and whether it is to come (0), claimed (1) or due (2).</summary>
public sealed class UIDailyGiftsItemData : Component
{
    private UIItemBasev2 _itemBase = null!;
    /// <summary>
    /// Read turns on one of the three by ClaimType: 0, 1 or 2 in this order. With another value
    /// none of them shows.
    /// </summary>
    private SceneObject _notClaimablePanel = null!,
        _claimedPanel = null!,
        _claimablePanel = null!;
    private Button _btnClaim = null!;
    private Label _txtDay = null!;

    /// <summary>The state of a day that can be claimed now.</summary>
    public const byte Claimable = 2;

    /// <summary>
    /// What a claim sends to the server; iDay is only for the card's caption.
    /// </summary>
    public int ID { get; private set; }
    public int iDay { get; private set; }
    public int ItemID { get; private set; }
    public int ItemCount { get; private set; }
    public int ItemDuration { get; private set; }
    public int ItemHour { get; private set; }
    public byte ClaimType { get; private set; }

    /// <summary>
    /// Values are read from left to right, so the order of the names must match the order in the
    /// packet. Each call must consume exactly one day, or the cards after it read from the wrong
    /// place.
    /// </summary>
    public void Read(PacketReader pkt)
    {
        (ID, iDay, ItemID, ItemCount, ItemDuration, ItemHour) = (
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadInt(),
            pkt.ReadInt()
        );
        ClaimType = pkt.ReadByte();
        _notClaimablePanel.SetActive(ClaimType == 0);
        _claimedPanel.SetActive(ClaimType == 1);
        _claimablePanel.SetActive(ClaimType == Claimable);
        // The themed "OK" is a separate piece from the claim panel, so its colour must follow the
        // state too. On a card without the theme's pieces this does nothing.
        PeltaTemasi.GunlukOdulOk(Object, ClaimType == Claimable);
        _itemBase.SetItemData(ItemID, ItemCount, ItemDuration);
        _itemBase.SetItemHour(ItemHour);
        // The copy comes from a hidden template and has to be turned on.
        Object.SetActive(true);
        _txtDay.Text = string.Format("Day {0}", iDay);
    }

    public void Claim()
    {
        // Sends nothing for a day that is still to come or already claimed.
        if (ClaimType == Claimable)
            UIDailyGiftsController.instance?.Claim(ID);
    }

    /// <summary>The day card that the window copies.</summary>
    internal UIDailyGiftsItemData Layout()
    {
        // GunlukOdulKutusu looks these children up by name. The size given at the end is replaced
        // by the window, which sets the template to 150 by 140.
        var card = Kit.Group(
                "Item_1",
                Kit.Panel("bg", "mh_kutu").Fill(),
                Kit.Slot("ItemBase_NEW").At(Anchors.Center, 0, 8).Bind(out _itemBase),
                Kit.Label("txt_day", "", 20, Alignment.Center)
                    .Bold()
                    .Colored(Kit.Cream)
                    .At(Anchors.Top, 0, -20, 150, 28)
                    .Bind(out _txtDay),
                Kit.Button("Claimable", "Claim", ButtonLook.Gold)
                    .At(Anchors.Bottom, 0, 28, 128, 44)
                    .OnClick(Claim)
                    .Bind(out _btnClaim)
                    .BindObject(out _claimablePanel),
                Kit.Sheet("NotClaimable", Color.Black.WithAlpha(0.6f)).Fill().BindObject(out _notClaimablePanel),
                Kit.Group(
                        "Claimed",
                        Kit.Sheet("Claimed_blackbg", Color.Black.WithAlpha(0.6f)).At(Anchors.Center, 0, 8, 96, 96),
                        Kit.Sheet("Claimed_blackbg (1)", Color.Black.WithAlpha(0.25f)).Fill(),
                        Kit.Sheet("Claimed_blackbg (2)", Color.Black.WithAlpha(0.25f)).At(Anchors.Top, 0, -20, 150, 28),
                        Kit.Image("Claimed_bg_2", "kit/check_mark").At(Anchors.Center, 0, 8, 56, 56)
                    )
                    .Fill()
                    .BindObject(out _claimedPanel)
            )
            .Sized(170, 190);
        // Must follow the card's construction, which binds _itemBase.
        _itemBase.ShowTooltipOnPointerDown();
        return card.Add(this);
    }
}

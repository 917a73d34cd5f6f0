/*
 * Lists bag items for sale and shows the player's current listings beside the bag. Enabling the
 * window refreshes the bag and asks the server for the listings, which ReceivedItemAdd turns into
 * rows. A press on a slot goes through SlotPressed to the shared count and price dialog, and
 * AskPrice sends the offer when the price is confirmed. The waiting panel then covers the window
 * until ReceivedItemAdd or an error message lifts it.
 */
namespace Sollum.Client;

/// <summary>Puts an item of the bag up for sale: a press on a bag slot asks for the count and the price.</summary>
public sealed class UIAuctionHouseInsertItemController : Singleton<UIAuctionHouseInsertItemController>
{
    /// <summary>The most that one unit may cost.</summary>
    public const long MostPrice = 300_000_000_000;

    private UIInventoryItemsLoader _inventoryItems = null!;
    private readonly UIListManager<UIActionHouseMerchantCreateLineElement> _myItemList = new();
    private SceneObject _waitPanel = null!;
    private Label _txtEmpty = null!;

    /// <summary>The own listings that the server sent last.</summary>
    public IReadOnlyList<UIActionHouseMerchantCreateLineElement> Rows => _myItemList.CurrentList;

    public void ReceivedItemAdd(PacketReader pkt)
    {
        // Lifted before the packet is read, since this answer is what an offer waits for.
        _waitPanel.SetActive(false);
        var count = pkt.ReadInt();
        // The packet starts with the number of records, and each row reads one in turn. A negative
        // number is taken as 0 rows and shows the empty note.
        _myItemList.Spawn(Math.Max(count, 0), (_, row) => row.SetData(AuctionHouseMyItemListData.Read(pkt)));
        _txtEmpty.Object.SetActive(count < 1);
    }

    public void InsertItem() => _waitPanel.SetActive(true);

    protected override void OnAwake()
    {
        // Attached once here and not on each opening, which would add the handler again and ask
        // several times per press.
        foreach (var slot in _inventoryItems.ItemList)
            slot.OnItemPointerDown += SlotPressed;
    }

    protected override void OnEnabled()
    {
        _inventoryItems.UpdateInventoryItems();
        // Old rows go before the request, so they are not taken for current ones while the answer
        // is on its way.
        _myItemList.Clear();
        // The leading byte tells two requests under one opcode apart: 1 goes out alone on opening,
        // 2 is followed by the details of an offer.
        GameClientController.Send(
            GameOpcodes.AuctionHousePackets,
            AUCTION_HOUSE_OPCODES.AUCTION_HOUSE_ITEM_ADD,
            (byte)1
        );
        // A refused offer brings an error instead of a new list; without this the waiting panel
        // would stay up. OnDisabled removes the handler, so that reopening does not add a second
        // one.
        UIErrorMessages.OnErrorReceived.Add(StopWaiting);
    }

    protected override void OnDisabled()
    {
        UIErrorMessages.OnErrorReceived.Remove(StopWaiting);
        // The dialog is a window of its own, and its callback offers a slot of this one, so it
        // must not outlive it.
        UIActionHouseItemInsertPriceCountController.instance?.Cancel();
    }

    private void StopWaiting() => _waitPanel.SetActive(false);

    private void SlotPressed(UIItemBasev2 slot)
    {
        // Passes over empty slots, meaning no item data or ID 0, and items whose ItemFlag is not
        // 0.
        if (slot.ItemData is null or { ID: 0 } || slot.userItemDataRef.ItemFlag != 0)
            return;
        var dialog = UIActionHouseItemInsertPriceCountController.instance!;
        // A single item goes straight to the price. For a stack, GetCount is evaluated before
        // AskPrice runs, which matters because ShowForPrice resets the count field to 1.
        if (slot.ItemCount < 2)
            AskPrice(slot, 1);
        else
            dialog.ShowForCount(() => AskPrice(slot, dialog.GetCount()), slot.ItemCount);
    }

    private void AskPrice(UIItemBasev2 slot, int count)
    {
        var dialog = UIActionHouseItemInsertPriceCountController.instance!;
        dialog.ShowForPrice(
            () =>
            {
                // Read when OK is pressed, not when the dialog opens. Type 0 is coins and 1 is
                // cash, as in the dialog's own icon choice.
                var (price, priceType) = (dialog.GetPrice(), (byte)(dialog.IsPrice() ? 0 : 1));
                // The order and the types of these arguments form the packet, so the casts to byte
                // are part of its layout.
                GameClientController.Send(
                    GameOpcodes.AuctionHousePackets,
                    AUCTION_HOUSE_OPCODES.AUCTION_HOUSE_ITEM_ADD,
                    (byte)2,
                    (byte)slot.SlotIndex,
                    slot.ItemID,
                    count,
                    priceType,
                    price
                );
                _waitPanel.SetActive(true);
                // The dialog does not close on OK, so it is closed here once the offer is sent.
                dialog.Cancel();
            },
            MostPrice
        );
    }

    [ScenePiece(WindowLayer.AuctionInsert)]
    private Component Layout()
    {
        // Built before the window, because the tree below uses its Rect and width. OnAwake later
        // needs its slots.
        _inventoryItems = UIInventoryItemsLoader.Build();
        return Kit.Window(
                "ui_auction_insert",
                "List an Item",
                1500,
                820,
                Kit.Row(
                        "body",
                        24,
                        Kit.Column(
                                "bag_side",
                                12,
                                Kit.Paragraph(
                                        "txt_hint",
                                        "Press an item of your bag to put it up for sale.",
                                        24,
                                        Alignment.Center
                                    )
                                    .Colored(Kit.Muted),
                                _inventoryItems.Object.Rect
                            )
                            .Width(_inventoryItems.Object.Rect.Width),
                        Kit.Panel(
                                "my_items",
                                "mh_kutu",
                                Kit.Heading("txt_my_items", "Your Listings", 28).At(Anchors.Top, 0, -12, 500, 40),
                                Kit.Label("txt_empty", "Nothing is listed.", 24, Alignment.Center)
                                    .Colored(Kit.Muted)
                                    .At(Anchors.Center, 0, 0, 400, 40)
                                    .Bind(out _txtEmpty),
                                Kit.ScrollList(
                                        6,
                                        _myItemList.Pattern(new UIActionHouseMerchantCreateLineElement().Layout())
                                    )
                                    .Fill(new Insets(12, 60, 12, 12))
                            )
                            .Grow()
                    )
                    .Fill(Kit.WindowContent),
                UIWaitingPanel.Build().BindObject(out _waitPanel)
            )
            .At(Anchors.Center, 0, 20);
    }
}

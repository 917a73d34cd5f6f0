/*
 * Reads the server's trade packets and mirrors them in the window. ReceivedTradePackets takes the
 * sub-opcode and hands the fields to one handler: a request opens a message box, a start resets
 * and opens the window, an offer redraws one side, and a confirmation marks one side's button.
 * OnAddResult settles the add that SendItemAdd left waiting, so it relies on AwaitAdd having
 * stored the slot and count. Fields must be read in the order in which the packet holds them.
 */
namespace Sollum.Client;

public partial class UITradeController
{
    private const byte WaitingForPartner = 1;
    private const int RequestSeconds = 30;

    public void ReceivedTradePackets(PacketReader pkt)
    {
        switch ((TRADE_OPCODES)pkt.ReadInt())
        {
            case TRADE_OPCODES.TRADE_REQUEST:
                // Arguments are evaluated from left to right, so their order here is the order of
                // the reads.
                OnRequest(kind: pkt.ReadByte(), key: pkt.ReadString(), name: pkt.ReadString());
                break;
            case TRADE_OPCODES.TRADE_START:
                // Read only to move past it to the partner's name.
                pkt.ReadString();
                OnStart(partner: pkt.ReadString());
                break;
            case TRADE_OPCODES.TRADE_CANCELLED:
                _tradeRequestMessageBox.Live()?.Destroy();
                // Emptied before the window closes, because OnDisabled would otherwise send a
                // cancellation back to the server.
                TradeTargetName = "";
                this.GetWindow()!.Close();
                break;
            case TRADE_OPCODES.TRADE_ITEM_ADD_RESULT:
                OnAddResult(accepted: pkt.ReadBool());
                break;
            case TRADE_OPCODES.TRADE_ITEM_LIST_UPDATE:
                OnOffer(pkt);
                break;
            case TRADE_OPCODES.TRADE_EXCHANGE:
                OnConfirmed(socketID: pkt.ReadInt());
                break;
        }
    }

    /// <summary>
    /// Without a main player the comparison is false, and the packet is treated as the partner's.
    /// </summary>
    private static bool IsOwn(int socketID) => socketID == MainPlayer.Instance?.SocketID;

    private void OnRequest(byte kind, string key, string name)
    {
        // The notice about waiting for the partner is shown even while requests are blocked.
        if (kind != WaitingForPartner && TradeRequestBlock)
        {
            UIInfoBarController.Write("Trade Request Blocked");
            Answer(false);
            return;
        }

        _tradeRequestMessageBox.Live()?.Destroy();
        TradeTargetName = name;
        var (message, type) =
            kind == WaitingForPartner
                ? ($"Waiting {RichText.Literal(name)} accepting...", MessageBoxType.Cancel)
                : ($"{RichText.Literal(name)} is want trade", MessageBoxType.OkCancel);
        // Cancel and the end of the 30 seconds both go through Refuse, so the server gets an
        // answer either way. When no box is shown, the whole chain is skipped.
        _tradeRequestMessageBox = UIMessageBoxController
            .Show("Trade", message, type)
            ?.ActionOK(() => Answer(true))
            .ActionCancel(Refuse)
            .SetTimer(RequestSeconds, Refuse);

        void Answer(bool accepted) => Send(TRADE_OPCODES.TRADE_REQUEST_RESULT, key, accepted);

        void Refuse()
        {
            Answer(false);
            TradeTargetName = "";
        }
    }

    private void OnStart(string partner)
    {
        _tradeRequestMessageBox.Live()?.Destroy();
        _txtTargetName.Text = RichText.Literal(partner);
        _txtSelfName.Text = MainPlayer.Instance?.strName ?? "";
        // Undoes what OnConfirmed left on the buttons in the trade before.
        _btnSelfTrade.Interactable = true;
        _btnSelfTrade.Image!.Sprite = _btnTargetTrade.Sprite = _tradeNormalSprite;
        SetInventoryData();
        // Forgets an add that was still unanswered when the last trade ended.
        AwaitAdd(null, 0);
        this.GetWindow()!.Open();
        TradeTargetName = partner;
    }

    private void SetInventoryData()
    {
        foreach (var (index, slot) in _inventoryItems.Index())
        {
            // A missing item becomes an entry with ID -1, so the slot is overwritten and does not
            // keep an item of the last trade.
            var item =
                UIInventoryController.instance?.GetUserItem(UIInventoryController.FirstBagSlot + index)
                ?? new UserItemData(-1);
            slot.SetItemData(item.ItemID, item.Count, item.Durability, item.Flag, serial: item.iSerial);
            TicaretKurali.Isaretle(slot, TicaretKurali.Pencere.Takas);
        }
        foreach (var slot in _selfTradeItems.Concat(_targetTradeItems))
            slot.Clear();
        _txtTargetCoins.Text = "0";
        ShowOwnCoins(offered: 0);
    }

    private void ShowOwnCoins(int offered)
    {
        // The offered sum is the total and not an increase: with 1,000 carried and 300 offered,
        // 700 may still be offered.
        Coins = MainPlayer.CarriedCoins - offered;
        _txtInventoryCoins.Text = Coins.Grouped();
        _txtSelfCoins.Text = offered.Grouped();
    }

    private void OnAddResult(bool accepted)
    {
        if (accepted && _waitingItemAddPacketItemBase is { ItemData: { } item } slot)
        {
            // Offering 20 of a stack of 50 leaves 30 in the bag slot; an item that cannot be
            // counted leaves 0, which empties it.
            var left = item.IsCountable ? slot.ItemCount - _waitingItemAddPacketCount : 0;
            slot.SetItemData(left > 0 ? item.ID : 0, Math.Max(left, 0));
        }
        // Also done after a refusal, which leaves the bag slot as it was.
        AwaitAdd(null, 0);
    }

    private void OnOffer(PacketReader pkt)
    {
        var (isOwn, coins, rows) = (IsOwn(pkt.ReadInt()), pkt.ReadInt(), pkt.ReadByte());
        if (isOwn)
            ShowOwnCoins(coins);
        else
            _txtTargetCoins.Text = coins.Grouped();

        var slots = isOwn ? _selfTradeItems : _targetTradeItems;
        // The packet carries the whole offer of one side, so slots beyond its rows must end up
        // empty.
        slots.ForEach(slot => slot.Clear());
        foreach (var slot in slots.Take(rows))
        {
            // All four fields are read before the lookup, so that an unknown item leaves its slot
            // empty without shifting the rows after it.
            var (itemID, count, duration, serial) = (pkt.ReadInt(), pkt.ReadInt(), pkt.ReadShort(), pkt.ReadULong());
            if (ItemsController.Find(itemID) is not null)
                slot.SetItemData(itemID, count, duration, serial: serial);
        }
    }

    private void OnConfirmed(int socketID)
    {
        // The own button stays disabled until OnStart enables it for the next trade.
        if (IsOwn(socketID))
            (_btnSelfTrade.Interactable, _btnSelfTrade.Image!.Sprite) = (false, _tradeOKSprite);
        else
            _btnTargetTrade.Sprite = _tradeOKSprite;
    }
}

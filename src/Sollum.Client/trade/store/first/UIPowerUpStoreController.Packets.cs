/*
 * Handles the server's store packets: a sub-opcode comes first, then a body whose layout depends
 * on it. The lists of items and bundles are replaced whole, while categories are written into
 * buttons that already exist. Replies to a purchase or a recharge lower the waiting panel, which
 * the purchase methods of the store's boxes raise before they send. This method only stores or
 * shows what it reads, and an opcode without a case is logged and then ignored.
 */
namespace Sollum.Client;

public sealed partial class UIPowerUpStoreController
{
    /// <summary>Reads one packet of the first store, shown or hidden.</summary>
    public void ReceivedPUSPackets(PacketReader pkt)
    {
        var sub = (PUS_OPCODES)pkt.ReadInt();
        Log.Info("PUS Opcode = " + sub);
        switch (sub)
        {
            // The tuple's reads run from left to right, so the first string in the packet is the
            // top notice and the second the bottom one.
            case PUS_OPCODES.PUS_OPEN:
                (_txtTopNotice.Text, _txtBottomNotice.Text) = (pkt.ReadString(), pkt.ReadString());
                break;
            case PUS_OPCODES.PUS_CATEGORY_LIST:
                ReceivedCategories(pkt);
                break;
            case PUS_OPCODES.PUS_ITEM_LIST:
                _pusItemList.Clear();
                // The count is read once, as the loop starts. The loop also ends when the packet
                // has no bytes left, so a count of 50 followed by 3 records adds 3 items.
                for (int i = 0, count = pkt.ReadInt(); i < count && pkt.Remaining > 0; i++)
                    _pusItemList.Add(PusItemData.Read(pkt));
                break;
            case PUS_OPCODES.PUS_BUNDLE_LIST:
                _pusBundleList.Clear();
                // Here the count is a single byte, not the int that the item list uses.
                for (int i = 0, count = pkt.ReadByte(); i < count; i++)
                    _pusBundleList.Add(PusBundleData.Read(pkt));
                break;
            case PUS_OPCODES.PUS_BUNDLE_BUY or PUS_OPCODES.PUS_ITEM_BUY or PUS_OPCODES.PUS_BASKET_ITEM_BUY:
                ReceivedBuyResult(sub, pkt.ReadBool());
                break;
            case PUS_OPCODES.PUS_RECHARGE:
                ReceivedRecharge(pkt.ReadInt());
                break;
        }
    }

    private void ReceivedCategories(PacketReader pkt)
    {
        // Hides the old buttons first, since a list shorter than the last one would otherwise
        // leave stale categories on show.
        foreach (var element in _categoryElements)
            element.Object.SetActive(false);
        var count = pkt.ReadByte();
        for (var i = 0; i < count; i++)
        {
            var record = PusCategoryData.Read(pkt);
            // A record without a button is still read, and then dropped: with 8 buttons and 10
            // records, the last two only move the reader on.
            if (i >= _categoryElements.Count)
                continue;
            _categoryElements[i].SetData(record);
            _categoryElements[i].Object.SetActive(true);
        }
    }

    private void ReceivedBuyResult(PUS_OPCODES sub, bool ok)
    {
        PusWaitingPanel.SetActive(false);
        UIPusBuyResultMessageBox.instance?.Show(ok ? "Purchase Succcessfully" : "Purchase Failed", !ok);
        // A failed basket purchase keeps the basket, so the player can try again, and buying a
        // single item or a bundle leaves it alone.
        if (sub == PUS_OPCODES.PUS_BASKET_ITEM_BUY && ok)
            EmptyBasket();
    }

    private void ReceivedRecharge(int code)
    {
        PusWaitingPanel.SetActive(false);
        _txtResult.Color = code == 100 ? new Color(0, 1, 0, 1) : new Color(1, 0, 0, 1);
        // Code 100 is the only one shown in green. A negative code is printed, so -3 ends in
        // "[-3]", while an unlisted one such as 7 keeps the previous text and only turns it red.
        _txtResult.Text = code switch
        {
            2 => "E-Pin Kontrol Ediliyor Lütfen Bekleyin.",
            1 => "30 Saniye içinde Tekrar Deneyin.",
            100 => "E-Pin Yüklendi",
            < 0 => $"Unkown ERROR Code [{code}]",
            _ => _txtResult.Text,
        };
    }
}

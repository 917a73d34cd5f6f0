namespace Sollum.Client;

/// <summary>
/// A warehouse beside the player's bag, with coins kept apart from the items: the warehouse keeper's and the clan's.
/// Both speak the same sub-opcodes under their own opcode; what differs is how each opens and closes.
/// </summary>
public abstract class UIWarehouseWindow<T> : UIStorageWindow<T>
    where T : UIWarehouseWindow<T>
{
    private const byte ToWarehouse = 1,
        ToInventory = 0;

    protected Label _txtWarehouseCoins = null!;
    protected Label _txtInvCoins = null!;
    protected Button _btnInvCoinToWarehouse = null!,
        _btnWarehouseCoinToInv = null!;
    private int _warehouseCoins;

    protected override Enum ItemSwap => WAREHOUSE_OPCODES.ITEM_SWAP;

    protected override int SealedCharacterItem => 800000000;

    /// <summary>The coins in the warehouse, as the server last said.</summary>
    public int WarehouseCoins => _warehouseCoins;

    public void ReceivedWarehousePackets(PacketReader pkt)
    {
        switch ((WAREHOUSE_OPCODES)pkt.ReadInt())
        {
            case WAREHOUSE_OPCODES.OPEN:
                ReceivedOpen(pkt.ReadBool());
                break;
            case WAREHOUSE_OPCODES.CLOSE:
                ReceivedClose();
                break;
            case WAREHOUSE_OPCODES.ITEM_LIST:
                ShowCoins(pkt.ReadInt());
                ReceivedItemList(pkt);
                break;
            case WAREHOUSE_OPCODES.COIN_SWAP:
                ReceivedCoinSwap(pkt);
                break;
            case WAREHOUSE_OPCODES.ITEM_SLOT_UPDATE:
                ReceivedItemSlotUpdate(pkt);
                break;
        }
    }

    /// <summary>The server's answer to opening: whether the window may show.</summary>
    protected virtual void ReceivedOpen(bool open)
    {
        if (open)
            this.GetWindow()!.Open();
        else
            this.GetWindow()!.Close();
        ResetPage();
    }

    protected virtual void ReceivedClose() => this.GetWindow()!.Close();

    /// <summary>The server's answer to a coin move: the warehouse's new coins, or nothing when it was refused.</summary>
    private void ReceivedCoinSwap(PacketReader pkt)
    {
        if (pkt.ReadBool())
            ShowCoins(pkt.ReadInt());
    }

    /// <summary>Asks how many of the player's coins go into the warehouse.</summary>
    public void InvToWarehouse() =>
        _quantityMessageBox.Show(
            "Enter Coin To Warehouse",
            0,
            0,
            MainPlayer.CarriedCoins,
            amount => SendCoins(ToWarehouse, amount)
        );

    /// <summary>Asks how many of the warehouse's coins go into the bag.</summary>
    public void WarehouseToInv() =>
        _quantityMessageBox.Show(
            "Enter Coin To Inventory",
            0,
            0,
            _warehouseCoins,
            amount => SendCoins(ToInventory, amount)
        );

    private void ShowCoins(int coins)
    {
        _warehouseCoins = coins;
        _txtWarehouseCoins.Text = coins.Grouped();
    }

    private void SendCoins(byte direction, int amount) =>
        GameClientController.Send(Opcode, WAREHOUSE_OPCODES.COIN_SWAP, direction, amount);

    /// <summary>The store's window with the warehouse's coins and Withdraw below it, and the bag's coins and Deposit.</summary>
    protected Component WarehouseWindow(string name, string title, string heading) =>
        StorageWindow(
                name,
                title,
                heading,
                [
                    CoinRow(
                        "WarehouseCoinBG",
                        out _txtWarehouseCoins,
                        "btn_withdraw_coins",
                        "Withdraw",
                        WarehouseToInv,
                        out _btnWarehouseCoinToInv
                    ),
                ],
                [
                    CoinRow(
                        "NewCoinBG",
                        out _txtInvCoins,
                        "btn_deposit_coins",
                        "Deposit",
                        InvToWarehouse,
                        out _btnInvCoinToWarehouse
                    ),
                    Kit.Label("txt_hint", "Double-click or drag an item to move it.", 22, Alignment.Center)
                        .Colored(Kit.Muted)
                        .Height(40),
                ],
                _txtInvCoins
            )
            .At(Anchors.Center, 120, 70)
            .Grouped()
            .ServiceWindow();

    // A box of coins and the button that moves them.
    private static Component CoinRow(
        string box,
        out Label coins,
        string button,
        string caption,
        Action move,
        out Button press
    ) =>
        Kit.Row(
            "coins",
            Kit.Gap,
            Kit.CoinBox(box, out coins),
            Kit.Button(button, caption).Sized(200, 56).OnClick(move).Bind(out press)
        );
}

namespace Sollum.Client;

/// <summary>
/// The clan's shared store of items and coins, beside the player's bag. The server keeps it open for the player until
/// either side closes it; a window hidden while it is open says so to the server.
/// </summary>
public sealed class UIClanWarehouseController : UIStorageWindow<UIClanWarehouseController>
{
    private const byte ToWarehouse = 1,
        ToInventory = 0;

    private Label _txtWarehouseCoins = null!,
        _txtInvCoins = null!;
    private int _warehouseCoins;
    private bool _sunucudaAcik;

    protected override ushort Opcode => GameOpcodes.ClanWarehousePackets;

    protected override Enum ItemSwap => WAREHOUSE_OPCODES.ITEM_SWAP;

    protected override string StorageFullText => "Clan Warehouse is full";

    protected override int SealedCharacterItem => 800000000;

    /// <summary>Whether the server holds the warehouse open for this player.</summary>
    public bool IsOpenOnServer => _sunucudaAcik;

    public int WarehouseCoins => _warehouseCoins;

    private static int OwnCoins => MainPlayer.Instance?.iCoins.Value ?? 0;

    /// <summary>Asks the server to open the warehouse; its answer shows the window.</summary>
    public static void ReqOpen() => GameClientController.Send(GameOpcodes.ClanWarehousePackets, WAREHOUSE_OPCODES.OPEN);

    public void ReceivedWarehousePackets(PacketReader pkt)
    {
        switch ((WAREHOUSE_OPCODES)pkt.ReadInt())
        {
            case WAREHOUSE_OPCODES.OPEN:
                ReceivedOpen(pkt.ReadBool());
                break;
            case WAREHOUSE_OPCODES.CLOSE:
                _sunucudaAcik = false;
                this.GetWindow()!.Close();
                break;
            case WAREHOUSE_OPCODES.ITEM_LIST:
                ShowCoins(pkt.ReadInt());
                ReceivedItemList(pkt);
                break;
            case WAREHOUSE_OPCODES.COIN_SWAP:
                if (pkt.ReadBool())
                    ShowCoins(pkt.ReadInt());
                break;
            case WAREHOUSE_OPCODES.ITEM_SLOT_UPDATE:
                ReceivedItemSlotUpdate(pkt);
                break;
        }
    }

    private void ReceivedOpen(bool open)
    {
        _sunucudaAcik = open;
        if (open)
            this.GetWindow()!.Open();
        else
            this.GetWindow()!.Close();
        ResetPage();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (!_sunucudaAcik)
            return;
        _sunucudaAcik = false;
        try
        {
            GameClientController.Send(GameOpcodes.ClanWarehousePackets, WAREHOUSE_OPCODES.CLOSE);
        }
        catch (Exception failure)
        {
            Log.Warning("[UIClanWarehouseController] CLOSE gonderilemedi: " + failure.Message);
        }
    }

    /// <summary>Asks how many of the player's coins go into the warehouse.</summary>
    public void InvToWarehouse() =>
        _quantityMessageBox.Show("Enter Coin To Warehouse", 0, 0, OwnCoins, amount => SendCoins(ToWarehouse, amount));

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

    private static void SendCoins(byte direction, int amount) =>
        GameClientController.Send(GameOpcodes.ClanWarehousePackets, WAREHOUSE_OPCODES.COIN_SWAP, direction, amount);

    [ScenePiece(WindowLayer.ClanWarehouse)]
    private Component Layout()
    {
        var window = StorageWindow(
            "ui_clan_warehouse",
            "Clan Warehouse",
            "The clan's store",
            [
                Kit.Row(
                    "coins",
                    Kit.Gap,
                    Kit.CoinBox("WarehouseCoinBG", out _txtWarehouseCoins),
                    Kit.Button("btn_withdraw_coins", "Withdraw").Sized(200, 56).OnClick(WarehouseToInv)
                ),
            ],
            [
                Kit.Row(
                    "coins",
                    Kit.Gap,
                    Kit.CoinBox("NewCoinBG", out _txtInvCoins),
                    Kit.Button("btn_deposit_coins", "Deposit").Sized(200, 56).OnClick(InvToWarehouse)
                ),
                Kit.Label("txt_hint", "Double-click or drag an item to move it.", 22, Alignment.Center)
                    .Colored(Kit.Muted)
                    .Height(40),
            ],
            _txtInvCoins
        );
        return window.At(Anchors.Center, 120, 70).Grouped().ServiceWindow();
    }
}

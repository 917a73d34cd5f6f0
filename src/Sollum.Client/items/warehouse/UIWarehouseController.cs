namespace Sollum.Client;

public enum WAREHOUSE_OPCODES
{
    OPEN,
    CLOSE,
    ITEM_LIST,
    ITEM_SWAP,
    COIN_SWAP,
    ITEM_SLOT_UPDATE,
}

/// <summary>The warehouse keeper's store of items and coins, beside the player's bag.</summary>
public sealed partial class UIWarehouseController : UIStorageWindow<UIWarehouseController>
{
    private const byte ToWarehouse = 1,
        ToInventory = 0;

    private int _warehouseCoins;

    protected override ushort Opcode => GameOpcodes.WarehousePackets;

    protected override Enum ItemSwap => WAREHOUSE_OPCODES.ITEM_SWAP;

    protected override string StorageFullText => "Warehouse is full";

    protected override int SealedCharacterItem => 800000000;

    private static int OwnCoins => MainPlayer.Instance?.iCoins.Value ?? 0;

    public void ReceivedWarehousePackets(PacketReader pkt)
    {
        switch ((WAREHOUSE_OPCODES)pkt.ReadInt())
        {
            case WAREHOUSE_OPCODES.OPEN:
                ReceivedOpen(pkt);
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

    private void ReceivedOpen(PacketReader pkt)
    {
        if (pkt.ReadBool())
            this.GetWindow()!.Open();
        else
            this.GetWindow()!.Close();
        ResetPage();
    }

    private void ReceivedClose() => this.GetWindow()!.Close();

    private void ReceivedCoinSwap(PacketReader pkt)
    {
        if (pkt.ReadBool())
            ShowCoins(pkt.ReadInt());
    }

    private void ShowCoins(int coins)
    {
        _warehouseCoins = coins;
        _txtWarehouseCoins.Text = coins.Grouped();
    }

    private static void SendCoins(byte direction, int amount) =>
        GameClientController.Send(GameOpcodes.WarehousePackets, WAREHOUSE_OPCODES.COIN_SWAP, direction, amount);
}

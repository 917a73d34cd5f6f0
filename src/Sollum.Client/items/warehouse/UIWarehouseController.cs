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
public sealed class UIWarehouseController : UIWarehouseWindow<UIWarehouseController>
{
    protected override ushort Opcode => GameOpcodes.WarehousePackets;

    protected override string StorageFullText => "Warehouse is full";

    [ScenePiece(WindowLayer.Warehouse)]
    private Component Layout() => WarehouseWindow("ui_warehouse", "Warehouse", "Kept here");
}

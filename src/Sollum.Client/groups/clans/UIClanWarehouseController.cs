namespace Sollum.Client;

/// <summary>
/// The clan's shared store of items and coins, beside the player's bag. The server keeps it open for the player until
/// either side closes it; a window hidden while it is open says so to the server.
/// </summary>
public sealed class UIClanWarehouseController : UIWarehouseWindow<UIClanWarehouseController>
{
    private bool _sunucudaAcik;

    protected override ushort Opcode => GameOpcodes.ClanWarehousePackets;

    protected override string StorageFullText => "Clan Warehouse is full";

    /// <summary>Whether the server holds the warehouse open for this player.</summary>
    public bool IsOpenOnServer => _sunucudaAcik;

    /// <summary>Asks the server to open the warehouse; its answer shows the window.</summary>
    public static void ReqOpen() => GameClientController.Send(GameOpcodes.ClanWarehousePackets, WAREHOUSE_OPCODES.OPEN);

    protected override void ReceivedOpen(bool open)
    {
        _sunucudaAcik = open;
        base.ReceivedOpen(open);
    }

    protected override void ReceivedClose()
    {
        _sunucudaAcik = false;
        base.ReceivedClose();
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

    [ScenePiece(WindowLayer.ClanWarehouse)]
    private Component Layout() => WarehouseWindow("ui_clan_warehouse", "Clan Warehouse", "The clan's store");
}

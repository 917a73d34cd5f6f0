namespace Sollum.Client;

/// <summary>The warehouse keeper's menu: the warehouse, the item seal, and founding a clan.</summary>
public sealed partial class UIWarehouseMenu : Singleton<UIWarehouseMenu>
{
    /// <summary>The NPC type of the warehouse keeper, by which the server has this menu opened.</summary>
    public const int KeeperNpcType = 31;

    private UIMessageBox? _createClanMessageBox;

    /// <summary>Asks the server to open the warehouse; its answer opens the window.</summary>
    public void OpenWarehouse() => GameClientController.Send(GameOpcodes.WarehousePackets, WAREHOUSE_OPCODES.OPEN);

    public void ItemSealUnSeal() => UIItemSealController.instance?.GetWindow()!.Open();

    /// <summary>Asks for a clan's name, and asks the server to found it; a blank name is not sent.</summary>
    public void CreateClan()
    {
        _createClanMessageBox.Live()?.Destroy();
        var box = UIMessageBoxController
            .Show("Create Clan", "Do you want to create a clan?", MessageBoxType.OkCancel)
            ?.ToggleDestroyAnyAction(false);
        if (box is null)
            return;
        void Submit()
        {
            // Once sent or cancelled, the box is no longer the one kept: an OK after Enter sends nothing more.
            if (_createClanMessageBox != box || string.IsNullOrWhiteSpace(box.GetInputFieldValue()))
                return;
            GameClientController.Send(GameOpcodes.ClanPackets, CLAN_OPCODES.CREATE, box.GetInputFieldValue().Trim());
            Forget(box);
        }
        _createClanMessageBox = box.SetInputField("ClanName", Submit).ActionOK(Submit).ActionCancel(() => Forget(box));
    }

    protected override void OnAwake() { }

    private void Forget(UIMessageBox box)
    {
        box.Destroy();
        if (_createClanMessageBox == box)
            _createClanMessageBox = null;
    }
}

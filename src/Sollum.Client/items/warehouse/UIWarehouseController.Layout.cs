/*
 * Builds the warehouse window on the shared StorageWindow frame, with one coin row for the
 * warehouse and one for the bag. Each row pairs a coin box with the button that moves coins out of
 * it: Withdraw runs WarehouseToInv, Deposit runs InvToWarehouse. The labels and buttons are null
 * until Layout has bound them.
 */
namespace Sollum.Client;

public sealed partial class UIWarehouseController
{
    private Label _txtWarehouseCoins = null!;
    private Button _btnInvCoinToWarehouse = null!,
        _btnWarehouseCoinToInv = null!;
    private Label _txtInvCoins = null!;

    [ScenePiece(WindowLayer.Warehouse)]
    private Component Layout()
    {
        // The order of arguments matters: _txtInvCoins is passed last because the CoinBox call in
        // the second list assigns it, and arguments are evaluated from left to right. Placed
        // before that list, it would still be null.
        var window = StorageWindow(
            "ui_warehouse",
            "Warehouse",
            "Kept here",
            [
                Kit.Row(
                    "coins",
                    Kit.Gap,
                    Kit.CoinBox("WarehouseCoinBG", out _txtWarehouseCoins),
                    Kit.Button("btn_withdraw_coins", "Withdraw")
                        .Sized(200, 56)
                        .OnClick(WarehouseToInv)
                        .Bind(out _btnWarehouseCoinToInv)
                ),
            ],
            [
                Kit.Row(
                    "coins",
                    Kit.Gap,
                    Kit.CoinBox("NewCoinBG", out _txtInvCoins),
                    Kit.Button("btn_deposit_coins", "Deposit")
                        .Sized(200, 56)
                        .OnClick(InvToWarehouse)
                        .Bind(out _btnInvCoinToWarehouse)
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

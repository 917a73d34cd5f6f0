/*
 * Builds the VIP storage window on the shared StorageWindow frame, adding a row with the state of
 * the right and the button to the bag, and a row with the button to storage. The buttons call the
 * two bulk movers directly. Layout must run before the window is enabled, because
 * OnVipMagicBagTimeChanged writes to the key and the label bound here.
 */
namespace Sollum.Client;

public sealed partial class UIVipStorageController
{
    private Button _btnMoveToInventory = null!,
        _btnMoveToStorage = null!;
    private Image _imgVipKey = null!;
    /// <summary>
    /// The caption given in Layout holds only until OnEnabled, which writes the hours left or the
    /// same "Don't Have" text.
    /// </summary>
    private Label _txtVipRemaining = null!;

    /// <summary>
    /// The hint's "Three stacks" is fixed text, so it has to change together with StacksAPress.
    /// </summary>
    [ScenePiece(WindowLayer.VipStorage)]
    private Component Layout() =>
        StorageWindow(
                "ui_vipstorage",
                "VIP Storage",
                "Kept here",
                [
                    Kit.Row(
                        "right",
                        Kit.Gap,
                        Kit.Icon("imgVipKey", 48, "kit/key").Colored(Kit.Gold).Bind(out _imgVipKey),
                        Kit.Label("txt_vip_remaining", "Vip Bag (Don't Have)").GrowWide().Bind(out _txtVipRemaining),
                        Kit.Button("btn_move_to_inventory", "To bag ▶")
                            .Sized(180, 56)
                            .OnClick(MoveMultipleToInventory)
                            .Bind(out _btnMoveToInventory)
                    ),
                ],
                [
                    Kit.Row(
                        "bulk",
                        Kit.Gap,
                        Kit.Button("btn_move_to_storage", "◀ To storage")
                            .Sized(220, 56)
                            .OnClick(MoveMultipleToVipStorage)
                            .Bind(out _btnMoveToStorage),
                        Kit.Label("txt_hint", "Three stacks at a time.", 22).Colored(Kit.Muted).GrowWide()
                    ),
                ]
            )
            .At(Anchors.Center, 120, 70)
            .Grouped();
}

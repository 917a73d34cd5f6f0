/*
 * Builds the keeper's menu, three buttons under a greeting, and ties it to the NPC type in
 * KeeperNpcType. The buttons differ in what a click does: the warehouse one only sends a request,
 * the seal one opens its window directly, and the clan one first asks for a name.
 */
namespace Sollum.Client;

public sealed partial class UIWarehouseMenu
{
    private Button _btnOpenWarehouse = null!,
        _btnItemSealUnseal = null!,
        _btnCreateClan = null!;

    [ScenePiece(WindowLayer.WarehouseMenu)]
    private Component Layout() =>
        Kit.Window(
                "ui_warehouse_menu",
                "Warehouse Keeper",
                560,
                440,
                Kit.Body(
                    Kit.Paragraph("txt_greeting", "What shall I keep for you?", alignment: Alignment.Center).Height(50),
                    MenuButton("btn_open_warehouse", "Warehouse", ButtonLook.Gold)
                        .OnClick(OpenWarehouse)
                        .Bind(out _btnOpenWarehouse),
                    MenuButton("btn_item_seal", "Seal / Unseal Items")
                        .OnClick(ItemSealUnSeal)
                        .Bind(out _btnItemSealUnseal),
                    MenuButton("btn_create_clan", "Create Clan").OnClick(CreateClan).Bind(out _btnCreateClan)
                )
            )
            .At(Anchors.Center, 0, 60)
            .Grouped()
            .OpensForNpc(KeeperNpcType);

    /// <summary>
    /// Returns the button without a click action, so each caller has to chain its own OnClick.
    /// </summary>
    private static Button MenuButton(string name, string caption, ButtonLook look = ButtonLook.Plain) =>
        Kit.Button(name, caption, look).Sized(420, 64);
}

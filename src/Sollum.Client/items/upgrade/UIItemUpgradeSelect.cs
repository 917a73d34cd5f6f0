namespace Sollum.Client;

/// <summary>The anvil's chooser: which of the three upgrade windows to open.</summary>
public sealed class UIItemUpgradeSelect : Singleton<UIItemUpgradeSelect>
{
    private Button _btnItemUpgrade = null!,
        _btnAccessoryUpgrade = null!,
        _btnFastItemUpgrade = null!;

    public void OpenItemUpgrade() => Open(UIItemUpgradeController.instance);

    public void OpenAccessoryUpgrade() => Open(UIAccessoryUpgradeController.instance);

    public void OpenFastUpgrade() => Open(UIFastItemUpgradeController.instance);

    protected override void OnAwake() { }

    // The chooser goes first, so that the anvil's button, which it gives back as it closes, gives way to the window.
    private void Open(Component? window)
    {
        this.GetWindow()!.Close();
        window?.GetWindow()?.Open();
    }

    [ScenePiece(WindowLayer.UpgradeSelect)]
    private Component Layout() =>
        Kit.Window(
                "ui_itemupgrade_select",
                "Anvil",
                560,
                470,
                Kit.Body(
                    Kit.Label("txt_choose", "What would you like to upgrade?", 26, Alignment.Center)
                        .Colored(Kit.Muted)
                        .Height(44),
                    Choice("btn_item_upgrade", "Item Upgrade", OpenItemUpgrade).Bind(out _btnItemUpgrade),
                    Choice("btn_accessory_upgrade", "Accessory Upgrade", OpenAccessoryUpgrade)
                        .Bind(out _btnAccessoryUpgrade),
                    Choice("btn_fast_upgrade", "Fast Upgrade", OpenFastUpgrade).Bind(out _btnFastItemUpgrade)
                )
            )
            .At(Anchors.Center, 0, 40)
            // The anvil's button gives way while a window of its shows, and comes back when that closes.
            .Set(window => window.HideCustomButtonOnVisible = true)
            .Grouped();

    private static Button Choice(string name, string caption, Action open) =>
        Kit.Button(name, caption, ButtonLook.Gold).Sized(440, 76).OnClick(open);
}

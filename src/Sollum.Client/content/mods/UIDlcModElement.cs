namespace Sollum.Client;

/// <summary>One mod of the library: its name, its switch and its delete button.</summary>
public sealed class UIDlcModElement : Component
{
    private const string ItemPackKey = "CurrentitemPacks";
    private const string DefaultItemPack = "defaultitempack";
    private const string NpcPackKey = "GetNpcBaseKey_npcbase";

    private Label _txtModName = null!;
    private Toggle _toggleActive = null!;
    private Button _btnDelete = null!;
    private Button _btnOpen = null!;

    public DLCModData DLCModData { get; private set; } = new();

    public DLCModMain DLCMain { get; private set; } = new();

    public void SetDLCData(DLCModMain library, DLCModData mod)
    {
        (DLCMain, DLCModData) = (library, mod);
        _toggleActive.SetSilently(mod.IsActive);
        _txtModName.Text = RichText.Literal(mod.ModName);
        // A map is visited, not switched on for the next start.
        var holdsScene = HoldsScene(mod);
        _toggleActive.Object.SetActive(!holdsScene);
        _btnOpen.Object.SetActive(holdsScene);
    }

    /// <summary>
    /// Whether the mod is a legacy zone scene pack: one that its library entry names by its scene, and whose file is
    /// filed under that name's hash, as the scene stream looks for it.
    /// </summary>
    public static bool HoldsScene(DLCModData mod) =>
        mod.ModName != ""
        && NewBundleResources.FileNameOf(mod.ModName).Equals(mod.ModFileName, StringComparison.OrdinalIgnoreCase);

    /// <summary>Points the item pack or the NPC model pack at this mod, or back at the default one.</summary>
    public void ToggleChanged(bool isOn)
    {
        var name = DLCModData.ModName.ToLowerInvariant();
        if (name.Contains(DLCModData.ItemMark))
            Preferences.SetString(ItemPackKey, isOn ? DLCModData.ModName : DefaultItemPack);
        else if (name.Contains(DLCModData.NpcMark))
            Preferences.SetString(NpcPackKey, isOn ? DLCModData.ModName : UnitController.NpcPack);
        else
            return;
        UIMessageBoxController.Show(
            "[Mod]",
            "Mod Değişiklik algılandı. Oyunu kapatıp açtığınızda aktif olacaktır.",
            MessageBoxType.Ok
        );
        DLCModData.IsActive = isOn;
        UIDlcPanelController.SaveDLCModMain(DLCMain);
    }

    /// <summary>Switches the mod off and takes it out of the library; its file stays.</summary>
    public void DeleteDLC()
    {
        ToggleChanged(false);
        DLCMain.AllDLCDatas.Remove(DLCModData);
        UIDlcPanelController.SaveDLCModMain(DLCMain);
        UIDlcPanelController.instance?.DestroyDLC(this);
    }

    internal UIDlcModElement Layout()
    {
        Kit.Panel(
                "mod_row",
                "kit/row",
                Kit.Row(
                        "parts",
                        24,
                        Kit.Label("txt_mod_name", alignment: Alignment.Left).Sized(560, 50).Bind(out _txtModName),
                        Kit.CheckBox("toggle_active", "Aktif / Active").Sized(220, 56).Bind(out _toggleActive),
                        Kit.Button("btn_open", "Aç / Open", ButtonLook.Gold).Sized(220, 56).Hidden().Bind(out _btnOpen),
                        Kit.Button("btn_delete", "Sil / Delete", ButtonLook.Red).Sized(180, 56).Bind(out _btnDelete)
                    )
                    .Fill(new Insets(24, 0))
            )
            .Height(76)
            .Add(this);
        _toggleActive.Changed.Author(ToggleChanged);
        _btnDelete.OnClick(DeleteDLC);
        _btnOpen.OnClick(() => UIDlcPanelController.instance?.OpenScene(DLCModData.ModName));
        return this;
    }
}

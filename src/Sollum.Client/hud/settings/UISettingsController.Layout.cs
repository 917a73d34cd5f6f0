/*
 * Builds the settings window: a row of tabs, the pages stacked in one place, and two buttons at
 * the foot. Tab and Page fill two lists that ChangePanel pairs by index, so pages must be created
 * in the order of their tabs. The panel components made here are kept in fields, through which
 * InitializeSettings sets them up later.
 */
namespace Sollum.Client;

public partial class UISettingsController
{
    private const float Width = 1240;
    private const float Height = 980;
    /// <summary>
    /// Comes to 1164, which leaves 10 on each side inside the 1184 wide background.
    /// </summary>
    private const float PageWidth = Width - 76;

    // The classic look wraps the first page in a scroll area this much shorter at its foot.
    private const float ScrollFoot = 90;

    private UISettingsQualityPanel _qualityPanel = null!;
    private UISoundOptionPanel _soundPanel = null!;
    private UISettingsPusHidePanel _hidePanel = null!;
    private UISettingsEffectHidePanel _effectPanel = null!;
    private UISettingsLootingPanel _lootingPanel = null!;

    private static void OpenMods() => UIDlcPanelController.instance?.Open();

    private Toggle Tab(string name, string caption) => Kit.Tab(name, caption).Sized(224, 60).BindTo(_panelButtons);

    private T Page<T>(T page)
        where T : Component
    {
        // The place in this list is the page's index, so each page may pass through here only
        // once.
        _panels.Add(page.Object);
        return Place(page, 674);
    }

    // Placed without size hints, since the classic look lets the first page grow with its rows.
    private static T Place<T>(T page, float height)
        where T : Component
    {
        // The centre drops by half of the extra height, so the top edge stays put: 674 gives
        // centre -45 and top 292, 764 gives centre -90 and top 292 again.
        page.Object.Rect.Pin(Anchors.Center, new Vector2(0, -45 - (height - 674) / 2), new Vector2(PageWidth, height));
        return page;
    }

    [ScenePiece(WindowLayer.Settings)]
    private Component Layout()
    {
        // Created before the others to take index 0, the general tab. Page places it at 674 and
        // the outer Place then at 764; PeltaTemasi takes KAYDIR_ALT off again, so the two
        // constants must agree.
        var quality = Place(Page((_qualityPanel = new UISettingsQualityPanel()).Layout()), 674 + ScrollFoot);
        return Kit.Window(
                "ui_options",
                "Ayarlar / Settings",
                Width,
                Height,
                Kit.Row(
                        "tabs",
                        6,
                        Tab("tab_general", "Genel / General"),
                        Tab("tab_sound", "Ses / Sound"),
                        Tab("tab_costume", "Kostüm / Costume"),
                        Tab("tab_effects", "Efekt / Effects"),
                        Tab("tab_loot", "Toplama / Looting")
                    )
                    .Exclusive()
                    .At(Anchors.Center, 0, 344, Width - 56, 60),
                Kit.Group("ui_main", Kit.Panel("mainbg").Fill()).At(Anchors.Center, 0, -45, Width - 56, 694),
                quality,
                Page((_soundPanel = new UISoundOptionPanel()).Layout()),
                Page((_hidePanel = new UISettingsPusHidePanel()).Layout()),
                Page((_effectPanel = new UISettingsEffectHidePanel()).Layout()),
                Page((_lootingPanel = new UISettingsLootingPanel()).Layout()),
                Kit.Button("btn_dlc", "Modlar / Mods", ButtonLook.Blue)
                    .At(Anchors.Center, -Width / 2 + 188, -434, 320, 56)
                    .OnClick(OpenMods)
                    .BindObject(out _dlcButtonObject)
                    .Hidden(),
                Kit.Button("btn_reset", "Ayarları Sıfırla / Reset Settings", ButtonLook.Red)
                    .At(Anchors.Center, Width / 2 - 228, -434, 400, 56)
                    .Bind(out _btnReset)
            )
            .Grouped();
    }
}

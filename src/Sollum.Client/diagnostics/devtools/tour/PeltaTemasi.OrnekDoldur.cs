using System.Globalization;

namespace Sollum.Client;

// Sample data for the tour's pictures: a window recognised by its name is filled, and the fill says how to empty it.
public static partial class PeltaTemasi
{
    private static readonly string[] OrnekEsyalar = ["Rusted Longsword", "Moonsilver Ring", "Boar Hide Boots"];

    /// <summary>Fills a recognised window with sample rows and texts; gives how to undo it, or none.</summary>
    public static Action? OrnekDoldur(Transform pencere)
    {
        try
        {
            return OrnekDoldur2(pencere.Object)
                ?? pencere.Object.Name switch
                {
                    "V2QuestDetail" => OrnekGorevDetayi(pencere.Object),
                    "V2QuestList" => OrnekGorevListesi(pencere.Object),
                    "ui_questdetail" => OrnekEskiGorev(pencere.Object),
                    "ui_daily_gift" => GunlukHediyeler(pencere.Object),
                    "ui_joinevent" => EtkinligeKatil(pencere.Object),
                    "ui_warp" => UyariSec(pencere.Object),
                    "ui_LuaEventController" => EtkinlikMenusu(pencere.Object),
                    "ui_drop" => OrnekGanimetler(pencere.Object),
                    _ => null,
                };
        }
        catch (Exception error)
        {
            Log.Warning($"[PeltaTemasi] tur ornek doldurma ({pencere.Object.Name}): {error.Message}");
            return null;
        }
    }

    /// <summary>The second half of the recognised windows: the election, the target bar, the upgrade windows, the buy-back list, the bag and the skill editor.</summary>
    private static Action? OrnekDoldur2(SceneObject pencere) =>
        pencere.Name switch
        {
            "ui_king_selection_vote" => KralSecimi(pencere),
            "ui_hpbar_bg" => HedefCubugu(pencere),
            "ui_itemupgrade" or "ui_accessoryupgrade" or "ui_itemupgradefast" => YukseltmeCantasi(pencere),
            "ui_repurcase" => GeriAlimSatirlari(pencere),
            "inventory" => Envanter(pencere),
            "ui_skilleditor" => BeceriSec(pencere),
            "ui_inventory_detail_info" => GmBilgiOrnegi(pencere),
            _ => null,
        };

    // The second destination, or the only one, shown chosen.
    private static Action? UyariSec(SceneObject pencere)
    {
        var secenekler = pencere.GetAllInSubtree<Toggle>();
        if (secenekler.Count == 0)
            return null;
        var secilen = secenekler[Math.Min(1, secenekler.Count - 1)];
        secilen.SetSilently(true);
        return () => secilen.Live()?.SetSilently(false);
    }

    // The first skill of the editor's list, chosen, with its fields filled.
    private static Action? BeceriSec(SceneObject pencere)
    {
        if (pencere.Get<UISkillEditorController>() is not { Rows: [var ilk, ..] } editor)
            return null;
        ilk.Toggle.SetSilently(true);
        editor.SetSkillData(ilk.SkillData);
        return () =>
        {
            ilk.Live()?.Toggle.SetSilently(false);
            editor.Live()?.SetSkillData(null);
        };
    }

    private static Action? GeriAlimSatirlari(SceneObject pencere)
    {
        var acilan = new List<SceneObject>();
        var satirlar = pencere.GetAllInSubtree<UIRefundItemLineElement>();
        for (var i = 0; i < Math.Min(3, satirlar.Count); i++)
        {
            var satir = satirlar[i];
            if (!satir.Object.IsActiveSelf)
            {
                satir.Object.SetActive(true);
                acilan.Add(satir.Object);
            }
            // No item is known before the tables load, so the row shows the sample name without an icon.
            satir.SetItemData(i + 1, 0, 1, 0, 125000 * (i + 1));
            if (satir.Object.Find("txt_itemname")?.Get<Label>() is { } ad)
                ad.Text = OrnekEsyalar[i];
            if (satir.Object.Find("txt_price")?.Get<Label>() is { } fiyat)
                fiyat.Text = (125000 * (i + 1)).ToString("N0", CultureInfo.CurrentCulture);
        }
        var bos =
            satirlar.Count > 0
                ? pencere.GetAllInSubtree<Label>().Find(l => l.Object.Name == "txt_empty")?.Object
                : null;
        var bosAcikti = bos?.IsActiveSelf == true;
        bos?.SetActive(false);
        return () =>
        {
            acilan.ForEach(satir => satir.Live()?.SetActive(false));
            bos.Live()?.SetActive(bosAcikti);
        };
    }

    private static Action? Envanter(SceneObject pencere)
    {
        EnvanterDuzeni(pencere);
        if (pencere.Find("ui_extra_magicbag") is not { } torba)
            return null;
        var torbaAcikti = torba.IsActiveSelf;
        var hedef =
            pencere.Root.Find("MainCanvas/ingamepanel/UISkillBar/SkillPage/btnUp")
            ?? Scenes.FindObject("btnUp", activeOnly: true);
        var prob = new SceneObject("mh_isin_tani");
        prob.Add(new IsinTani { Hedef = hedef?.Transform, Sonra = () => torba.Live()?.SetActive(true) });
        torba.SetActive(false);
        return () =>
        {
            if (!torbaAcikti)
                torba.Live()?.SetActive(false);
        };
    }

    // One line that says where each ancestor of the bag's ground puts it, for a window that shows in the wrong place.
    private static void EnvanterDuzeni(SceneObject pencere)
    {
        var satir = new System.Text.StringBuilder("[YeniHud2] envanter tani:");
        for (var o = pencere.Find("ui_inventory/inv_zemin") ?? pencere; o is not null; o = o.Parent)
        {
            var yer = o.Transform is UiRect r ? r.Offset.ToString() : "-";
            var grup = o.Get<FadeGroup>() is { } g ? $" cg={g.Alpha}" : "";
            var tuval = o.Get<Canvas>() is { } c ? $" canvas({c.Enabled},{c.OwnSorting},{c.SortOrder})" : "";
            satir.Append($" | {o.Name} a={o.IsActiveSelf} s={o.Transform.LocalScale} p={yer}{grup}{tuval}");
            if (o.Name == "MainCanvas")
                break;
        }
        if (pencere.Transform is UiRect alan)
            satir.Append($" | dunya {alan.WorldRect.Min} {alan.WorldRect.Max}");
        Log.Info(satir.ToString());
    }
}

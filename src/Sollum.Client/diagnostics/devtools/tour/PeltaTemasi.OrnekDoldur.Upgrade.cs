namespace Sollum.Client;

// Sample data for the tour's upgrade windows.
public static partial class PeltaTemasi
{
    // The icons of the first bag slots, by slot.
    private static readonly string[] OrnekIkonlar =
    [
        "npc_2",
        "npc_6",
        "npc_4",
        "npc_8",
        "npc_7",
        "npc_1",
        "npc_3",
        "npc_5",
    ];

    // Eight pieces in the window's copy of the bag, some of them not to be traded and locked.
    private static Action? YukseltmeCantasi(SceneObject pencere)
    {
        if (pencere.GetInSubtree<UIInventoryItemsLoader>()?.ItemList is not { } yuvalar)
            return null;
        var dolan = new List<UIItemBasev2>();
        for (var i = 0; i < Math.Min(OrnekIkonlar.Length, yuvalar.Count); i++)
        {
            var yuva = yuvalar[i];
            var ikon = yuva.Icon;
            (ikon.Enabled, ikon.Color, ikon.Sprite) = (true, Color.White, Sp(OrnekIkonlar[i]));
            ikon.Object.SetActive(true);
            var isaretli = i is 1 or 2 or 4 or 6;
            yuva.SatisDurumu(isaretli);
            yuva.KilitDurumu(isaretli);
            dolan.Add(yuva);
        }
        return () =>
            dolan.ForEach(yuva =>
            {
                if (yuva.Live() is not { } bos)
                    return;
                bos.SetItemData(0, 0, 0);
                bos.SatisDurumu(false);
                bos.KilitDurumu(false);
            });
    }
}

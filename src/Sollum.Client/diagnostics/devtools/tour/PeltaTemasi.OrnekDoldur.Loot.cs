namespace Sollum.Client;

// Sample data for the tour's loot window.
public static partial class PeltaTemasi
{
    // Coins, potions and scrolls, each with the sprite that stands in for its icon while no item table is loaded.
    private static readonly (int Id, int Count, string Ikon)[] OrnekGanimet =
    [
        (UIDropController.COIN_ITEM_ID, 12500, "kit/coin"),
        (389010000, 4, "npc_6"),
        (379021000, 3, "npc_4"),
    ];

    // A chest as the window shows it, and the same in the older loot slots below.
    private static Action? OrnekGanimetler(SceneObject pencere)
    {
        if (
            pencere.Get<UIDropController>() is not { } ganimet
            || pencere.GetInSubtree<OlderLootSlots>() is not { } eski
        )
            return null;
        var (yuvalar, eskiAcikti) = (ganimet.Items, eski.Object.IsActiveSelf);
        for (var i = 0; i < yuvalar.Count; i++)
        {
            var yuva = yuvalar[i];
            yuva.Object.SetActive(i < OrnekGanimet.Length);
            if (i >= OrnekGanimet.Length)
                continue;
            var (id, adet, _) = OrnekGanimet[i];
            yuva.SlotIndex = id == UIDropController.COIN_ITEM_ID ? id : i;
            yuva.SetItemData(id, adet);
        }
        eski.Show();
        for (var i = 0; i < Math.Min(OrnekGanimet.Length, yuvalar.Count); i++)
        {
            var (_, adet, ikon) = OrnekGanimet[i];
            OrnekIkon(yuvalar[i], ikon, adet);
            if (i < eski.Slots.Count)
                OrnekIkon(eski.Slots[i], ikon, adet);
        }
        return () =>
        {
            eski.Live()?.Object.SetActive(eskiAcikti);
            foreach (var yuva in yuvalar)
                if (yuva.Live() is { } bos)
                {
                    bos.SlotIndex = -1;
                    bos.SetItemData(0, 0);
                    bos.Object.SetActive(true);
                }
        };
    }

    // A slot whose item no table knows yet gets the stand-in sprite and its count.
    private static void OrnekIkon(ItemSlotWidget yuva, string ikon, int adet)
    {
        if (yuva.ItemData is not null)
            return;
        (yuva.Icon.Sprite, yuva.Icon.Enabled) = (Kit.Sprite(ikon), true);
        if (yuva.Object.FindDeep("txtCount")?.Get<Label>() is { Text.Length: 0 } sayi && adet > 1)
            sayi.Text = adet.KiloFormat();
    }
}

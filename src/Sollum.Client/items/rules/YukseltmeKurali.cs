namespace Sollum.Client;

/// <summary>The upgrade rule: which items the three upgrade windows will not take. The server has the last word.</summary>
public static class YukseltmeKurali
{
    /// <summary>The window that asks: the anvil, accessories, or the fast upgrade.</summary>
    public enum Pencere
    {
        Normal,
        Taki,
        Fast,
    }

    /// <summary>Whether a slot's item cannot be placed in a window.</summary>
    public static bool Konamaz(Pencere window, UIItemBasev2? slot)
    {
        if (slot is not { ItemData: { ID: not 0 } item, ItemCount: not 0 })
            return false;
        if (TicaretKurali.IsRestricted(slot.userItemDataRef.ItemFlag) || slot.iExpireTime > 0)
            return true;
        return !(
            window switch
            {
                Pencere.Normal => item.IsUpgradableItem() || item.IsUpgradeScrool() || item.IsExtraUpgradeItem(),
                Pencere.Taki => item.isAccessory() || item.IsAccessoryUpgradeScrool() || item.IsAccessoryDrusk(),
                _ => UIFastItemUpgradeController.IsValidUpgradeItem(slot),
            }
        );
    }

    /// <summary>Tints and locks a slot whose item the window will not take.</summary>
    public static void Isaretle(UIItemBasev2? slot, Pencere window)
    {
        var isRefused = Konamaz(window, slot);
        slot?.SatisDurumu(isRefused);
        slot?.KilitDurumu(isRefused);
    }
}

/*
 * Restyles the generator window, finding its objects by path, so the paths must match the names in
 * the window's layout. The box slot's background and the slot frames are handled apart, and each
 * is skipped when its object or its sprite is missing.
 */
namespace Sollum.Client;

public static partial class PeltaTemasi
{
    private const string GeneratorWindow = "RightSideWindows/ui_chaotic_generator";

    /// <summary>Gives the generator window's box slot the theme's background, and a frame behind each of its slots.</summary>
    [Restyle(RestyleStep.GeneratorSlots)]
    public static void UretecKutusu(SceneObject ig)
    {
        if (
            Bul<Image>(ig, GeneratorWindow + "/InventoryItemIconBg_Prefab/bg (5)") is { } background
            && Sp("gb_kutu") is not null
        )
        {
            Dilimli(background, "gb_kutu");
            background.Color = Color.White;
        }
        // A first frame that is already there means that an earlier run did this, so a repeat adds
        // no second set.
        if (
            Bul(ig, GeneratorWindow + "/ui_npc/panel_itemicon") is not { } area
            || area.Find("mh_yuva_0") is not null
            || Sp("mh_yuva") is null
        )
            return;
        // Copied to a list, since the loop adds frames to the same children.
        var slots = area.Children.Where(child => child.Name == "ItemBase_NEW").ToList();
        for (var index = 0; index < slots.Count; index++)
        {
            var slot = slots[index].Rect;
            var frame = YeniResim(area, "mh_yuva_" + index, "mh_yuva", slot.Offset, slot.Size);
            (frame.Mode, frame.KeepAspect) = (ImageMode.Simple, true);
            var rect = frame.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.Offset) = (
                slot.AnchorMin,
                slot.AnchorMax,
                slot.Pivot,
                slot.Offset
            );
            rect.Object.Transform.LocalScale = slot.Object.Transform.LocalScale;
            // Taking the slot's index pushes the slot one place on, so the frame lies behind it:
            // slots at 0, 1 and 2 get frames at 0, 2 and 4.
            rect.Object.SiblingIndex = slots[index].SiblingIndex;
        }
    }
}

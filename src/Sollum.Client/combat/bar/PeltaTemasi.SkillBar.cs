/*
 * Swaps pictures of the skill bar for the theme's own, on the shortcuts and on the cancel area.
 */
namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>Puts the classic ring round each shortcut, in place of its frame.</summary>
    public static void SkillRings(SceneObject ig)
    {
        for (var number = 1; number <= 14; number++)
        {
            // The ring's name marks a finished slot, so a second run adds no second ring. A
            // missing button is skipped.
            if (Bul(ig, $"UISkillBar/SkillBtn{number}") is not { } slot || slot.Find("mh_halka") is not null)
                continue;
            Gizle(slot, "Mask/SkillBtn/imgcoldown/Frame");
            var ring = YeniResim(slot, "mh_halka", "mh_yuva_halka_bos", Vector2.Zero, new Vector2(119.8f, 129.3f));
            // Right after the mask, the ring covers the icon's edge but stays under the lock,
            // texts and badges.
            if (slot.Find("Mask") is { } mask)
                ring.Object.SiblingIndex = mask.SiblingIndex + 1;
        }
    }

    [SecondWave(SecondWaveStep.SkillCancel, "skill_x")]
    public static void SkillCancelArea(SceneObject ig) => Resim(ig, "UISkillBar/SkillcancelArea", "sb_x");
}

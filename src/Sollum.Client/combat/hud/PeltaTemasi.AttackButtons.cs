namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>Restyles the attack and target buttons.</summary>
    public static void AttackButtons(SceneObject ig)
    {
        Resim(ig, "UISkillBar/btnBasicAttack/btnBasicAttack/btnBasicAttack", "mh_saldiri_tam");
        Resim(ig, "UISkillBar/btnMonsterAttack/btnMonsterAttack", "mh_hedef_canavar");
        Resim(ig, "UISkillBar/btnChangeTarget/btnChangeTarget", "mh_hedef_oyuncu");
        // Last, so that each pass leaves the two pictures swapped for a player who has asked for that.
        ig.GetInSubtree<UIBasicAttack>()?.KitSpriteleri(Sp("mh_saldiri_tam"), Sp("mh_hedef_oyuncu"));
    }

    /// <summary>Makes the button that drops the target a plain cross.</summary>
    [SecondWave(SecondWaveStep.TargetDrop, "hedef_x")]
    public static void HedefBirakX(SceneObject ig)
    {
        if (Bul(ig, "UISkillBar/btnCancelTarget") is not { } button || Sp("sb_x") is null)
            return;
        (button.Rect.LocalScale, button.Rect.Size) = (Vector3.One, new Vector2(62));
        Resim(ig, "UISkillBar/btnCancelTarget", "sb_x");
        if (button.Get<Image>() is { } image)
            (image.SwappedSprite, image.Color) = (null, Color.White);
        button.Children.ToggleAll(false);
    }
}

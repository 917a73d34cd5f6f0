namespace Sollum.Client;

// Sample data for the tour's target bar.
public static partial class PeltaTemasi
{
    // A friendly player targeted at full health, with every key of the bar and the skill bar's cancel shown.
    private static Action? HedefCubugu(SceneObject pencere)
    {
        if (pencere.Find("TargetFriend") is not { } dost)
            return null;
        var geri = new GeriAlma();
        // Without a target the bar closes itself at the end of the frame.
        if (pencere.Get<UITargetBar>() is { } cubuk)
            geri.Durdur(cubuk);
        geri.Ac(dost);
        if (dost.Find("txt_targetname")?.Get<Label>() is { } ad)
            geri.Metin(ad, "Seraphine");
        if (dost.FindDeep("txt_level")?.Get<Label>() is { } seviye)
            geri.Metin(seviye, "72");
        geri.Dolgu(dost.Find("hpbar_fill")?.Get<Image>(), 1);
        foreach (var detay in dost.Children)
            if (detay.Name.StartsWith("ui_targetdetail", StringComparison.Ordinal))
                foreach (var tus in detay.Children)
                    if (tus.Has<Button>())
                        geri.Ac(tus);
        if (pencere.Parent is { } ust)
        {
            if (ust.GetInSubtree<UISkillCanceller>() is { } iptal)
                geri.Ac(iptal.Object);
            if (ust.Find("UISkillBar/btnCancelTarget") is { } birak)
                geri.Ac(birak);
        }
        return geri.Uygula;
    }
}

namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>Restyles the trade window.</summary>
    [Restyle(RestyleStep.Trade)]
    public static void Ticaret(SceneObject ig)
    {
        if (Bul(ig, "RightSideWindows/ui_trade") is not { } window)
            return;
        // Only a layout that has this background needs it moved, so a miss is none of the theme's concern.
        if (window.Find("newbg (7)") is { } ground && window.Find("txt_coin_other") is { } coins)
            ground.SiblingIndex = Math.Min(ground.SiblingIndex, coins.SiblingIndex);
        foreach (var path in (string[])["btn_trade_my/Text (SDF)", "btn_trade_other/Text (SDF)"])
            Bul<Label>(window, path)?.Shown().Colored(CAM);
    }
}

namespace Sollum.Client;

public static partial class PeltaTemasi
{
    /// <summary>Gives the buy-back rows that exist now the classic refund button. Rows made later keep their look.</summary>
    [SecondWave(SecondWaveStep.BuyBack, "geri_alma")]
    public static void GeriAlma2(SceneObject ig)
    {
        if (Bul(ig, "ui_repurcase") is not { } window || Sp("rp_geri_al") is not { } sprite)
            return;
        var pressed = Sp("rp_geri_al_basili");
        foreach (var row in window.GetAllInSubtree<UIRefundItemLineElement>())
        {
            if (row.Object.Find("btnRefund") is not { } refund)
                continue;
            refund.Rect.Size = new Vector2(46, 46);
            // The picture says what the button does; a caption would not fit in it.
            refund.Children.ToggleAll(false);
            if (refund.Get<Image>() is { } image)
            {
                (image.Sprite, image.Mode, image.KeepAspect, image.Color) = (
                    sprite,
                    ImageMode.Simple,
                    true,
                    Color.White
                );
            }
            if (refund.Get<Button>() is { } button)
                (button.Transition, button.Sprites) = (Transition.SpriteSwap, new StateSprites(Pressed: pressed));
        }
    }
}

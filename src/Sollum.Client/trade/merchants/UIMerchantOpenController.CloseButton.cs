namespace Sollum.Client;

// The close button that the window builds for itself in the top right corner, on the frame's own.
public partial class UIMerchantOpenController
{
    private const float KAPAT_X = 276.8f,
        KAPAT_Y = 399.2f,
        KAPAT_BOY = 48,
        KAPAT_DOKUNMA = 14;

    // Where the classic frame's corner is, and the sprite's own proportions.
    private static readonly Vector2 KlasikYer = new(262.6f, 356.6f),
        KlasikBoy = new(48, 49);
    private static readonly Vector2 Boy = new(KAPAT_BOY, 48.727272f);

    private Button? _kapatX;

    /// <summary>Builds the close button once, finds it a sprite, and shows it only with one.</summary>
    private void KapatTusuKur()
    {
        var classic = PeltaTemasi.Bu(this);
        var button = _kapatX = _kapatX.Live() ?? BuildCloseButton(classic);
        var image = button.Object.Get<Image>()!;
        if (image.Sprite is null)
        {
            image.Sprite = classic ? PeltaTemasi.Sp("mh_x") : BorrowedCloseSprite();
            image.KeepAspect = true;
        }
        button.Object.SetActive(image.Sprite is not null);
        // It stands in for the frame's own button, which stays for a look that has no sprite for it.
        _btnClose.Object.SetActive(!button.Object.IsActiveSelf);
    }

    private Button BuildCloseButton(bool classic)
    {
        var image = Kit.Group("btn_kapat_x").Add(new Image { HitPadding = new Insets(-KAPAT_DOKUNMA) });
        image.Object.Layer = Object.Layer;
        (image.Rect.AnchorMin, image.Rect.AnchorMax, image.Rect.Pivot) = (
            Anchors.Center,
            Anchors.Center,
            Anchors.Center
        );
        (image.Rect.Offset, image.Rect.Size) = classic ? (KlasikYer, KlasikBoy) : (new(KAPAT_X, KAPAT_Y), Boy);
        var button = image.Add(new Button { TargetGraphic = image }).OnClick(Close).In(Object);
        if (_btnClose.Object.Parent == Object)
            button.Object.SiblingIndex = _btnClose.Object.SiblingIndex + 1;
        return button;
    }

    // The offline sales window's close button, or any image of the windows that shows the plain look's cross.
    private Sprite? BorrowedCloseSprite()
    {
        if (Object.Parent is not { } parent)
            return null;
        if (parent.Find("ui_slavemerchant/btn_close")?.Get<Image>()?.Sprite is { } borrowed)
            return borrowed;
        return parent.GetAllInSubtree<Image>().FirstOrDefault(image => image.Sprite?.Name == "MainUI_2_30")?.Sprite;
    }
}

/*
 * Builds the extra layers of the slot and redraws them for each item. SetItemData first stores the
 * copied values and then calls Draw, which reads count, duration, expiry and seal from that copy.
 * Draw also resets the icon's tint and takes the lock off, so a window must call SatisDurumu and
 * KilitDurumu again after each change of item. The grade label may sit in the shared EndItemTexts
 * list, which Draw and OnDestroyed keep in step with the slot.
 */
namespace Sollum.Client;

public partial class UIItemBasev2
{
    private static readonly Color LockColor = new(1, 0.16f, 0.12f);

    private Image _imgItemBG = null!;
    private Image _imgItemFrame = null!;
    private Image _imgExtraImage = null!;
    private Image _imgItemGradeBG = null!;
    private Image _imgItemExtraIcon = null!;
    private Image? _imgEmptySign;
    private Image? _kilit;

    /// <summary>A picture over the icon that is the owning window's to use.</summary>
    public Image ExtraImage => _imgExtraImage;

    public void SetItemCountText(string text) => _txtCount.Text = text;

    /// <summary>
    /// Draw leaves this picture alone, so it stays over later items until the window passes null.
    /// </summary>
    public void SetExtraImageSprite(Sprite? sprite, Action<Image>? callback = null)
    {
        _imgExtraImage.Toggle(sprite is not null);
        _imgExtraImage.Sprite = sprite;
        callback?.Invoke(_imgExtraImage);
    }

    /// <summary>Gives the slot a faint sign of what belongs there, shown while it is empty.</summary>
    public UIItemBasev2 WithEmptySign(string sprite) =>
        this.Holding(
            _imgEmptySign = Kit.Image("EmptySign", sprite)
                .Fill(RectTransform.Width * 0.16f)
                .Colored(Color.White.WithAlpha(0.22f))
        );

    /// <summary>Tints the icon as that of an item that cannot be traded here (satilamaz), or back.</summary>
    public void SatisDurumu(bool satilamaz)
    {
        if (_imgIcon.Enabled)
            _imgIcon.Color = satilamaz ? TicaretKurali.SatilamazRenk : Color.White;
    }

    /// <summary>Shows or hides a red lock (kilit) on the slot.</summary>
    public void KilitDurumu(bool kilitli)
    {
        // The lock is made on first use, and only if its sprite exists; later calls reuse it.
        if (kilitli && _kilit is null && PeltaTemasi.Sp("yk_kilit") is not null)
            _kilit = Kit.Image("yk_kilit", "yk_kilit").At(Anchors.TopLeft, 3, -3).Colored(LockColor).In(Object);
        _kilit.Toggle(kilitli);
        if (!kilitli || _kilit is null)
            return;
        // The lock takes 42% of the slot's width but at least 16: a slot 100 wide gives 42, one 30
        // wide gives 16 instead of 12.6.
        _kilit.Rect.Size = new Vector2(Math.Max(16, RectTransform.Width * 0.42f));
        _kilit.Object.MoveToFront();
    }

    protected internal override void Build(string name, float size)
    {
        base.Build(name, size);
        Insert(Kit.Image("BG", null).Fill(2), below: _imgIcon).Bind(out _imgItemBG);
        Insert(Kit.Image("Frame", null).Fill(1), below: _imgItemFlagMask).Bind(out _imgItemFrame);
        Insert(Kit.Image("ExtraImage", null).Fill(), below: _imgItemFlagMask).Bind(out _imgExtraImage);
        Insert(
                Kit.Image("GradeBG", "kit/rounded")
                    .At(Anchors.TopLeft, size * 0.06f, -size * 0.07f, size * 0.4f, size * 0.29f),
                below: _txtItemUpgradeGrade
            )
            .Colored(Color.Black.WithAlpha(0.45f))
            .Bind(out _imgItemGradeBG);
        Insert(Kit.Image("ExtraIcon", null).At(Anchors.BottomLeft, 6, 6, size * 0.28f, size * 0.28f), below: _txtCount)
            .Bind(out _imgItemExtraIcon);
    }

    /// <summary>
    /// The list outlives the slot, so a destroyed label must not stay in it.
    /// </summary>
    protected override void OnDestroyed() => GameController.EndItemTexts.Remove(_txtItemUpgradeGrade);

    /// <summary>
    /// Adds the part hidden and moves it to the place of the given component, which then lies
    /// directly above it. Two parts inserted below the same component therefore stack in call
    /// order: the extra picture lies over the frame.
    /// </summary>
    private Image Insert(Image part, Component below) =>
        part.Hidden().In(Object).Set(_ => part.Object.SiblingIndex = below.Object.SiblingIndex);

    /// <summary>
    /// Takes null for a count of 0 as well, even though ItemData then still names the item.
    /// </summary>
    private void Draw(ItemData? item)
    {
        var shared = ItemBaseDatas.Standard;
        Show(item, item is null ? "" : CountText(item, ItemCount, ItemDuration));
        _imgIcon.Color = Color.White;
        _imgEmptySign.Toggle(item is null);
        Dress(_imgItemFrame, item?.Frame, shared.DefaultFrame);
        Dress(_imgItemBG, item?.BG, shared.DefaultBG);
        Dress(_imgItemExtraIcon, item is not null && iExpireTime > 0 ? shared.ItemTimeIconSprite : null, null);
        _imgItemFlagMask.Toggle(item is not null && userItemDataRef.IsSealed);
        _imgItemGradeBG.Toggle(_txtItemUpgradeGrade.Text.Length > 0);
        KilitDurumu(false);

        // Removing first keeps a label from being listed twice when one end item follows another,
        // and drops it when the next item is not one. The colour starts from white again either
        // way.
        GameController.EndItemTexts.Remove(_txtItemUpgradeGrade);
        _txtItemUpgradeGrade.Color = Color.White;
        if (item?.IsEndItem() == true)
            GameController.EndItemTexts.Add(_txtItemUpgradeGrade);
    }

    // A part without a sprite of its own is hidden, but keeps a plain one for windows that show it anyway.
    private static void Dress(Image part, Sprite? own, Sprite? plain)
    {
        part.Sprite = own ?? plain;
        part.Toggle(own is not null);
    }
}

/*
 * Turns an existing pin object into a one-line strip whose text scrolls when it is too long. Kur
 * adds the component and then calls Hazirla, which must run first, as it fills the fields and
 * moves the text into a masked area. From then on OnUpdate fits that area, measures a changed text
 * and moves it by _kayma, which the timed scroll and the drag handlers both write, though not at
 * the same time. Yerlestir sets only the strip's own place.
 */
namespace Sollum.Client;

/// <summary>
/// The pinned notice over the chat, as a one-line strip. A text too long for it scrolls to its end, rests, jumps back
/// and starts again, and can be dragged sideways; a tap runs the info arrow.
/// </summary>
public sealed class SabitMesajSeridi : Component, IDragStartHandler, IDragHandler, IDragEndHandler, IPointerClickHandler
{
    public const float H = 35;
    public const float IKON = 18;
    public const float YAZI_BOY = 17;
    public const float SOL = 12;
    public const float SAG_KAPAT = 36;
    public const float OK_ALANI = 22;
    public const float HIZ = 30;
    public const float BEKLE_BAS = 2;
    public const float BEKLE_SON = 2;
    public const float BEKLE_ELLE = 3;
    private const float AC = 24;

    public static readonly Color ALTIN = Color.FromBytes(240, 200, 110);
    public static readonly Color KREM = Color.FromBytes(240, 232, 210);

    private UiRect _rt = null!;
    private UiRect _alan = null!;
    private Label _yazi = null!;
    private UiRect _yaziRt = null!;
    private Button? _bilgi;
    private Button? _ac;
    private string? _sonMetin;
    private float _metinW;
    private float _kayma;
    private float _bekleBitis;
    private float _sonX;
    private int _durum;
    private bool _surukleniyor;
    /// <summary>
    /// Set when a drag ends and cleared by the next click, so that the release of a drag does not
    /// count as a tap.
    /// </summary>
    private bool _suruklendi;
    /// <summary>
    /// The designed place, read once in Hazirla, as Yerlestir overwrites the strip's offsets.
    /// </summary>
    private float _etkinMinX,
        _etkinMaxX,
        _etkinY;

    /// <summary>How far the text is scrolled from its start.</summary>
    public float ScrollOffset => _kayma;

    /// <summary>0 resting at the start, 1 scrolling, 2 resting at the end.</summary>
    public int Durum => _durum;

    /// <summary>How much of the text does not fit.</summary>
    public float OverflowWidth => _metinW - _alan.Width;

    /// <summary>The strip on a pin object, made once; none without its text child.</summary>
    public static SabitMesajSeridi? Kur(SceneObject? pin)
    {
        if (pin.Live()?.Find<Label>("txt_noticesabit") is null)
            return null;
        if (pin!.Get<SabitMesajSeridi>() is { } strip)
            return strip;
        strip = pin.Add(new SabitMesajSeridi());
        strip.Hazirla();
        return strip;
    }

    /// <summary>Places the strip between its designed place (k = 1) and its place on top of the chat lines (k = 0).</summary>
    /// <param name="width">The viewport's own width, as are its height and its vertical scale in the world.</param>
    public void Yerlestir(float k, Vector3 corner, float width, float height, float scale)
    {
        if (Object.Parent?.Rect is not { } parent)
            return;
        var local = parent.ScreenToLocal(new Vector2(corner.X, corner.Y));
        var parentScale = Math.Max(parent.WorldRect.Height / Math.Max(parent.Height, 0.0001f), 0.0001f);
        // Turns viewport units into the parent's: scales of 1.5 and 0.75 give 2, so a 400-wide
        // viewport spans 800 here.
        var factor = Math.Max(scale / parentScale, 0.0001f);
        k = Math.Clamp(k, 0, 1);
        var edges = parent.Rect;
        // Both are measured from the parent's matching edge, so the right one is negative inside
        // it. With edges at -960 and 960, a corner at -940 and a width of 400 they are 20 and
        // -1500.
        var (idleLeft, idleRight) = (local.X - edges.Min.X, local.X + width * factor - edges.Max.X);
        var left = idleLeft + k * (_etkinMinX - idleLeft);
        var right = idleRight + k * (_etkinMaxX - idleRight);
        var span = right - left;
        // This is 4 units above the viewport's top, measured from the parent's top edge since the
        // strip is anchored there.
        var idleY = local.Y + height * factor + 4 + _rt.Pivot.Y * H - edges.Max.Y;
        (_rt.AnchorMin, _rt.AnchorMax) = (Anchors.TopLeft, Anchors.TopRight);
        // The anchors span the parent's width, so this width is the difference from it: in the
        // same example 1920 - 1520 = 400.
        _rt.Size = new Vector2(span, H);
        _rt.Offset = new Vector2(left + span * _rt.Pivot.X, idleY + k * (_etkinY - idleY));
    }

    public void OnDragStart(PointerEvent pointer)
    {
        _surukleniyor = true;
        _sonX = _alan.ScreenToLocal(pointer.Position).X;
    }

    public void OnDrag(PointerEvent pointer)
    {
        // On a screen canvas every point maps onto the area, inside it or not.
        var x = _alan.ScreenToLocal(pointer.Position).X;
        // Moving right lowers the scroll: at 40 a move of 15 gives 25. The bounds stop the text at
        // its start and at its end.
        _kayma = Math.Clamp(_kayma - (x - _sonX), 0, Math.Max(0, OverflowWidth));
        _sonX = x;
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        (_surukleniyor, _suruklendi) = (false, true);
        // Within 1 unit of the end it rests there and then jumps back; elsewhere state 0 waits and
        // scrolls on from where it was left.
        _durum = _kayma >= Math.Max(0, OverflowWidth) - 1 ? 2 : 0;
        _bekleBitis = Time.Unscaled + BEKLE_ELLE;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (_suruklendi)
        {
            _suruklendi = false;
            return;
        }
        if (_bilgi is { Object.IsActive: true })
            _bilgi.Click();
    }

    protected override void OnUpdate()
    {
        if (_yazi.Text == "")
            return;
        // The room kept free on the right. With the arrow and the expand button it is 62 + 24 + 4
        // = 90, and the button's centre stands at -74.
        var right = _bilgi is { Object.IsActive: true } ? 62f : 42f;
        // The expand button of a notice with a long text sits just left of the arrow.
        if (_ac is { Object.IsActive: true })
        {
            var at = new Vector2(-(right + AC / 2), 0);
            if (_ac.Rect.Offset != at)
                _ac.Rect.Offset = at;
            right += AC + 4;
        }
        // Must come before the overflow is read, as it changes the area's width.
        if (Math.Abs(_alan.MaxOffset.X + right) > 0.01f)
            _alan.MaxOffset = _alan.MaxOffset with { X = -right };
        if (_yazi.Text != _sonMetin)
            MeasureNewText();
        var tasma = OverflowWidth;
        // An overflow of 1 or less counts as fitting. During a drag the timed scroll stays out, as
        // OnDrag sets the position.
        if (tasma <= 1)
            _kayma = 0;
        else if (!_surukleniyor)
            Kaydir(tasma);
        var yer = new Vector2(-_kayma, 0);
        if (_yaziRt.Offset != yer)
            _yaziRt.Offset = yer;
    }

    private void MeasureNewText()
    {
        _sonMetin = _yazi.Text;
        _metinW = _yazi.PreferredWidth;
        _yaziRt.Size = new Vector2(_metinW + 4, 29);
        (_kayma, _durum, _bekleBitis) = (0, 0, Time.Unscaled + BEKLE_BAS);
    }

    private void Kaydir(float tasma)
    {
        // The states run 0, 1, 2 and back to 0. An overflow of 90 scrolls for 3 seconds, so with
        // both rests a round takes about 7.
        var now = Time.Unscaled;
        switch (_durum)
        {
            case 0 when now >= _bekleBitis:
                _durum = 1;
                break;
            case 1:
                _kayma += HIZ * Time.UnscaledDelta;
                if (_kayma >= tasma)
                    (_kayma, _durum, _bekleBitis) = (tasma, 2, now + BEKLE_SON);
                break;
            case 2 when now >= _bekleBitis:
                (_kayma, _durum, _bekleBitis) = (0, 0, now + BEKLE_BAS);
                break;
        }
    }

    private void Hazirla()
    {
        _rt = Object.Rect;
        (_etkinMinX, _etkinMaxX) = (_rt.MinOffset.X, _rt.MaxOffset.X);
        // Where a strip of its height keeps the designed bottom edge.
        _etkinY = _rt.Offset.Y - _rt.Pivot.Y * (_rt.Height - H);
        // Shrinking from 55 to 35 with a pivot of 0.5 lowers the offset by 10, which leaves the
        // bottom edge in place.
        _rt.Height = H;
        _rt.Offset = _rt.Offset with { Y = _etkinY };

        if (Object.Get<Image>() is { } strip)
        {
            (strip.Sprite, strip.Mode, strip.KeepAspect) = (Kit.Sprite("sohbet/sb_serit_32"), ImageMode.Sliced, false);
            (strip.Color, strip.TakesHits) = (Color.White, true);
        }
        if (Object.Find<Image>("Image") is { } icon)
        {
            Yer(icon.Rect, Anchors.Left, new Vector2(SOL + IKON / 2, 0), new Vector2(IKON, IKON), Anchors.Center);
            (icon.Color, icon.TakesHits) = (ALTIN, false);
        }

        _alan = Kit.Group("metin_alani").In(Object);
        _alan.Object.Add(new RectMask());
        _alan.Stretch(new Insets(40, 3, 42, 3));
        AltCanvas.Ekle(_alan.Object, tiklanir: true);

        _yazi = Object.Find<Label>("txt_noticesabit")!;
        _yaziRt = _yazi.Rect;
        // Moved first, since the anchors set next refer to the new parent; the width of 200 holds
        // until the first measuring.
        _yazi.Object.SetParent(_alan.Object);
        Yer(_yaziRt, Anchors.Left, Vector2.Zero, new Vector2(200, 29), Anchors.Left);
        (_yazi.FontSize, _yazi.AutoSize, _yazi.Color, _yazi.Bold) = (YAZI_BOY, false, KREM, false);
        (_yazi.Alignment, _yazi.Wrap, _yazi.Overflow, _yazi.TakesHits) = (Alignment.Left, false, default, false);

        if (Object.Find<Image>("btn_close") is { } close)
        {
            Yer(close.Rect, Anchors.Right, new Vector2(-18, 0), new Vector2(SAG_KAPAT, H), Anchors.Center);
            (close.Sprite, close.Mode, close.KeepAspect, close.Color) = (
                Kit.Sprite("sohbet/sb_carpi_48"),
                ImageMode.Simple,
                true,
                Color.White
            );
        }
        var divider = Kit.Image("ayrac", null).In(Object).Colored(Color.FromBytes(110, 96, 70));
        Yer(divider.Rect, Anchors.Right, new Vector2(-36, 0), new Vector2(1, 21), Anchors.Center);
        _bilgi = Object.Find<Button>("btn_info");
        // The arrow takes no hits itself: a tap there is left to the strip, whose click handler
        // runs the button.
        if (_bilgi?.Get<Image>() is { } arrow)
        {
            Yer(arrow.Rect, Anchors.Right, new Vector2(-47, 0), new Vector2(10, 15), Anchors.Center);
            (arrow.Sprite, arrow.Mode, arrow.Color, arrow.TakesHits) = (
                Kit.Sprite("sohbet/sb_ok_16x24"),
                ImageMode.Simple,
                Color.White,
                false
            );
        }
        _ac = Object.Find<Button>("btn_toggle");
        if (_ac is not null)
            Yer(_ac.Rect, Anchors.Right, new Vector2(-42 - AC / 2, 0), new Vector2(AC, AC), Anchors.Center);
    }

    /// <summary>
    /// Both anchors meet in one point, so the size is the real one and the offset is counted from
    /// that point.
    /// </summary>
    private static void Yer(UiRect rect, Vector2 anchor, Vector2 at, Vector2 size, Vector2 pivot)
    {
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchor, anchor, pivot);
        (rect.Size, rect.Offset) = (size, at);
    }
}

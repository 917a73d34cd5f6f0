namespace Sollum.Client;

/// <summary>Offers to remove a shortcut of the skill bar after a long press on it.</summary>
public sealed class KisayolKaldir : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    /// <summary>The seconds of a long press.</summary>
    private const float SURE = 5;

    /// <summary>The pixels that it may stray.</summary>
    private const float KAYMA = 20;

    /// <summary>The seconds that the offer stands.</summary>
    private const float X_OMUR = 4;

    private UISkillButton _buton = null!;
    private Button? _x;
    private float? _basla;
    private float _xAcildi;

    /// <summary>Gives a button a remover, unless it has one.</summary>
    public static void Ekle(UISkillButton button) => button.Object.GetOrAdd<KisayolKaldir>()._buton = button;

    /// <summary>Whether a window is open in which shortcuts are edited.</summary>
    public static bool DuzenlemeAcik() =>
        UISkillTreeController.instance is { IsOpen: true }
        || UIInventoryController.PencereAcik<UIInventoryController>();

    /// <summary>Removes the shortcut.</summary>
    public void Kaldir()
    {
        _x.Toggle(false);
        _buton.SetItemData(null);
        UIInfoBarController.Write(
            "Removed from skill bar / Skill bar'dan kaldirildi".SetColor(new Color(1, 0.85f, 0.3f))
        );
    }

    public void OnPointerDown(PointerEvent pointer) =>
        _basla = _buton.IsEmpty || !_buton.Enabled || DuzenlemeAcik() ? null : Time.Real;

    public void OnPointerUp(PointerEvent pointer) => _basla = null;

    public void OnDrag(PointerEvent pointer)
    {
        if (Vector2.Distance(pointer.Position, pointer.PressPosition) > KAYMA)
            _basla = null;
    }

    protected override void OnUpdate()
    {
        if (_buton.IsEmpty || Time.Real - _xAcildi >= X_OMUR)
            _x.Toggle(false);
        if (Time.Real - _basla >= SURE)
            Offer();
    }

    private void Offer()
    {
        (_basla, _xAcildi) = (null, Time.Real);
        if (_x is null)
        {
            var side = Math.Max(48, 0.42f * Object.Rect.Width);
            _x = Kit.IconButton("kisayol_kaldir_x", "sb_x").OnClick(Kaldir).In(Object);
            _x.Rect.Pin(Anchors.TopRight, new Vector2(-0.35f * side), new Vector2(side), Anchors.Center);
        }
        _x.Shown().Object.MoveToFront();
    }
}
